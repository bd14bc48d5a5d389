/*
 * Builds the node trees for the two effects, each a root with a NetworkView, its effect component
 * and camera-facing pictures as children.
 */
namespace Marktide.Client.Combat;

/// <summary>The puffs and blasts that end a fight's shots and units, in a raid and in a battle alike.</summary>
internal static class FlightTemplates
{
    [Template(DestroyParticle.TEMPLATE)]
    internal static Node Puff()
    {
        // The component is handed the same WorldSprite objects that sit on the child nodes, so
        // switching a sprite's node on or off hides or shows that child. Both are 3 by 3 units,
        // and the wreck stays visible until OnCreated hides it.
        var (puff, wreck) = (Picture("Animation", DestroyParticle.SIZE), Picture("Destroyed", DestroyParticle.SIZE));
        return new Node("DestroyParticle")
            .With(new NetworkView())
            .With(
                new DestroyParticle
                {
                    destroyAnimationRenderer = puff.Get<WorldSprite>()!,
                    destroyedRenderer = wreck.Get<WorldSprite>()!,
                }
            )
            .With(puff, wreck);
    }

    [Template(BattleParticleEffect.TEMPLATE)]
    internal static Node Effect()
    {
        var picture = Picture("Animation", 3);
        return new Node("BattleParticleEffect")
            .With(new NetworkView())
            .With(new BattleParticleEffect { animationRenderer = picture.Get<WorldSprite>()! })
            .With(picture);
    }

    private static Node Picture(string name, float size = 1) =>
        new Node(name).With(new WorldSprite { Facing = Facing.Camera, Size = new Vector2(size) });
}
