using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

/// <summary>
/// A combatant that this client alone plays on the city map, in a raid or the tutorial's staged raid: a unit of
/// either side or a standing tower. Over the shared fighter it keeps its side, hit listener and, for a defender, its
/// post; its hooks start with the unit and stop with its end.
/// </summary>
public abstract class BaseSingleBattleItemObject : Combatant, ISingleViewedUnit, IBattleItemObjectProtocol
{
    /// <summary>How far around itself a defender looks for raiders.</summary>
    public const float DEFENDER_SEARCH_RADIUS = 3;

    protected SingleItemAttackType mItemAttackType = SingleItemAttackType.ATTACKER;
    protected IBaseBattleItemObjectListener? mListener;
    protected DefenderState mDefenderState = DefenderState.RETURNED_START_POSITION;

    /// <summary>A defender's post, taken when its side is set.</summary>
    public Vector3 startPosition;

    private bool mIsStarted;

    protected BaseSingleBattleItemObject() => mCurrentHealth = 1;

    public bool IsBot => mItemAttackType != SingleItemAttackType.ATTACKER;

    public Node tr
    {
        get => Node;
        set { }
    }

    public Node go
    {
        get => Node;
        set { }
    }

    public DefenderState DefenderState => mDefenderState;

    protected abstract BaseSingleItemCtrl? RenderController { get; }

    protected override UnitViewCtrl? UnitView => RenderController;

    public virtual void SetSingleItemAttackType(SingleItemAttackType itemAttackType)
    {
        mItemAttackType = itemAttackType;
        startPosition = Node.Position;
    }

    public SingleItemAttackType GetSingleItemAttackType() => mItemAttackType;

    public void SetListener(IBaseBattleItemObjectListener listener) => mListener = listener;

    public abstract int GetMinTargetDistance();

    public abstract Component? GetCollider();

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDestroyed() { }

    protected sealed override void OnStarted()
    {
        mIsStarted = true;
        OnStart();
    }

    protected sealed override void OnFrame()
    {
        if (mIsStarted)
            OnUpdate();
    }

    /// <summary>A unit that never started has nothing to stop.</summary>
    protected sealed override void OnDisposed()
    {
        if (mIsStarted)
            OnDestroyed();
    }

    /// <summary>The sheet reached its striking frame.</summary>
    public virtual void OnStartAttackAnimation() => OnFight();

    /// <summary>
    /// For a defender, the raider nearest to it whose body reaches into a circle of that radius around it; a later one
    /// at the same distance wins. Nobody for a raider, which fights buildings only.
    /// </summary>
    public BaseSingleMapHero? GetNearestHeroTarget(float radius)
    {
        if (IsBuildingOnlyAttack() || mItemAttackType != SingleItemAttackType.DEFENDER)
            return null;
        var grid = BaseSingleMapHero.Grid();
        var raiders = new RaidersInReach(Node.Position, radius);
        var within = radius + BaseSingleMapHero.WidestRadius + BaseSingleMapHero.MOVE_SLACK;
        var nearest = grid.FindNearest(
            Node.Position,
            within,
            BaseSingleMapHero.MOVE_SLACK,
            ref raiders,
            BaseSingleMapHero.SearchList
        );
        return nearest < 0 ? null : grid[nearest];
    }

    /// <summary>How far a raider is, for the raiders whose bodies reach into a defender's circle.</summary>
    private readonly struct RaidersInReach(Vector3 here, float radius) : INearnessMeasure<BaseSingleMapHero>
    {
        public float Measure(BaseSingleMapHero hero, Vector3 place)
        {
            if (
                hero.GetSingleItemAttackType() != SingleItemAttackType.ATTACKER
                || !hero.IsAttackable()
                || !hero.Node.IsActiveInTree
            )
                return float.PositiveInfinity;
            var distance = here.GroundDistance(hero.Node.Position);
            return distance - hero.GetRadius() > radius ? float.PositiveInfinity : distance;
        }
    }

    /// <summary>The bar shows while the combatant is hurt, and how much of its health is left.</summary>
    protected void UpdateHealthBar()
    {
        if (RenderController?.UI.energyBarUIInstance is not { } bar)
            return;
        bar.SetVisibility(mCurrentHealth > 0 && mCurrentHealth < GetMaxHealth());
        bar.SetProgress(mCurrentHealth * 100f / Math.Max(1, GetMaxHealth()));
    }
}
