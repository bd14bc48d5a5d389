/*
 * Runs the player's side of finding a battle, from the search button to the loading of the battle
 * scene. Activation connects to the room manager and registers this dialog as its listener; the
 * find button then checks money and deck before asking for a room. The manager answers through the
 * OnRoom methods, which switch the buttons, stop the search sound or start the scene. mIsSearching
 * ties these paths together: it blocks a second search and makes each cancel harmless when nothing
 * is running.
 */
using Marktide.Client.Battle.Rooms;

namespace Marktide.Client.Battle.Matchmaking;

/// <summary>
/// The battle page of the fight choice: its cost, and the search for an opponent with its countdown. When the room is
/// ready it loads the battle.
/// </summary>
public sealed class BattleSearchDialog : BaseDialog, DefaultButton.OnClickListener, IBattleRoomManagerListener
{
    public const int DECK_SIZE = 8;

    private Label tvSearchState = null!;
    private Label tvWarCost = null!;
    private DefaultButton btnFindMatch = null!;
    private DefaultButton btnCancel = null!;
    private DefaultButton btnClose = null!;
    private bool mIsSearching;
    /// <summary>
    /// Set once and not cleared here, so a repeated OnRoomReady cannot load the scene twice.
    /// </summary>
    private bool mIsBattleSceneStarted;

    private static BattleRoomManager? Rooms => BattleRoomManager.sInstance;

    /// <summary>
    /// Falls back to 0 without a central building or its level config, and the button then asks for
    /// no money.
    /// </summary>
    public static int BattleCost => MapController.sCentralBuilding?.currentLevelConfig?.battleCustomer ?? 0;

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
        {
            // The search is cancelled before the connection is dropped. The flag is down
            // afterwards, so the cancel in OnHide does nothing more.
            CancelSearchIfSearching();
            Rooms?.DisconnectMaster();
            Hide();
        }
        else if (v == btnFindMatch)
        {
            // The cost is only compared with the player's money here; nothing is deducted.
            if (App.user.money < BattleCost)
                Snackbar.Show(Terms.Get("ERROR_CODE_3"));
            else
                SearchRoomIfNotSearching();
        }
        else if (v == btnCancel)
        {
            CancelSearchIfSearching();
        }
    }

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
        if (mIsBattleSceneStarted)
            return;
        (mIsSearching, mIsBattleSceneStarted) = (false, true);
        AudioManager.sInstance?.StopIfPlaying(AudioType.BATTLE_SEARCHING_ROOM);
        StartScene(Scenes.BATTLE);
    }

    protected override void BindViews()
    {
        base.BindViews();
        // These names must match the ones given to the widgets in the dialog's view.
        tvSearchState = Require<Label>("tvSearchState");
        tvWarCost = Require<Label>("tvWarCost");
        btnFindMatch = Require<DefaultButton>("btnFindMatch");
        btnCancel = Require<DefaultButton>("btnCancel");
        btnClose = Require<DefaultButton>("btnClose");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnFindMatch, btnCancel, btnClose })
            button.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        tvWarCost.Text = BattleCost.ToFormattedMoney();
        ShowSearching(false);
        Rooms?.ConnectMaster();
        Rooms?.mListener = this;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Clears the listener only while it is still this dialog, so one registered since then is
        // kept.
        if (Rooms?.mListener == this)
            Rooms.mListener = null;
    }

    protected override void OnHide()
    {
        base.OnHide();
        CancelSearchIfSearching();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Without a manager, or with no time to show, this is 0 and the search text appears
        // without a countdown.
        var waiting = Rooms?.GetWaitingTime() ?? 0;
        tvSearchState.Text =
            !mIsSearching ? Terms.Get("FIGHT_SELECTION_DIALOG_FIND_MATCH")
            : waiting > 0 ? $"{Terms.Get("FIGHT_SELECTION_DIALOG_SEARCHING")} {DateUtils.GetTimeString(waiting)}"
            : Terms.Get("FIGHT_SELECTION_DIALOG_SEARCHING");
        // A missing manager compares as not connected, so the button is locked then too.
        btnFindMatch.Node.SetLocked(Rooms?.mState != BattleRoomNetworkState.CONNECTED);
    }

    private void SearchRoomIfNotSearching()
    {
        if (mIsSearching)
            return;
        // The deck must hold exactly 8 cards; this is checked before any sound or search starts,
        // so a refusal leaves nothing to undo.
        if (PreferenceHelper.GetCurrentDeck().Count != DECK_SIZE)
        {
            Snackbar.Show(Terms.Get("FIGHT_SELECTION_DIALOG_MISSING_CARD"));
            return;
        }
        AudioManager.sInstance?.PlayIfNotPlaying(AudioType.BATTLE_SEARCHING_ROOM);
        ShowSearching(true);
        Rooms?.SearchRoom();
        mIsSearching = true;
    }

    private void CancelSearchIfSearching()
    {
        if (!mIsSearching)
            return;
        AudioManager.sInstance?.StopIfPlaying(AudioType.BATTLE_SEARCHING_ROOM);
        ShowSearching(false);
        Rooms?.CancelSearchRoom();
        mIsSearching = false;
    }

    private void ShowSearching(bool isSearching)
    {
        btnCancel.SetVisible(isSearching);
        btnFindMatch.SetVisible(!isSearching);
    }
}
