/*
 * Makes a city building a raid target that can be hurt, looted and, as a tower, defended. A feed
 * prepares it: full health, new edge points, the loot widget and a tower's coppers. Blows then
 * come in through ApplyDamage, which lowers the health, refreshes the bar and, at zero, removes a
 * decoration from the map or marks a raided building as attacked and tells the raid. Loot is
 * worked out at each query from the current health, the maximum and the type of the card last
 * sent.
 */
using Marktide.Client.City;
using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

/// <summary>
/// A building as a raid's target: health from its level, the loot that a raid can still carry off, and for a security
/// tower the coppers that defend the city.
/// </summary>
public abstract partial class Building2dAttackController : Building2dTouchController, IBuildingCombatant, ICardTarget
{
    protected BuildingRewardInfo _rewardInfo = null!;
    private BattleCard? mBattleCard;
    private List<Vector3> edgePoints = [];
    private readonly List<BaseSingleMapHero> mSpawnedCoppers = [];
    private bool mIsDefendersSpawned;
    private bool mIsAttackModePrepared;
    /// <summary>
    /// Negative until PrepareHealth fills it, and UpdateHealthBar shows the bar only above zero.
    /// </summary>
    private int mCurrentHealth = -9999;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private float targetSelectionRange;
#pragma warning restore IDE0052

    public bool isDecoration => mBuilding.isDecoration;
    public bool isTargetSelectionAreaEnabled =>
        GetSingleItemAttackType() is SingleItemAttackType.TOWER or SingleItemAttackType.SECURITY_CAMERA;

    /// <summary>
    /// Assigning does nothing; the getter gives the particle root, from which intruders' distances
    /// are measured.
    /// </summary>
    public Node tr
    {
        get => trParticleRoot;
        set { }
    }

    public Node go
    {
        get => Node;
        set { }
    }

    public IReadOnlyList<BaseSingleMapHero> Coppers => mSpawnedCoppers;

    public BuildingRewardInfo GetBuildingRewardInfo() => _rewardInfo;

    public BuildingHealthBar GetBuildingHealthBar() => _rewardInfo.healthBar;

    /// <summary>A raid's result needs nothing of a single building.</summary>
    public void HandleAttackBattleResponse(BaseResponse response) { }

    /// <summary>The raid learns of an effect's end from its clock, not from the building.</summary>
    public void SendAnimationCompletedEvent() { }

    /// <summary>Takes a raid effect off the building once it has played out.</summary>
    public void DestroyAnimationAndSendEvent(Node effect, BuildingAnimationType type)
    {
        PostDelayed(
            type.getAnimLifeTime(),
            () =>
            {
                // The effect may have been destroyed during the wait, so it is checked first.
                if (effect.IsAlive())
                    effect.Destroy();
                if (Map2dActivity.isAttackMode)
                    SendAnimationCompletedEvent();
            }
        );
    }

    public int GetMaxHealth() => mBuilding?.currentLevelConfig?.hp ?? 0;

    public int GetCurrentHealth() => mCurrentHealth;

    public int GetForce() => 0;

    public bool IsMovable() => false;

    public float GetMovementSpeed() => 0;

    public void OnFight() { }

    public float GetAttackRange() => mBuilding?.currentLevelConfig?.range ?? 0;

    public bool IsRangedAttack() => true;

    public float GetAttackDelay() => 1;

    public float GetFPSRatio(Common.State state, float fpsCurrent) => fpsCurrent;

    public bool IsAirCraft() => false;

    public bool IsBuildingOnlyAttack() => false;

    public bool IsAttackable() => true;

    /// <summary>
    /// With no building the last arm answers BUILDING, which keeps the tower and camera logic off.
    /// Area damage from attackers reaches only the BUILDING type, so it passes over towers and
    /// cameras.
    /// </summary>
    public SingleItemAttackType GetSingleItemAttackType() =>
        mBuilding?.buildingType switch
        {
            BuildingType.SECURITY_TOWER => SingleItemAttackType.TOWER,
            BuildingType.SECURITY_CAMERA => SingleItemAttackType.SECURITY_CAMERA,
            _ => SingleItemAttackType.BUILDING,
        };

    public Component? GetCollider() => null;

    /// <summary>
    /// A shot clamps its position between these corners to find the nearest edge, so min must not
    /// exceed max on either ground axis.
    /// </summary>
    public (Vector3 min, Vector3 max) GetFootprint() => (GetPosition(), GetPosition() + GetSize());

    /// <summary>
    /// PrepareHealth swaps in a new list, so a caller that keeps this one holds the points of an
    /// earlier feed.
    /// </summary>
    public IReadOnlyList<Vector3> GetEdgePoints() => edgePoints;

    public BattleCard? GetSelectedBattleCard() => mBattleCard;

    public void SetSelectedBattleCard(BattleCard card)
    {
        // Stored before the widget is told, because the widget refreshes its loot at once and that
        // query reads mBattleCard.
        mBattleCard = card;
        _rewardInfo.SetSelectedCard(card);
    }

    public BuildingRewardInfo GetRewardInfo() => _rewardInfo;

