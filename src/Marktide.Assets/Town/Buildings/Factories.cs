/*
 * Draws the five factories from shared parts. Hall comes first, because it lays the ground and
 * shadow and returns the block that the rest is placed by, though it does not paint that block.
 * The tall plant behind follows, then Walls, then the roof and sign, and last the goods in front,
 * since later shapes cover earlier ones. Growth adds floors, plant and goods, and the methods for
 * the separate trades differ in texture, roof, emblem and wares.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>The five factories, on lots of six cells. Tall plant stands behind the hall, goods in the yard before it.</summary>
internal static class Factories
{
    public static void Food(Sketch s, Growth g)
    {
        var hall = Hall(s, g, Red);
        // One silo for each floor and one more. They come nearer by 1.55 and shrink by 0.7 each
        // time, so those behind show over those in front.
        for (var i = 0; i <= g.Floors; i++)
        {
            var (foot, height) = (new Vector3(2.05f, 0, 1.9f - 1.55f * i), g.Between(3.6f, 5.6f) - 0.7f * i);
            var top = s.Drum(foot, 0.74f, height, Steel.Light(0.55f));
            for (var y = 0.8f; y < height - 0.6f; y += 0.8f)
                s.Hoop(foot with { Y = y }, 0.74f, 0.05f, Steel);
            s.Hoop(top with { Y = height - 0.55f }, 0.74f, 0.3f, Green);
            s.Dome(top, 0.76f, g.Step == Growth.LastStep ? Gold : Red);
        }
        Walls(s, hall, g, Red, Chalk, f => f.Boards());
        s.GableRoof(hall, 1.6f, Gold, Red);
        Badge(s, hall, Emblems.Loaf);
        Yard(s, g, (x, z, i) => s.Stall(x, z, i % 2 == 0 ? Orange : Leaf));
    }

    public static void Cloth(Sketch s, Growth g)
    {
        var hall = Hall(s, g, Brick);
        Chimneys(s, g, Pink);
        Walls(s, hall, g, Brick, Pink, f => f.Bricks());
        s.SawtoothRoof(hall, 3, Slate.Light(0.25f), Brick);
        s.Roundel(hall.Summit + new Vector3(-0.4f, 0.85f, 0), Emblems.Shirt, g.Between(1.4f, 1.8f), Pink);
        Yard(
            s,
            g,
            (x, z, i) =>
            {
                // Drum returns the centre of its top, so the calls nest from the ground up: lower
                // disc, thread, then the upper disc with its hole.
                var thread = s.Drum(s.Drum(new(x, 0, z), 0.3f, 0.08f, Timber), 0.22f, 0.55f, Festive(i % 4 + 2));
                s.At(s.Drum(thread, 0.3f, 0.08f, Timber), 1, () => s.Pen.Oval(0, 0, 0.08f, 0.06f, Bark));
            }
        );
    }

    public static void Furniture(Sketch s, Growth g)
    {
        var hall = Hall(s, g, Timber);
        Chimneys(s, g, Green);
        Walls(s, hall, g, Timber, Bark, f => f.Boards());
        // Two gables side by side, split at the middle of the hall. The far half is drawn first so
        // that the near one overlaps it.
        s.GableRoof(hall with { Z0 = hall.Z }, 1, Teal.Shade(0.15f), Timber);
        s.GableRoof(hall with { Z1 = hall.Z }, 1, Teal.Shade(0.15f), Timber);
        s.Roundel(hall.Summit + new Vector3(0.3f, 0.8f, 0.3f), Emblems.Armchair, g.Between(1.4f, 1.8f), Orange);
        (float Z, float Y)[] logs = [(-1.95f, 0.22f), (-2.4f, 0.22f), (-2.17f, 0.6f)];
        // From step 4 there are two piles instead of one. The third log rests between the lower
        // two, at 0.6.
        foreach (var x in g.Step >= 4 ? new[] { 2.6f, 0.6f } : [2.2f])
        foreach (var (z, y) in logs)
            s.Roll(new(x, y, z), new(x - 1.6f, y, z), 0.22f, Bark, Timber.Light(0.35f));
        // Crates fill two columns in turn, so crate 2 stands on crate 0, 0.52 up.
        for (var i = 0; i <= g.Step / 3; i++)
            s.Crate(-2.45f, 2.3f - 0.6f * (i % 2), i / 2 * 0.52f);
        if (g.Step >= 2)
            s.Lamp(-2.6f, -2.6f);
    }

    public static void Technology(Sketch s, Growth g)
    {
        var hall = Hall(s, g, Glass);
        for (var i = 0; i <= g.Step / 4; i++)
        {
            var height = g.Between(3.4f, 5.4f) - 0.8f * i;
            // The tower narrows from 0.8 to 0.52, and the blue collar widens again to 0.6. The
            // smoke rises from the top that the collar returns.
            var neck = s.Drum(new(2.05f, 0, 1.9f - 1.55f * i), 0.8f, height - 0.8f, Chalk.Shade(0.06f), 0.52f);
            s.Smoke(s.Drum(neck, 0.52f, 0.8f, Blue, 0.6f, Iron), 1.2f);
        }
        Walls(s, hall, g, Chalk, Blue, f => f.Band(f.Height - 0.55f, 0.2f, Teal));
        var deck = s.FlatRoof(hall, g.Step == Growth.LastStep ? Gold : Blue, Steel.Light(0.4f));
        s.Vent(0.7f, deck.Top, 2);
        if (g.Step >= 5)
            s.Dish(new(0.7f, deck.Top, -1), 1);
        s.Roundel(new(0.4f, deck.Top, 0.7f), Emblems.Chip, g.Between(1.4f, 1.8f), Blue);
        // Starts with two panels and adds one every second step up to six: three in the first row,
        // then three in the second.
        for (var i = 0; i < Math.Min(2 + g.Step / 2, 6); i++)
            s.SolarPanel(i < 3 ? -1.25f : -0.45f, deck.Top, 1.7f - 1.15f * (i % 3));
        Yard(s, g, (x, z, i) => s.Barrel(x, z, i % 2 == 0 ? Blue : Teal));
    }

    public static void Jewelry(Sketch s, Growth g)
    {
        var hall = Hall(s, g, Violet);
        Chimneys(s, g, Violet);
        Walls(s, hall, g, Stone.Light(0.3f), Gold, f => f.Bricks(0.28f));
        var deck = s.HipRoof(hall, 0.9f, Violet, 0.85f);
        s.Box(deck.Grown(0.06f).Above(0.12f), Gold, Violet.Light(0.45f));
        // Raised by 0.12 to stand on the gold slab just drawn, not inside it.
        s.Totem(deck.Summit + new Vector3(0, 0.12f, 0), Emblems.Ring, g.Between(1.7f, 2.3f));
        Yard(
            s,
            g,
            (x, z, i) =>
            {
                var cart = Block.Around(x, z, 0.27f, 0.4f);
                s.Prism(cart.Grown(-0.06f).Corners(0), cart.Corners(0.4f), Slate);
                var gem = Block.Around(x, z, 0.17f, 0.7f);
                var color =
                    i % 3 == 0 ? Gold
                    : i % 3 == 1 ? Glass
                    : Pink;
                // The gem widens from 0.4 to 0.7, and the next prism closes it to a point at 1.15,
                // because shrinking a half width of 0.17 by 0.17 leaves nothing.
                s.Prism(gem.Grown(-0.05f).Corners(0.4f), gem.Corners(0.7f), color);
                s.Prism(gem.Corners(0.7f), gem.Grown(-0.17f).Corners(1.15f), color);
            }
        );
    }

    private static Block Hall(Sketch s, Growth g, SKColor tint)
    {
        var hall = new Block(-1.85f, -1.6f, 1.25f, 2.55f, 2 + 0.8f * g.Floors);
        s.Lot(6, Stone.Light(0.35f).Mix(tint, 0.08f));
        // The lines at -0.4 and 1.35 frame the gate, and the arrow points at its middle, 0.475.
        // These numbers follow from the hall's Z range and must move with it.
        s.OnLevel(0, () => s.Pen.Curve("M-2.7 -.4H-1.9M-2.7 1.35H-1.9M-2.7 0L-2.2 .47L-2.7 .95", Gold, 0.09f));
        // The shadow is stretched to 2.4 to take in the plant behind the hall.
        s.Shadow(hall with { X1 = 2.4f });
        return hall;
    }

    /// <summary>
    /// Must run after the plant is drawn and before the roof. The texture goes on before the bands,
    /// windows and gate so that it does not run over them.
    /// </summary>
    private static void Walls(Sketch s, Block hall, Growth g, SKColor wall, SKColor trim, Action<Facade> texture)
    {
        // The low wing fills the back of the lot until the plant has grown into it.
        if (g.Floors < 2)
        {
            // The wing ends at 0.9 with no upper floor and at -0.55 with one, which leaves room
            // for the second silo or chimney.
            var wing = new Block(1.25f, -1.4f, 2.6f, g.Floors == 0 ? 0.9f : -0.55f, 1.3f);
            s.Box(wing, wall);
            s.Right(wing, f => f.Windows(0.4f, 0.5f, Chalk));
            s.Vent(wing.X + 0.1f, s.FlatRoof(wing, trim, Steel).Top, -0.95f);
        }
        s.Box(hall, wall);
        s.Sides(
            hall,
            f =>
            {
                texture(f);
                f.Band(0, 0.3f, Slate);
                // A hall without upper floors is only 2 high, too low for glass that starts at
                // 1.85. Otherwise the strip grows by 0.65 a floor: 0.65, 1.3, 1.95.
                if (g.Floors > 0)
                    f.Glazing(
                        0.3f,
                        1.85f,
                        f.Width - 0.6f,
                        f.Height - 2.45f + 0.15f * (3 - g.Floors),
                        Chalk,
                        pitch: 0.5f
                    );
            }
        );
        s.Left(
            hall,
            f =>
            {
                f.Gate(f.Width / 2 - 0.8f, 1.6f, 1.45f, trim);
                f.Window(0.35f, 0.65f, 0.55f, 0.7f, Chalk);
                f.Window(f.Width - 0.9f, 0.65f, 0.55f, 0.7f, Chalk);
            }
        );
        s.Right(hall, f => f.Windows(0.65f, 0.75f, Chalk));
    }

    /// <summary>
    /// Uses the same count as the silos, one more than the floors, with each chimney nearer and 0.6
    /// shorter than the last.
    /// </summary>
    private static void Chimneys(Sketch s, Growth g, SKColor band)
    {
        for (var i = 0; i <= g.Floors; i++)
        {
            var plinth = Block.Around(2.05f, 1.9f - 1.45f * i, 0.5f, 1.2f);
            s.Box(plinth, Slate);
            s.Chimney(plinth.Summit, g.Between(3.2f, 5.2f) - 0.6f * i, g.Step == Growth.LastStep ? Gold : band, 0.34f);
        }
    }

    /// <summary>
    /// The block above the hall is never drawn. It only lends its left face as a surface for the
    /// sign in front of the gable, so the roof has to be there already.
    /// </summary>
    private static void Badge(Sketch s, Block hall, Emblem emblem) =>
        s.Left(
            hall.Above(1),
            f =>
            {
                f.Pen.Disc(f.Width / 2, -0.6f, 0.68f, Chalk, 0.04f);
                f.Mark(emblem, f.Width / 2, 0.62f, 1.15f);
            }
        );

    private static void Yard(Sketch s, Growth g, Action<float, float, int> goods)
    {
        // Goods run from the far end towards the viewer, 0.68 apart: two at step 0, five at step
        // 6.
        for (var i = 0; i < 2 + g.Step / 2; i++)
            goods(2.35f - 0.68f * i, -2.3f, i);
        for (var i = 0; i <= (g.Step + 1) / 3; i++)
            s.Crate(-2.45f, 2.3f - 0.6f * (i % 2), i / 2 * 0.52f);
        // The car takes the lamp's place from step 7, and at step 0 there is neither.
        if (g.Step >= 7)
            s.At(new(-2.38f, 0, -1.4f), 0.8f, () => s.Car(2, 270));
        else if (g.Step >= 1)
            s.Lamp(-2.6f, -2.6f);
    }
}
