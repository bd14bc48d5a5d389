using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Foley;
using static Marktide.Assets.Sounds.Kit.Loudness;
using static Marktide.Assets.Sounds.Kit.Waves;

namespace Marktide.Assets.Sounds.Effects;

/// <summary>Loops that play for as long as a unit walks. Their paces differ, so a crowd never falls into step.</summary>
internal sealed class WalkingSounds : IAssetPack
{
    // No two steps in a row are alike, which keeps a loop from sounding like a clock.
    private static readonly double[] _strides = [1, 0.86, 1.05, 0.9, 0.97, 0.83];

    public void AddTo(AssetCatalogue catalogue)
    {
        Walk("walking_copper", 0.36, stride => Step(190 * stride) + Knock(620 * stride) * 0.3);
        Walk("walking_boom_bunny", 0.33, stride => Pop(210 * stride) + Step(230 * stride) * 0.4);
        Walk("walking_molotov_igor", 0.4, stride => Step(170 * stride) + Clink(1500 * stride, 0.08).After(0.06) * 0.08);
        Walk("walking_voltage_white", 0.38, stride => Step(200 * stride) + Zap(700 * stride, 0.09).Decay() * 0.2);
        Walk("walking_tramps", 0.29, stride => Step(180 * stride) + Whoosh(900, 500, 0.16) * 0.4);
        Walk("walking_slingshot", 0.27, stride => Step(260 * stride));
        Walk("walking_skinny_joe", 0.19, stride => Step(320 * stride));
        Walk("walking_lennie", 0.56, stride => Step(115 * stride));
        Walk("walking_trigger_catori", 0.35, stride => Step(215 * stride) + Clink(3100, 0.07).After(0.04) * 0.06);
        Walk("walking_raider", 0.31, stride => Step(240 * stride).LowPass(900));

        // This one rides: each "step" is a stroke of the engine.
        Walk("walking_knuckles_jack", 0.07, stride => Saw(85 * stride, 0.16).LowPass(650).Decay(0.008));

        void Walk(string name, double pace, Func<double, Sound> step) =>
            catalogue.AddFightSound(
                name,
                Faint,
                () =>
                    Sound
                        .Series(_strides.Length, pace, i => step(_strides[i]) * _strides[i])
                        .Loop(_strides.Length * pace)
            );
    }

    private static Sound Step(double pitch) => Thud(pitch) + Crack(pitch * 7, 0.05).After(0.025) * 0.2;
}
