namespace Marktide.Client.Ui;

public static partial class Views
{
    /// <summary>A label that its controller fills. It is centred, and shrinks when it gets too little room.</summary>
    public static Node Text(string name, TextStyle style, string text = "") =>
        new Node(name).With(new Label(style) { Text = text });

    /// <summary>A label that shows a term in the current language, and is named after it.</summary>
    public static Node Caption(string term, TextStyle style) => new Node(term).With(new Label(style) { Term = term });

    /// <summary>A fixed, square picture. A bare name such as "gem" stands for "Image/Ui/gem".</summary>
    public static Node Icon(string path, float size) => Picture(Path.GetFileName(path), path).Size(size);

    /// <summary>An image that its controller fills or changes. It keeps its proportions within the room that it gets.</summary>
    public static Node Picture(string name, string? path = null) =>
        new Node(name).With(
            new Image
            {
                Sprite = path is null ? null : Resources.Sprite(path.Contains('/') ? path : $"Image/Ui/{path}"),
            }
        );

    /// <summary>A picture on a pale disc.</summary>
    public static Node Portrait(string name, float size, string? path = null) =>
        Stack(Picture(name, path)).On(Theme.Halo).Size(size).Pad(size * 0.11f);

    /// <summary>An icon with a figure beside it.</summary>
    public static Node Amount(string icon, string labelName, TextStyle style) =>
        Row(style.Size * 0.25f, Icon(icon, style.Size * 1.45f), Text(labelName, style)).Justify(Align.Center);

    /// <summary>An amount on a dark pill.</summary>
    public static Node Chip(string icon, string labelName) =>
        Amount(icon, labelName, Theme.Loud).On(Theme.Track).Pad(x: 20, y: 0).Height(58);

    /// <summary>A <see cref="Slider"/> that shows progress, with a label over it if that is given a name.</summary>
    public static Node Bar(string name, Color color, string? labelName = null, float height = 38)
    {
        var fill = Stack().Named("Fill").On(Theme.Pill).Tint(color);
        var label = labelName is null
            ? null
            : Text(labelName, height >= 48 ? Theme.Loud : Theme.LoudSmall).Pad(x: 12, y: 0);
        return Stack(fill, label).Named(name).On(Theme.Track).Height(height).With(new Slider { Fill = fill });
    }

    /// <summary>A red count on the top right corner of its parent. Without a label name it shows "!".</summary>
    public static Node Badge(string name, string? labelName = null) =>
        Stack(Text(labelName ?? "tvMark", Theme.LoudSmall, labelName is null ? "!" : ""))
            .Named(name)
            .On(Theme.Pill)
            .Tint(Theme.Danger)
            .Size(44)
            .Pad(4)
            .Floating()
            .Align(Align.End, Align.Start)
            .Margin(top: -12, right: -12);

    /// <summary>What a list shows while it has nothing in it.</summary>
    public static Node EmptyState(string name, string icon, string term) =>
        Column(16, Icon(icon, 160), Caption(term, Theme.Faint).Wrap()).Named(name).Justify(Align.Center);
}
