/*
 * Supplies the default figures of a tower and what its arrival and fall set off. Instantiation
 * data give the slot, after which the tower dresses its view and registers with the battle network
 * manager. ApplyDamage lets the base class take the health and tell the other client, then adds
 * the effects of a fall; when the centre tower falls, the rest of its side goes too.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>A tower of either side. It never moves, and shoots the nearest enemy hero within its reach.</summary>
public class BaseTower : BaseBattleItemObject
{
    public Node? trTowerPosition;
    public TowerPosition towerPosition;

    public override bool IsTower => true;
    public bool IsCentreTower => towerPosition == TowerPosition.CENTER;

    public override int GetMaxHealth() => 200;

    public override int GetForce() => 25;

    public override bool IsMovable() => false;

    public override float GetMovementSpeed() => 0;

    public override float GetAttackRange() => 9;

    public override bool IsRangedAttack() => true;

    public override float GetAttackDelay() => 0.8f;

    public override float GetFPSRatio(Common.State state, float fpsCurrent) => fpsCurrent;

    public override bool IsAirCraft() => true;

    public override bool IsBuildingOnlyAttack() => false;

    public override bool IsCustomer() => false;

    public override int GetCurrentLevel() => 1;

    public override void OnFight() { }

    public void SetItemData(int itemId)
    {
        var item = IsMine ? (int)BattleItemSpriteId.MyTower : (int)BattleItemSpriteId.EnemyTower;
        renderController.SetItemData(item);
        // A bot's tower faces the same way as an opponent's.
        renderController.SetDirection(IsBot || !IsMine ? Common.Direction.BOTTOM_LEFT : Common.Direction.TOP_RIGHT);
        if (renderController.state != Common.State.IDLE)
            renderController.SetState(Common.State.IDLE);
        healthBar?.UpdateData();
    }

    public override void OnNetworkInstantiated(NetworkMessageInfo info)
    {
        if (info.View == View && info.View.InstantiationData is [int itemId, int position, ..])
        {
            // The slot arrives as a plain number, so one outside the enum, such as 7, falls back
            // to LEFT; 0 is the centre.
            towerPosition = Enum.IsDefined((TowerPosition)position) ? (TowerPosition)position : TowerPosition.LEFT;
            SetItemData(itemId);
            if (!IsMine)
                BattleActivity.GetLive()?.RefreshSpawnBoard();
            BattleNetworkManager.GetLive()?.Register(this);
        }
        base.OnNetworkInstantiated(info);
    }

    public override bool ApplyDamage(int force)
    {
        // The base call returns true only once health is 0 or less. What follows runs just on the
        // client that applied the blow, since the other copy learns of it through OnHealthChanged,
        // which does not come through here.
        if (!base.ApplyDamage(force))
            return false;
        AudioManager.sInstance?.Play(AudioType.DESTROY_TOWER);
        trTowerPosition?.Active = false;
        if (!IsMine)
            BattleActivity.GetLive()?.RefreshSpawnBoard();
        else if (!IsCentreTower)
            BattleNetworkManager.ShakeActiveCamera();
        if (IsCentreTower)
        {
            // The side is judged from this client's view, so a bot's towers, never IsMine, come
            // from the enemy list. A tower without a network view is passed over.
            var sideTowers = IsMine ? BattleActivity.GetMyTowers() : BattleActivity.GetEnemyTowers();
            foreach (var tower in sideTowers)
                if (tower.View is { } view)
                    NetworkObjects.Destroy(view);
        }
        return true;
    }

    protected override void Prepare()
    {
        // Shifts the box by 0.1 along X, in opposite directions for the two sides; a node without
        // a box collider is left alone.
        if (Node.Get<BoxCollider>() is { } box)
            box.Center = box.Center with { X = IsMine ? -0.1f : 0.1f };
    }
}
