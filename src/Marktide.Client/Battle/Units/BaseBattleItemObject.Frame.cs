using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

// The steps of a frame: target, path, muzzle, render state and facing.
public abstract partial class BaseBattleItemObject
{
    protected virtual void BindViews() { }

    protected virtual void Prepare() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnStateChanged(Common.State currentState) { }

    protected override void OnCreated()
    {
        thisTransform = Node;
        mAIPath = Node.Get<PathFollower>();
        mAIDestinationSetter = Node.Get<DestinationTracker>();
        BindViews();
        Enlist();
        if (!IsTower)
            aiPathPosition = Node;
    }

    protected override void OnStarted()
    {
        mCurrentHealth = GetMaxHealth();
        healthBar?.SetCurrentHealth(mCurrentHealth);
        Prepare();
    }

    protected override void OnFrame()
    {
        if (IsSimulatedHere && !target.IsAlive())
            (target, isLockedAttackState, isAttacking, isFocusedToTarget) = (null, false, false, false);
        UpdatePerSecond();
        OnUpdate();
        UpdateAttackPositionRotation();
        UpdateRenderState();
    }

    protected override void OnDisposed()
    {
        Discharge();
        OnDestroyed();
    }

    /// <summary>The target step. Despite its name it runs every frame, while the unit looks for a target.</summary>
    private void UpdatePerSecond()
    {
        if (IsSimulatedHere && !isFocusedToTarget && IsAttackable())
            UpdateTarget();
    }

    private void UpdateTarget()
    {
        var position = thisPosition;
        var hero = GetBestTargetObject(targetSelectionRange);
        var tower = GetBestTowerTarget();
        var candidate = (hero, tower) switch
        {
            ({ } h, { } t) => Vector3.Distance(position, t.thisPosition) < Vector3.Distance(position, h.thisPosition)
                ? t
                : h,
            ({ } h, null) => h,
            (null, { } t) => t,
            _ => null,
        };
        if (candidate == null || (target.IsAlive() && target.ViewId == candidate.ViewId && target == candidate))
            return;
        View?.CallOthers(BattleRemoteCalls.TARGET, ViewId, candidate.ViewId);
        target = candidate;
        UpdateNavigationTarget();
    }

    internal BaseBattleItemObject? GetBestTargetObject(float radius)
    {
        if (IsBuildingOnlyAttack() || IsCustomer())
            return null;
        // Of the enemy heroes whose circles reach into the range, the nearest; the last created wins a tie. The grid
        // looks at the heroes near the unit first, since every unit asks this in every frame.
        var grid = HeroGrid();
        var heroes = new EnemyHeroes(this, thisPosition, radius);
        var best = grid.FindNearest(thisPosition, radius + _heroReach + HERO_MOVE_SLACK, 0, ref heroes, _nearHeroes);
        return best < 0 ? null : grid[best];
    }

    /// <summary>A hero's distance from a unit, for the heroes that the unit may take as its target.</summary>
    private readonly struct EnemyHeroes(BaseBattleItemObject unit, Vector3 here, float radius)
        : INearnessMeasure<BaseHero>
    {
        public float Measure(BaseHero hero, Vector3 place) =>
            unit.IsEnemyAndAttackableTarget(hero) && hero.ReachesInto(here, radius)
                ? Vector3.Distance(here, place)
                : float.PositiveInfinity;
    }

    private BaseBattleItemObject? GetBestTowerTarget()
    {
        if (IsTower)
            return null;
        if (IsCustomer())
            return IsBot ? BattleActivity.GetMyCustomerTower() : BattleActivity.GetEnemyCustomerTower();
        // The bot's units go for this client's towers, and this client's for the rest.
        BaseBattleItemObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var tower in CreatedTowers)
        {
            var isCandidate = tower.IsMine == IsBot && BattleActivity.IsLive(tower) && tower.IsAttackable();
            if (!isCandidate || !IsEnemyAndAttackableTarget(tower))
                continue;
            var distance = Vector3.Distance(thisPosition, tower.thisPosition);
            if (distance <= bestDistance)
                (best, bestDistance) = (tower, distance);
        }
        return best;
    }

    private void UpdateNavigationTarget()
    {
        attackRange = GetAttackableRange();
        if (!IsMovable() || mAIPath == null || target == null)
            return;
        isAttacking = false;
        mAIPath.MaxSpeed = GetMovementSpeed();
        mAIPath.StopDistance = GetAttackableRange();
        mAIDestinationSetter?.Target = target.thisTransform;
        mAIPath.Destination = target.thisPosition;
        mAIPath.SearchPath();
    }

    private void UpdateAttackPositionRotation()
    {
        if (!IsSimulatedHere || !target.IsAlive() || !IsAttackable() || attackPos == null)
            return;
        var toTarget = (target.thisPosition - thisPosition) with { Y = 0 };
        var distance = toTarget.Length();
        if (distance <= attackRange && IsMovable() && mAIPath != null)
            mAIPath.StopDistance = MathF.Min(mAIPath.RemainingDistance, mAIPath.StopDistance);
        isAttacking = distance <= attackRange;
    }
}
