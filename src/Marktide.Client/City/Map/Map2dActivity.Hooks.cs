/*
 * Connects the map screen to its surroundings: server replies, socket pushes, app events, the Back
 * button and the screen's life cycle. BindViews finds the views, PrepareUi sets them for the
 * player's own city or for an attack, and a successful BUILDINGS reply leads through OnCityShown
 * to opening the clouds and starting or resuming the guide. The under-attack state is entered in
 * PrepareModeViews and left through EndUnderAttack, either by a push or by the clock in OnUpdate.
 * Raid matters are passed on to the raid object at each of these moments.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.City;

// The screen's hooks, replies, pushes and events.
public sealed partial class Map2dActivity
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // The order of the branches matters: success is taken first, so the later BUILDINGS
        // branches see only failures. In attack mode the raid deals with a failure; in the
        // player's own city the request is repeated after a delay while mIsCloudOpen is set.
        if (method == ApiMethod.BUILDING_SETUP && IsTutorialActive())
        {
            if (
                MapController.sBuildings.Find(building => building.buildingType == BuildingType.BOUTIQUE) is
                { } boutique
            )
                BuildingDialogs.Open(boutique);
        }
        else if (method == ApiMethod.BUILDINGS && isSuccess)
            OnCityShown();
        else if (method == ApiMethod.BUILDINGS && isAttackMode)
            raid.OnRivalCityFailed();
        else if (method == ApiMethod.BUILDINGS && !isAttackMode && mIsCloudOpen)
            PostDelayed(BUILDINGS_RETRY_SECONDS, RetryBuildings);
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        // The push may come before or after the clock in OnUpdate runs out; EndUnderAttack only
        // sets fixed values, so a second call changes nothing.
        if (data is SabotageFinished)
            EndUnderAttack();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // Losing the connection shows the dialog, but regaining it only looks for one that exists,
        // so no dialog is created just to be closed.
        if (eventId == EVENT_CLOUD_CLOSE)
            SetCloudVisible(true, null);
        else if (eventId == GameSocketManager.EVENT_SOCKET_DISCONNECTED)
            DialogManager.sInstance.ShowDialog<NoConnectionDialog>();
        else if (eventId == GameSocketManager.EVENT_SOCKET_CONNECTED)
            DialogManager.sInstance.GetDialog<NoConnectionDialog>()?.HideAndDestroy();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Only one map screen may live at a time, since static handlers and lambdas reach it
        // through sInstance. The former one is destroyed before the new one takes its place.
        if (sInstance.IsAlive() && sInstance != this)
            sInstance.Node.Destroy();
        sInstance = this;
        // These events outlive the screen. Removing the static handler before adding it leaves
        // exactly one, however many screens have been created; removing one that is not there does
        // nothing.
        NoConnectionDialog.RestartAsked -= RestartForDialog;
        NoConnectionDialog.RestartAsked += RestartForDialog;
        CoinMarketItemLayout.BuilderBought -= CountBuildersForStore;
        CoinMarketItemLayout.BuilderBought += CountBuildersForStore;
    }

    // A raid that a restart would throw away is kept: the channel is asked to connect again at once instead.
    private static void RestartForDialog()
    {
        var dialog = DialogManager.sInstance.GetDialog<NoConnectionDialog>();
        if (isAttackMode)
        {
            dialog?.WaitAgain();
            GameSocketManager.GetInstance().RetryNow();
            return;
        }
        dialog?.Hide();
        sInstance.RestartGame();
    }

    private static void CountBuildersForStore() => sInstance.headerController.UpdateBuilderCount();

    protected override void BindViews()
    {
        base.BindViews();
        trMapDialogPanel = RequireNode("MapDialogPanel");
        sFirstCanvas = Require<Canvas>("FirstCanvas");
        sBgTutorialPopupModule = Require<TutorialDimmer>("bgTutorialPopupModule");
        headerController = Require<HeaderController>("TopBar");
        mapButtonsController = Require<MapButtonsController>("MapButtons");
        headerAnimationManager = Require<HeaderAnimationManager>("HeaderAnimationManager");
        // Looks the counter up through sInstance when it is called, so it searches the screen that
        // is current then.
        headerAnimationManager.findCounter = name => sInstance.FindNode(name);
        mCloudAnimator = Require<CloudCurtain>("CloudAnimator");
        trUnderAttackPanel = RequireNode("trUnderAttackPanel");
        tvUnderAttackTime = Require<Label>("tvUnderAttackTime");
        sMainTutorialManager = BindTutorialManager("MainTutorialManager");
        sBattleTutorialManager = BindTutorialManager("BattleTutorialManager");
        raid.BindRaidViews();
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        // The threshold is in pixels and grows with density: 320 dpi gives 10 and 160 gives 5,
        // while 96 would give 3 and is raised to 5.
        Pointer.DragThreshold = DragThresholdFor(Screen.Dpi);
        PrepareModeViews();
        // An unregistered user does not wait for the city's reply here: the clouds go at once, and
        // no guide step follows them.
        if (!App.isRegisteredUser)
            SetCloudVisible(false, null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayMusic();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Refreshes the countdown each frame and ends the attack by itself at zero, so the map is
        // released even if no push arrives.
        if (!trUnderAttackPanel.Active || !App.user.isUnderAttack)
            return;
        var remaining = App.user.GetUnderAttackRemainingTime();
        tvUnderAttackTime.Text = DateUtils.GetTimeDigitalString(remaining);
        if (remaining <= 0)
            EndUnderAttack();
    }

    // A building being placed counts as something open: Back cancels it, as its cancel button does. While the guide
    // plays, the screens keep themselves from being closed, and Back does not quit the game either.
    protected override void OnBackPressed()
    {
        // Checked before the guide, so that the base class still handles Back during a progress
        // dialog while the guide plays.
        if (IsProgressDialogActive())
            base.OnBackPressed();
        else if (IsTutorialActive())
            return;
        else if (SetupButtons.Shown() is { } placement)
            placement.Cancel();
        else
            base.OnBackPressed();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        raid.UnbindRaidEvents();
        // The model exists only if PrepareModeViews found the player under attack. Without this
        // removal the socket manager would keep calling a destroyed screen.
        if (mSabotageFinishedModel is not null)
            GameSocketManager.GetInstance().RemoveListener(mSabotageFinishedModel);
    }

    protected override void OnApplicationBackground()
    {
        base.OnApplicationBackground();
        raid.OnApplicationBackground();
    }

    protected override void OnApplicationForeground()
    {
        base.OnApplicationForeground();
        raid.OnApplicationForeground();
    }

    private TutorialManager BindTutorialManager(string name)
    {
        var manager = Require<TutorialManager>(name);
        // Both guides start switched off; OnCityShown enables the main one for a new player once
        // the city has loaded.
        manager.Enabled = false;
        manager.BindStageHandlers(
            stage =>
            {
                sBgTutorialPopupModule.Show(stage);
                KeepCheckpoint(manager, stage);
            },
            _ => sBgTutorialPopupModule.Hide()
        );
        return manager;
    }

    // A run that ends half-way through the guide (the window closed) goes on from here at the next start, over the
    // city that the player built so far.
    private static void KeepCheckpoint(TutorialManager manager, TutorialStage stage)
    {
        // Only the main guide is saved, under the user's id, as a tutorial index and a stage name;
        // GoOnWithTutorial reads the pair back.
        if (manager == sMainTutorialManager && stage.IsCheckpoint)
            PreferenceHelper.SetTutorialCheckpoint(App.user.id.ToString(), manager.ActiveTutorialIndex, stage.Name);
    }

    // Before the first checkpoint only the boutique can have been set up. The guide goes on in its dialog, whose
    // opening moves the guide on a stage as it does in play: to finishing the building while it is still being built,
    // to its staff while it has none, whom the advert later needs; and past it once it has them.
    private static void GoOnFromTheStart(TutorialManager main)
    {
        var shop = MapController.sBuildings.Find(building => building.buildingType == BuildingType.BOUTIQUE);
        var before = shop switch
        {
            null => null,
            _ when shop.IsBeingSetup() => HomeTutorial.WAIT_BOUTIQUE,
            _ when shop.IsCustomerCapacityZero() => HomeTutorial.BEFORE_STAFF,
            _ => "",
        };
        // With no boutique there is nothing to resume, so the guide simply moves from its first
        // stage to the next.
        if (before is null)
            main.NextStage();
        else if (before == "")
            main.SkipTo(HomeTutorial.AFTER_BOUTIQUE);
        else
        {
            // The skip must come before the dialog opens, because the opening moves the guide on
            // by one stage from wherever it stands. In the other order that step would be lost to
            // the skip.
            main.SkipTo(before);
            BuildingDialogs.Open(shop!);
        }
    }

    /// <summary>
    /// False when no stage is active, so a guide that is not running is never resumed from a
    /// checkpoint.
    /// </summary>
    private static bool IsAtFirstStage(TutorialManager manager) =>
        manager.ActiveStage is { } stage && manager.Tutorials[manager.ActiveTutorialIndex].Stages[0] == stage;

    // The guide's first stage waits for the curtain; once it opens, the guide goes on where the player left it.
    private static void GoOnWithTutorial(TutorialManager main)
    {
        // No saved checkpoint means starting from what has been built. If the saved tutorial is
        // another than the active one, it is started first, so that the stage name is looked for
        // in the right tutorial: a checkpoint in tutorial 2 with 0 active starts 2, then skips.
        if (PreferenceHelper.GetTutorialCheckpoint(App.user.id.ToString()) is not var (tutorial, stage))
            GoOnFromTheStart(main);
        else if (tutorial == main.ActiveTutorialIndex)
            main.SkipTo(stage);
        else
        {
            main.StartTutorial(tutorial);
            main.SkipTo(stage);
        }
    }

    private void PrepareModeViews()
    {
        CameraManager.instance.waitSabotageFinished = false;
        raid.PrepareRaidViews();
        headerController.Node.Active = !isAttackMode;
        mapButtonsController.Node.Active = !isAttackMode;
        RequireNode("imgGradient").Active = RequireNode("imgGradientBottom").Active = !isAttackMode;
        trUnderAttackPanel.Active = !isAttackMode && App.user.isUnderAttack;
        if (!trUnderAttackPanel.Active)
            return;
        // Stops all map gestures in CameraManager.OnFrame until EndUnderAttack clears it.
        CameraManager.instance.waitUnderAttack = true;
        tvUnderAttackTime.Text = DateUtils.GetTimeDigitalString(App.user.GetUnderAttackRemainingTime());
        // Made once per screen, so that preparing the views again does not add a second listener.
        if (mSabotageFinishedModel is not null)
            return;
        mSabotageFinishedModel = new(this, GameSocketEvent.SabotageFinished);
        GameSocketManager.GetInstance().AddListener(mSabotageFinishedModel);
    }

    private void EndUnderAttack()
    {
        // Hiding the panel also stops the countdown in OnUpdate, and clearing the camera's flag
        // gives the map back to touch. The socket listener stays until the screen is destroyed.
        trUnderAttackPanel.Active = false;
        App.user.isUnderAttack = false;
        CameraManager.instance.waitUnderAttack = false;
    }

    private void PlayMusic()
    {
        // The other mode's track is stopped before this one plays, so the two do not overlap:
        // entering an attack stops BG_MUSIC and plays SABOTAGE_BG_MUSIC.
        var (stop, play) = isAttackMode
            ? (AudioType.BG_MUSIC, AudioType.SABOTAGE_BG_MUSIC)
            : (AudioType.SABOTAGE_BG_MUSIC, AudioType.BG_MUSIC);
        AudioManager.sInstance.StopIfPlaying(stop);
        AudioManager.sInstance.Play(play);
    }

    private void OnCityShown()
    {
        // Read once, so that the step after the clouds takes the same path as the set-up here,
        // even if the guide is completed in between.
        var isNewPlayer = !App.user.isTutorialCompleted;
        if (isNewPlayer && sMainTutorialManager is { } main)
        {
            main.Enabled = true;
            sBattleTutorialManager!.Enabled = false;
            // A guide already playing is left alone, as this runs on each successful BUILDINGS
            // reply. Otherwise tutorial 1 starts in attack mode and tutorial 0 in the player's own
            // city; once the sabotage lesson is finished, neither starts here and tutorial 2
            // follows in the callback below.
            if (!main.IsPlaying)
            {
                if (isAttackMode)
                    main.StartTutorial(1);
                else if (!isSabotageTutorialFinished)
                    main.StartTutorial(0);
            }
        }
        SetCloudVisible(
            false,
            () =>
            {
                if (!isNewPlayer)
                {
                    if (!isAttackMode)
                        PrepareBattleTutorialIfNeeded();
                    return;
                }
                // Three ways on for a new player: tutorial 2 after the sabotage lesson; the saved
                // checkpoint if the guide still stands at its first stage at home; otherwise just
                // the next stage of the active guide.
                if (isSabotageTutorialFinished)
                    sMainTutorialManager?.StartTutorial(2);
                else if (!isAttackMode && sMainTutorialManager is { } main && IsAtFirstStage(main))
                    GoOnWithTutorial(main);
                else
                    GetActiveTutorialManager()?.NextStage();
            }
        );
    }

    private void RetryBuildings()
    {
        // Checked again because the clouds or the mode may have changed during the delay. A retry
        // that fails comes back through OnApiResponseReceive and schedules the next one, so this
        // repeats until the city loads.
        if (mIsCloudOpen && !isAttackMode)
            MapController.sInstance.SendGetBuildingsRequest();
    }

    /// <summary>About a thirtieth of an inch, so that a finger's tremble on a dense screen is still a tap.</summary>
    public static int DragThresholdFor(float dpi) => Math.Max(5, (int)(dpi * 5 / 160));
}
