namespace Marktide.Engine.Ui;

/// <summary>How a box places its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, each by its own anchors and alignment.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In <see cref="Box.Columns"/> columns of equal width, each row as tall as its tallest child.</summary>
    Grid,
}
