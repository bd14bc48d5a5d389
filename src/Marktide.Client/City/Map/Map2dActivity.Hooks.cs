using Marktide.Client.Ui;

namespace Marktide.Client.City;

// The screen's hooks, replies, pushes and events.
public sealed partial class Map2dActivity
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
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
        if (data is SabotageFinished)
            EndUnderAttack();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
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
        if (sInstance.IsAlive() && sInstance != this)
            sInstance.Node.Destroy();
        sInstance = this;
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
        Pointer.DragThreshold = DragThresholdFor(Screen.Dpi);
        PrepareModeViews();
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
        if (!trUnderAttackPanel.Active || !App.user.isUnderAttack)
            return;
        var remaining = App.user.GetUnderAttackRemainingTime();
        tvUnderAttackTime.Text = DateUtils.GetTimeDigitalString(remaining);
        if (remaining <= 0)
            EndUnderAttack();
    }

    // A building being placed counts as something open: Back cancels it, as its cancel button does.
    protected override void OnBackPressed()
    {
        if (!IsProgressDialogActive() && SetupButtons.Shown() is { } placement)
            placement.Cancel();
        else
            base.OnBackPressed();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        raid.UnbindRaidEvents();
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
        manager.Enabled = false;
        manager.BindStageHandlers(sBgTutorialPopupModule.Show, _ => sBgTutorialPopupModule.Hide());
        return manager;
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
        CameraManager.instance.waitUnderAttack = true;
        tvUnderAttackTime.Text = DateUtils.GetTimeDigitalString(App.user.GetUnderAttackRemainingTime());
        if (mSabotageFinishedModel is not null)
            return;
        mSabotageFinishedModel = new(this, GameSocketEvent.SabotageFinished);
        GameSocketManager.GetInstance().AddListener(mSabotageFinishedModel);
    }

    private void EndUnderAttack()
    {
        trUnderAttackPanel.Active = false;
        App.user.isUnderAttack = false;
        CameraManager.instance.waitUnderAttack = false;
    }

    private void PlayMusic()
    {
        var (stop, play) = isAttackMode
            ? (AudioType.BG_MUSIC, AudioType.SABOTAGE_BG_MUSIC)
            : (AudioType.SABOTAGE_BG_MUSIC, AudioType.BG_MUSIC);
        AudioManager.sInstance.StopIfPlaying(stop);
        AudioManager.sInstance.Play(play);
    }

    private void OnCityShown()
    {
        var isNewPlayer = !App.user.isTutorialCompleted;
        if (isNewPlayer && sMainTutorialManager is { } main)
        {
            main.Enabled = true;
            sBattleTutorialManager!.Enabled = false;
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
                if (isSabotageTutorialFinished)
                    sMainTutorialManager?.StartTutorial(2);
                else
                    GetActiveTutorialManager()?.NextStage();
            }
        );
    }

    private void RetryBuildings()
    {
        if (mIsCloudOpen && !isAttackMode)
            MapController.sInstance.SendGetBuildingsRequest();
    }

    /// <summary>About a thirtieth of an inch, so that a finger's tremble on a dense screen is still a tap.</summary>
    public static int DragThresholdFor(float dpi) => Math.Max(5, (int)(dpi * 5 / 160));
}
