/*
 * Builds an alert from a title, a message and a row of buttons, and lays it on the stage as a
 * modal. A click and a cancel from outside both end in the same choice, which closes the alert and
 * runs the button's action.
 */
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Ui;

/// <summary>An alert of the platform: drawn above everything, and no dialog as far as the game is concerned.</summary>
public sealed class NativeAlert(IReadOnlyList<AlertButton> buttons) : Component
{
    public static void Show(string title, string message, params IReadOnlyList<AlertButton> buttons)
    {
        var alert = new NativeAlert(buttons);
        var panel = Column(
                28,
                Text("tvAlertTitle", Theme.Heading, title),
                Divider(),
                Text("tvAlertMessage", Theme.Body, message).Wrap(),
                Row(24, buttons.Select(alert.BuildButton)).Justify(Align.Center)
            )
            .On(Theme.Bubble)
            .Pad(x: 56, y: 40)
            .Width(880);
        Stage.Add(Modal(alert, panel, CanvasOrder.Alert));
    }

    /// <summary>Declines the topmost alert, if there is one that can be declined.</summary>
    public static bool TryCancel() => Stage.FindAll<NativeAlert>().LastOrDefault()?.Cancel() == true;

    /// <summary>
    /// Takes the first declining button and acts as if it were clicked. Without one it returns
    /// false and the alert stays, so TryCancel then reports false too, even if an alert beneath
    /// could be declined.
    /// </summary>
    private bool Cancel()
    {
        if (buttons.FirstOrDefault(button => button.IsCancel) is not { } cancel)
            return false;
        Choose(cancel);
        return true;
    }

    private Node BuildButton(AlertButton button)
    {
        var (name, color) = button.IsCancel ? ("btnAlertCancel", Theme.Quiet) : ("btnAlertConfirm", Theme.Go);
        var view = RaisedButton(name, color, Text("tvAlertButton", Theme.Loud, button.Text)).Width(340);
        view.Require<Button>().Clicked += () => Choose(button);
        return view;
    }

    /// <summary>
    /// The alert is destroyed before the action runs, unless the button keeps it open; such a
    /// button can be chosen again and runs its action each time.
    /// </summary>
    private void Choose(AlertButton button)
    {
        if (!button.KeepsAlertOpen)
            Node.Destroy();
        button.OnClick();
    }
}
