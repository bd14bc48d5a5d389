/*
 * Sorts towers and gates into one field for each side and place. The object's own IsMine picks the
 * side and towerPosition the place, and a later registration for the same field replaces the
 * earlier one.
 */
using Marktide.Client.Battle.Units;

namespace Marktide.Client.Battle.Session;

// The towers and gates of both sides, as each makes itself known.
public sealed partial class BattleNetworkManager
{
    public void Register(BaseTower tower)
    {
        var isMine = tower.IsMine;
        switch (tower.towerPosition)
        {
            case TowerPosition.CENTER when isMine:
                myCenterTower = tower;
                break;
            case TowerPosition.CENTER:
                enemyCenterTower = tower;
                break;
            case TowerPosition.LEFT when isMine:
                myLeftTower = tower;
                break;
            case TowerPosition.LEFT:
                enemyLeftTower = tower;
                break;
            case TowerPosition.RIGHT when isMine:
                myRightTower = tower;
                break;
            // Reached by the rival's right tower, and also by any position that the cases above do
            // not name.
            default:
                enemyRightTower = tower;
                break;
        }
    }

    public void Register(AreaGate gate)
    {
        if (gate.IsMine)
            myAreaGate = gate;
        else
            enemyAreaGate = gate;
    }
}
