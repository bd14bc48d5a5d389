using Marktide.Client.Combat;

namespace Marktide.Client.Raid;

/// <summary>
/// Ends a raider's path where it first comes within its target's radius and goes straight to the target from there,
/// so that the raider does not walk round the building's far side to the square the search ended on.
/// </summary>
public sealed class CustomPathModifiers : Component, IPathModifier
{
    private BaseSingleMapHero? mParent;

    public int Order => 60;

    public IBattleItemObjectProtocol? target => (mParent ??= Node.Get<BaseSingleMapHero>())?.NavigationTarget;

    public void Apply(NavPath path)
    {
        if (
            path.HasFailed
            || path.Points.Count < 3
            || (mParent ??= Node.Get<BaseSingleMapHero>()) is not { } parent
            || parent.GetSingleItemAttackType() != SingleItemAttackType.ATTACKER
            || target is not { } aim
            || !aim.IsAlive()
        )
            return;
        path.CutAt(aim.tr.Position, parent.GetTargetRadius());
    }
}
