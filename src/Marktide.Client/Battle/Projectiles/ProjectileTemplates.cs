/*
 * Builds the node trees for bullets and bombs under the template names that their classes declare.
 * Both methods take a camera-facing sprite node from Picture, hand its WorldSprite to the
 * behaviour and attach the node to the tree.
 */
namespace Marktide.Client.Battle;

/// <summary>The short-lived objects of the battle. Each picture stands up to face the camera.</summary>
internal static class ProjectileTemplates
{
    [Template(BaseBullet2D.TEMPLATE)]
    internal static Node Bullet()
    {
        var (picture, trigger) = (Picture("Sprite"), new CircleCollider(0.4f) { IsTrigger = true });
        return new Node("BaseBullet2D")
            .With(trigger)
            .With(new BaseBullet2D { spriteRenderer = picture.Get<WorldSprite>()!, sphereCollider = trigger })
            .With(picture);
    }

    [Template(BombBullet2D.TEMPLATE)]
    internal static Node Bomb()
    {
        var picture = Picture("Sprite", 3);
        // The position is streamed because OnFrame moves the bomb on its owner's client alone.
        return new Node("BombBullet2D")
            .With(new NetworkView { StreamsPosition = true })
            .With(new BombBullet2D { spriteRenderer = picture.Get<WorldSprite>()! })
            .With(picture);
    }

    private static Node Picture(string name, float size = 1) =>
        new Node(name).With(new WorldSprite { Facing = Facing.Camera, Size = new Vector2(size) });
}