    /// <summary>
    /// Returns true when no health is left, on which a bullet drops the building as its target.
    /// </summary>
    public bool ApplyDamage(int damage)
    {
        var max = GetMaxHealth();
        // A decoration takes double: at health 30, a blow of 20 counts as 40 and the clamp leaves
        // 0.
        mCurrentHealth = Math.Clamp(mCurrentHealth - (mBuilding.isDecoration ? damage * 2 : damage), 0, max);
        UpdateHealthBar();
        if (mCurrentHealth > 0)
            return false;
        if (mBuilding.isDecoration)
        {
            // The hedge leaves the map's records with its view, so walks and placements find its cells free.
            MapController.sInstance.Remove(mBuilding.id);
            GroundManager.instance.UpdateAllNodes();
            // NavGrid.Active is read when the callback runs, so a grid that is gone by then is
            // skipped.
            PostDelayed(0, () => NavGrid.Active?.Rescan());
            return true;
        }
        // Outside a raid the fall is only reported to the caller: no attacked mark, no new skin
        // and no win check.
        if (!Map2dActivity.isAttackMode)
            return true;
        mBuilding.SetAttacked();
        WearSkin();
        CheckForPassive();
        EnemySpawnController.sInstance?.OnBuildingFell(this);
        RaidMode.Current.CheckSabotageWin(false);
        return true;
    }

    /// <summary>Money still in the building: the health's share of its pool while its thieves are Skinnies.</summary>
    public int GetRemainingMoney() => Loot().RemainingMoney(mCurrentHealth, GetMaxHealth(), mBattleCard?.type);

    public int GetRemainingCustomer() => Loot().RemainingCustomers(mCurrentHealth, GetMaxHealth(), mBattleCard?.type);

    public int GetMoneyGain() => Loot().MoneyGain(mCurrentHealth, GetMaxHealth(), mBattleCard?.type);

    public int GetCustomerGain() => Loot().CustomerGain(mCurrentHealth, GetMaxHealth(), mBattleCard?.type);

    /// <summary>
    /// The range plus the scaled radius, brought into the node's local units: range 6, radius 1 and
    /// scale 2 give (6 + 2) / 2 = 4. A zero scale gives 0 instead of a division by zero.
    /// </summary>
    public float GetAttackableRange() =>
        Node.LocalScale.X == 0
            ? 0
            : (GetAttackRange() + this.GetRadius() * Math.Abs(Node.LocalScale.X)) / Node.LocalScale.X;

    public void BuildingAttackClick()
    {
        Pop(null);
        // Being closed outranks having been attacked: a building that is both shows the notice for
        // a closed one.
        var isClosed = !mBuilding.isBusiness || mBuilding.beingUpgraded;
        if (isClosed || mBuilding.IsAttacked())
        {
            EnemySpawnController.ShowNotice(isClosed ? "BUILDING_CANNOT_BE_ATTACKED" : "BUILDING_IS_ALREADY_ATTACKED");
            EnemySpawnController.sInstance?.OnBuildingRefused();
        }
        else
            SendEvent(EnemySpawnController.EVENT_BUILDING_ATTACK_CLICK, this);
    }

    /// <summary>
    /// Does nothing once the building has been prepared, since another PrepareHealth would refill
    /// health already lost.
    /// </summary>
    public void PrepareCoppersForTutorial()
    {
        if (mIsAttackModePrepared)
            return;
        PrepareHealth();
        if (GetSingleItemAttackType() == SingleItemAttackType.TOWER)
            SpawnDefenders();
    }

    /// <summary>Health, edge points and defenders, anew at every feed.</summary>
    protected void PrepareAttackMode()
    {
        targetSelectionRange =
            isTargetSelectionAreaEnabled && Node.LocalScale.X != 0 ? GetAttackRange() / Node.LocalScale.X : 0;
        // Has to run before SpawnDefenders, which places coppers on edgePoints: with an empty list
        // none would appear, yet they would count as spawned.
        PrepareHealth();
        if (GetSingleItemAttackType() != SingleItemAttackType.TOWER)
            return;
        // Destroying also clears the spawned flag, so a feed after the work is done brings new
        // coppers. While the flag is set, a further feed adds none and replaces no fallen ones.
        if (mBuilding.beingUpgraded || mBuilding.isSetupBuilding)
            DestroyDefenders();
        else
            SpawnDefenders();
    }

    protected override void BindViews()
    {
        base.BindViews();
        _rewardInfo = Require<BuildingRewardInfo>("RewardInfo");
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Coppers are put under the building's parent when it has one, so they would not go with
        // the building's own node.
        DestroyDefenders();
    }

    private void PrepareHealth()
    {
        mIsAttackModePrepared = true;
        edgePoints = EdgePoints(GetPosition(), GetBuildingSize());
        mCurrentHealth = GetMaxHealth();
        // Comes last, because the widget reads the maximum and current health as soon as it gets
        // the building.
        _rewardInfo.SetBuilding(this);
    }

    /// <summary>Whole-unit steps round the square: its left side, near side, right side and far side.</summary>
    private static List<Vector3> EdgePoints(Vector3 origin, int size)
    {
        var (x, z) = (origin.X, origin.Z);
        var steps = Enumerable.Range(0, size + 1).ToList();
        // Gives 4 * (size + 1) points, with each corner in twice: size 2 gives 12 points, 8 of
        // them distinct. Coppers take them from the front, so the first three of that tower stand
        // along its left side.
        return
        [
            .. steps.Select(i => new Vector3(x, 0, z + i)),
            .. steps.Select(i => new Vector3(x + i, 0, z)),
            .. steps.Select(i => new Vector3(x + size, 0, z + i)),
            .. steps.Select(i => new Vector3(x + i, 0, z + size)),
        ];
    }

    private RaidLoot Loot() => mBuilding.GetRaidLoot();
}
