using Marktide.Client.City;
using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

// The defence: a tower's coppers, a camera's watch, and the health shown over the building.
public abstract partial class Building2dAttackController
{
    /// <summary>Raised when a camera spots raiders outside a raid, as in the tutorial's staged raid.</summary>
    public static event Action? CameraDetectedOutsideRaid;

    private readonly List<BaseSingleMapHero> _intruders = [];

    public void DestroyDefenders()
    {
        foreach (var copper in mSpawnedCoppers)
            if (copper.IsAlive())
                copper.Node.Destroy();
        mSpawnedCoppers.Clear();
        mIsDefendersSpawned = false;
    }

    /// <summary>
    /// Sends the live defenders at intruders pairwise, in their orders; spare defenders keep their targets. A camera
    /// calls it in every frame that it sees raiders, so it builds no list of the live ones.
    /// </summary>
    public void SendDefenders(IReadOnlyList<BaseSingleMapHero> intruders)
    {
        var sent = 0;
        foreach (var copper in mSpawnedCoppers)
        {
            if (sent == intruders.Count)
                return;
            if (copper.IsAlive() && copper.IsAttackable())
                copper.SetTarget(intruders[sent++]);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mBuilding is null || !isTargetSelectionAreaEnabled)
            return;
        var intruders = FindIntruders();
        if (intruders.Count == 0)
            return;
        if (GetSingleItemAttackType() == SingleItemAttackType.TOWER)
        {
            SendDefenders(intruders);
            return;
        }
        AudioManager.sInstance?.PlayIfNotPlaying(AudioType.SABOTAGE_CAMERA_DETECT_ENEMY);
        NearestTower()?.SendDefenders(intruders);
        if (!Map2dActivity.isAttackMode)
            CameraDetectedOutsideRaid?.Invoke();
    }

    private void SpawnDefenders()
    {
        if (mIsDefendersSpawned)
            return;
        mIsDefendersSpawned = true;
        var count = mBuilding.currentLevelConfig?.copperCount ?? 0;
        for (var i = 0; i < count && i < edgePoints.Count; i++)
        {
            var card = new BattleCard { id = mBuilding.id, type = BattleCardType.Copper };
            var copper = BaseSingleMapHero.Spawn(
                Node.Parent ?? Node,
                edgePoints[i],
                card,
                SingleItemAttackType.DEFENDER,
                null
            );
            copper.SetHome(OutsideFootprint(edgePoints[i]));
            mSpawnedCoppers.Add(copper);
        }
    }

    /// <summary>Half a cell out from the side that an edge point lies on, on ground that a copper can stand on.</summary>
    private Vector3 OutsideFootprint(Vector3 edge)
    {
        var away = edge - (GetPosition() + GetSize() / 2);
        var outward =
            Math.Abs(away.X) >= Math.Abs(away.Z)
                ? new Vector3(Math.Sign(away.X), 0, 0)
                : new Vector3(0, 0, Math.Sign(away.Z));
        return edge + outward * 0.5f;
    }

    /// <summary>The raiders within range of the centre, in the order they came, in a list that the next call reuses.</summary>
    private List<BaseSingleMapHero> FindIntruders()
    {
        var centre = tr.Position;
        var range = GetAttackRange();
        var grid = BaseSingleMapHero.Grid();
        var near = BaseSingleMapHero.SearchList;
        grid.FindNear(centre, range + BaseSingleMapHero.MOVE_SLACK, near);
        _intruders.Clear();
        foreach (var index in near)
        {
            var hero = grid[index];
            if (this.IsEnemyAndAttackableTarget(hero) && hero.Node.Position.GroundDistance(centre) <= range)
                _intruders.Add(hero);
        }
        return _intruders;
    }

    /// <summary>On equal distance the later tower found wins.</summary>
    private Building2dAttackController? NearestTower()
    {
        Building2dAttackController? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var view in MapController.sInstance.GetBuildings().Values)
        {
            if (view.GetSingleItemAttackType() != SingleItemAttackType.TOWER)
                continue;
            var distance = Vector3.Distance(view.GetPosition(), GetPosition());
            if (distance > best)
                continue;
            (nearest, best) = (view, distance);
        }
        return nearest;
    }

    private void UpdateHealthBar()
    {
        if (!Map2dActivity.isAttackMode || mBuilding is null)
        {
            _rewardInfo.healthBar.Node.Active = false;
            return;
        }
        if (mCurrentHealth <= 0)
            StopFadeEffect();
        var isVisible = mCurrentHealth > 0 && mCurrentHealth < GetMaxHealth();
        _rewardInfo.healthBar.Node.Active = isVisible;
        if (_rewardInfo.IsShowing)
        {
            _rewardInfo.UpdateInfo();
            _rewardInfo.SetVisible(isVisible);
        }
        if (isVisible)
            _rewardInfo.healthBar.UpdateHealth();
        SabotageHeaderLayout.sInstance?.UpdateGain();
    }
}
