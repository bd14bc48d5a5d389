namespace Marktide.Client.Ui;

/// <summary>
/// Sizes the cells of the grid on its node so that they fill the node's rectangle. The grid's own column count
/// holds; <see cref="numRowsOverride"/> says how many rows share the height, and without it the cells are square.
/// </summary>
public sealed class GridLayoutMaximiser : Component
{
    public int numColumnsOverride;
    public int numRowsOverride;

    /// <summary>The cell size for a rectangle, its padding and spacing; null when neither count is 1 or more.</summary>
    public static Vector2? CellSize(Vector2 rectangle, Vector2 padding, Vector2 spacing, int columns, int rows)
    {
        float? height = rows >= 1 ? (rectangle.Y - padding.Y - (rows - 1) * spacing.Y) / rows : null;
        if (columns >= 1)
        {
            var width = (rectangle.X - padding.X - (columns - 1) * spacing.X) / columns;
            return new(width, height ?? width);
        }
        return height is { } side ? new(side, side) : null;
    }

    protected override void OnActivated()
    {
        var grid = Node.Box;
        var columns = grid.Flow == Flow.Grid ? grid.Columns : numColumnsOverride;
        var size = CellSize(grid.Size, grid.Padding.Size, new(grid.Gap), columns, numRowsOverride);
        if (size is not { } cell)
            return;
        foreach (var child in Node.Children)
            (child.Box.Width, child.Box.Height) = (cell.X, cell.Y);
    }
}
