/*
 * Shows a message with two configurable buttons, for both of which the dialog itself is the click
 * listener. Show creates the dialog and gives each button an entry in the action map, and callers
 * then chain the setters to put in their own texts and actions. A click looks up the button's
 * action, runs it if there is one and hides the dialog.
 */
namespace Marktide.Client.Ui;

/// <summary>A message with up to two buttons, made anew for each showing. Set its texts before its first frame.</summary>
public sealed class AlertDialog : BaseDialog, DefaultButton.OnClickListener
{
    private readonly Dictionary<DefaultButton, Action?> _actions = [];

    protected override bool PopsInWhenActivated => false;

    public static AlertDialog Show(bool isCancelable, string message)
    {
        var dialog = ShowDialog<AlertDialog>();
        dialog.mIsCancelable = isCancelable;
        // Registers both buttons with no action, so that OnClick finds an entry for either one
        // even if the caller sets neither.
        return dialog.SetMessage(message).SetPositiveButton("", null).SetNegativeButton("", null);
    }

    public AlertDialog SetMessage(string text)
    {
        Require<Label>("txtMessage").Text = text;
        return this;
    }

    public AlertDialog SetMessage(TextRes key) => SetMessage(GetString(key));

    public AlertDialog SetPositiveButton(string text, Action? action) => SetButton("btnPositive", text, action);

    public AlertDialog SetPositiveButton(TextRes key, Action? action) => SetPositiveButton(GetString(key), action);

    public AlertDialog SetNegativeButton(string text, Action? action) => SetButton("btnNegative", text, action);

    public AlertDialog SetNegativeButton(TextRes key, Action? action) => SetNegativeButton(GetString(key), action);

    public void OnClick(DefaultButton v)
    {
        // The action runs while the dialog is still up; if it throws, Hide is not reached.
        _actions[v]?.Invoke();
        Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var backdrop = Node.Require<Image>();
        backdrop.Alpha = 0;
        backdrop.FadeTo(0.8f, 0.2f);
        var panel = RequireNode("Panel");
        panel.LocalScale = Vector3.Zero;
        // The panel grows from 0 to 1.2, then settles at 1, and only then is OnShowed called.
        panel.ScaleTo(new(1.2f), 0.2f).OnComplete(() => panel.ScaleTo(Vector3.One, 0.1f).OnComplete(OnShowed));
    }

    private AlertDialog SetButton(string name, string text, Action? action)
    {
        var button = Require<DefaultButton>(name);
        Require<Label>(name + "/txtText").Text = text;
        button.SetVisible(text != "");
        button.SetOnClickListener(this);
        // Setting a button again replaces its action instead of adding a second one.
        _actions[button] = action;
        return this;
    }
}
