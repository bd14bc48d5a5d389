using Marktide.Client.City;

namespace Marktide.Client.Raid;

internal static class RaidTemplates
{
    /// <summary>The cells where no unit may be sent, laid faintly over the ground; its picture is set when it is laid.</summary>
    [Template(TemplateManager.RED_AREA)]
    internal static Node RedArea() =>
        new Node("RedArea") { LocalPosition = new(0, 0.02f, 0) }.With(
            new WorldSprite
            {
                Facing = Facing.Ground,
                Pivot = Vector2.Zero,
                Color = Color.White.WithAlpha(0.45f),
                Queue = Visual.DecalQueue,
            }
        );
}
