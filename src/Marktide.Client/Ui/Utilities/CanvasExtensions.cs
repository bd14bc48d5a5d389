/*
 * Switches a canvas's buttons on or off in one call, leaving the excepted one as it was.
 */
namespace Marktide.Client.Ui;

public static class CanvasExtensions
{
    public static void SetAllButtonsEnabled(this Canvas canvas, bool isEnabled, DefaultButton? except = null)
    {
        foreach (var button in canvas.Node.GetAllInChildren<DefaultButton>().Where(button => button != except))
            button.SetEnable(isEnabled);
    }
}
