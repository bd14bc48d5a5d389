/*
 * Builds the deploy preview, a unit view with a countdown sprite 2.6 above the ground point, and
 * hands both to the HeroSpawnPoint component, whose required members they are.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

internal static class DeployTemplates
{
    [Template(HeroSpawnPoint.TEMPLATE)]
    internal static Node Preview()
    {
        var view = UnitViews.Battle();
        var countdown = new Node("DeployTime") { LocalPosition = new Vector3(0, 2.6f, 0) }.With(
            new WorldSprite
            {
                Facing = Facing.Camera,
                Size = new Vector2(1.4f),
                Queue = Visual.OverlayQueue,
            }
        );
        return new Node("HeroSpawnPoint")
            .With(view.Node, countdown)
            .With(new HeroSpawnPoint { deployTimeRenderer = countdown.Get<WorldSprite>()!, renderController = view });
    }
}
