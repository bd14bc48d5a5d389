/*
 * Draws three sturdier buildings that set out their own walls instead of using the shared shop
 * front and storeys. Growth means something different in each: it raises the clan hall's upper
 * block, enlarges the barracks' emblem, and changes the bank's height, metal, door and coins. Each
 * method lays its lot and shadow first and builds upwards from the blocks and points that the roof
 * calls return. Turret serves the clan hall alone.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town.Buildings;

/// <summary>The clan hall, the raiders' barracks and the bank.</summary>
internal static class Strongholds
{
    public static void ClanHall(Sketch s, Growth g)
    {
        var keep = new Block(-1.45f, -1.45f, 1.65f, 1.65f, 2.3f);
        s.Lot(5, Stone.Light(0.45f));
        s.Patch(new(-2.35f, -0.35f, -1.4f, 0.55f, 0), Red);
        s.Shadow(keep.Grown(0.3f));
        // The far turret goes first so that the keep covers its lower part; at 3.4 it still rises
        // above the 2.3 walls. The two side turrets come after the hall because they stand in
        // front of it.
        Turret(s, keep.X1, keep.Z1, 3.4f);
        s.Box(keep, Stone);
        s.Sides(keep, f => f.Bricks(0.26f));
        s.Left(
            keep,
            f =>
            {
                // Pen paths use fixed coordinates, with Y negative upwards from the foot of the
                // wall. The face is 3.1 wide, so a gate from 1 to 2.1 is centred on 1.55; a wider
                // keep needs new paths.
                f.Pen.Shape("M1 0V-1C1 -1.8 2.1 -1.8 2.1 -1V0Z", Bark, 0.08f);
                f.Pen.Curve("M1.28 0V-1.4M1.55 0V-1.55M1.82 0V-1.4", Bark.Shade(0.4f), 0.03f);
            }
        );
        s.Right(
            keep,
            f =>
            {
                f.Pen.Shape("M1 -2.1H2.1V-.7L1.55 -.3L1 -.7Z", Red.Shade(0.1f), Pen.Outline);
                f.Mark(Emblems.Star, 1.55f, 1.25f, 0.8f);
            }
        );
        var deck = s.FlatRoof(keep, Stone.Light(0.3f), Timber);
        // The only part of the clan hall that grows, from 0.8 high at step 0 to 1.7 at step 9.
        var hall = deck.Grown(-0.55f).Above(g.Between(0.8f, 1.7f));
        s.Box(hall, Plaster);
        s.Sides(hall, f => f.Mark(Emblems.Shield, f.Width / 2, f.Height / 2 - 0.05f, 1));
        s.Flag(s.HipRoof(hall, 1.3f, Blue).Summit, 1.1f, Gold);
        Turret(s, keep.X0, keep.Z1, 2.9f);
        Turret(s, keep.X1, keep.Z0, 2.9f);
        // Four passes, at 0.7, 0, -0.7 and -1.4, set battlements along both near edges. On the
        // last pass the two blocks coincide at the near corner.
        for (var along = 0.7f; along > -1.5f; along -= 0.7f)
        {
            s.Box(Block.Around(keep.X0 + 0.05f, along, 0.17f, deck.Top + 0.3f, deck.Top), Stone.Light(0.3f));
            s.Box(Block.Around(along, keep.Z0 + 0.05f, 0.17f, deck.Top + 0.3f, deck.Top), Stone.Light(0.3f));
        }
        s.Bush(new(-2, 0, -1.9f), 0.4f, Leaf, Red);
    }

    public static void Barracks(Sketch s, Growth g)
    {
        var olive = Palette.Rgb(0x7C9A55);
        var hangar = new Block(-0.9f, -0.7f, 2.15f, 2.15f, 1.3f);
        s.Lot(5, Timber.Light(0.5f));
        s.Shadow(hangar);
        s.Box(hangar, olive);
        s.Right(hangar, f => f.Windows(0.45f, 0.45f, Iron));
        var crest = s.VaultRoof(hangar, 1.2f, olive, olive.Light(0.15f));
        s.Left(hangar, f => f.Gate(f.Width / 2 - 0.75f, 1.5f, 1.5f, Gold));
        s.Roundel(crest, Emblems.Swords, g.Between(1.4f, 1.8f), Red);
        var post = new Block(0.9f, -2.1f, 2.1f, -1, 1.3f);
        s.Box(post, Stone);
        s.Sides(post, f => f.Panel(0.2f, 0.6f, f.Width - 0.4f, 0.22f, Iron));
        s.Dish(s.FlatRoof(post, Red, Slate).Summit, 1);
        s.Flag(new(-2.1f, 0, 2.1f), 2.8f, Red);
        s.Crate(-1.6f, 1.8f);
        s.At(
            new(-0.2f, 0, -1.5f),
            1,
            () =>
            {
                s.Pen.Curve("M-.25 0L0 -.7L.25 0", Bark, 0.07f);
                // Rings shrink from 0.38 to 0.08 and must be painted from the largest down, or the
                // outer ones would hide the rest. Only the outermost has an outline.
                foreach (var (ring, color) in new[] { Chalk, Red, Chalk, Red }.Index())
                    s.Pen.Disc(0, -0.65f, 0.38f - 0.1f * ring, color, ring == 0 ? Pen.Outline : 0);
            }
        );
        // Three bags below and two above. The upper row is shifted by 0.27, about half the 0.55
        // spacing, so its bags rest over the joints.
        for (var layer = 0; layer < 2; layer++)
        for (var bag = 2 - layer; bag >= 0; bag--)
        {
            var (y, along) = (0.15f + 0.27f * layer, -1.9f + 0.55f * bag + 0.27f * layer);
            s.Roll(new(-2.05f, y, along + 0.25f), new(-2.05f, y, along - 0.2f), 0.17f, Timber.Light(0.3f), Timber);
        }
    }

    public static void Bank(Sketch s, Growth g)
    {
        var vault = new Block(-1.35f, -1.35f, 1.85f, 1.85f, g.Between(2.8f, 4.2f), 0.3f);
        var metal = g.Step switch
        {
            < 3 => Steel,
            < 6 => Teal.Mix(Slate, 0.35f),
            < 9 => Slate,
            _ => Gold.Mix(Orange, 0.2f),
        };
        // Trim turns back to chalk at step 9, when the walls themselves become gold, and so stays
        // distinct from them.
        var trim = g.Step is >= 3 and < 9 ? Gold : Chalk;
        s.Lot(5, Paving);
        s.Shadow(vault);
        // The plinth fills the 0.3 left under the vault, whose block starts at that height.
        s.Box(vault.Grown(0.25f) with { Bottom = 0, Top = 0.3f }, Stone.Light(0.3f));
        s.Box(vault, metal);
        s.Sides(
            vault,
            f =>
            {
                f.Panel(0.2f, 0.2f, f.Width - 0.4f, f.Height - 0.55f, metal.Light(0.18f), radius: 0.2f);
                // Rivets at the four corners of the panel. Heights are negated because the pen's Y
                // runs downwards while Panel measures up from the base.
                foreach (var u in new[] { 0.38f, f.Width - 0.38f })
                foreach (var v in new[] { 0.38f, f.Height - 0.55f })
                    f.Pen.Disc(u, -v, 0.07f, f.Lit(trim), 0.015f);
            }
        );
        s.Left(
            vault,
            f =>
                f.Pen.At(
                    f.Width / 2,
                    0.08f - f.Height / 2,
                    g.Between(0.9f, 1.25f),
                    () =>
                    {
                        // Three bars through the hub, about 60 degrees apart and nearly equal in
                        // length. They are painted over the wheel's ring and under the red hub.
                        const string Spokes = "M-.55 0H.55M-.28 -.48L.28 .48M-.28 .48L.28 -.48";
                        f.Pen.Disc(0, 0, 1, trim, 0.04f);
                        f.Pen.Disc(0, 0, 0.84f, Steel.Light(0.3f), 0.03f);
                        f.Pen.Ring(0, 0, 0.38f, Iron, 0.1f);
                        f.Pen.Curve(Spokes, Iron, 0.12f);
                        f.Pen.Disc(0, 0, 0.18f, Red, 0.03f);
                    }
                )
        );
        s.Right(vault, f => f.Sign("BANK", f.Height / 2 - 0.45f, Iron, Glow, 0.8f));
        s.Totem(s.FlatRoof(vault, trim, metal.Shade(0.1f)).Summit, Emblems.Coin, g.Between(1.3f, 2));
        // Steps 0 to 9 give 1 to 6 stacks. The remainder varies them between 2 and 5 coins: at
        // step 4 they hold 2, 4 and 2. Coins are 0.14 thick, matching the rise between them.
        for (var stack = 0; stack < 1 + (g.Step + 1) / 2; stack++)
        for (var coin = 0; coin < 2 + (stack * 2 + g.Step) % 4; coin++)
            s.Drum(new(2 - 0.66f * stack, 0.14f * coin, -2.02f), 0.28f, 0.14f, Gold);
        s.Planter(-2.05f, 2.05f);
        s.Planter(-2.05f, -2.05f);
    }

    private static void Turret(Sketch s, float x, float z, float height)
    {
        var top = s.Drum(new(x, 0, z), 0.58f, height, Stone.Light(0.15f));
        // The slit hangs 0.75 below the top of the shaft, measured downwards from the point that
        // Drum returned.
        s.At(top, 1, () => s.Pen.Rect(-0.1f, 0.75f, 0.2f, 0.45f, Iron, 0, 0.1f));
        s.Ball(s.Drum(s.Drum(top, 0.66f, 0.2f, Chalk), 0.72f, 1.5f, Red, 0), 0.08f, Gold);
    }
}
