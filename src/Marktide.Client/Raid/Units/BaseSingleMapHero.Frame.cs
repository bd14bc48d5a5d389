using Marktide.Client.City;
using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

// Each frame: follow the target, strike it from reach, or walk home; and the fall.
public sealed partial class BaseSingleMapHero
{
    private readonly DecorationSeeThrough _seeThrough = new();

    /// <summary>Raised once when the last raider outside a raid falls, as in the tutorial's staged raid.</summary>
    public static event Action? LastStagedAttackerDestroyed;

    /// <summary>Raised when a raider falls during a raid, so that the raid can test for its end.</summary>
    public static event Action? AttackerDestroyed;

    protected override void OnStart()
    {
        base.OnStart();
        Enlist(this);
        renderController.SetState(Common.State.IDLE);
        renderController.SetDirection(Common.Direction.BOTTOM);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_isDead)
            return;
        // A defender walks through hedges, which show it while it is in them.
        if (mItemAttackType == SingleItemAttackType.DEFENDER)
            _seeThrough.Update(Node.Position);
        // A target whose view went with a reloaded map is no fall: the raider just leaves, telling no one.
        if (mItemAttackType == SingleItemAttackType.ATTACKER && mTarget is { } gone && !gone.IsAlive())
        {
            _isDead = true;
            Node.Destroy();
            return;
        }
        if (!HasLiveTarget())
            mTarget = null;
        if (mTarget is null && GetNearestHeroTarget(DEFENDER_SEARCH_RADIUS) is { } raider)
            SetTarget(raider);
        if (mTarget is null)
        {
            // A raider's building has fallen: its job is done. A copper goes back to its post.
            if (mItemAttackType == SingleItemAttackType.ATTACKER)
                Die();
            else
                ReturnStartPositionIfNeeded();
            return;
        }
        if (BreakObstacle())
            return;
        if (IsInReach(mTarget))
        {
            Follower.Destination = null;
            Follower.CanMove = false;
            Face(ClosestPoint(mTarget));
            SetState(Common.State.ATTACK);
            return;
        }
        Follower.CanMove = mIsMovable;
        WalkTo(Approach(mTarget), GetAttackRange() * 0.5f);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Discharge(this);
        _seeThrough.Leave();
        if (!Stage.IsUnloading)
            StopAudioEffect(battleCard.type.GetWalkingAudioType());
    }

    private bool HasLiveTarget() => mTarget is { } target && target.IsAlive() && !target.IsTerminated();

    /// <summary>A raider whose way crosses a hedge walks up to it and strikes it until it falls.</summary>
    private bool BreakObstacle()
    {
        if (_obstacle is { } old && (!old.IsAlive() || old.IsTerminated()))
            _obstacle = null;
        if (_obstacle is not { } hedge)
            return false;
        if (!IsInReach(hedge))
        {
            Follower.CanMove = mIsMovable;
            WalkTo(Approach(hedge), GetAttackRange() * 0.5f);
            return true;
        }
        Follower.Destination = null;
        Follower.CanMove = false;
        Face(ClosestPoint(hedge));
        SetState(Common.State.ATTACK);
        return true;
    }

    private void WalkTo(Vector3 point, float stopDistance)
    {
        if (Follower.Destination is not { } old || old.GroundDistance(point) > 0.25f)
        {
            Follower.StopDistance = stopDistance;
            Follower.Destination = point;
            RequestPath(point);
        }
        var isWalking = Follower.RemainingDistance > stopDistance && Follower.CanMove;
        SetState(isWalking ? Common.State.WALK : Common.State.IDLE);
        if (isWalking)
            Face(Follower.SteeringPoint);
    }

    private void SetState(Common.State state)
    {
        if (renderController.state == state)
            return;
        renderController.SetState(state);
        OnStateChanged(state);
    }

    /// <summary>Its footsteps sound while it walks.</summary>
    private void OnStateChanged(Common.State currentState)
    {
        var walking = battleCard.type.GetWalkingAudioType();
        if (currentState == Common.State.WALK)
            PlayAudioEffectIfNotPlaying(walking, loop: true);
        else
            StopAudioEffect(walking);
    }

    private void Face(Vector3 point)
    {
        var toPoint = point - Node.Position;
        if (Math.Abs(toPoint.X) < 0.001f && Math.Abs(toPoint.Z) < 0.001f)
            return;
        var angle = float.RadiansToDegrees(MathF.Atan2(toPoint.Z, toPoint.X));
        var direction = CommonDirectionExtensions.GetDirectionByRange(angle < 0 ? angle + 360 : angle);
        if (renderController.direction != direction)
            renderController.SetDirection(direction);
    }

    /// <summary>A building is reached at its footprint's edge, a unit at its position.</summary>
    private bool IsInReach(IBattleItemObjectProtocol target) =>
        Node.Position.GroundDistance(ClosestPoint(target)) <= GetAttackRange() + REACH_SLACK;

    private Vector3 ClosestPoint(IBattleItemObjectProtocol target)
    {
        if (target is not IBuildingCombatant building)
            return target.tr.Position;
        var (min, max) = building.GetFootprint();
        var here = Node.Position;
        return new(Math.Clamp(here.X, min.X, max.X), 0, Math.Clamp(here.Z, min.Z, max.Z));
    }

    /// <summary>Where to walk for a strike: the nearest of a building's edge points, or the unit itself.</summary>
    private Vector3 Approach(IBattleItemObjectProtocol target)
    {
        if (target is not IBuildingCombatant building)
            return target.tr.Position;
        var points = building.GetEdgePoints();
        // A building whose edge is not yet laid out is walked to at the nearest point of its footprint.
        if (points.Count == 0)
            return ClosestPoint(target);
        // By index and without a closure, as it runs for every raider in every frame; the first of equally near
        // points wins.
        var here = Node.Position;
        var (nearest, best) = (points[0], points[0].GroundDistance(here));
        for (var i = 1; i < points.Count; i++)
        {
            if (points[i].GroundDistance(here) < best)
                (nearest, best) = (points[i], points[i].GroundDistance(here));
        }
        return nearest;
    }

    private void ShowHealth()
    {
        UpdateHealthBar();
        IsHealthBarShown =
            renderController.UI.energyBarUIInstance != null && mCurrentHealth > 0 && mCurrentHealth < GetMaxHealth();
    }

    private void Die()
    {
        _isDead = true;
        mCurrentHealth = 0;
        Follower.Destination = null;
        Follower.CanMove = false;
        renderController.UI.ShowEnergyBarUI(false);
        IsHealthBarShown = false;
        SetState(Common.State.DESTROYED);
        AudioManager.sInstance?.Play(battleCard.type.GetDestroyAudioType());
        DestroyParticle.Instantiate(Node.Position, isTower: false, isLocal: true);
        // It sinks under the puff before it goes, so that a player sees it fall.
        Tween.Value(Node, 1, 0, FALL_SECONDS, scale => Node.LocalScale = new Vector3(1, scale, 1));
        Node.Destroy(FALL_SECONDS);
        if (mItemAttackType != SingleItemAttackType.ATTACKER)
            return;
        if (Map2dActivity.isAttackMode)
            AttackerDestroyed?.Invoke();
        else if (CountAlive(SingleItemAttackType.ATTACKER) == 0)
            LastStagedAttackerDestroyed?.Invoke();
    }
}
