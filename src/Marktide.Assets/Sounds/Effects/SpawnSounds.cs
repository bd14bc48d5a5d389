/*
 * Registers the spawn calls as fight sounds at Normal loudness. The local Add lays the same low
 * thud under every call and hands over a recipe, not a finished sound, so mastering sets the level
 * only once the recipe has run.
 */
using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Foley;
using static Marktide.Assets.Sounds.Kit.Instruments;
using static Marktide.Assets.Sounds.Kit.Loudness;
using static Marktide.Assets.Sounds.Kit.Notation;
using static Marktide.Assets.Sounds.Kit.Waves;

namespace Marktide.Assets.Sounds.Effects;

/// <summary>Each unit lands with a call of its own, so that a player can tell by ear what has been played.</summary>
internal sealed class SpawnSounds : IAssetPack
{
    private static readonly (double, double) _ah = (750, 1200);
    private static readonly (double, double) _oh = (450, 850);
    private static readonly (double, double) _eh = (520, 1900);

    public void AddTo(AssetCatalogue catalogue)
    {
        Add("spawn_copper", () => (Whistle(2100, 0.1) + Whistle(2100, 0.28).After(0.15)) * 0.5);
        Add("spawn_boom_bunny", () => Sine(190, 0.4, to: 620, vibrato: 0.2).Decay() + Crack(5500, 0.45) * 0.2);
        Add(
            "spawn_trigger_catori",
            () => Crack(1500, 0.04) + (Crack(2400, 0.05) + Clink(1250, 0.15) * 0.5).After(0.12)
        );
        Add("spawn_molotov_igor", () => Whoosh(300, 1600, 0.3) + Laugh(150, _eh).After(0.15));
        Add("spawn_knuckles_jack", () => Motor(60, 130, 0.25) + Motor(75, 210, 0.5).After(0.2));
        Add("spawn_lennie", () => Thud(95) + Cry(105, 80, 0.45, _oh));
        Add("spawn_skinny_joe", () => Sound.Series(3, 0.09, i => Cry(300 + 55 * i, 420 + 55 * i, 0.12, _eh)) * 0.7);
        // The zap enters at 0.32 s, just as the rising saw begins its last 0.03 s of fade, so one
        // hands over to the other without a gap.
        Add(
            "spawn_voltage_white",
            () => Saw(110, 0.35, to: 880).LowPass(2500).Swell(0.25, 0.03) * 0.4 + Zap(1700, 0.3).Decay().After(0.32)
        );
        Add("spawn_slingshot", () => Sine(1100, 0.12, to: 1900).Swell(0.02, 0.03).Repeat(2, 0.16) * 0.4);
        Add("spawn_tramps", () => Cry(140, 175, 0.3, _ah) + Cry(185, 150, 0.3, _oh).After(0.1) + Clink(540) * 0.4);
        Add("spawn_raider", () => Phrase(Pluck, 0.08, "E4 G#4 A4") * 1.5);

        // Since mastering levels the whole mix, a factor at the end of a recipe only moves the
        // call against this thud.
        void Add(string name, Func<Sound> call) =>
            catalogue.AddFightSound(name, Normal, () => Thud(170) * 0.6 + call().After(0.04));
    }

    /// <summary>
    /// Each "ha" lasts 0.1 s of its 0.13 s slot and starts 10 Hz lower: a pitch of 150 glides 150
    /// to 127.5, 140 to 117.5, then 130 to 107.5. The last end pitch must stay above zero for the
    /// glide to work.
    /// </summary>
    private static Sound Laugh(double pitch, (double, double) vowel) =>
        Sound.Series(3, 0.13, i => Cry(pitch - 10 * i, pitch * 0.85 - 10 * i, 0.1, vowel));
}
