/*
 * Draws the five shops, with the Growth step deciding their floors, props, colours and emblem
 * sizes. The public methods share one pattern: Begin lays the lot and shadow, the walls, storeys
 * and roof go up on the shared ground block, an emblem crowns the top, and Forecourt closes with
 * the props in front. Roof calls return the deck or point on which the next piece stands, so the
 * order of calls follows the height of the building. Loops over props count Z downwards to paint
 * far ones first.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>The five shops, on lots of five cells.</summary>
internal static class Shops
{
    /// <summary>
    /// Shared footprint of the shops, centred on X 0.4 and Z 0.325. Door mats, porches and roof
    /// props elsewhere in the class are placed by fixed numbers that fit it, so they must move with
    /// it.
    /// </summary>
    private static readonly Block _ground = new(-1.3f, -1.45f, 2.1f, 2.1f, 2.3f);

    public static void Market(Sketch s, Growth g)
    {
        Begin(s, g, Paving);
        s.ShopFront(_ground, Plaster, Green, "MARKET");
        var top = s.Storeys(
            _ground,
            g.Floors,
            Plaster,
            Green,
            f => f.Windows(0.35f, 0.6f, Chalk, flowers: g.Step >= 4)
        );
        var ridge = s.GableRoof(top, 1.15f, Green, Plaster);
        // The block above the top floor is never drawn; it only lends its left face as a surface
        // for the attic window in the gable.
        s.Left(top.Above(1), f => f.Glazing(f.Width / 2 - 0.45f, 0.15f, 0.9f, 0.42f, Green, pitch: 0.3f));
        s.Totem(ridge, Emblems.Apple, g.Between(1.35f, 1.9f));
        if (g.Step >= 7)
            s.Bunting(new(top.X0 - 0.15f, top.Top, top.Z1), new(top.X0 - 0.15f, top.Top, top.Z0));
        SKColor[] produce = [Red, Orange, Leaf, Gold, Violet];
        // Two stalls at step 0 and one more with every second step, up to the five colours from
        // step 6 on.
        for (var i = 0; i < Math.Min(2 + g.Step / 2, produce.Length); i++)
            s.Stall(-2, 1.6f - 0.64f * i, produce[i]);
        s.Forecourt(g, 5, Green);
    }

    public static void Boutique(Sketch s, Growth g)
    {
        var wall = Pink.Light(0.62f);
        Begin(s, g, Paving.Mix(Pink, 0.12f));
        // The mat spans X from -0.05 to 0.85, so its middle, 0.4, meets the door in the centre of
        // the right face.
        s.Patch(new(-0.05f, -2.35f, 0.85f, -1.4f, 0), Red);
        s.ShopFront(_ground, wall, Pink, "MODA");
        var top = s.Storeys(_ground, g.Floors, wall, g.Trim, f => f.Windows(0.25f, 0.6f, Chalk, arched: true));
        var deck = s.HipRoof(top, 1, Pink.Shade(0.08f), 0.75f);
        s.Box(deck.Grown(0.05f).Above(0.1f), g.Trim, Pink.Light(0.55f));
        s.OnLevel(deck.Top + 0.1f, () => s.Pen.Disc(deck.X, deck.Z, 0.85f, Pink.Light(0.15f), 0.02f));
        s.Roundel(deck.Summit + new Vector3(0, 0.1f, 0), Emblems.Dress, g.Between(1.5f, 1.95f), Pink);
        if (g.Floors > 0)
        {
            // The corner turret needs an upper floor. Its foot starts at 1.9 and widens over 0.4,
            // ending at 2.3, the top of the ground floor.
            var corner = s.Drum(new(top.X0 + 0.05f, 1.9f, top.Z0 + 0.05f), 0.1f, 0.4f, Chalk, 0.48f);
            // The shaft's height is measured from the foot's top, so it ends 0.2 above the top
            // storey however many floors there are.
            var cap = s.Drum(corner, 0.48f, top.Top - corner.Y + 0.2f, wall);
            for (var floor = 0; floor < g.Floors; floor++)
                s.At(
                    corner + new Vector3(0, floor * Lots.Storey, 0),
                    1,
                    () => s.Pen.Rect(-0.17f, -0.45f, 0.34f, 0.55f, Glass, 0.04f, 0.14f)
                );
            s.Ball(s.Drum(cap, 0.6f, 1.3f, Violet, 0), 0.09f, Gold);
        }
        // One dress stand at step 0, two from step 2 and three from step 4.
        for (var i = 0; i <= Math.Min(g.Step / 2, 2); i++)
        {
            var hem = new Vector3(-2.05f, 0.2f, 1.4f - 1.1f * i);
            s.Drum(hem with { Y = 0 }, 0.12f, 0.2f, Chalk);
            // Built from the hem up: a skirt narrowing to 0.08, a bodice widening from that same
            // 0.08 to 0.14, then a ball for the head.
            s.Ball(
                s.Drum(s.Drum(hem, 0.25f, 0.5f, Festive(i), 0.08f), 0.08f, 0.28f, Festive(i), 0.14f)
                    + new Vector3(0, 0.16f, 0),
                0.1f,
                Plaster
            );
        }
        s.Forecourt(g, 5, Pink);
    }

    public static void Furniture(Sketch s, Growth g)
    {
        Begin(s, g, Paving.Mix(Timber, 0.3f));
        s.ShopFront(_ground, Timber, Orange, "DEKOR");
        var top = s.Storeys(
            _ground,
            g.Floors,
            Timber,
            Bark,
            f =>
            {
                f.Boards();
                f.Glazing(0.3f, 0.25f, f.Width - 1.3f, 0.72f, Chalk);
                f.Panel(f.Width - 0.72f, 0.25f, 0.45f, 0.72f, Teal);
            }
        );
        var deck = s.FlatRoof(top, g.Step == Growth.LastStep ? Gold : Bark, Plaster);
        s.OnLevel(
            deck.Top,
            () => s.Pen.Rect(deck.X0 + 0.3f, deck.Z0 + 0.3f, 2.4f, 2.6f, Gold.Light(0.3f), 0.02f, 0.4f)
        );
        if (g.Step >= 2)
        {
            // The lamp stands at the far corner of the roof and is drawn before the sofa, which
            // may overlap it. The shade starts 0.1 below the rod's tip and so hides it.
            var foot = new Vector3(1.5f, deck.Top, 1.55f);
            s.Rod(foot, foot with { Y = deck.Top + 1.9f }, Bark);
            s.Drum(foot with { Y = deck.Top + 1.8f }, 0.48f, 0.65f, Glow, 0.26f);
        }
        // The same sofa is drawn at nearly full size here and at 0.42 on the pavement, since At
        // sets both origin and scale.
        s.At(deck.Summit + new Vector3(-0.15f, 0, -0.1f), g.Between(0.85f, 1.08f), () => Sofa(s, Red));
        s.At(new(-2, 0, 1.1f), 0.42f, () => Sofa(s, Teal));
        if (g.Step >= 3)
            s.At(new(-2, 0, -0.5f), 0.42f, () => Sofa(s, Gold));
        s.Forecourt(g, 5, Orange);
    }

    public static void Technology(Sketch s, Growth g)
    {
        Begin(s, g, Steel.Light(0.6f));
        s.Box(_ground, Chalk);
        s.Left(_ground, f => f.Glazing(0.15f, 0.15f, f.Width - 0.3f, 1.55f, Iron));
        s.Right(
            _ground,
            f =>
            {
                f.Glazing(0.15f, 0.15f, f.Width - 0.3f, 1.05f, Iron);
                f.Door(f.Width / 2, Blue);
                f.Sign("TEKNO", 1.36f, Iron, Glass.Light(0.5f));
            }
        );
        var deck = s.FlatRoof(_ground, Blue, Steel.Light(0.45f));
        // Kept before the loop replaces deck, because the solar panels stay on the ground floor's
        // roof while the dish, mast and emblem ride on the highest one.
        var terrace = deck.Top;
        for (var floor = 0; floor < g.Floors; floor++)
        {
            // The floors share their far corner at 2, 2 and pull in on the near sides. The first
            // starts at X -0.4, which leaves a strip of the terrace free for the panels at -0.82.
            var storey = new Block(-0.4f + 0.2f * floor, -1.3f + 0.7f * floor, 2, 2, deck.Top + 1.3f, deck.Top);
            s.Box(storey, Chalk);
            s.Sides(storey, f => f.Glazing(0.12f, 0.18f, f.Width - 0.24f, 0.85f, Iron, Glass.Mix(Blue, 0.3f), 0.5f));
            deck = s.FlatRoof(storey, g.Step == Growth.LastStep ? Gold : Blue, Steel.Light(0.45f));
        }
        if (g.Step >= 4)
            s.Mast(new(deck.X0 + 0.25f, deck.Top, deck.Z1 - 0.25f), g.Between(0.6f, 2));
        s.Dish(new(deck.X1 - 0.35f, deck.Top, deck.Z0 + 0.35f), g.Between(0.7f, 0.95f));
        s.Totem(deck.Summit, Emblems.Phone, g.Between(1.6f, 2));
        for (var i = 0; i <= Math.Min(g.Step, 2); i++)
            s.SolarPanel(-0.82f, terrace, 1.4f - 1.05f * i);
        s.Forecourt(g, 5, Blue);
    }

    public static void Jewelry(Sketch s, Growth g)
    {
        var wall = Violet.Light(0.5f);
        Begin(s, g, Chalk.Mix(Violet, 0.15f));
        s.Patch(new(-2.38f, -0.1f, -1.3f, 0.75f, 0), Red);
        s.Box(_ground, wall);
        s.Left(_ground, f => f.Door(f.Width / 2, Violet, 0.9f, 1.4f));
        s.Right(
            _ground,
            f =>
            {
                f.Band(0, 0.25f, Violet);
                f.Windows(0.5f, 0.95f, Gold, arched: true);
            }
        );
        var top = s.Storeys(
            _ground,
            g.Floors,
            wall,
            Gold,
            f => f.Windows(0.25f, 0.6f, Chalk, arched: true, pitch: 0.8f)
        );
        var deck = s.FlatRoof(top, g.Trim, Violet.Light(0.6f));
        var radius = g.Between(0.9f, 1.2f);
        var crown = s.Dome(s.Drum(deck.Summit, radius + 0.08f, 0.35f, Chalk), radius, g.Step >= 7 ? Gold : Violet);
        s.Totem(crown, Emblems.Diamond, g.Between(1.2f, 1.6f));
        // Only a footprint and a height: drawing this block itself would wall up the door, so just
        // the slab above it and the roof are painted.
        var porch = new Block(-1.9f, -0.95f, -1.3f, 1.6f, 1.75f);
        // The columns stand in pairs around the door's middle at Z 0.325, at distances of 0.575
        // and 1.125, listed from far to near.
        foreach (var z in new[] { 1.45f, 0.9f, -0.25f, -0.8f })
            s.Drum(s.Drum(new(-1.76f, 0, z), 0.16f, 0.14f, Gold), 0.11f, 1.6f, Chalk);
        s.Box(porch.Above(0.14f), Gold);
        s.GableRoof(porch with { Top = 1.9f, Bottom = 1.6f }, 0.6f, Violet, Chalk);
        s.Forecourt(g, 5, Violet);
    }

    /// <summary>
    /// Must run before anything else is drawn, as the walls go over the lot and shadow. The shadow
    /// grows with the floors: 2.3 high with none, 5 with two.
    /// </summary>
    private static void Begin(Sketch s, Growth g, SKColor paving)
    {
        s.Lot(5, paving);
        s.Shadow(_ground with { Top = _ground.Top + g.Floors * Lots.Storey });
    }

    /// <summary>
    /// Drawn around the origin, so callers place and size it through At. The back comes first, then
    /// the far arm, the two cushions and the near arm, each covering part of what lies behind.
    /// </summary>
    private static void Sofa(Sketch s, SKColor cloth)
    {
        s.Box(new(-0.5f, -1.1f, 0.55f, 1.1f, 0.15f), Bark);
        s.Box(new(0.3f, -1.1f, 0.65f, 1.1f, 1.45f, 0.15f), cloth);
        // This face starts at the floor, unlike the box it decorates, so 1.1 is a height above the
        // ground. The three tiny strokes make buttons at the quarter points of its 2.2 width.
        s.Left(
            new(0.3f, -1.1f, 0.65f, 1.1f, 1.45f),
            f => f.Pen.Curve("M.55 -1.1h.01M1.1 -1.1h.01M1.65 -1.1h.01", cloth.Shade(0.35f), 0.11f)
        );
        s.Box(new(-0.6f, 0.95f, 0.6f, 1.25f, 0.95f, 0.15f), cloth);
        s.Box(new(-0.6f, 0, 0.3f, 0.95f, 0.62f, 0.15f), cloth.Light(0.2f));
        s.Box(new(-0.6f, -0.95f, 0.3f, 0, 0.62f, 0.15f), cloth.Light(0.2f));
        s.Box(new(-0.6f, -1.25f, 0.6f, -0.95f, 0.95f, 0.15f), cloth);
    }
}
