/*
 * Builds battle signals, fanfares and breakages, and registers them as fight sounds. Simple
 * effects are written in AddTo, and the longer pieces have methods of their own. In those, a tune
 * and its drums are separate layers tied together by arithmetic alone: the delay of a drum is the
 * number of steps before its note times the step length. Changing a step or adding a note means
 * working out the delays again.
 */
using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Drums;
using static Marktide.Assets.Sounds.Kit.Foley;
using static Marktide.Assets.Sounds.Kit.Instruments;
using static Marktide.Assets.Sounds.Kit.Loudness;
using static Marktide.Assets.Sounds.Kit.Notation;
using static Marktide.Assets.Sounds.Kit.Waves;

namespace Marktide.Assets.Sounds.Effects;

/// <summary>The fanfares and signals of battles and raids, and what breaks in them.</summary>
internal sealed class FightSounds : IAssetPack
{
    public void AddTo(AssetCatalogue catalogue)
    {
        // The final chord is the eleventh entry, ten steps of 0.11 in, hence the drum and cymbal
        // at 1.1. Twenty snares at half a step, 0.055, fill exactly that time and swell from 0.08
        // to 0.308.
        catalogue.AddFightSound("battle_start_intro", Loud, () => CallToArms());
        catalogue.AddFightSound("victory", Loud, () => Victory());
        catalogue.AddFightSound("defeat", Normal, () => Defeat());
        catalogue.AddFightSound("used_energy", Soft, () => Sine(980, 0.2, to: 330).Flutter(40, 0.5).Decay());
        catalogue.AddFightSound(
            "sabotage_camera_detected_enemy",
            Soft,
            () => Sine(740, 0.17, to: 1240).Swell(0.01, 0.04).Repeat(3, 0.21)
        );
        catalogue.AddFightSound("bullet_destroy_bomb", Normal, () => Blast(0.7));
        catalogue.AddFightSound(
            "bullet_destroy_molotov",
            Soft,
            () => Glass() + Whoosh(250, 900, 0.55).Flutter(17, 0.4) * 2
        );
        catalogue.AddFightSound(
            "destroy_hero_sfx",
            Soft,
            () => Sine(620, 0.25, to: 160).Decay() + Crack(900, 0.2) * 0.7
        );
        // A second, weaker blast at 0.22 and low thuds from 0.3 onward make the tower seem to
        // collapse in stages under the long first blast.
        catalogue.AddFightSound(
            "destroy_tower",
            Loud,
            () => Blast(1.5) + Blast(0.8).After(0.22) * 0.6 + Scatter(12, 1, 170, Thud).After(0.3) * 0.45
        );
    }

    // The battle's music follows two seconds later, in the key that this call leads to.
    private static Sound CallToArms() =>
        Phrase(Brass, 0.11, "D4 . D4 D4 A4 - - F4 A4 - D4+A4+D5 - - - - -") * 0.6
        + Sound.Series(20, 0.055, i => Snare() * (0.08 + i * 0.012))
        + (Tom(110) + Cymbal() * 0.4).After(1.1);

    /// <summary>
    /// Both brass parts reach their last chord at the thirteenth entry, twelve steps of 0.11 in,
    /// which is the 1.32 at which drum, cymbal and bells enter. The rests at the start of the
    /// second part keep it aligned.
    /// </summary>
    private static Sound Victory() =>
        Phrase(Brass, 0.11, "G4 C5 E5 G5 - E5 G5 - A5 - B5 - C6 - - - - - -") * 0.6
        + Phrase(Brass, 0.11, ". . . C4+E4 - - - - F4+C5 - G4+D5 - C4+G4+E5 - - - - - -") * 0.3
        + (Tom(130) + Cymbal() * 0.35 + Phrase(Bell, 0.07, "C6 E6 G6 C7") * 0.3).After(1.32);

    /// <summary>
    /// Six steps of 0.17 make 1.02, when the sagging saw note takes over from the brass together
    /// with the drum.
    /// </summary>
    private static Sound Defeat() =>
        Phrase(Brass, 0.17, "F4 - E4 - Eb4 -")
        + Saw(294, 1.1, to: 270, vibrato: 0.02).LowPass(1500, to: 400).Swell(0.03, 0.6).After(1.02) * 1.2
        + Tom(95).After(1.02) * 0.6;

    /// <summary>
    /// The crack is the break itself, and the eight high clinks over 0.22 are the falling shards.
    /// </summary>
    private static Sound Glass() => Crack(4200, 0.1) * 0.6 + Scatter(8, 0.22, 3000, pitch => Clink(pitch, 0.09)) * 0.4;
}
