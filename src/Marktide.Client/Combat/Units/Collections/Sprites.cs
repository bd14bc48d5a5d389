namespace Marktide.Client.Combat;

/// <summary>The loaded sprite catalogue, and the sheets that have been shown so far.</summary>
public static class Sprites
{
    public const int BASE_RENDER_QUEUE = 3000;
    public const int QUEUES_PER_LAYER = 100;

    public static readonly Dictionary<string, SheetMaterial> textureMaterialMap = [];
    public static Dictionary<int, SpriteCollection.SpriteData> sprites = [];

    public static void LoadSprites() => Fill(CollectionResource.Read<SpriteCollection>());

    // The splash screen loads it so, while it waits.
    public static IEnumerable<Wait> LoadSpritesAsync(Action<float>? progress) =>
        CollectionResource.ReadInBackground<SpriteCollection>(progress, Fill);

    public static SpriteCollection.SpriteData? GetSprite(int id) => sprites.GetValueOrDefault(id);

    /// <summary>The one material of a sheet. The last call decides its render queue.</summary>
    public static SheetMaterial GetTextureMaterial(string texture, Common.RenderingLayer layer, int renderingOrder)
    {
        if (!textureMaterialMap.TryGetValue(texture, out var material))
            textureMaterialMap[texture] = material = new SheetMaterial(Resources.Sprites(texture));
        material.renderQueue = BASE_RENDER_QUEUE + (int)layer * QUEUES_PER_LAYER + renderingOrder;
        return material;
    }

    private static void Fill(SpriteCollection collection) =>
        sprites = collection.list.ToDictionary(sprite => sprite.id);
}
