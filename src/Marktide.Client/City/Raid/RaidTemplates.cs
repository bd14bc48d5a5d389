namespace Marktide.Client.City.Raid;

internal static class RaidTemplates
{
    /// <summary>One cell where no unit may be sent, laid faintly over the ground.</summary>
    [Template(WarGroundManager.RED_TILE)]
    private static Node RedTile() =>
        new Node("RedTile").With(
            new Node("Cell") { LocalPosition = new(0.5f, 0.02f, 0.5f) }.With(
                new WorldSprite
                {
                    Facing = Facing.Ground,
                    Sprite = Resources.Sprite("Image/Ground/grid_red"),
                    Color = Color.White.WithAlpha(0.45f),
                    Queue = Visual.DecalQueue,
                }
            )
        );
}
