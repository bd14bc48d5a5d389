/*
 * Builds the node tree behind the "Gui/Snackbar" template that Snackbar.Create instantiates.
 * Snackbar finds its parts by path, so the names Content, btnAction and txtMessage must stay, with
 * the latter two directly under Content. Its slide-in also reads Content's bottom margin.
 */
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Ui;

internal static class SnackbarView
{
    [Template("Gui/Snackbar")]
    internal static Node Build() =>
        ScreenCanvas(
                "Snackbar",
                CanvasOrder.Snackbar,
                Row(
                        24,
                        Icon("info", 56),
                        Text("txtMessage", Theme.Light).Wrap(),
                        RaisedButton("btnAction", Theme.Accent, Text("txtAction", Theme.Loud))
                    )
                    .Named("Content")
                    .On(Theme.Track with { Radius = Theme.Glass.Radius })
                    .Pad(x: 36, y: 20)
                    .Align(Align.Center, Align.End)
                    .Margin(left: 320, right: 320, bottom: 36)
            )
            .With(new Snackbar());
}
