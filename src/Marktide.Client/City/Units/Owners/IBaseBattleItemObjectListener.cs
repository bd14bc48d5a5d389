/*
 * Lets a unit's owner hear of hits, after health drops.
 */
namespace Marktide.Client.City.Units.Owners;

public interface IBaseBattleItemObjectListener
{
    void OnHitReceived();
}
