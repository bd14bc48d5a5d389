namespace Marktide.Client.Battle;

/// <summary>The centre tower behind each gate. Whatever enemy hero comes within its reach, it finishes at once.</summary>
public sealed class CustomerTower : BaseTower
{
    private const int FINISHING_BLOW = 10000;

    public override int GetMaxHealth() => 3000;

    public override int GetForce() => 40;

    public override float GetAttackRange() => 8;

    public override void OnFight()
    {
        // Both clients reach the attack frame; the blow lands only on a target that still stands here.
        if (target.IsAlive() && target.GetCurrentHealth() > 0)
            target.ApplyDamage(FINISHING_BLOW);
    }
}
