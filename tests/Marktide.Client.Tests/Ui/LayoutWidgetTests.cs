namespace Marktide.Client.Tests.Ui;

public class LayoutWidgetTests
{
    [Theory]
    [InlineData(3, 0, 100, 100)] // columns only: square cells
    [InlineData(3, 2, 100, 142.5f)] // columns and rows share the rectangle
    [InlineData(0, 2, 142.5f, 142.5f)] // rows only: square cells of the rows' height
    public void AMaximisedGridFillsItsRectangle(int columns, int rows, float width, float height) =>
        Assert.Equal(
            new Vector2(width, height),
            GridLayoutMaximiser.CellSize(new(320, 300), new(10, 10), new(5, 5), columns, rows)
        );

    [Fact]
    public void AMaximisedGridWithoutCountsKeepsItsCells() =>
        Assert.Null(GridLayoutMaximiser.CellSize(new(320, 300), default, default, 0, 0));
}
