/*
 * Draws six side buildings, each crowned by a large object or emblem that tells its trade. The
 * methods begin with Begin for the lot and shadow and end with Forecourt; between them, walls,
 * storeys and roof rise from a ground block that each building defines for itself. Growth sets the
 * number of floors, the size of the crowning piece and the props outside. Drawing runs upwards and
 * from far to near, and later pieces take their positions from the block or point returned by
 * earlier ones, so the calls cannot be freely reordered.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>The side buildings, which draw customers to the town, on lots of five cells.</summary>
internal static class Venues
{
    public static void Barber(Sketch s, Growth g)
    {
        var ground = new Block(-1, -1.3f, 1.9f, 1.4f, 2.15f);
        var wall = Teal.Light(0.72f);
        Begin(s, g, ground, Stone.Light(0.6f));
        // The lawn and bush lie behind the building, whose far wall is at Z 1.4, and so are
        // painted before it.
        s.Patch(new(-2.25f, 1.55f, 2.25f, 2.28f, 0), Lawn);
        s.Bush(new(-1.3f, 0, 1.95f), 0.4f, Leaf);
        s.ShopFront(ground, wall, Red, "BERBER");
        var top = s.Storeys(
            ground,
            g.Floors,
            wall,
            g.Trim,
            f => f.Windows(0.35f, 0.6f, Chalk, pitch: 0.85f, flowers: g.Step >= 5)
        );
        var peak = s.HipRoof(top, 1.25f, Teal);
        s.Roundel(peak.Summit - new Vector3(0, 0.1f, 0), Emblems.Scissors, g.Between(1.3f, 1.7f), Red);
        var foot = s.Drum(new(-1.95f, 0, 0.9f), 0.34f, 0.3f, Steel);
        // The barber's pole grows from 1.9 to 3 with the step, and the stripe count and the
        // position of the dome follow from this value.
        var height = g.Between(1.9f, 3);
        var cap = s.Drum(foot, 0.26f, height, Chalk);
        s.At(
            foot,
            1,
            () =>
            {
                // Slant converts the pole's height to the length it has on the flat pen. The cast
                // drops any part stripe, so the pattern holds whole repeats of 0.3 only.
                for (var turn = 0; turn < (int)(height * Sketch.Slant / 0.3f); turn++)
                    s.Pen.At(
                        0,
                        -0.3f * turn,
                        1,
                        () =>
                            s.Pen.Shape("M-.25 .04Q.1 .1 .25 -.16V-.32Q.1 -.06 -.25 -.12Z", turn % 2 == 0 ? Red : Blue)
                    );
            }
        );
        // Drawn after the stripes so that the collar and dome cover their upper end.
        s.Dome(s.Drum(cap, 0.32f, 0.12f, Steel), 0.24f, g.Trim);
        s.Forecourt(g, 5, Teal);
    }

    public static void Cafe(Sketch s, Growth g)
    {
        var ground = new Block(-0.7f, -1.2f, 2.15f, 2.1f, 2.15f);
        var coffee = Bark.Mix(Brick, 0.45f);
        Begin(s, g, ground, Paving);
        s.Patch(new(-2.3f, -1.7f, -0.7f, 2.25f, 0), Timber.Light(0.2f));
        s.ShopFront(ground, Plaster, coffee, "CAFE", bricks: true);
        var top = s.Storeys(ground, g.Floors, Plaster, coffee, f => f.Windows(0.35f, 0.6f, coffee, flowers: true));
        var deck = s.FlatRoof(top, g.Step == Growth.LastStep ? Gold : coffee, Timber.Light(0.15f));
        s.At(
            deck.Summit,
            g.Between(0.85f, 1.15f),
            () =>
            {
                // The cup is modelled around the origin and scaled as a whole by At, so its
                // proportions hold at any step.
                var saucer = s.Drum(Vector3.Zero, 0.95f, 0.12f, Chalk.Shade(0.06f), 1.05f);
                // The handle is two rings, a wide dark one and a narrower light one on top, which
                // leaves a dark rim on both sides. It precedes the bowl so that the bowl hides
                // where it joins.
                s.Pen.Ring(0.82f, -0.6f, 0.3f, Chalk.Shade(0.68f), 0.22f);
                s.Pen.Ring(0.82f, -0.6f, 0.3f, Chalk.Shade(0.1f), 0.15f);
                // The bowl widens from 0.45 to 0.76, the radius that the straight upper part and
                // the red hoop share; change them together.
                var waist = s.Drum(saucer, 0.45f, 0.5f, Chalk, 0.76f);
                var brim = s.Drum(waist, 0.76f, 0.75f, Chalk);
                s.Hoop(waist + new Vector3(0, 0.2f, 0), 0.76f, 0.28f, Red);
                s.At(
                    brim,
                    1,
                    () =>
                    {
                        // Coffee, then the milk heart, then the steam: each lies over the one
                        // before, on the cup's open top.
                        s.Pen.Oval(0, 0.02f, 0.65f, 0.43f, Bark.Shade(0.15f), 0.02f);
                        s.Pen.Shape("M0 .25C-.6 -.05 -.2 -.35 0 -.1C.2 -.35 .6 -.05 0 .25Z", Plaster);
                        s.Pen.Curve(
                            "M-.22 -.45q-.18 -.18 0 -.34t0 -.34M.2 -.5q-.18 -.18 0 -.34t0 -.34",
                            SKColors.White.WithAlpha(200),
                            0.09f
                        );
                    }
                );
            }
        );
        // Two parasols at steps 0 and 1, three from step 2 on; the middle one is gold.
        for (var i = 0; i <= Math.Min(1 + g.Step / 2, 2); i++)
            s.Parasol(new(-1.8f, 0, 1.6f - 1.25f * i), i == 1 ? Gold : Red);
        s.Forecourt(g, 5, coffee);
    }

    public static void Pub(Sketch s, Growth g)
    {
        // The pub has its door on the left and a wide window on the right, so it dresses its own
        // ground floor instead of calling ShopFront.
        var ground = new Block(-1.3f, -1.1f, 2.1f, 1.8f, 2.1f);
        var beam = Bark.Shade(0.15f);
        Begin(s, g, ground, Stone.Light(0.3f));
        s.Box(ground, Stone);
        s.Sides(ground, f => f.Bricks(0.26f));
        s.Left(
            ground,
            f =>
            {
                f.Door(f.Width / 2, Green.Shade(0.25f));
                f.Window(0.3f, 0.5f, 0.5f, 0.65f, beam, lit: true);
                f.Window(f.Width - 0.8f, 0.5f, 0.5f, 0.65f, beam, lit: true);
                f.Sign("PUB", 1.3f, Green.Shade(0.35f), Glow);
            }
        );
        s.Right(ground, f => f.Glazing(0.35f, 0.45f, f.Width - 0.7f, 0.8f, beam, Glow, 0.4f));
        var top = s.Storeys(
            ground,
            g.Floors,
            Plaster,
            beam,
            f =>
            {
                // Four posts divide the wall into three bays. Taking off the post's own width,
                // 0.12, before dividing puts the last one flush with the wall's right end.
                for (var bay = 0; bay <= 3; bay++)
                    f.Panel(bay * (f.Width - 0.12f) / 3, 0, 0.12f, f.Height, beam, 0);
                // The two braces mirror each other, leaning from the outer feet to the third
                // points at the top. The window comes last and sits in the middle bay.
                f.Pen.Line(0.08f, -0.05f, f.Width / 3, 0.05f - f.Height, beam, 0.09f);
                f.Pen.Line(f.Width - 0.08f, -0.05f, f.Width * 2 / 3, 0.05f - f.Height, beam, 0.09f);
                f.Window(f.Width / 2 - 0.28f, 0.32f, 0.56f, 0.6f, beam, lit: true);
            }
        );
        var ridge = s.GableRoof(top, 2.1f, Red.Shade(0.15f), Plaster);
        // The undrawn block above the top storey gives the gable a surface for the sign. Disc and
        // mug share a centre at 0.78, written negative for the pen and positive for Mark.
        s.Left(
            top.Above(2),
            f =>
            {
                f.Band(0, 0.12f, beam);
                f.Pen.Disc(f.Width / 2, -0.78f, 0.64f, Green.Shade(0.35f), 0.04f);
                f.Mark(Emblems.Mug, f.Width / 2, 0.78f, 0.98f);
            }
        );
        // Heights are taken from the ridge, so the chimney moves up with the storeys: it starts
        // 0.8 below the ridge and ends 0.35 above it.
        var stack = Block.Around(1.3f, ridge.Z - 0.45f, 0.26f, ridge.Y + 0.35f, ridge.Y - 0.8f);
        s.Box(stack, Stone);
        s.Box(stack.Grown(0.05f).Above(0.12f), g.Trim, Iron);
        s.Smoke(stack.Summit);
        if (g.Step >= 7)
            s.Bunting(new(top.X0, top.Top - 0.1f, top.Z0 - 0.2f), new(top.X1, top.Top - 0.1f, top.Z0 - 0.2f));
        s.Roll(new(-1.4f, 0.36f, 1.6f), new(-2.1f, 0.36f, 1.6f), 0.36f, Bark, Timber);
        // One barrel up to step 3, two from step 4 and three from step 8, with every other one set
        // 0.2 nearer to break the line.
        for (var i = 0; i <= g.Step / 4; i++)
            s.Barrel(-1.75f - 0.2f * (i % 2), -0.5f - 0.48f * i, Timber);
        s.Forecourt(g, 5, Green);
    }

    public static void Bookshop(Sketch s, Growth g)
    {
        var ground = new Block(-1.2f, -1.35f, 2, 2, 2.15f);
        Begin(s, g, ground, Paving);
        s.ShopFront(ground, Brick, Blue.Shade(0.2f), "KİTAP", bricks: true);
        var top = s.Storeys(
            ground,
            g.Floors,
            Brick,
            g.Trim,
            f =>
            {
                f.Bricks();
                f.Windows(0.25f, 0.6f, Chalk, arched: true);
            }
        );
        // Starts as the roof deck, shrunk by different amounts along X and Z, and then moves up to
        // become each book in turn.
        var pile = s.FlatRoof(top, g.Trim, Slate.Light(0.2f)).Grown(-0.35f, -0.2f);
        SKColor[] covers = [Blue, Gold, Green, Violet];
        // Two to four books. Step 9 gives 2 + 9 / 4 = 4, which uses up covers, so a higher last
        // step or a taller pile needs more colours.
        for (var i = 0; i < 2 + g.Step / 4; i++)
        {
            pile = pile.Grown(-0.1f).Above(0.48f);
            // Only the near edge moves, out by 0.08 or in by 0.14 in turn, so the spines look
            // unevenly stacked. The shift carries over into the next book.
            pile = pile with { X0 = pile.X0 + (i % 2 == 0 ? -0.08f : 0.14f) };
            s.Box(pile, covers[i]);
            s.Left(pile, f => f.Pen.Curve("M.25 -.05V-.43M.42 -.05V-.43M.8 -.24H1.5", Glow, 0.07f));
            s.Right(
                pile,
                f =>
                {
                    f.Panel(0.1f, 0.08f, f.Width - 0.12f, 0.32f, Chalk, 0.012f);
                    f.Panel(0.25f, 0.22f, f.Width - 0.4f, 0.025f, Stone, 0);
                }
            );
        }
        s.Totem(pile.Summit, Emblems.Book, g.Between(1.3f, 1.5f));
        var shelf = new Block(-2.15f, 0.2f, -1.85f, 1.6f, 0.3f);
        s.Box(shelf, Bark);
        // Seven books stand on the shelf's top at 0.3, spaced 0.19 apart from the far end. Their
        // tops cycle through 0.62, 0.67 and 0.72.
        for (var i = 0; i < 7; i++)
            s.Box(new(-2.12f, 1.38f - 0.19f * i, -1.88f, 1.55f - 0.19f * i, 0.62f + i % 3 * 0.05f, 0.3f), Festive(i));
        s.Forecourt(g, 5, Blue);
    }

    public static void Gym(Sketch s, Growth g)
    {
        var ground = new Block(-0.9f, -1.4f, 2.15f, 2.1f, 1.7f);
        Begin(s, g, ground, Stone.Light(0.5f));
        // From step 5 the strip changes from brick to water colour; the lane lines are painted
        // over it either way and so must come second.
        s.Patch(new(-2.28f, -1.6f, -1.1f, 2.25f, 0), g.Step >= 5 ? Water : Brick);
        s.OnLevel(0, () => s.Pen.Curve("M-1.9 -1.45V2.1M-1.5 -1.45V2.1M-2.2 1.7H-1.2", Chalk, 0.05f));
        s.Box(ground, Chalk);
        s.Left(ground, f => f.Glazing(0.2f, 0.2f, f.Width - 0.4f, 1.15f, Iron));
        s.Right(
            ground,
            f =>
            {
                f.Band(0, 0.4f, Iron);
                f.Band(0.4f, 0.16f, Orange);
                f.Door(0.8f, Orange);
                f.Glazing(1.5f, 0.75f, 1.3f, 0.55f, Iron);
            }
        );
        var top = s.Storeys(ground, g.Floors, Chalk, Orange, f => f.Glazing(0.2f, 0.3f, f.Width - 0.4f, 0.65f, Iron));
        var crest = s.VaultRoof(top, 1.3f, Orange, Iron);
        s.Left(top.Above(1), f => f.Pen.Text("GYM", f.Width / 2, -0.2f, 0.95f, Glow));
        // The dumbbell lies along X across the roof, centred above the crest, and grows about that
        // centre.
        s.At(
            crest + new Vector3(0.2f, 0.5f, 0),
            g.Between(0.85f, 1.15f),
            () =>
            {
                var iron = g.Step == Growth.LastStep ? Gold : Slate;
                // Plates and bar run from X 1.2 down to -1.2, so the nearer ones cover the
                // farther. The small plates are outermost at both ends.
                s.Roll(new(1.2f, 0, 0), new(1, 0, 0), 0.42f, iron, iron);
                s.Roll(new(0.95f, 0, 0), new(0.7f, 0, 0), 0.58f, iron, iron.Light(0.25f));
                s.Rod(new(0.7f, 0, 0), new(-0.7f, 0, 0), Steel.Light(0.5f), 0.2f);
                s.Roll(new(-0.7f, 0, 0), new(-0.95f, 0, 0), 0.58f, iron, iron.Light(0.25f));
                s.Roll(new(-1, 0, 0), new(-1.2f, 0, 0), 0.42f, iron, iron.Light(0.25f));
            }
        );
        s.Forecourt(g, 5, Orange);
    }

    public static void GameCentre(Sketch s, Growth g)
    {
        var ground = new Block(-1.4f, -1.45f, 2.1f, 2.1f, 2.15f);
        var wall = Violet.Shade(0.35f);
        Begin(s, g, ground, Violet.Light(0.65f));
        s.Box(ground, wall);
        s.Left(
            ground,
            f =>
            {
                f.Glazing(0.3f, 0.2f, f.Width - 0.6f, 0.95f, Pink, Teal.Light(0.4f));
                f.Sign("ARCADE", 1.32f, Pink, SKColors.White);
            }
        );
        s.Right(
            ground,
            f =>
            {
                f.Door(0.8f, Pink);
                // A sprite of 8 by 5 cells where a hash is a lit cell. Rows are read downwards,
                // hence the subtraction from 1.4, and panels 0.01 smaller than their pitch leave
                // fine gaps.
                string[] sprite = ["..#..#..", ".######.", "##.##.##", "########", "#.#..#.#"];
                foreach (var (row, line) in sprite.Index())
                foreach (var (column, _) in line.Index().Where(pixel => pixel.Item == '#'))
                    f.Panel(1.6f + 0.2f * column, 1.4f - 0.23f * row, 0.19f, 0.22f, Lawn.Light(0.2f), 0);
            }
        );
        var deck = s.FlatRoof(ground, Teal.Light(0.3f), wall.Light(0.15f));
        for (var floor = 0; floor < g.Floors; floor++)
        {
            // Each floor is set in by 0.22 from the deck below it and rests on that deck, so the
            // tower narrows as it rises.
            var storey = deck.Grown(-0.22f).Above(1.15f);
            s.Box(storey, wall);
            s.Sides(
                storey,
                f =>
                {
                    // As many lamps as fit at 0.6 apart, then spread evenly: a width of 3.3 gives
                    // 5, spaced 0.66, the first at 0.33. Adding the floor shifts the colours
                    // between storeys.
                    for (var i = 0; i < (int)(f.Width / 0.6f); i++)
                        f.Pen.Disc(
                            f.Width * (i + 0.5f) / (int)(f.Width / 0.6f),
                            -0.5f,
                            0.22f,
                            f.Lit(Festive(i + floor).Light(0.25f)),
                            0.04f
                        );
                }
            );
            deck = s.FlatRoof(storey, floor == 0 ? Pink : Gold, wall.Light(0.15f));
        }
        s.Totem(deck.Summit, Emblems.Gamepad, g.Between(1.9f, 2.4f));
        // One cabinet, a second from step 4 and a third from step 8, set out from far to near.
        for (var i = 0; i <= g.Step / 4; i++)
        {
            var cabinet = Block.Around(-2, 1.6f - 0.62f * i, 0.22f, 0.9f);
            s.Box(cabinet, Festive(i));
            s.Left(cabinet, f => f.Panel(0.06f, 0.45f, 0.32f, 0.33f, Iron));
        }
        s.Forecourt(g, 5, Pink);
    }

    /// <summary>
    /// Takes the ground block as an argument because footprints differ here. The shadow's height
    /// adds one Storey for each floor, so it must be given the ground floor alone, not the finished
    /// stack.
    /// </summary>
    private static void Begin(Sketch s, Growth g, Block ground, SKColor paving)
    {
        s.Lot(5, paving);
        s.Shadow(ground with { Top = ground.Top + g.Floors * Lots.Storey });
    }
}
