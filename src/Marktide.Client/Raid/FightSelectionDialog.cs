/*
 * Runs the fight dialog's two tabs and the search for a battle opponent. Each activation returns
 * to the War tab, requests the rivals, connects to the room service and registers as its listener;
 * the service then reports back through the OnRoom methods. A found room stops the search sound
 * and loads the battle scene. Two flags keep the order: one marks a running search, the other a
 * battle already on its way, after which neither a second room nor a raid may start.
 */
using Marktide.Client.Battle;
using Marktide.Client.City;
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Raid;

/// <summary>
/// The one door from the map to both kinds of fight: the War page searches for a battle opponent, the Sabotage page
/// lists rivals and starts a raid on one of them or on a random one.
/// </summary>
public sealed partial class FightSelectionDialog
    : BaseDialog,
        DefaultButton.OnClickListener,
        SabotageRivalItemLayout.ILeaderboardItemClickListener,
        IBattleRoomManagerListener
{
    /// <summary>
    /// The search demands exactly this many cards; 7 and 9 are both refused.
    /// </summary>
    public const int DECK_SIZE = 8;

    private Label tvTitle = null!;
    private DefaultButton btnSabotageTab = null!;
    private DefaultButton btnWarTab = null!;
    private DefaultButton btnClose = null!;
    private Node goSabotageLayout = null!;
    private Node goWarLayout = null!;
    private Label tvSearchState = null!;
    private Label tvWarCost = null!;
    private DefaultButton btnFindMatch = null!;
    private DefaultButton btnCancel = null!;
    private FightSelectionTab mCurrentFightSelectionTab = FightSelectionTab.War;
    private bool mIsSearching;
    /// <summary>
    /// Set once by OnRoomReady and not cleared on activation, so reopening the dialog cannot start
    /// a raid over a coming battle.
    /// </summary>
    private bool mIsBattleSceneStarted;

    /// <summary>
    /// Null when no room manager exists; calls through it are then skipped, and the match button
    /// stays locked.
    /// </summary>
    private static BattleRoomManager? Rooms => BattleRoomManager.sInstance;

    /// <summary>
    /// Falls to 0 without a central building or its config, and the money check then passes for any
    /// balance that is not negative.
    /// </summary>
    public static int BattleCost => MapController.sCentralBuilding?.currentLevelConfig?.battleCustomer ?? 0;

    public FightSelectionTab CurrentTab => mCurrentFightSelectionTab;

    public static void OpenDialog() => DialogManager.sInstance.ShowDialog<FightSelectionDialog>();

    /// <summary>
    /// All buttons share this listener and are told apart by reference.
    /// </summary>
    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
        {
            // The search is cancelled while the connection still stands. OnHide cancels again,
            // which does nothing by then because the flag is down.
            CancelSearchIfSearching();
            Rooms?.DisconnectMaster();
            Hide();
        }
        else if (v == btnSabotageTab)
            SetState(FightSelectionTab.Sabotage);
        else if (v == btnWarTab)
            SetState(FightSelectionTab.War);
        else if (v == btnFindMatch)
        {
            // Only compares the balance; no money is taken here.
            if (App.user.money < BattleCost)
                Snackbar.Show(Terms.Get("ERROR_CODE_3"));
            else
                SearchRoomIfNotSearching();
        }
        else if (v == btnCancel)
        {
            SetTabSelectionDisable(false);
            CancelSearchIfSearching();
        }
        else if (v == btnFindRival)
        {
            SetTabSelectionDisable(true);
            StartSabotage(null);
        }
    }

    /// <summary>
    /// Switches the buttons only; SearchRoomIfNotSearching is what raises the search flag.
    /// </summary>
    public void OnRoomSearching() => ShowSearching(true);

    public void OnRoomSearchCancelled()
    {
        // A search can also end from below, when the room cannot be made or the service is lost.
        mIsSearching = false;
        AudioManager.sInstance?.StopIfPlaying(AudioType.BATTLE_SEARCHING_ROOM);
        ShowSearching(false);
    }

    public void OnRoomReady(bool isBot)
    {
        // A repeated report must not load the battle scene twice.
        if (mIsBattleSceneStarted)
            return;
        (mIsSearching, mIsBattleSceneStarted) = (false, true);
        AudioManager.sInstance?.StopIfPlaying(AudioType.BATTLE_SEARCHING_ROOM);
        StartScene(Scenes.BATTLE);
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvTitle = Require<Label>("tvTitle");
        btnSabotageTab = Require<DefaultButton>("btnSabotageTab");
        btnWarTab = Require<DefaultButton>("btnWarTab");
        btnClose = Require<DefaultButton>("btnClose");
        goSabotageLayout = RequireNode("SabotageLayout");
        goWarLayout = RequireNode("WarLayout");
        tvSearchState = Require<Label>("tvSearchState");
        tvWarCost = Require<Label>("tvWarCost");
        btnFindMatch = Require<DefaultButton>("btnFindMatch");
        btnCancel = Require<DefaultButton>("btnCancel");
        // Has to come before FillContent, which writes to the sabotage cost label that is bound
        // here.
        BindSabotageViews();
        FillContent();
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnSabotageTab, btnWarTab, btnFindMatch, btnCancel, btnClose, btnFindRival })
            button.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        FillContent();
        // Sets the tab before the locks are released below, since the locks are worked out from
        // the current tab.
        SetState(FightSelectionTab.War);
        ShowSearching(false);
        SendRequest(new GetLeaderboardRequest((int)LeaderboardType.MARKET), false);
        SetTabSelectionDisable(false);
        Rooms?.ConnectMaster();
        Rooms?.mListener = this;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Lets go only if this dialog is still the listener, so one that has registered since is
        // not cut off.
        if (Rooms?.mListener == this)
            Rooms.mListener = null;
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Covers the ways of closing that do not pass through the close button, so no search
        // outlives the dialog.
        CancelSearchIfSearching();
    }

    /// <summary>
    /// The label shows the waiting time only once it is above 0, so a fresh search does not begin
    /// with an empty count. The match button is locked in every state but CONNECTED.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        var waiting = Rooms?.GetWaitingTime() ?? 0;
        tvSearchState.Text =
            !mIsSearching ? Terms.Get("FIGHT_SELECTION_DIALOG_FIND_MATCH")
            : waiting > 0 ? $"{Terms.Get("FIGHT_SELECTION_DIALOG_SEARCHING")} {DateUtils.GetTimeString(waiting)}"
            : Terms.Get("FIGHT_SELECTION_DIALOG_SEARCHING");
        btnFindMatch.Node.SetLocked(Rooms?.mState != BattleRoomNetworkState.CONNECTED);
    }

    /// <summary>
    /// Each page is active only with its own tab. The rivals are filled on opening, because a reply
    /// that came during the War tab was only stored.
    /// </summary>
    private void SetState(FightSelectionTab tab)
    {
        mCurrentFightSelectionTab = tab;
        btnSabotageTab.ShowTabSelected(tab == FightSelectionTab.Sabotage);
        btnWarTab.ShowTabSelected(tab == FightSelectionTab.War);
        goSabotageLayout.Active = tab == FightSelectionTab.Sabotage;
        goWarLayout.Active = tab == FightSelectionTab.War;
        tvTitle.Text = tab.GetTitle();
        if (tab == FightSelectionTab.Sabotage)
            FillUsers();
    }

    /// <summary>Locks the tab that is not shown, so that a search or a raid start cannot be left by switching.</summary>
    private void SetTabSelectionDisable(bool disable)
    {
        // With War shown, disabling locks only the Sabotage tab; passing false unlocks both.
        btnSabotageTab.SetLocked(disable && mCurrentFightSelectionTab != FightSelectionTab.Sabotage);
        btnWarTab.SetLocked(disable && mCurrentFightSelectionTab != FightSelectionTab.War);
    }

    /// <summary>
    /// Runs again on each activation, as both costs follow the central building, which may have
    /// been upgraded in between.
    /// </summary>
    private void FillContent()
    {
        tvWarCost.Text = BattleCost.ToFormattedMoney();
        tvSabotageCost.Text = RaidRules.GetStartCost(MapController.sCentralBuilding?.level ?? 1).ToFormattedMoney();
    }

    /// <summary>
    /// Checks come before any change, so a refused search leaves tabs, sound and buttons untouched.
    /// </summary>
    private void SearchRoomIfNotSearching()
    {
        if (mIsSearching)
            return;
        if (PreferenceHelper.GetCurrentDeck().Count != DECK_SIZE)
        {
            Snackbar.Show(Terms.Get("FIGHT_SELECTION_DIALOG_MISSING_CARD"));
            return;
        }
        SetTabSelectionDisable(true);
        AudioManager.sInstance?.PlayIfNotPlaying(AudioType.BATTLE_SEARCHING_ROOM);
        AudioManager.sInstance?.PrepareFightSounds(AudioType.BATTLE_BG_MUSIC);
        ShowSearching(true);
        Rooms?.SearchRoom();
        mIsSearching = true;
    }

    /// <summary>
    /// Harmless when no search runs, so closing, hiding and raid starts can call it without
    /// checking first.
    /// </summary>
    private void CancelSearchIfSearching()
    {
        if (!mIsSearching)
            return;
        AudioManager.sInstance?.StopIfPlaying(AudioType.BATTLE_SEARCHING_ROOM);
        ShowSearching(false);
        Rooms?.CancelSearchRoom();
        mIsSearching = false;
    }

    /// <summary>
    /// Exactly one of the two buttons is visible: cancel during a search, find otherwise.
    /// </summary>
    private void ShowSearching(bool isSearching)
    {
        btnCancel.SetVisible(isSearching);
        btnFindMatch.SetVisible(!isSearching);
    }
}
