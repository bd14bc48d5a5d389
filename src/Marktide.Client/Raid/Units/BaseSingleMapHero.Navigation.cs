using Marktide.Client.City;
using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

// How a unit finds its way: what its side may walk on and at what cost, the raider's detour through a hedge that
// stands in its way, and the defender's walk back to its post.
public sealed partial class BaseSingleMapHero
{
    private const int BUILDING_PENALTY = 10000;
    private const int OPEN_AND_BUILDINGS = 0b011;
    private const int EVERYWHERE = 0b111;
    private const float POST_STOP_DISTANCE = 0.3f;

    /// <summary>The rule holds nothing of its own, so every raider's requests share one.</summary>
    private static readonly CustomTraversalProvider _raiderWay = new();

    private PathSearcher? mSeeker;

    private PathSearcher Seeker => mSeeker ??= Node.Require<PathSearcher>();

    /// <summary>What it is walking to and striking now: a hedge in its way, else its target.</summary>
    public IBattleItemObjectProtocol? NavigationTarget => _obstacle ?? mTarget;

    /// <summary>How far from the target's centre its body reaches.</summary>
    public float GetTargetRadius() =>
        NavigationTarget is { } aim && aim.IsAlive() ? aim.GetRadius() * Math.Abs(aim.tr.LocalScale.X) : 0;

    /// <summary>Buildings cost a fortune to cross; hedges too, unless the unit may walk through them.</summary>
    public void SetPenalties(bool walkDecor)
    {
        Seeker.TagPenalties[Building2dController.BUILDING_TAG] = BUILDING_PENALTY;
        Seeker.TagPenalties[Building2dController.DECORATION_TAG] = walkDecor ? 0 : BUILDING_PENALTY;
        Seeker.TraversableTags = walkDecor ? EVERYWHERE : OPEN_AND_BUILDINGS;
    }

    public void PrepareRigidbody() => Node.Get<RigidBody>()?.Mass = mItemAttackType.GetMass();

    /// <summary>A raider keeps to its one path; a defender plans again and again after its moving target.</summary>
    private void UpdateNavigationTarget()
    {
        if (!IsMovable())
            return;
        var isDefender = mItemAttackType == SingleItemAttackType.DEFENDER;
        if (isDefender)
            mDefenderState = DefenderState.TARGET_FOUND;
        (Follower.Replans, Follower.ReplanInterval) = (isDefender, isDefender ? 0.1f : 2);
        Follower.MaxSpeed = GetMovementSpeed();
        // The next frame plans afresh toward the new target.
        Follower.Destination = null;
    }

    private void PrepareNavigation()
    {
        if (mItemAttackType == SingleItemAttackType.DEFENDER)
            SetPenalties(walkDecor: true);
        else if (mItemAttackType == SingleItemAttackType.ATTACKER)
            SetPenalties(walkDecor: false);
        PrepareRigidbody();
        Seeker.PathCompleted -= PathCallback;
        Seeker.PathCompleted += PathCallback;
    }

    private void RequestPath(Vector3 destination)
    {
        if (mItemAttackType == SingleItemAttackType.ATTACKER)
            Seeker.Request(Node.Position, destination, _raiderWay);
        else
            Follower.SearchPath();
    }

    /// <summary>
    /// A raider that found no way at all tries once more with hedges allowed. One whose way to its building crosses a
    /// hedge goes for the first such hedge along the way.
    /// </summary>
    private void PathCallback(NavPath path)
    {
        if (_isDead || mItemAttackType != SingleItemAttackType.ATTACKER)
            return;
        if (path.HasFailed)
        {
            Seeker.TraversableTags = EVERYWHERE;
            if (NavigationTarget is { } aim && aim.IsAlive())
                Seeker.Request(Node.Position, aim.tr.Position);
            return;
        }
        Seeker.TraversableTags = OPEN_AND_BUILDINGS;
        if (_obstacle is not null || mTarget is not IBuildingCombatant)
            return;
        foreach (var node in path.Nodes)
        {
            if (DecorationAt(node) is not { } hedge)
                continue;
            _obstacle = hedge;
            UpdateNavigationTarget();
            return;
        }
    }

    private IBattleItemObjectProtocol? DecorationAt(Vector3 point)
    {
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Z));
        var width = GroundManager.NODE_WIDTH;
        if (x < 0 || z < 0 || x >= width || z >= width || GroundManager.instance is not { } ground)
            return null;
        var id = ground[x, z];
        return
            id != GroundManager.EMPTY
            && MapController.sInstance?.GetBuildings().TryGetValue(id, out var view) == true
            && view.GetBuilding().isDecoration
            && view != mTarget
            && view.IsAttackable()
            ? view
            : null;
    }

    /// <summary>A defender without a target walks back to its post, and stands there.</summary>
    private void ReturnStartPositionIfNeeded()
    {
        if (mItemAttackType != SingleItemAttackType.DEFENDER)
            return;
        if (mDefenderState is not (DefenderState.RETURNING_START_POSITION or DefenderState.RETURNED_START_POSITION))
            mDefenderState = DefenderState.RETURN_START_POSITION;
        if (mDefenderState == DefenderState.RETURN_START_POSITION)
        {
            mDefenderState = DefenderState.RETURNING_START_POSITION;
            (Follower.StopDistance, Follower.Destination) = (POST_STOP_DISTANCE, startPosition);
            Follower.SearchPath();
        }
        else if (mDefenderState == DefenderState.RETURNING_START_POSITION && Follower.HasArrived)
            mDefenderState = DefenderState.RETURNED_START_POSITION;
        Follower.CanMove = mIsMovable;
        var isWalking = mDefenderState == DefenderState.RETURNING_START_POSITION && Follower.CanMove;
        SetState(isWalking ? Common.State.WALK : Common.State.IDLE);
        if (isWalking)
            Face(Follower.SteeringPoint);
    }
}
