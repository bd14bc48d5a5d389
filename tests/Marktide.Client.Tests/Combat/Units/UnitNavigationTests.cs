/*
 * Checks how heroes on the raid map choose targets, walk home, trim their paths and treat hedges.
 * Spawn puts heroes under the shared field node, a host step lets them act, and the tests then
 * read their target, state or path. Raiders made by Raider get a shop half a unit away as their
 * target, so distances from the defender stay as written. The crowd test compares the game's own
 * search with LookAtEveryUnit, a plain scan that serves as the reference.
 */
namespace Marktide.Client.Tests.Combat.Units;

[Collection(nameof(UnitStage))]
public class UnitNavigationTests : UnitStage
{
    /// <summary>
    /// Initializers of a derived class run before those of its base and before the base
    /// constructor, so this node joins the stage before Host exists and the catalogues are loaded.
    /// </summary>
    private readonly Node _field = Stage.Add(new Node());

    private BaseSingleMapHero Spawn(SingleItemAttackType side, float x, IBattleItemObjectProtocol? target = null)
    {
        // The card follows the side: a defender gets Copper, and any other side gets Skinnies.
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
        var shop = new FakeUnit { Side = SingleItemAttackType.BUILDING, Health = 100000 };
        shop.tr.LocalPosition = new Vector3(x, 0, 0.5f);
        return Spawn(SingleItemAttackType.ATTACKER, x, shop);
    }

    [Fact]
    public void ADefenderTakesTheNearestRaiderWithinItsWatchAndKeepsItUntilItFalls()
    {
        var copper = Spawn(SingleItemAttackType.DEFENDER, 0);
        // From the copper at 0 the raiders are 2.5, 1.5 and 20 away, so the second must win and
        // the third is out of sight.
        var (near, nearer, far) = (Raider(2.5f), Raider(1.5f), Raider(20));
        Host.Step();

        Assert.Equal(nearer, copper.Target);
        Assert.Equal(DefenderState.TARGET_FOUND, copper.DefenderState);
        // A defender that holds a target ignores a new one, so this call must change nothing.
        copper.SetTarget(far);
        Assert.Equal(nearer, copper.Target);
        // The search yields nothing for an attacker, even with another raider just 1 away.
        Assert.Null(near.GetNearestHeroTarget(BaseSingleBattleItemObject.DEFENDER_SEARCH_RADIUS));

        // With both close raiders destroyed only the one at 20 is left, which is too far to
        // replace them.
        nearer.Node.Destroy();
        near.Node.Destroy();
        Run(0.1f);
        Assert.Null(copper.Target);
        Assert.NotEqual(DefenderState.TARGET_FOUND, copper.DefenderState);
    }

    /// <summary>
    /// Crowds of raiders standing on whole cells, so that ties are common, and a few of them beyond the map's far
    /// side: from every copper the search on the grid picks the raider that a look at every unit picks.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 8)]
    [InlineData(2, 40, 40)]
    [InlineData(3, 12, 80)]
    public void ADefenderPicksFromACrowdAsALookAtEveryUnitWould(int seed, int raiders, int spread)
    {
        // The fixed seed makes each crowd repeatable. With a spread of 8 there are 8 x 4 = 32
        // cells for 40 raiders, so some must share a cell.
        var chance = new Random(seed);
        Vector3 Somewhere() => new(chance.Next(0, spread), 0, chance.Next(0, spread / 2));
        for (var i = 0; i < raiders; i++)
        {
            var at = Somewhere();
            var shop = new FakeUnit { Side = SingleItemAttackType.BUILDING, Health = 100000 };
            shop.tr.LocalPosition = at with { Z = at.Z + 0.5f };
            var card = new BattleCard { type = BattleCardType.Skinnies, level = 1 };
            BaseSingleMapHero.Spawn(_field, at, card, SingleItemAttackType.ATTACKER, shop);
        }
        var coppers = Enumerable
            .Range(0, 20)
            .Select(_ =>
                BaseSingleMapHero.Spawn(
                    _field,
                    Somewhere(),
                    new BattleCard { type = BattleCardType.Copper, level = 1 },
                    SingleItemAttackType.DEFENDER,
                    null
                )
            )
            .ToList();
        Host.Step();

        var radius = BaseSingleBattleItemObject.DEFENDER_SEARCH_RADIUS;
        // At least one copper must find a raider, or the comparison below could pass with null on
        // both sides.
        Assert.Contains(coppers, copper => copper.GetNearestHeroTarget(radius) is not null);
        foreach (var copper in coppers)
            Assert.Equal(LookAtEveryUnit(copper, radius), copper.GetNearestHeroTarget(radius));
    }

