/*
 * Registers the cannon ball as a single sprite and the thrown bomb and bottle as flipbooks of
 * their flight. Lobbed is shared by the two thrown ones and takes the missile as a function, which
 * it calls once a frame with a placed joint and a flicker value. The arc is in the pictures, so
 * the game has only to move them over the ground.
 */
using Marktide.Assets.Figures.Cast;
using Marktide.Assets.Figures.Modelling;

namespace Marktide.Assets.Figures.Effects;

/// <summary>Bullets move along the ground, so their height above it is part of their pictures.</summary>
internal sealed class BulletPack : IAssetPack
{
    private const string Folder = "Textures/Units/Bullet/";
    private const int FlightFrames = 16;

    public void AddTo(AssetCatalogue catalogue)
    {
        // The ball's height is in its pivot: the picture is 64 / 128 = 0.5 units tall, and a pivot
        // of -2 lies two such heights, one unit, below its lower edge.
        catalogue.Add(Folder + "cannon_bullet_mine", Shot);
        catalogue.Add(Folder + "bomb_bullet", () => Lobbed("bomb", turns: 1, Gear.Bomb));
        catalogue.Add(
            Folder + "molotov_bullet",
            () => Lobbed("molotov", turns: 1.5f, (at, flicker) => at.At(0, -0.25f, 0).FireBottle(flicker))
        );
    }

    /// <summary>A ball looks the same from every side, so its name answers for all the directions.</summary>
    private static Sprite Shot() =>
        new("cannon_bullet_left_top_right", new(64), PaintShot) { Pivot = new(0.5f, -2), PixelsPerUnit = 128 };

    private static void PaintShot(SKCanvas canvas)
    {
        // Each lighter circle is smaller and lies further to the upper left, which makes a flat
        // disc look like a lit ball.
        canvas.FillInked(Outlines.Circle(new(32), 25), Dyes.Orange, 6);
        canvas.Fill(Outlines.Circle(new(29), 19), Dyes.Gold);
        canvas.Fill(Outlines.Circle(new(25), 9), Dyes.White);
    }

    private static Sprite[] Lobbed(string name, float turns, Action<Joint, float> addMissile) =>
        Flipbook.Of(
            name,
            FlightFrames,
            side: 3,
            pivotHeight: 0.1f,
            (canvas, time) =>
            {
                var model = new Model(0, 20) { Shadow = 0.35f };
                // The missile leaves at 0.8, about hand height, is at 1.9 halfway and comes down
                // to 0.5.
                var height = 0.8f - 0.3f * time + 1.25f * float.SinPi(time);
                // The roll comes after the move up, so the missile spins about itself and not
                // about the ground. At 1.5 turns the bottle ends upside down.
                addMissile(model.Root.At(0, height, 0).Roll(-360 * turns * time).Scaled(0.85f), float.SinPi(9 * time));
                model.Paint(canvas);
            }
        );
}
