/*
 * Takes a battle tower from its template to its removal, checking the energy bar's place for each
 * side and the damage that fells it.
 */
namespace Marktide.Client.Tests.Combat.Units;

[Collection(nameof(UnitStage))]
public class TowerItemTests : UnitStage
{
    [Theory]
    [InlineData(SingleItemAttackType.ATTACKER, -0.1f)]
    [InlineData(SingleItemAttackType.TOWER, 0.85f)]
    public void ATowerItemStandsWithItsSmallBarAndFallsAfterTenPoints(SingleItemAttackType side, float barHeight)
    {
        var tower = Templates
            .Require(BaseSingleBattleTowerItem.TEMPLATE)
            .Instantiate<BaseSingleBattleTowerItem>(Stage.Add(new Node()));
        tower.SetSingleItemAttackType(side);
        tower.SetItemData((int)BattleItemSpriteId.Copper);
        Run(0.2f);

        var bar = tower.renderController!.UI.energyBarUIInstance!.Node;
        // The bar is there from the start but transparent; the first damage makes it opaque.
        Assert.All(bar.GetAllInChildren<WorldSprite>(), part => Assert.Equal(0, part.Alpha));
        Assert.Equal((barHeight, new Vector3(0.3f)), (bar.LocalPosition.Y, bar.LocalScale));
        Assert.False(tower.IsMovable());
        // ApplyDamage gives true just for the hit that fells the tower: 9 points leave it
        // standing, the tenth fells it, and one more gives false.
        Assert.False(tower.ApplyDamage(9));
        Assert.All(bar.GetAllInChildren<WorldSprite>(), part => Assert.Equal(1, part.Alpha));
        Assert.True(tower.ApplyDamage(1));
        Assert.False(tower.ApplyDamage(1));
        Run(0.1f);
        Assert.True(tower.IsGone);
    }
}
