namespace Marktide.Client.Combat;

/// <summary>
/// Bakes every frame that some kinds of unit can show, in each state and facing, before a fight needs them: a unit
/// that walks on, turns or strikes for the first time then finds its sheet ready instead of baking it in that frame.
/// The same goes for the sheets of a fight's effects.
/// </summary>
public static class UnitSheets
{
    /// <param name="viewScale">The scale that the views of these units are bound at.</param>
    /// <param name="pixelsPerUnit">The camera's, as the fight will be seen.</param>
    public static Task Prepare(IEnumerable<int> itemIds, float viewScale, float pixelsPerUnit) =>
        Prepare(
            itemIds,
            viewScale,
            pixelsPerUnit,
            item => [.. item.idleSprites, .. item.walkSprites, .. item.attackSprites, .. item.destroyedSprites]
        );

    /// <summary>Like <see cref="Prepare(IEnumerable{int}, float, float)"/>, for units that only stand and walk.</summary>
    public static Task PrepareWalks(IEnumerable<int> itemIds, float viewScale, float pixelsPerUnit) =>
        Prepare(itemIds, viewScale, pixelsPerUnit, item => [.. item.idleSprites, .. item.walkSprites]);

    private static Task Prepare(
        IEnumerable<int> itemIds,
        float viewScale,
        float pixelsPerUnit,
        Func<ItemsCollection.ItemData, IEnumerable<int>> sheetsOf
    )
    {
        var pictures = new List<(Sprite Sprite, float Scale)>();
        foreach (var item in itemIds.Distinct().Select(Items.GetItem).OfType<ItemsCollection.ItemData>())
        {
            foreach (var sheet in sheetsOf(item).Select(Sprites.GetSprite))
            foreach (var facing in sheet?.GetFacings() ?? [])
                AddFrames(pictures, facing, item.gridSize * viewScale, pixelsPerUnit);
        }
        return Sprite.BakeAllAhead(pictures);
    }

    /// <summary>Bakes the frames of one sheet, shown at <paramref name="size"/> on a node of scale 1.</summary>
    public static Task PrepareSheet(string path, Vector2 size, float pixelsPerUnit) =>
        Sprite.BakeAllAhead([
            .. Resources.Sprites(path).Select(frame => (frame, WorldSprite.BakeScaleOf(frame, 1, pixelsPerUnit, size))),
        ]);

    private static void AddFrames(
        List<(Sprite Sprite, float Scale)> pictures,
        SpriteCollection.TextureData facing,
        float viewScale,
        float pixelsPerUnit
    )
    {
        if (facing.texture is null)
            return;
        // As large as a flinch draws it: a bake finer than the one wanted serves the ordinary frames as well.
        var worldScale = viewScale * RenderQuadCtrl.SizeOf(facing) * (1 + RenderQuadCtrl.FLINCH_STRETCH);
        foreach (var frame in Resources.Sprites(facing.texture))
            pictures.Add((frame, WorldSprite.BakeScaleOf(frame, worldScale, pixelsPerUnit)));
    }
}
