namespace Marktide.Client.City.Map;

/// <summary>The screen of the city.</summary>
public sealed partial class Map2dActivity : BaseActivity
{
    public static Map2dActivity sInstance = null!;
    public static bool isAttackMode;
    public static Node trMapDialogPanel = null!;
    public static Canvas sFirstCanvas = null!;
    public static TutorialDimmer sBgTutorialPopupModule = null!;
    public static TutorialManager? sMainTutorialManager;
    public static TutorialManager? sBattleTutorialManager;
    public static HeaderAnimationManager headerAnimationManager = null!;

    public HeaderController headerController = null!;

    public static TutorialManager? GetActiveTutorialManager() =>
        !sMainTutorialManager.IsAlive() || !sBattleTutorialManager.IsAlive() ? null
        : sMainTutorialManager.Enabled ? sMainTutorialManager
        : sBattleTutorialManager.Enabled ? sBattleTutorialManager
        : null;

    public static bool IsTutorialActive() => GetActiveTutorialManager()?.IsPlaying == true;

    public void RestartGame()
    {
        AudioManager.sInstance.StopIfPlaying(AudioType.BG_MUSIC);
        Finish();
        Restart();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (eventId == GameSocketManager.EVENT_SOCKET_DISCONNECTED)
            DialogManager.sInstance.ShowDialog<NoConnectionDialog>();
        else if (eventId == GameSocketManager.EVENT_SOCKET_CONNECTED)
            DialogManager.sInstance.GetDialog<NoConnectionDialog>()?.HideAndDestroy();
    }

    protected override void BindViews()
    {
        base.BindViews();
        sInstance = this;
        trMapDialogPanel = RequireNode("MapDialogPanel");
        sFirstCanvas = Require<Canvas>("FirstCanvas");
        sBgTutorialPopupModule = Require<TutorialDimmer>("bgTutorialPopupModule");
        headerController = Require<HeaderController>("TopBar");
        headerAnimationManager = Require<HeaderAnimationManager>("HeaderAnimationManager");
        sMainTutorialManager = BindTutorialManager("MainTutorialManager");
        sBattleTutorialManager = BindTutorialManager("BattleTutorialManager");
    }

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.sInstance.Play(AudioType.BG_MUSIC);
        SendRequest(new GetBuildingsRequest());
    }

    private TutorialManager BindTutorialManager(string name)
    {
        var manager = Require<TutorialManager>(name);
        manager.Enabled = false;
        manager.BindStageHandlers(sBgTutorialPopupModule.Show, _ => sBgTutorialPopupModule.Hide());
        return manager;
    }
}
