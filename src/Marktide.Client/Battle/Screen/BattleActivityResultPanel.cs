/*
 * Shows the outcome of a battle by filling views that are bound by name. SetState chooses the
 * picture, title and sound, and SetRewards fills in the cups, tokens and safe. SetState has to
 * come first, because SetRewards reads the two flags it stores to decide whether the rewards row
 * is visible. The names looked up in BindViews are given to the nodes in BattleResultViews, so
 * both must change together.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Battle;

/// <summary>Victory, defeat or draw, with what a win brings; Complete leaves the battle under the clouds.</summary>
public sealed class BattleActivityResultPanel : BaseController, DefaultButton.OnClickListener
{
    private const string FOLDER = "Image/Battle/";

    private Label tvCupGain = null!;
    private Label tvResultTitle = null!;
    private Image imgResult = null!;
    private Image imgSafeType = null!;
    private Label tvSafeName = null!;
    private Label tvTokenCount = null!;
    private DefaultButton btnComplete = null!;
    private DefaultButton btnSendMessage = null!;
    private DefaultButton btnCloseMessages = null!;
    private Node messagesLayout = null!;
    private Node rewardsLayout = null!;
    private bool mIsWin;
    private bool mIsScoreless;

    public void SetState(bool isWin, bool isScoreless)
    {
        (mIsWin, mIsScoreless) = (isWin, isScoreless);
        imgResult.Sprite = Resources.Sprite(
            FOLDER + (isWin ? "battle_scene_result_victory" : "battle_scene_result_defeat")
        );
        // The draw is tested before the win, so a scoreless battle reads as a draw even when isWin
        // is true.
        tvResultTitle.Text = Terms.Get(
            isScoreless ? "BATTLE_RESULT_DRAW"
            : isWin ? "BATTLE_RESULT_VICTORY"
            : "BATTLE_RESULT_DEFEAT"
        );
        AudioManager.sInstance?.Play(isWin || isScoreless ? AudioType.VICTORY_SOUND : AudioType.DEFEAT_SOUND);
    }

    public void SetRewards(MutualBattleResult? result)
    {
        // A win that the server did not reward (no battle was opened for it, or no figures came) shows no empty rewards.
        var isPrize = result is not null and not { safeType: SafeType.NONE, token: 0, cup: 0 };
        // One non-empty figure is enough for a prize: 5 cups with no tokens and no safe still show
        // the row. A null result hides the row and leaves the old texts as they were.
        rewardsLayout.Active = mIsWin && !mIsScoreless && isPrize;
        if (result == null)
            return;
        tvCupGain.Text = result.cup.ToString(System.Globalization.CultureInfo.InvariantCulture);
        tvTokenCount.Text = $"+{result.token}";
        SetSafeType(result.safeType, result.IsAvailable);
    }

    public void SetSafeType(SafeType safeType, bool isAvailable)
    {
        tvSafeName.Text = isAvailable ? safeType.GetName() : Terms.Get("BATTLE_RESULT_PANEL_NO_SPACE");
        // With no space for the safe, the picture falls back to the RARE one whatever type was
        // won, and the name gives way to the no-space text.
        imgSafeType.Sprite = Resources.Sprite((isAvailable ? safeType : SafeType.RARE).GetSpritePath());
        // The lock goes on the frame around the picture, or on the picture's own node if it has no
        // parent. Since the flag is passed both ways, a later available safe also lifts an earlier
        // lock.
        var frame = imgSafeType.Node.Parent ?? imgSafeType.Node;
        frame.SetLockedRecursive(!isAvailable);
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnComplete)
            BattleActivity.GetLive()?.Leave();
        else if (v == btnSendMessage)
            messagesLayout.Active = true;
        else if (v == btnCloseMessages)
            messagesLayout.Active = false;
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvCupGain = Require<Label>("tvCupGain");
        tvResultTitle = Require<Label>("tvResultTitle");
        imgResult = Require<Image>("imgResult");
        imgSafeType = Require<Image>("imgSafeType");
        tvSafeName = Require<Label>("tvSafeName");
        tvTokenCount = Require<Label>("tvTokenCount");
        btnComplete = Require<DefaultButton>("btnComplete");
        btnSendMessage = Require<DefaultButton>("btnSendMessage");
        btnCloseMessages = Require<DefaultButton>("btnCloseMessages");
        messagesLayout = RequireNode("messagesLayout");
        rewardsLayout = RequireNode("rewardsLayout");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        // The buttons and nodes used here are filled in by BindViews, which therefore has to run
        // before this.
        foreach (var button in new[] { btnComplete, btnSendMessage, btnCloseMessages })
            button.SetOnClickListener(this);
        (messagesLayout.Active, rewardsLayout.Active) = (false, false);
    }
}
