namespace Marktide.Client.Ui;

public static partial class Views
{
    /// <summary>The size of the dialogs of buildings and other full screens. It leaves the header in sight.</summary>
    public static readonly Vector2 LargeDialog = new(1640, 920);

    /// <summary>Every dialog stands in the window below this band, which the screens' headers keep for themselves.</summary>
    public const float HeaderBand = 96;

    /// <summary>A full-size dialog: a framed sheet of paper under a title bar. See <see cref="Popup"/>.</summary>
    public static Node Dialog(Component controller, Node title, Node body, string? closeButton = "btnClose") =>
        Modal(controller, Window(title, body, closeButton).Size(LargeDialog.X, LargeDialog.Y).Margin(top: HeaderBand));

    /// <summary>A dialog as tall as its body.</summary>
    /// <param name="title">Fills the title bar left of the close button; see <see cref="TitleBar"/>.</param>
    /// <param name="closeButton">The name of the close button, or null for none.</param>
    public static Node Popup(
        Component controller,
        float width,
        Node title,
        Node body,
        string? closeButton = "btnClose"
    ) => Modal(controller, Window(title, body, closeButton).Width(width).Margin(top: HeaderBand));

    /// <summary>
    /// A dimmed backdrop that holds the controller and is named after it, around any node as its "Panel". It covers the
    /// window under whatever parent it is put.
    /// </summary>
    public static Node Modal(Component controller, Node panel, int order = CanvasOrder.Dialog) =>
        ScreenCanvas(
                controller.GetType().Name,
                order,
                panel.Named("Panel").Align(Align.Center, Align.Center).Blocking()
            )
            .On(Theme.Backdrop)
            .Blocking()
            .With(controller);

    /// <summary>An icon, a title label, and whatever else stands at the bar's right end.</summary>
    public static Node TitleBar(string? icon, Node label, params IEnumerable<Node?> extras) =>
        Row(18, [icon is null ? null : Icon(icon, 78), label.Left().Grow(), .. extras]);

    private static Node Window(Node title, Node body, string? closeButton)
    {
        var close = closeButton is null ? null : IconButton(closeButton, Theme.Danger, "close", 80);
        var bar = Row(24, title.Grow(), close).Height(108).Pad(new Insets(26, 6, 8, 2));
        var paper = Stack(body).Named("Paper").On(Theme.Paper).Pad(28).Grow();
        return Column(0, bar, paper).On(Theme.Window).Pad(new Insets(18, 0, 18, 18));
    }
}
