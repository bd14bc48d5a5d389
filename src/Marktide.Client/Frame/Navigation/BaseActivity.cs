using Marktide.Client.Platform.Alerts;

namespace Marktide.Client.Frame.Navigation;

/// <summary>The controller on the root node of a scene. It routes the Back key.</summary>
public abstract class BaseActivity : BaseController
{
    private static bool sIsInitialSceneChecked;

    protected sealed override void OnCreated()
    {
        CheckInitialSceneAndRestart();
        base.OnCreated();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.BackPressed && !NativeAlert.TryCancel())
            RouteBackKey();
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

    private void RouteBackKey()
    {
        if (BaseDialog.GetTopActiveDialog() is not { } dialog)
            OnBackPressed();
        else if (dialog.IsCancelable() && dialog.ClosesAnimatedOnBack)
            dialog.StartHideAnimation();
        else if (dialog.IsCancelable())
            dialog.Hide();
    }
}
