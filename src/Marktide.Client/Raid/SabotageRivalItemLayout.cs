/*
 * Shows one leaderboard entry as a tappable row and reports the tap. FillContent stores the entry
 * and writes it into the views, so BindViews must have run first; OnClick later passes that stored
 * entry to the listener, which decides what follows.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Raid;

/// <summary>One rival of the Sabotage page: rank, name and level. A tap raids them.</summary>
public sealed class SabotageRivalItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/Defence/SabotageRivalItemLayout";

    public string selectableSprite = "Image/Battle/rival_avatar_bg";
    public string protectedSprite = "Image/Battle/rival_avatar_protected_bg";

    private Image imgRank = null!;
    private Label tvUsername = null!;
    private Label tvLevel = null!;
    private Image imgAvatarBg = null!;
    private Node imgShield = null!;
    private DefaultButton layoutButton = null!;
    private Leaderboard? mLeaderboard;
    private ILeaderboardItemClickListener? mListener;

    public interface ILeaderboardItemClickListener
    {
        void OnLeaderboardItemClick(Leaderboard leaderboard);
    }

    /// <summary>
    /// Null until the first FillContent; after that, the entry last filled in.
    /// </summary>
    public Leaderboard? Row => mLeaderboard;

    public void SetItemClickListener(ILeaderboardItemClickListener listener) => mListener = listener;

    public void FillContent(Leaderboard leaderboard)
    {
        mLeaderboard = leaderboard;
        tvUsername.Text = leaderboard.username ?? "";
        // The localized term carries a placeholder, which is replaced by the level, so word order
        // is left to the translation.
        tvLevel.Text = Terms.Get("GENERAL_LEVEL_SHORT_TEXT").Replace(LocalParam.LEVEL, leaderboard.level.ToString());
        // Filling puts the item in its selectable look: no shield, and the background from
        // selectableSprite.
        imgShield.Active = false;
        imgAvatarBg.Sprite = Resources.Sprite(selectableSprite);
        imgRank.Sprite = Resources.Sprite(UserRankHelper.GetUserRankIconSpritePath(leaderboard.rank));
    }

    public void OnClick(DefaultButton v)
    {
        // A tap before any entry is filled in is dropped, as is one with no listener set.
        if (mLeaderboard is { } row)
            mListener?.OnLeaderboardItemClick(row);
    }

    protected override void BindViews()
    {
        base.BindViews();
        imgRank = Require<Image>("imgRank");
        tvUsername = Require<Label>("tvUsername");
        tvLevel = Require<Label>("tvLevel");
        imgAvatarBg = Require<Image>("imgAvatarBg");
        imgShield = RequireNode("imgShield");
        // The button is taken from the item's own node, unlike the views above, which are looked
        // up by name.
        layoutButton = Node.Require<DefaultButton>();
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        layoutButton.SetOnClickListener(this);
    }
}
