/*
 * Checks how a defending hero on the city map picks a raider, stays with it and goes home when
 * there is none. Spawn puts heroes under a common field node, Raider adds an attacker pinned to a
 * fake shop, and Host.Step or Run moves the clock on so that the heroes can decide. Nothing is
 * chosen before the first step.
 */
using System.Numerics;
using Marktide.Client.City.Units.Combat;
using Marktide.Client.City.Units.Heroes;
using Marktide.Client.Model.Cards;
using Marktide.Engine.Scene;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Client.Tests.City.Units;

[Collection(nameof(UnitStage))]
public class DefenderTests : UnitStage
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so heroes are spawned under a node of
    /// their own test.
    /// </summary>
    private readonly Node _field = Stage.Add(new Node());

    private BaseSingleMapHero Spawn(SingleItemAttackType side, float x, IBattleItemObjectProtocol? target = null)
    {
        var card = new BattleCard
        {
            type = side == SingleItemAttackType.DEFENDER ? BattleCardType.Copper : BattleCardType.Skinnies,
            level = 1,
        };
        return BaseSingleMapHero.Spawn(_field, new Vector3(x, 0, 0), card, side, target);
    }

    // A raider stands at its own shop, striking it, so that it stays where it was put.
    private BaseSingleMapHero Raider(float x)
    {
        // FakeUnit never loses health when struck, so the shop cannot fall and the raider has no
        // reason to move on.
        var shop = new FakeUnit { Side = SingleItemAttackType.BUILDING, Health = 100000 };
        shop.tr.LocalPosition = new Vector3(x, 0, 0.5f);
        return Spawn(SingleItemAttackType.ATTACKER, x, shop);
    }

    [Fact]
    public void ADefenderTakesTheNearestRaiderWithinItsWatchAndKeepsItUntilItFalls()
    {
        var copper = Spawn(SingleItemAttackType.DEFENDER, 0);
        var (near, nearer, far) = (Raider(2.5f), Raider(1.5f), Raider(20));
        Host.Step();

        Assert.Equal(nearer, copper.Target);
        Assert.Equal(DefenderState.TARGET_FOUND, copper.DefenderState);
        // A standing target is not given up, even on request, so the call is ignored.
        copper.SetTarget(far);
        Assert.Equal(nearer, copper.Target);
        // Attackers prey on buildings, so a raider's search for a hero finds nobody although the
        // defender stands close by.
        Assert.Null(near.GetNearestHeroTarget(BaseSingleBattleItemObject.DEFENDER_SEARCH_RADIUS));

        nearer.Node.Destroy();
        // The second raider has to go too, or the defender would turn to it; the one at 20 is out
        // of its watch and stays.
        near.Node.Destroy();
        Run(0.1f);
        Assert.Null(copper.Target);
        Assert.NotEqual(DefenderState.TARGET_FOUND, copper.DefenderState);
    }

    [Fact]
    public void ADefenderWithNothingInSightWalksBackToItsPost()
    {
        var copper = Spawn(SingleItemAttackType.DEFENDER, 0);
        // The post differs from the spawn point at 0, so the defender really has to walk 1.5 to
        // reach it.
        copper.SetHome(new Vector3(1.5f, 0, 0));
        Raider(20);
        Host.Step();
        Assert.Equal(DefenderState.RETURNING_START_POSITION, copper.DefenderState);

        Run(3);
        Assert.Null(copper.Target);
        Assert.Equal(DefenderState.RETURNED_START_POSITION, copper.DefenderState);
    }
}
