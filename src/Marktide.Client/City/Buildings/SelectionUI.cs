using Marktide.Assets;

namespace Marktide.Client.City;

/// <summary>The footprint's grid, or an arrow under a small building, and the name and level over a selected one.</summary>
public sealed class SelectionUI(Node grid, Node itemInfoContainer)
{
    private static readonly Color _arrowGreen = Palette.ArrowFits.ToColor().WithAlpha(0.44f);
    private static readonly Color _arrowRed = Palette.ArrowBlocked.ToColor().WithAlpha(0.44f);

    private int _builtFor;

    public bool IsShown => grid.Active && grid.Children.Count > 0;

    public void Show(bool isShown, Vector3 size)
    {
        if (isShown && _builtFor != (int)size.X)
            Build((int)size.X);
        grid.Active = isShown;
    }

    /// <summary>Shows or hides the cells of the footprint's grid, leaving the arrow of a small building alone.</summary>
    public void ShowGrid(bool isShown)
    {
        foreach (var cell in grid.Children)
            cell.Active = cell.Name == "GridArrow" ? cell.Active : isShown;
    }

    /// <summary>Shows or hides the arrow under a small building.</summary>
    public void ShowGridArrow(bool isShown)
    {
        foreach (var cell in grid.Children)
            cell.Active = cell.Name == "GridArrow" ? isShown : cell.Active;
    }

    public void SetItemInfoVisibility(bool isShown, Building building)
    {
        itemInfoContainer.Active = isShown;
        if (!isShown)
            return;
        itemInfoContainer.Require<Label>("nameLabel").Text = building.GetName(true);
        itemInfoContainer.Require<Label>("levelLabel").Text = LocalizedTerms.GENERAL_LEVEL_SHORT_TEXT.Replace(
            "{[LEVEL]}",
            building.level.ToString()
        );
    }

    public void SetGridColor(bool isPlaceable)
    {
        var cell = Resources.Sprite(isPlaceable ? "Image/Ground/grid_green" : "Image/Ground/grid_red");
        foreach (var sprite in grid.GetAllInChildren<WorldSprite>())
        {
            if (sprite.Node.Name == "GridArrow")
                sprite.Color = isPlaceable ? _arrowGreen : _arrowRed;
            else
                sprite.Sprite = cell;
        }
    }

    // Footprints of one or two cells get the arrow, which a grid that small would not show.
    private void Build(int size)
    {
        _builtFor = size;
        grid.DestroyChildren();
        if (Math.Abs(size - 1) <= 1)
        {
            grid.With(Cell("GridArrow", "Image/Ground/grid_arrow", size / 2f, size / 2f, size + 1.2f, _arrowGreen));
            return;
        }
        for (var x = 0; x < size; x++)
        for (var z = 0; z < size; z++)
            grid.With(Cell("Cell", "Image/Ground/grid_green", x + 0.5f, z + 0.5f, 1, Color.White.WithAlpha(0.6f)));
    }

    private static Node Cell(string name, string path, float x, float z, float scale, Color color) =>
        new Node(name) { LocalPosition = new(x, 0.01f, z), LocalScale = new(scale) }.With(
            new WorldSprite
            {
                Facing = Facing.Ground,
                Sprite = Resources.Sprite(path),
                Color = color,
                // The lot of the building's own picture covers its footprint, so the grid is laid over it, faintly.
                Queue = Visual.OverlayQueue - 1,
            }
        );
}
