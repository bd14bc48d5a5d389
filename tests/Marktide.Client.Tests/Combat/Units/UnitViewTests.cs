/*
 * Checks what unit views draw and when they strike, in raids and in battle. Views come from
 * RaidView or BattleView, mostly around a FakeUnit that records strikes and the current frame.
 * Tests set the view's state or direction, step the host, and then read the sprite, quad or strike
 * times. The last two check the choice of facing from an angle and the health bar's fill and
 * colour.
 */
using static Marktide.Client.Combat.Common;
using static Marktide.Shared.Rules.Cards.BattleItemSpriteId;

namespace Marktide.Client.Tests.Combat.Units;

[Collection(nameof(UnitStage))]
public class UnitViewTests : UnitStage
{
    [Fact]
    public void EveryItemShowsAPictureInEveryStateAndFacing()
    {
        // None is left out because it draws no quad, as a later test shows.
        foreach (var item in Enum.GetValues<BattleItemSpriteId>().Except([None]))
        {
            var view = BattleView(null, item);
            foreach (var state in (State[])[State.IDLE, State.WALK, State.ATTACK])
            foreach (var direction in Enum.GetValues<Direction>())
            {
                (view.state, view.direction) = (state, direction);
                Host.Step();
                var picture = Assert.Single(view.GetRenderQuads()).quadRenderer;
                Assert.NotNull(picture.Sprite);
                // Facings from 5 upwards reuse a picture mirrored, which shows as a horizontal
                // scale of -1.
                Assert.Equal((int)direction >= 5 ? -1 : 1, picture.Node.WorldScale.X, 0.001);
            }
        }
    }

    [Fact]
    public void UnitsStrikeAtTheirCardsAttackSpeed()
    {
        var config = Config.Deserialize();
        var customer = config.GetBattleCardConfig(BattleCardType.Customer)!;
        // Customer is taken out of the card list because two items, BadCustomerMine and
        // BadCustomerEnemy, fight at its speed; the towers take theirs from the battle tower's
        // settings.
        var fighters = config
            .battleCards.Where(card => card.kind == 1 && card.type != BattleCardType.Customer)
            .Select(card => (Item: (BattleItemSpriteId)card.type.GetUnitId(), Seconds: card.attackSpeed))
            .Append((BadCustomerMine, customer.attackSpeed))
            .Append((BadCustomerEnemy, customer.attackSpeed))
            .Append((MyTower, config.battleTower.attackSpeed))
            .Append((EnemyTower, config.battleTower.attackSpeed));

        foreach (var (item, seconds) in fighters)
        {
            FakeUnit inRaid = new(),
                inBattle = new();
            UnitViewCtrl[] views = [RaidView(inRaid, item), BattleView(inBattle, item)];
            Array.ForEach(views, view => view.state = State.WALK);
            Run(1);
            // A second of walking must bring no strike, so the strikes read below all come from
            // the attack state.
            Assert.Empty(inRaid.Strikes.Concat(inBattle.Strikes));

            Array.ForEach(views, view => view.state = State.ATTACK);
            // Three beats leave room for the two strikes whose gap is measured. The tolerance of
            // 0.02 is a little more than one step of 1/60 second.
            Run(3 * seconds);
            Assert.All([inRaid, inBattle], unit => Assert.Equal(seconds, unit.Strikes[1] - unit.Strikes[0], 0.02));
        }
    }

    [Fact]
    public void ARaidUnitKeepsItsBeatAndItsQuadHoweverOftenItTurns()
    {
        var unit = new FakeUnit();
        var view = RaidView(unit, Copper);
        view.state = State.ATTACK;
        Host.Step();
        var quad = Assert.Single(view.RenderQuadsContainer.Children);

        // The unit turns at each of 120 steps, which is two seconds. If a turn restarted the
        // attack, the two strikes expected below would not come.
        for (var frame = 0; frame < 120; frame++)
        {
            view.direction = frame % 2 == 0 ? Direction.LEFT : Direction.TOP;
            Host.Step();
        }

        Assert.Equal(2, unit.Strikes.Count);
        // A turn shows the new facing's sheet on the same quad rather than building another.
        Assert.Same(quad, Assert.Single(view.RenderQuadsContainer.Children));
        // The last turn, at frame 119, is an odd one and leaves the first unit facing TOP, so a
        // fresh unit facing TOP must show the very same sheet.
        var facingUp = RaidView(new FakeUnit(), Copper);
        (facingUp.state, facingUp.direction) = (State.ATTACK, Direction.TOP);
        Host.Step();
        Assert.Same(Sheet(facingUp.GetRenderQuads()[0]), Sheet(view.GetRenderQuads()[0]));

        static IReadOnlyList<Sprite> Sheet(RenderQuadCtrl quad) => quad.quadRenderer.Sheet;
    }

