/*
 * Builds each unit's attack from a few layered noises and registers it as a fight sound at the
 * Soft level. Most melee blows share one plan: a short Swing, then an impact at 0.07, just before
 * the swing's 0.08 runs out, so the two join without a gap. Shots and throws skip the swing and
 * start at once. Pitch sets the weight of a blow, from 700 for Lennie's swing to 2600 for Skinny
 * Joe's.
 */
using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Foley;
using static Marktide.Assets.Sounds.Kit.Loudness;
using static Marktide.Assets.Sounds.Kit.Waves;

namespace Marktide.Assets.Sounds.Effects;

/// <summary>One blow of each unit. A fight has dozens, so they are short and soft.</summary>
internal sealed class AttackSounds : IAssetPack
{
    public void AddTo(AssetCatalogue catalogue)
    {
        // The brackets matter: After delays the whole impact, while the 0.6 softens only the thud.
        catalogue.AddFightSound("attack_copper", Soft, () => Swing(1600) + (Knock(470) + Thud(200) * 0.6).After(0.07));
        catalogue.AddFightSound(
            "attack_knuckles_jack",
            Soft,
            () => Swing(1200) + (Thud(230) + Scatter(4, 0.1, 1700, Link) * 0.3).After(0.07)
        );
        catalogue.AddFightSound(
            "attack_lennie",
            Soft,
            () => Swing(700) + (Thud(130) + Crack(600, 0.12) * 0.7).After(0.07)
        );
        catalogue.AddFightSound(
            "attack_skinny_joe",
            Soft,
            () => Swing(2600) + (Crack(1700, 0.05) + Thud(340) * 0.6).After(0.07)
        );
        catalogue.AddFightSound(
            "attack_tramps",
            Soft,
            () => Swing(1300) + (Thud(240) + Clink(540, 0.16) * 0.5).After(0.07)
        );
        // The whoosh is doubled after its flutter, so the flame outweighs the faint clink of the
        // bottle.
        catalogue.AddFightSound(
            "attack_molotov",
            Soft,
            () => Clink(1500, 0.08) * 0.3 + Whoosh(350, 1400, 0.3).Flutter(22, 0.6) * 2
        );
        catalogue.AddFightSound(
            "attack_boom_bunny",
            Soft,
            () => Sine(300, 0.22, to: 820).Decay(0.01) + Crack(5500, 0.3) * 0.2
        );
        // A rising saw is the band's twang, with the low pass taking off its edge; the whoosh is
        // the stone and stays at a quarter.
        catalogue.AddFightSound(
            "attack_slingshot",
            Soft,
            () => Saw(170, 0.16, to: 320).LowPass(1500).Decay() + Whoosh(3000, 1500, 0.14) * 0.25
        );
        // The tone drops from 700 to 110 within 0.08, which gives the crack its punch.
        catalogue.AddFightSound(
            "attack_trigger_catori",
            Soft,
            () => Crack(1900, 0.13) + Sine(700, 0.08, to: 110).Decay()
        );
        catalogue.AddFightSound("attack_voltage_white", Soft, () => Zap(1300, 0.3).Decay());
        catalogue.AddFightSound("attack_tower", Soft, () => Thud(210) + Blast(0.25) * 0.5);
    }

    /// <summary>
    /// Sweeps up from a third of the given pitch: 1600 starts at about 533. The 0.6 keeps it under
    /// the impact that follows.
    /// </summary>
    private static Sound Swing(double pitch) => Whoosh(pitch / 3, pitch, 0.08) * 0.6;

    /// <summary>
    /// Fixes the length at 0.07, so that Scatter can call it with a pitch alone.
    /// </summary>
    private static Sound Link(double pitch) => Clink(pitch, 0.07);
}
