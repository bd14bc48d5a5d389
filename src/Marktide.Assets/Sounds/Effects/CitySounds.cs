/*
 * Builds the interface and city sounds from layered noises and short tunes. AddTo registers each
 * recipe under its name and level, and the private helpers supply the parts that are too long to
 * write inline. Layers are added together, and After places one behind another, so a delay has to
 * be kept in step with the length of what comes before it. Helpers with a pitch and a length can
 * be handed to Phrase, and those with only a pitch to Scatter.
 */
using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Foley;
using static Marktide.Assets.Sounds.Kit.Instruments;
using static Marktide.Assets.Sounds.Kit.Loudness;
using static Marktide.Assets.Sounds.Kit.Notation;
using static Marktide.Assets.Sounds.Kit.Waves;

namespace Marktide.Assets.Sounds.Effects;

/// <summary>Buttons, building and business. Notes are in C major, the key of the city's music.</summary>
internal sealed class CitySounds : IAssetPack
{
    public void AddTo(AssetCatalogue catalogue)
    {
        catalogue.AddSound("StandartButtonClick", Soft, () => Pop(520) + Knock(1040) * 0.3);
        // The pitches are C4 and G4, a fifth apart; other bare numbers such as 523 (C5) and 2093
        // (C7) are also notes of the key.
        catalogue.AddSound("BuildingClickSfx", Soft, () => Pop(262) + Pop(392).After(0.06));
        catalogue.AddSound("BuildingDragSfx", Normal, () => Knock(440));
        catalogue.AddSound(
            "building_decoration_setup_sfx",
            Normal,
            () => Thud(190) + Rustle(0.3) + Pop(523).After(0.14)
        );
        // Hammer blows fall at 0, 0.17 and 0.34, so the saw at 0.6 comes in after they have died
        // down.
        catalogue.AddSound(
            "building_underconstruction_sfx",
            Normal,
            () => Hammer().Repeat(3, 0.17) + Handsaw().After(0.6)
        );
        catalogue.AddSound(
            "UpgradeSoundFx",
            Normal,
            () => Whoosh(400, 4000, 0.35) * 0.5 + Phrase(Bell, 0.07, "C5 E5 G5 C6 . E6+G5")
        );
        catalogue.AddSound("TrashSoundFx", Normal, () => Rustle(0.2) + (Thud(150) + Clink(310, 0.35) * 0.6).After(0.2));
        catalogue.AddSound("CargoSfx", Normal, () => Motor(55, 95, 1) + Horn().Repeat(2, 0.19).After(0.1) * 0.5);
        catalogue.AddSound("StandartProductSoundFx", Normal, () => Motor(80, 160, 0.6) * 0.5 + Press().Repeat(2, 0.26));
        // The seven pops are spread over 0.45, and the two bell notes answer when that time is up.
        catalogue.AddSound(
            "ResearchSoundFx",
            Normal,
            () => Scatter(7, 0.45, 420, Pop) + Phrase(Bell, 0.09, "D6 G6").After(0.45) * 0.6
        );
        // The keys take 0.55, and the carriage bell waits until 0.62 to be heard alone.
        catalogue.AddSound("MarketingNewspaperSfx", Normal, () => Typewriter() + Clink(2093, 0.7).After(0.62) * 0.7);
        // Tuning lasts 0.4, so the tune starts as the static ends. The high pass removes its bass,
        // as a small speaker would.
        catalogue.AddSound(
            "MarketingRadioSfx",
            Normal,
            () => Tuning() + Phrase(Reed, 0.12, "G4 E5 C5 -").HighPass(500).After(0.4)
        );
        catalogue.AddSound(
            "MarketingInternetSfx",
            Normal,
            () => Phrase(Beep, 0.05, "C6 G5 E6 A5 D6 . . G5 C6 -").Echo(0.11)
        );
    }

    private static Sound Rustle(double seconds) => Scatter(9, seconds, 2400, pitch => Crack(pitch, 0.06)) * 0.4;

    private static Sound Hammer() => Knock(330) + Clink(1900, 0.08) * 0.4;

    /// <summary>
    /// One stroke forward and one back take 0.26, which fits inside the repeat of 0.28. A longer
    /// stroke would run into the next.
    /// </summary>
    private static Sound Handsaw() =>
        (Whoosh(1100, 1900, 0.14) + Whoosh(1600, 900, 0.12).After(0.14)).Flutter(90).Repeat(2, 0.28);

    private static Sound Horn() => (Saw(330, 0.14) + Saw(415, 0.14)).LowPass(1800).Swell(0.01, 0.03);

    /// <summary>
    /// The crack at 0.09 follows the stamp like a puff of air. Calls repeat the press at 0.26, by
    /// which time it has faded.
    /// </summary>
    private static Sound Press() => Thud(170) + Clink(620, 0.12) * 0.5 + Crack(5000, 0.18).After(0.09) * 0.25;

    /// <summary>
    /// Each key is a crack with a knock two octaves below it: 1500 is paired with 375.
    /// </summary>
    private static Sound Typewriter() => Scatter(7, 0.55, 1500, pitch => Crack(pitch, 0.04) + Knock(pitch / 4) * 0.5);

    /// <summary>
    /// Static and a falling whistle share one length and one swell, so they fade as a single sound.
    /// </summary>
    private static Sound Tuning() =>
        (Noise(0.4).BandPass(1800) * 0.5 + Sine(1900, 0.4, to: 600) * 0.25).Swell(0.05, 0.1);

    /// <summary>
    /// The short swell softens the start and end of the square wave, which would otherwise click.
    /// </summary>
    private static Sound Beep(double pitch, double seconds) => Square(pitch, seconds).LowPass(3500).Swell(0.003, 0.02);
}
