/*
 * Builds two models of a tower: the standing one, added to a model that AddTo is handed, and a
 * heap of rubble that Wreck makes by itself without the side's colour. AddTo hangs the keep on the
 * model's Unturned joint and the turret on Root, so that the two can face different ways. The pose
 * drives the recoil, the flash and the pennant, while the keep ignores it.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;
using static Marktide.Assets.Figures.Cast.Dyes;

namespace Marktide.Assets.Figures.Cast;

/// <summary>A round stone keep with a cannon turret in its side's colour.</summary>
internal sealed class Tower(SKColor team) : IPosable
{
    private const int Merlons = 8;

    private static readonly SKColor _masonry = Palette.Rgb(0xEADFCB);

    public Stance Stance => Stances.Shoot;

    public float CameraPitch => 40;

    /// <summary>What is left of a tower that has fallen.</summary>
    public static Model Wreck()
    {
        var model = new Model(20, 40) { Shadow = 1.3f };
        model.Root.Drum(0.45f, 0.95f, 0.9f, _masonry.Shade(0.2f), Coal);
        for (var block = 0; block < 11; block++)
        {
            // Blocks 0, 3, 6 and 9 lie far out at height 0.12, the others against the stump at 0.5
            // or 0.6. The rolls come from remainders, so the heap looks random but is the same on
            // each call: block 4 gives 188 % 40 - 20 = 8 degrees.
            var (distance, height) = block % 3 == 0 ? (1.1f, 0.12f) : (0.72f, 0.5f + block % 2 * 0.1f);
            model
                .Root.Yaw(block * 33)
                .At(0, height, distance)
                .Over(block % 3 == 0 ? 0 : 0.7f)
                .Roll(block * 47 % 40 - 20)
                .Box(0.38f, 0.28f, 0.26f, _masonry.Shade(0.1f));
        }
        model.Root.At(0.2f, 0.5f, 0).Over(0.6f).Roll(52).Drum(0.85f, 0.2f, 0.22f, Slate, Palette.Ink);
        return model;
    }

    public void AddTo(Model model, Pose pose)
    {
        model.Shadow = 1.75f;
        AddKeep(model.Unturned);
        AddTurret(model.Root.At(0, 3, 0).Over(1.2f), pose);
    }

    private void AddKeep(Joint ground)
    {
        ground.Drum(0.35f, 1.45f, 1.38f, Slate, Steel);
        for (var course = 0; course < 4; course++)
            ground
                .At(0, 0.35f + course * 0.45f, 0)
                .Drum(0.45f, 1.16f - course * 0.04f, 1.12f - course * 0.04f, _masonry.Shade(course % 2 * 0.07f));
        var banner = ground.At(0, 1.85f, 1.1f).Over(-0.55f);
        banner.Plate(team, new(-0.42f, 0), new(0.42f, 0), new(0.42f, -1.05f), new(0, -1.45f), new(-0.42f, -1.05f));
        banner.Over(0.01f).Plate(Gold, Outlines.Star(new(0, -0.68f), 5, 0.3f, 0.14f, 90));
        ground.At(0, 2.1f, 0).Drum(0.42f, 1.12f, 1.34f, team, _masonry.Shade(0.25f));
        // The half step puts the first merlon at 22.5 degrees, so a gap and not a block stands
        // over the banner at 0.
        for (var merlon = 0; merlon < Merlons; merlon++)
            ground.Yaw(360f * (merlon + 0.5f) / Merlons).At(0, 2.7f, 1.14f).Over(1).Box(0.52f, 0.42f, 0.3f, _masonry);
    }

    private void AddTurret(Joint turret, Pose pose)
    {
        turret.Ball(0.74f, 0.68f, 0.74f, team).Band(-6, 8, Gold);
        // Full impact pulls the barrel back from 0.62 to 0.37. The band, flash and muzzle point
        // hang on this joint, so they recoil with it.
        var barrel = turret.At(0, 0.22f, 0.62f - 0.25f * pose.Impact).Pitch(80).Over(0.2f);
        barrel.Drum(1, 0.32f, 0.26f, Coal);
        barrel.At(0, 0.95f, 0).Drum(0.22f, 0.35f, 0.35f, Gold, Palette.Ink);
        barrel.At(0, 1.6f, 0).Flash(0.8f * pose.Impact);
        turret.Model.Muzzle = barrel.At(0, 1.2f, 0).Position;

        // The mast starts from Unturned, not from the turret's joint, so the pennant keeps its
        // place when the turret turns.
        var mast = turret.Model.Unturned.At(0, 3.6f, -0.1f).Over(1.3f);
        var flutter = 0.07f * pose.Wave();
        mast.Limb(1.15f, 0.04f, 0.04f, Wood);
        mast.Yaw(170)
            .Plate(
                team.Light(0.2f),
                new(0, 1.15f),
                new(0.4f, 1.08f + flutter),
                new(0.85f, 0.88f - flutter),
                new(0.4f, 0.7f + flutter),
                new(0, 0.6f)
            );
    }
}
