/*
 * Gives a side tower its health, damage and range from the shared battle configuration and makes
 * its attack a cannon shot. OnFight launches the bullet at the current target, and OnUpdate keeps
 * the attack container turned to the tower's facing.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>A side tower, which fires cannon shots. No battle set-up places one yet.</summary>
public sealed class ShopTower : BaseTower
{
    public Node? attackContainer;

    private static BattleTowerConfig Config => Marktide.Shared.Rules.Config.Deserialize().battleTower;

    /// <summary>
    /// A central level of 0 counts as 1, so the config is never asked for a level below 1.
    /// </summary>
    private static int Level => Math.Max(1, App.user.centralLevel);

    public override int GetMaxHealth() => Config.GetBaseHealth(Level);

    public override int GetForce() => Config.GetBaseDamage(Level);

    public override float GetAttackRange() => Config.range;

    public override void OnFight()
    {
        AudioManager.sInstance?.Play(AudioType.ATTACK_TOWER);
        // The shot is heard even when the target has gone in the meantime, but no bullet is made
        // for it.
        if (!target.IsAlive())
            return;
        var isMineBullet = IsBot || IsMine;
        BaseBullet2D
            .CreateBullet(
                attackPos ?? Node,
                target,
                BulletSpriteType.CANNON,
                BulletDamageType.SingleDamage,
                isMineBullet,
                IsBot
            )
            .Go(GetForce(), 0, 1);
    }

    protected override void OnUpdate()
    {
        if (attackContainer == null)
            return;
        var facesLeft = renderController.direction is >= Common.Direction.TOP_LEFT and <= Common.Direction.BOTTOM_LEFT;
        var negate = IsMasterClient ? facesLeft : !facesLeft;
        var scale = attackContainer.LocalScale;
        // The sign is set afresh from the size each frame, so the container does not flip back and
        // forth.
        attackContainer.LocalScale = new Vector3(
            MathF.Abs(scale.X) * (negate ? -1 : 1),
            IsMasterClient ? 1 : -1,
            scale.Z
        );
    }
}
