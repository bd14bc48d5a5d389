namespace Marktide.Client.Raid;

/// <summary>The raid's shot: a picture that faces the camera, a trigger for its contacts and a body that flies it.</summary>
internal static class BulletTemplates
{
    [Template(BaseSingleBullet2D.TEMPLATE)]
    internal static Node Build()
    {
        var picture = new Node("Sprite").With(new WorldSprite { Facing = Facing.Camera, Size = Vector2.One });
        var trigger = new CircleCollider(0.4f) { IsTrigger = true };
        var body = new RigidBody { IsKinematic = false };
        var bullet = new BaseSingleBullet2D
        {
            rb = body,
            spriteRenderer = picture.Get<WorldSprite>()!,
            sphereCollider = trigger,
            hitParticle = new Node("HitParticle"),
        };
        return new Node("BaseSingleBullet2D").With(body).With(trigger).With(bullet).With(picture, bullet.hitParticle);
    }
}
