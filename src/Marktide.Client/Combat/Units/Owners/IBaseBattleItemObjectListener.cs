namespace Marktide.Client.Combat.Units.Owners;

public interface IBaseBattleItemObjectListener
{
    void OnHitReceived();
}
