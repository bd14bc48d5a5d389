namespace Marktide.Client.Ui;

public static partial class Views
{
    /// <summary>A <see cref="DefaultButton"/> in one of the theme's colours, with its content side by side.</summary>
    public static Node RaisedButton(string name, Color color, params IEnumerable<Node?> content) =>
        Row(10, content)
            .Named(name)
            .On(Theme.Raised(color))
            .Justify(Align.Center)
            .Height(Theme.ButtonHeight)
            .Pad(new Insets(22, 6, 22, 12))
            .Tappable();

    public static Node TextButton(string name, Color color, string term) =>
        RaisedButton(name, color, Caption(term, Theme.Loud));

    /// <summary>A button that shows a currency's icon and a price.</summary>
    public static Node PriceButton(string name, Color color, string icon, string labelName) =>
        RaisedButton(name, color, Amount(icon, labelName, Theme.Loud));

    public static Node IconButton(string name, Color color, string icon, float size = Theme.ButtonHeight) =>
        RaisedButton(name, color, Icon(icon, size * 0.6f)).Size(size).Pad(new Insets(Bottom: 6));

    /// <summary>One of a row of tabs of equal width. Its controller shows the choice with <see cref="ShowTabSelected"/>.</summary>
    public static Node TabButton(string name, string term, string? icon = null) =>
        RaisedButton(name, Theme.Quiet, icon is null ? null : Icon(icon, 52), Caption(term, Theme.Loud))
            .Pad(new Insets(12, 6, 12, 12))
            .Grow();

    public static void ShowTabSelected(this Button tab, bool isSelected) =>
        tab.Image!.Plate = isSelected ? Theme.SelectedTab : Theme.Tab;

    public static Node TextBox(string name, string? hintTerm = null, int maxLength = 200, bool isMultiLine = false)
    {
        var text = Text("tvText", Theme.Strong).Left().Literal();
        var hint = hintTerm is null ? null : Caption(hintTerm, Theme.Body with { Color = Theme.Muted }).Left();
        foreach (var label in new[] { text, hint }.Select(node => node?.Get<Label>()).OfType<Label>())
            (label.Wraps, label.AlignY) = (isMultiLine, isMultiLine ? Align.Start : Align.Center);
        return Stack(hint, text)
            .Named(name)
            .On(Theme.Field)
            .Pad(x: 22, y: 12)
            .Height(isMultiLine ? 190 : 80)
            .With(new TextField(text.Require<Label>(), hint?.Get<Label>()) { MaxLength = maxLength });
    }

    /// <summary>A <see cref="Toggle"/>: a box that is ticked, and its caption.</summary>
    public static Node CheckBox(string name, string term)
    {
        var mark = Stack(Icon("tick", 40)).On(Theme.Field with { Fill = Theme.Go });
        return Row(14, Stack(mark).On(Theme.Field).Size(58), Caption(term, Theme.Strong))
            .Named(name)
            .With(new Toggle { Mark = mark });
    }
}
