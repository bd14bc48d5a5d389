namespace Marktide.Client.Raid.Units;

/// <summary>
/// A combatant that this client alone plays on the city map, in a raid or the tutorial's staged raid: a unit of
/// either side or a standing tower. It keeps its side, health, hit listener and, for a defender, its post.
/// </summary>
public abstract class BaseSingleBattleItemObject : BaseController, ISingleViewedUnit, IBattleItemObjectProtocol
{
    /// <summary>How far around itself a defender looks for raiders.</summary>
    public const float DEFENDER_SEARCH_RADIUS = 3;

    protected SingleItemAttackType mItemAttackType = SingleItemAttackType.ATTACKER;
    protected IBaseBattleItemObjectListener? mListener;
    protected int mCurrentHealth = 1;
    protected DefenderState mDefenderState = DefenderState.RETURNED_START_POSITION;

    /// <summary>A defender's post, taken when its side is set.</summary>
    public Vector3 startPosition;

    public abstract bool IsTower { get; }
    public bool IsBot => mItemAttackType != SingleItemAttackType.ATTACKER;
    public Node? attackPos => RenderController?.AttackPos;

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

    public virtual void SetSingleItemAttackType(SingleItemAttackType itemAttackType)
    {
        mItemAttackType = itemAttackType;
        startPosition = Node.Position;
    }

    public SingleItemAttackType GetSingleItemAttackType() => mItemAttackType;

    public void SetListener(IBaseBattleItemObjectListener listener) => mListener = listener;

    public int GetCurrentHealth() => mCurrentHealth;

    public abstract int GetMaxHealth();

    public abstract int GetForce();

    public abstract int GetMinTargetDistance();

    public abstract bool IsMovable();

    public abstract float GetMovementSpeed();

    public abstract void OnFight();

    public abstract float GetAttackRange();

    public abstract bool IsRangedAttack();

    public abstract float GetAttackDelay();

    public virtual float GetFPSRatio(Common.State state, float fpsCurrent) => fpsCurrent;

    public abstract bool IsAirCraft();

    public abstract bool IsBuildingOnlyAttack();

    public virtual bool IsAttackable() => mCurrentHealth > 0;

    public abstract Component? GetCollider();

    public abstract bool ApplyDamage(int damage);

    public virtual void OnAnimationFrameChanged(int frame, int frameCount) { }

    /// <summary>The sheet reached its striking frame.</summary>
    public virtual void OnStartAttackAnimation() => OnFight();

    public void PlayAudioEffect(AudioType audioType, bool loop = false) =>
        AudioManager.sInstance?.Play(audioType, loop);

    public void PlayAudioEffectIfNotPlaying(AudioType audioType, bool loop = false) =>
        AudioManager.sInstance?.PlayIfNotPlaying(audioType, loop);

    public void StopAudioEffect(AudioType audioType) => AudioManager.sInstance?.StopIfPlaying(audioType);

    /// <summary>
    /// For a defender, the raider nearest to it whose body reaches into a circle of that radius around it; a later one
    /// at the same distance wins. Nobody for a raider, which fights buildings only.
    /// </summary>
    public BaseSingleMapHero? GetNearestHeroTarget(float radius)
    {
        if (IsBuildingOnlyAttack() || mItemAttackType != SingleItemAttackType.DEFENDER)
            return null;
        BaseSingleMapHero? nearest = null;
        var nearestDistance = float.MaxValue;
        var here = Node.Position;
        var heroes = BaseSingleMapHero.All;
        // By index: the loop runs for every defender in every frame, and an enumerator of the list would be garbage.
        for (var i = 0; i < heroes.Count; i++)
        {
            var hero = heroes[i];
            if (
                hero.GetSingleItemAttackType() != SingleItemAttackType.ATTACKER
                || !hero.IsAttackable()
                || !hero.Node.IsActiveInTree
            )
                continue;
            var distance = here.GroundDistance(hero.Node.Position);
            if (distance - hero.GetRadius() > radius || distance > nearestDistance)
                continue;
            (nearest, nearestDistance) = (hero, distance);
        }
        return nearest;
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
