/*
 * Shows and hides a placed progress dialog through static calls, so callers need no reference to
 * it. Show sets the message before opening; Hide and IsProgressDialogActive do without the dialog
 * when none is found.
 */
namespace Marktide.Client.Ui;

public sealed class ProgressDialog : BaseDialog
{
    public Label txtMessage = null!;

    private string mMessage = "";

    protected override bool AdvancesTutorialWhenShown => false;
    protected override bool SendsEffectsEvent => false;

    private static ProgressDialog? Placed => DialogManager.sInstance?.GetDialog<ProgressDialog>();

    public static void Show(string message)
    {
        var dialog = DialogManager.Require<ProgressDialog>();
        dialog.mIsCancelable = true;
        dialog.SetMessage(message);
        dialog.txtMessage.Text = dialog.mMessage;
        dialog.Open();
    }

    public static new void Hide() => Placed?.Node.Active = false;

    public static new bool IsProgressDialogActive() => Placed?.IsShown == true;

    /// <summary>
    /// Only stores the wrapped text; Show copies it to the label.
    /// </summary>
    public void SetMessage(string message) => mMessage = $"<bounce>{message}</bounce>";

    /// <summary>
    /// Closing the dialog moves an active tutorial on to its next stage.
    /// </summary>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        BaseActivity.GetActiveTutorialManager()?.NextStage();
    }
}
