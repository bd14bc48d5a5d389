namespace Marktide.Engine.Ui;

/// <param name="OutlineWidth">How far the outline reaches beyond the letters, as a share of the size.</param>
public sealed record TextStyle(
    float Size,
    FontWeight Weight,
    Color Color,
    Color Outline = default,
    float OutlineWidth = 0
);