    private static BaseSingleMapHero? LookAtEveryUnit(BaseSingleMapHero copper, float radius)
    {
        BaseSingleMapHero? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var hero in BaseSingleMapHero.All)
        {
            if (hero.GetSingleItemAttackType() != SingleItemAttackType.ATTACKER || !hero.IsAttackable())
                continue;
            var distance = copper.Node.Position.GroundDistance(hero.Node.Position);
            // Range is measured to the raider's edge, but rank goes by the distance to its centre.
            // Because of the <=, the later of two equally near heroes in All wins, and the grid
            // search has to settle ties the same way.
            if (distance - hero.GetRadius() <= radius && distance <= nearestDistance)
                (nearest, nearestDistance) = (hero, distance);
        }
        return nearest;
    }

    [Fact]
    public void ADefenderWithNothingInSightWalksBackToItsPost()
    {
        var copper = Spawn(SingleItemAttackType.DEFENDER, 0);
        // The post lies 1.5 from where the copper stands, so it must walk: one step shows it
        // returning, and three seconds later it has arrived.
        copper.SetHome(new Vector3(1.5f, 0, 0));
        Raider(20);
        Host.Step();
        Assert.Equal(DefenderState.RETURNING_START_POSITION, copper.DefenderState);

        Run(3);
        Assert.Null(copper.Target);
        Assert.Equal(DefenderState.RETURNED_START_POSITION, copper.DefenderState);
    }

    [Theory]
    [InlineData(2, new[] { 0f, 2f }, new[] { 0f, 2f })]
    [InlineData(3, new[] { 0f, 4.5f, 8f }, new[] { 0f, 5f })]
    [InlineData(4, new[] { 0f, 1f, 4.5f, 8f }, new[] { 0f, 1f, 5f })]
    [InlineData(4, new[] { 0f, 1f, 2f, 8f }, new[] { 0f, 1f, 2f, 8f, 5f })]
    public void ARaidersPathEndsStraightAtItsTargetOnceItComesWithinReach(int count, float[] xs, float[] cut)
    {
        // The shop stands at x = 5. A path of two points stays as it is; a point at 4.5 and what
        // follows it give way to 5; and where no point comes near, as in 0, 1, 2, 8, the 5 is
        // added at the end.
        var shop = new FakeUnit { Side = SingleItemAttackType.BUILDING, Health = 100 };
        shop.tr.LocalPosition = new Vector3(5, 0, 0);
        var raider = Spawn(SingleItemAttackType.ATTACKER, 0, shop);
        // The points are set by hand, so the modifiers are tested without a path search.
        var path = new NavPath(raider.Node.Require<PathSearcher>(), Vector3.Zero, new Vector3(xs[^1], 0, 0), null)
        {
            Points = [.. xs.Select(x => new Vector3(x, 0, 0))],
        };
        Assert.Equal(count, path.Points.Count);

        raider.Node.Require<CustomPathModifiers>().Apply(path);

        Assert.Equal(cut, path.Points.Select(point => point.X));
        Assert.Equal((1000f, 1f), (SingleItemAttackType.ATTACKER.GetMass(), SingleItemAttackType.DEFENDER.GetMass()));
    }

    [Fact]
    public void ARaiderMayCrossHedgesOnlyAtAPriceAndADefenderWalksThroughThem()
    {
        var raider = Spawn(SingleItemAttackType.ATTACKER, 0, Raider(3));
        var copper = Spawn(SingleItemAttackType.DEFENDER, 1);
        var (raiderSeeker, copperSeeker) = (raider.Node.Require<PathSearcher>(), copper.Node.Require<PathSearcher>());
        var hedge = new NavCell(Tag: 2);
        var rule = new CustomTraversalProvider();

        // Each tag is one bit of the mask. The hedge's tag 2 is 0b100, which the raider's 0b011
        // lacks and the copper's 0b111 holds; the rule still lets the raider in, but at a penalty
        // of 10000.
        Assert.Equal((0b011, 0b111), (raiderSeeker.TraversableTags, copperSeeker.TraversableTags));
        Assert.True(rule.CanEnter(raiderSeeker, hedge));
        Assert.False(rule.CanEnter(raiderSeeker, hedge with { IsBlocked = true }));
        Assert.Equal((10000, 0), (rule.PenaltyOf(raiderSeeker, hedge), rule.PenaltyOf(copperSeeker, hedge)));
    }
}
