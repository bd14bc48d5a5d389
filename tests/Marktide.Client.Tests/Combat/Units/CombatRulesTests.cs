using Marktide.Client.Combat.Units;
using Marktide.Client.Raid.Units;
using static Marktide.Client.Combat.Units.Common.Direction;
using static Marktide.Client.Combat.Units.SingleItemAttackType;

namespace Marktide.Client.Tests.Combat.Units;

public class CombatRulesTests
{
    [Theory]
    [InlineData(150, 200, 25)]
    [InlineData(-30, 200, 100)]
    [InlineData(47, 100, 53)]
    [InlineData(71, 100, 29)]
    [InlineData(0, 0, 0)]
    public void DamageIsCountedInExactWholePercent(int health, int maxHealth, int percent) =>
        Assert.Equal(percent, new FakeUnit { Health = health, MaxHealth = maxHealth }.GetDamageTakenPercent());

    [Fact]
    public void AttackersPreyOnBuildingsAndEveryDefenceOnAttackers()
    {
        var sides = Enum.GetValues<SingleItemAttackType>();
        var hunts =
            from hunter in sides
            from prey in sides
            where new FakeUnit { Side = hunter }.IsEnemyAndAttackableTarget(new FakeUnit { Side = prey })
            select (hunter, prey);

        Assert.Equal(
            [(ATTACKER, BUILDING), (DEFENDER, ATTACKER), (TOWER, ATTACKER), (SECURITY_CAMERA, ATTACKER)],
            hunts
        );
        Assert.False(new FakeUnit().IsEnemyAndAttackableTarget(null));
    }

    [Fact]
    public void EdgePointsRunLeftBottomRightTop()
    {
        var shop = new FakeUnit
        {
            tr = new() { LocalPosition = new(10, 0, 20), LocalScale = new(2) },
        };

        var edges = shop.GetEdgePoints(null, 1).Chunk(5).Select(edge => (edge[0].X, edge[0].Z, edge[4].X, edge[4].Z));

        Assert.Equal([(9, 19, 9, 23), (9, 19, 13, 19), (13, 19, 13, 23), (9, 23, 13, 23)], edges);
    }

    [Theory]
    [InlineData(0, TOP_RIGHT, TOP)]
    [InlineData(90, TOP_LEFT, RIGHT)]
    [InlineData(240, BOTTOM, BOTTOM_LEFT)]
    [InlineData(245, TOP_RIGHT, BOTTOM_LEFT)]
    [InlineData(315, RIGHT, TOP_LEFT)]
    [InlineData(350, TOP_RIGHT, TOP)]
    public void HeadingsAndScreenAnglesHaveTheirOwnTables(
        float angle,
        Common.Direction byRange,
        Common.Direction onScreen
    )
    {
        Assert.Equal(byRange, CommonDirectionExtensions.GetDirectionByRange(angle));
        Assert.Equal(onScreen, CommonDirectionExtensions.GetDirection(angle));
    }
}