    [Theory]
    [InlineData(State.WALK, "Copper Attack 0")]
    [InlineData(State.IDLE, "Copper Attack 3")]
    public void ABattleUnitWindsUpAfreshOnlyAfterWalking(State before, string shown)
    {
        var unit = new FakeUnit();
        var view = BattleView(unit, Copper);
        view.state = before;
        // The switch to attack is made at frame 3, so the two cases differ: after walking the
        // attack starts at frame 0, after idling it goes on from 3.
        while (unit.Frame != 3)
            Host.Step();

        view.state = State.ATTACK;
        Host.Step();

        Assert.Equal(shown, view.GetRenderQuads()[0].quadRenderer.Sprite!.Name);
        // A single handler shows that the change of state did not subscribe to the unit's hits a
        // second time.
        Assert.Single(unit.Hit!.GetInvocationList());
    }

    [Fact]
    public void APreviewIsStillAndFaintAndAnUnknownItemDrawsNothing()
    {
        var (preview, spell) = (BattleView(null, Bomber), BattleView(null, None));
        preview.SetThumb(true);
        // The item was already set when the view was made, so it is set again now that the view is
        // a preview.
        preview.SetItemData((int)Bomber);
        Run(0.5f);

        var picture = preview.GetRenderQuads()[0].quadRenderer;
        Assert.Equal(("Bomber Idle 0", 0.5f), (picture.Sprite!.Name, picture.Alpha));
        Assert.Empty(spell.GetRenderQuads());
    }

    [Theory]
    [InlineData(350, Direction.TOP_RIGHT)]
    [InlineData(337.5f, Direction.TOP_RIGHT)]
    [InlineData(22.5f, Direction.TOP)]
    [InlineData(260, Direction.BOTTOM_RIGHT)]
    [InlineData(247.5f, Direction.BOTTOM)]
    [InlineData(157.5f, Direction.BOTTOM_LEFT)]
    [InlineData(UnitViewCtrl.NO_ANGLE, Direction.LEFT)]
    public void AViewFacesTheNearestHeading(float angle, Direction expected)
    {
        // Odd multiples of 22.5 lie halfway between two headings, so those cases pin which one
        // wins: 247.5 still gives BOTTOM, while 260 gives BOTTOM_RIGHT.
        var view = UnitViews.Walker();
        // No numbered angle above expects LEFT, so the NO_ANGLE case shows that the view keeps the
        // facing it had.
        view.direction = Direction.LEFT;
        Assert.Equal(expected, view.GetDirectionByAngle(angle));
    }

    [Fact]
    public void TheHealthBarShowsTheSideThatTheUnitWasGivenAfterItWasMade()
    {
        var unit = new FakeUnit();
        var bar = RaidView(unit, Copper).UI.energyBarUIInstance!;
        // The full width is read before any progress is set, because SetProgress changes the
        // filler's size.
        var (filler, fullWidth) = (bar.ProgressFiller, bar.ProgressFiller.Size!.Value.X);
        Assert.Equal(0, filler.Alpha);

        // The side changes after the bar was made, so the bar must ask the unit for it later
        // rather than keep the first answer.
        unit.Side = SingleItemAttackType.DEFENDER;
        bar.SetVisibility(true);
        bar.SetProgress(37.5f);
        Assert.Equal(bar.EnemyColor, filler.Color);
        Assert.Equal(0.375f * fullWidth, filler.Size!.Value.X, 0.001);

        // Progress is a percentage, and a value below zero leaves an empty bar instead of a
        // negative width.
        bar.SetProgress(-10);
        Assert.Equal(0, filler.Size!.Value.X);
    }
}
