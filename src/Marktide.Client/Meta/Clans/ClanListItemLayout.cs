/*
 * Shows one clan as a row and passes a tap on it to the listener. The owner creates the row, sets
 * mListener and calls FillContent; OnClick then hands over the clan stored by that call. BindViews
 * must come before both the fill and SetListeners, since they use the views it finds.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>One clan of the list. The whole row is its button, and it answers one tap in half a second.</summary>
public sealed class ClanListItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/Clan/ClanListItemLayout";
    private const float TAP_PAUSE = 0.5f;

    /// <summary>
    /// Set from outside by the owner of the list. While it is null, a tap still pauses the row but
    /// reports nothing.
    /// </summary>
    public IOnClanListItemSelectedListener? mListener;

    private ClanRosetteView rosetteView = null!;
    private Label tvClanLevel = null!;
    private Label tvClanName = null!;
    private Label tvClanPrivacy = null!;
    private Label tvMemberCount = null!;
    private DefaultButton btnClanInfo = null!;
    private DefaultButton btnGoToMap = null!;
    private DefaultButton btnItemLayout = null!;
    private Clan? mClan;

    public interface IOnClanListItemSelectedListener
    {
        void OnClanListItemClick(Clan clan);
    }

    public void FillContent(Clan clan)
    {
        mClan = clan;
        rosetteView.SetAvatar(clan.avatar);
        tvClanLevel.Text = LevelTexts.Short(clan.level);
        tvClanName.Text = clan.name ?? "";
        tvClanPrivacy.Text = ClanTexts.Privacy(clan);
        tvMemberCount.Text = clan.GetMemberCountText();
    }

    public void OnClick(DefaultButton v)
    {
        // Lets only the row's own button through, and only once a clan has been filled in.
        if (v != btnItemLayout || mClan == null)
            return;
        // Disabled before the listener runs and enabled again after TAP_PAUSE, so a quick double
        // tap reports the clan once: a second tap 0.2 seconds after the first is ignored, one
        // after 0.6 seconds counts.
        btnItemLayout.SetEnable(false);
        mListener?.OnClanListItemClick(mClan);
        PostDelayed(TAP_PAUSE, () => btnItemLayout.SetEnable(true));
    }

    protected override void BindViews()
    {
        base.BindViews();
        rosetteView = Require<ClanRosetteView>("rosetteView");
        tvClanLevel = Require<Label>("tvClanLevel");
        tvClanName = Require<Label>("tvClanName");
        tvClanPrivacy = Require<Label>("tvClanPrivacy");
        tvMemberCount = Require<Label>("tvMemberCount");
        btnClanInfo = Require<DefaultButton>("btnClanInfo");
        btnGoToMap = Require<DefaultButton>("btnGoToMap");
        // Takes the button already on the row's node if there is one and adds one otherwise, so
        // the row ends up with a button in either case.
        btnItemLayout = Node.Get<DefaultButton>() ?? Node.Add<DefaultButton>();
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnItemLayout, btnClanInfo, btnGoToMap })
            button.SetOnClickListener(this);
    }
}
