/*
 * Carries a unit's hits to the animator that makes its picture flinch.
 */
namespace Marktide.Client.Combat;

public interface IBaseBattleItemObjectListener
{
    void OnHitReceived();
}
