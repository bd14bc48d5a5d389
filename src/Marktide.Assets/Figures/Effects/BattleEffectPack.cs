/*
 * Registers the battle's effect pictures in the catalogue, as functions that make them when
 * called. The moving ones are flipbooks whose painters get the time from 0 to 1 and draw in world
 * units round the pivot with y down, so that a negative y is up. The painters keep no state, and a
 * frame depends on its time alone. The health bar is a plain sprite painted in pixels, and the
 * wreck a single still of the tower's rubble.
 */
using Marktide.Assets.Figures.Cast;
using Marktide.Assets.Figures.Modelling;

namespace Marktide.Assets.Figures.Effects;

/// <summary>A unit's health bar, its deploy countdown and its last puff; the bomb blast and a tower's wreck.</summary>
internal sealed class BattleEffectPack : IAssetPack
{
    private const string Folder = "Textures/Units/BattleEffects/";

    public void AddTo(AssetCatalogue catalogue)
    {
        // The border of 20 equals the corner radius in PaintPill, so slicing stretches the 8
        // pixels between the corners and not the curves. Change both together.
        catalogue.Add("Textures/Units/health_bar", () => new Sprite("health_bar", new(48), PaintPill) { Border = 20 });
        catalogue.Add(Folder + "puff_effect", () => Flipbook.Of("puff", 12, side: 3, pivotHeight: 0.2f, PaintPuff));
        catalogue.Add(Folder + "bomb_effect", () => Flipbook.Of("blast", 14, side: 6, pivotHeight: 0.35f, PaintBlast));
        catalogue.Add(
            Folder + "tower_wreck",
            () => Flipbook.Still("wreck", side: 3, pivotHeight: 0.4f, canvas => Tower.Wreck().Paint(canvas))
        );
        catalogue.Add(
            Folder + "deploy_countdown",
            () => Flipbook.Of("countdown", 12, side: 1.4f, pivotHeight: 0.44f, PaintStopwatch)
        );
    }

    /// <summary>
    /// Starts fast and settles: half the time gives 1 - 0.125 = 0.875 of the way.
    /// </summary>
    private static float EaseOut(float time) => 1 - (1 - time) * (1 - time) * (1 - time);

    /// <summary>White, to be tinted and sliced.</summary>
    private static void PaintPill(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, 48, 48, 20, 20, paint);
    }

    private static void PaintPuff(SKCanvas canvas, float time)
    {
        var centre = new Vector2(0, -0.75f - 0.35f * time);
        // The puffs start at a radius of 0.35, swell to 0.5 at about a third of the time and
        // shrink to 0.06. The sine's argument stops at 0.96, short of the half turn where they
        // would vanish.
        var radius = 0.5f * float.SinPi(0.25f + 0.71f * time);
        canvas.Cloud(
            Dyes.White,
            0.05f,
            [
                .. Clouds.Ring(centre, 8, 0.25f + 0.72f * EaseOut(time), radius),
                (centre, MathF.Max(0, 0.7f - 1.3f * time)),
            ]
        );
        // The stars fly out faster than the smoke, from 0.4 to 1.25 against 0.25 to 0.97, so they
        // come clear of it. The 1.05 keeps their size above zero in the last frame.
        foreach (var (at, size) in Clouds.Ring(centre, 5, 0.4f + 0.85f * EaseOut(time), 0.26f * (1.05f - time)))
            canvas.FillInked(Outlines.Star(at, 5, size, size / 2, 200 * time), Dyes.Gold, 0.035f);
    }

    private static void PaintBlast(SKCanvas canvas, float time)
    {
        var (spread, centre) = (EaseOut(time), new Vector2(0, -0.5f - 1.2f * time));
        // The shock wave grows from 0.8 to 2.8, which stays within the 3 units on either side of
        // the pivot in a frame of 6.
        var wave = 0.8f + 2 * spread;
        canvas.Fill(Outlines.Ellipse(0, 0, 1.4f, 0.95f), Palette.Ink.Fade(0.3f * (1 - time)));
        canvas.Stroke(Outlines.Ellipse(0, 0, wave, wave * 0.7f), Palette.Cream.Fade(1 - time), 0.3f * (1 - time));

        var radius = 0.95f * float.SinPi(0.2f + 0.76f * time);
        // The fire stays orange until time 0.35, then darkens and is plain smoke from 0.6 on.
        var fire = Dyes.Orange.Mix(Dyes.Slate, Math.Clamp(time * 4 - 1.4f, 0, 1));
        canvas.Cloud(
            fire,
            0.07f,
            [.. Clouds.Ring(centre, 9, 0.3f + 1.3f * spread, radius), (centre, MathF.Max(0, 1.4f - 1.8f * time))]
        );
        // The flash's sine falls through zero at about 0.53 and would then give negative sizes.
        // With 14 frames, the last one with a flash is index 6, at 6 / 13 = 0.46.
        if (time > 0.5f)
            return;
        var flash = 2 * float.SinPi(0.2f + 1.5f * time);
        canvas.Fill(Outlines.Star(centre, 9, flash, flash * 0.55f, 40 * time), Dyes.Gold);
        canvas.Fill(Outlines.Star(centre, 9, flash * 0.6f, flash * 0.36f, 40 * time), Dyes.White);
    }

    private static void PaintStopwatch(SKCanvas canvas, float time)
    {
        // Turn 0 is the top of the dial and, with y down, growing turns run clockwise: 0.25 gives
        // heading 0, at three o'clock.
        Vector2 OnDial(float turn) => Outlines.Heading(360 * turn - 90) * 0.4f;

        canvas.FillInked(Outlines.Ellipse(0, -0.62f, 0.16f, 0.09f), Dyes.Red, 0.05f);
        canvas.FillInked(Outlines.Circle(Vector2.Zero, 0.53f), Dyes.Gold, 0.06f);
        canvas.FillInked(Outlines.Circle(Vector2.Zero, 0.4f), Dyes.White, 0.03f);
        // The elapsed part is a fan from the centre over 41 points of the arc. At time 0 these
        // coincide and nothing is filled; at time 1 they go all the way round.
        canvas.Fill([Vector2.Zero, .. Enumerable.Range(0, 41).Select(step => OnDial(time * step / 40))], Palette.Go);
        canvas.Stroke([Vector2.Zero, OnDial(time) * 0.85f], Palette.Ink, 0.08f);
        canvas.Fill(Outlines.Circle(Vector2.Zero, 0.08f), Palette.Ink);
    }
}
