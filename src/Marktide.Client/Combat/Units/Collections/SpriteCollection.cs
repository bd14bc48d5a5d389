using static Marktide.Client.Combat.Common;

namespace Marktide.Client.Combat;

/// <summary>The sprite catalogue: each entry is one animation, with a sheet for each facing that is drawn.</summary>
public sealed class SpriteCollection
{
    public List<SpriteData> list = [];

    public SpriteData? GetSprite(int id) => list.Find(sprite => sprite.id == id);

    // The members below edit the catalogue for its authors; the game itself only reads it.
    public void AddNewSprite()
    {
        var sprite = new SpriteData { id = _GetUnusedId(), name = "New Sprite" };
        foreach (var facing in sprite.GetFacings())
            facing.parentId = sprite.id;
        list.Add(sprite);
    }

    public int _GetUnusedId() => CollectionResource.DrawUnusedId(100, 998, list.Select(sprite => sprite.id));

    /// <param name="id">The entry's position, counted from 1.</param>
    public void RemoveSprite(int id) => list.RemoveAt(id - 1);

    /// <summary>Appends a copy that shares its five sheets with the original, under a fresh id.</summary>
    /// <param name="id">The entry's position, counted from 1.</param>
    public void Duplicate(int id)
    {
        var original = list[id - 1];
        list.Add(
            new SpriteData
            {
                id = _GetUnusedId(),
                name = original.name + "-Copy",
                gridSize = original.gridSize,
                renderingLayer = original.renderingLayer,
                renderingOrder = original.renderingOrder,
                bottomTexture = original.bottomTexture,
                bottomRightTexture = original.bottomRightTexture,
                rightTexture = original.rightTexture,
                topRightTexture = original.topRightTexture,
                topTexture = original.topTexture,
            }
        );
    }

    public sealed record SpriteData
    {
        public int id;
        public string name = "";
        public int gridSize = 4;
        public RenderingLayer renderingLayer;
        public int renderingOrder;
        public bool isStaticDirection;
        public TextureData bottomTexture = new();
        public TextureData bottomRightTexture = new();
        public TextureData rightTexture = new();
        public TextureData topRightTexture = new();
        public TextureData topTexture = new();

        public TextureData[] GetFacings() =>
            [bottomTexture, bottomRightTexture, rightTexture, topRightTexture, topTexture];

        /// <summary>A left-hand facing gives its right-hand twin, and a facing without a sheet the bottom one.</summary>
        public TextureData GetTextureData(Direction direction)
        {
            var chosen = direction switch
            {
                Direction.BOTTOM_RIGHT or Direction.BOTTOM_LEFT => bottomRightTexture,
                Direction.RIGHT or Direction.LEFT => rightTexture,
                Direction.TOP_RIGHT or Direction.TOP_LEFT => topRightTexture,
                Direction.TOP => topTexture,
                _ => bottomTexture,
            };
            return chosen.texture is null ? bottomTexture : chosen;
        }
    }

    public sealed class TextureData
    {
        /// <summary>The resource path of the sheet's frames.</summary>
        public string? texture;
        public float offsetX;
        public float offsetY;
        public float scale = 100;
        public int numberOfColumns = 1;
        public int numberOfRows = 1;
        public int framesCount = 1;
        public int fps = 1;

        /// <summary>The frame on which an attack takes effect.</summary>
        public int attackStartFrame = 1;
        public Vector2 bulletStartPosition;
        public RenderingLayer renderingLayer;
        public int renderingOrder;
        public int gridSize = 4;
        public bool isStaticDirection;
        public int parentId;
        public float radius;
    }
}
