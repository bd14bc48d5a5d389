namespace Marktide.Client;

/// <summary>The controller on the root node of a scene. It routes the Back key.</summary>
public abstract class BaseActivity : BaseController
{
    private static bool sIsInitialSceneChecked;

    /// <summary>The panel that dialogs stand under unless their opener names another; the city's screen sets it.</summary>
    public static Node trMapDialogPanel = null!;

    /// <summary>The city's screen canvas, on which the tutorial's arrows and popups are drawn.</summary>
    public static Canvas sFirstCanvas = null!;

    /// <summary>The city's two tutorials; a screen that has its own adds them to whichever of the two is on.</summary>
    public static TutorialManager? sMainTutorialManager;
    public static TutorialManager? sBattleTutorialManager;

    public static TutorialManager? GetActiveTutorialManager() =>
        !sMainTutorialManager.IsAlive() || !sBattleTutorialManager.IsAlive() ? null
        : sMainTutorialManager.Enabled ? sMainTutorialManager
        : sBattleTutorialManager.Enabled ? sBattleTutorialManager
        : null;

    public static bool IsTutorialActive() => GetActiveTutorialManager()?.IsPlaying == true;

    protected sealed override void OnCreated()
    {
        CheckInitialSceneAndRestart();
        base.OnCreated();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.BackPressed && IDialogHost.sCurrent?.RouteBackKey() != true)
            OnBackPressed();
    }

    protected override void OnBackPressed()
    {
        if (IsProgressDialogActive())
            CancelAllRequests();
        else
            base.OnBackPressed();
    }

    // The persistent services live in the initial scene, so a run that began elsewhere has to go through it.
    private static void CheckInitialSceneAndRestart()
    {
        var initialScene = Scenes.GetInitialScene().GetName();
        if (Stage.SceneName == initialScene)
        {
            sIsRestarting = false;
        }
        else if (!sIsInitialSceneChecked)
        {
            sIsRestarting = true;
            Stage.Load(initialScene);
        }
        sIsInitialSceneChecked = true;
    }
}
