using Marktide.Client.City;
using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

// Each frame: steer at the target and play the sheet out over the flight; on contact, the hit.
public sealed partial class BaseSingleBullet2D
{
    private static readonly List<Collider> _found = [];

    private bool IsHitEffectActive =>
        hitParticle.IsAlive() && hitParticle.IsActiveInTree && _flight.mDamageType == BulletDamageType.AreaDamage;

    protected override void OnStarted() => mIsAlreadyDestroyed = false;

    protected override void OnFrame()
    {
        if (!_flight.IsFlying)
            return;
        // A shot whose target is gone has nothing left to do.
        if (_flight.mIsHomingBullet && !mTarget.IsAlive())
        {
            Terminate();
            return;
        }
        var toTarget = HomingFlight.GroundOffset(Node.Position, TargetPoint);
        var distance = toTarget.Length();
        _flight.ShowFrame(spriteRenderer, distance);
        // A step of the flight may be longer than the last stretch: then the shot lands on its point.
        if (!_flight.mIsHomingBullet && distance <= Math.Max(ARRIVAL_DISTANCE, _flight.mBulletForce * GameClock.Delta))
        {
            Node.Position = TargetPoint with { Y = 0 };
            Arrive();
            return;
        }
        Node.Position = Node.Position with { Y = 0 };
        var direction = distance > 0 ? toTarget / distance : Vector3.Zero;
        rb.Velocity = new Vector3(direction.X * _flight.mBulletForce, 0, direction.Z * _flight.mBulletForce);
        if (_flight.mIsHomingBullet && TouchesTarget(mTarget!))
            Hit();
    }

    /// <summary>A contact with a combatant's shape, as the engine reports it.</summary>
    public void OnOverlapEnter(Collider other)
    {
        if (_flight.mIsTargetReached)
            return;
        if (mTarget is null && mTargetPosition == Vector3.Zero)
        {
            Terminate();
            return;
        }
        // A unit's shape is on its own object, a building's on a child of it: look up the whole way.
        if (mTarget.IsAlive() && FindCombatant(other.Node) is { } hit && hit.go == mTarget.go)
            Hit();
    }

    private static IBattleItemObjectProtocol? FindCombatant(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Components.OfType<IBattleItemObjectProtocol>().FirstOrDefault() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A shot meets a building at its footprint's edge, and a unit within the unit's own radius.</summary>
    private bool TouchesTarget(IBattleItemObjectProtocol target)
    {
        if (target is not IBuildingCombatant building)
            return GroundDistance(target.tr.Position) <= sphereCollider.Radius + target.GetRadius() * 0.5f;
        var (min, max) = building.GetFootprint();
        var here = Node.Position;
        var edge = new Vector3(Math.Clamp(here.X, min.X, max.X), 0, Math.Clamp(here.Z, min.Z, max.Z));
        return GroundDistance(edge) <= sphereCollider.Radius;
    }

    private void Hit()
    {
        _flight.mIsTargetReached = true;
        Stop();
        if (_flight.mIsMineBullet)
        {
            if (_flight.mDamageType == BulletDamageType.SingleDamage && mTarget.IsAlive())
                ApplyDamage(mTarget);
            else if (_flight.mDamageType == BulletDamageType.AreaDamage)
                AreaDamageEnemies();
        }
        Terminate();
    }

    private void Arrive()
    {
        _flight.mIsTargetReached = true;
        Stop();
        AreaDamageEnemies();
        Terminate();
    }

    private void Stop()
    {
        rb.Velocity = Vector3.Zero;
        _flight.Blast(spriteRenderer, Node.Position, IsHitEffectActive);
        _flight.PlayLandingSound();
    }

    private void ApplyDamage(IBattleItemObjectProtocol battleItemObject)
    {
        var finished = battleItemObject.ApplyDamage(_flight.BlowFor(battleItemObject.IsBuilding()));
        if (finished && battleItemObject == mTarget)
            mTarget = null;
    }

    private void AreaDamageEnemies()
    {
        var center = TargetPoint;
        var hits = Overlaps
            .InCircle(center, attackRange, _found)
            .Select(collider => FindCombatant(collider.Node))
            .Concat(Combatants())
            .OfType<IBattleItemObjectProtocol>()
            .Distinct()
            .Where(other => CanHit(other) && IsWithin(other, center))
            .ToList();
        foreach (var other in hits)
            ApplyDamage(other);
    }

    private bool IsWithin(IBattleItemObjectProtocol other, Vector3 center) =>
        ((other.tr.Position - center) with { Y = 0 }).Length() <= attackRange + other.GetRadius() * 0.5f;

    /// <summary>Raid units carry no shapes of their own, so they are asked for by side.</summary>
    private IEnumerable<IBattleItemObjectProtocol> Combatants() =>
        mItemAttackType == SingleItemAttackType.ATTACKER
            ? MapController.sInstance?.GetBuildings().Values.OfType<IBattleItemObjectProtocol>() ?? []
            : BaseSingleMapHero.All;

    private bool CanHit(IBattleItemObjectProtocol other) =>
        other.IsAlive()
        && other.IsAttackable()
        && (mItemAttackType, other.GetSingleItemAttackType())
            is
                (SingleItemAttackType.ATTACKER, SingleItemAttackType.BUILDING)
                or
                (SingleItemAttackType.DEFENDER or SingleItemAttackType.TOWER, SingleItemAttackType.ATTACKER);

    private void Terminate()
    {
        if (mIsAlreadyDestroyed)
            return;
        mIsAlreadyDestroyed = true;
        if (IsHitEffectActive)
            Node.Destroy(EFFECT_SECONDS);
        else
            Node.Destroy();
    }
}
