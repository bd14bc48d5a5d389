/*
 * Builds the sounds for gains, payments, safes and cards. A currency keeps its instrument in both
 * directions: Coin for money, Bell for gems and Token for tokens, with the order of the notes
 * telling gain from payment. Cards and the safe open with a mechanical noise and then a tune,
 * which is held back by leading rests or by After. Those rests are part of the timing, so removing
 * one moves the tune onto the noise.
 */
using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Drums;
using static Marktide.Assets.Sounds.Kit.Foley;
using static Marktide.Assets.Sounds.Kit.Instruments;
using static Marktide.Assets.Sounds.Kit.Loudness;
using static Marktide.Assets.Sounds.Kit.Notation;

namespace Marktide.Assets.Sounds.Effects;

/// <summary>Each currency has a voice of its own, which rises for a gain and falls for a payment.</summary>
internal sealed class RewardSounds : IAssetPack
{
    public void AddTo(AssetCatalogue catalogue)
    {
        // The rest leaves room for the crack of the till. C7 falls at 0.14, and the loose coins
        // follow at 0.16.
        catalogue.AddSound(
            "MoneySoundFx",
            Normal,
            () => Crack(1600, 0.05) + Phrase(Coin, 0.07, ". G6 C7") + Coins(6).After(0.16) * 0.5
        );
        // Ends on a low knock at 0.24, after the last note at 0.14, so that a payment sounds
        // closed.
        catalogue.AddSound("MoneySpendSoundFx", Normal, () => Phrase(Coin, 0.07, "C7 G6 E6") + Knock(260).After(0.24));
        catalogue.AddSound("GemGainSoundSfx", Normal, () => Phrase(Bell, 0.055, "G5 C6 E6 G6 C7").Echo(0.13));
        catalogue.AddSound("GemSpendSoundSfx", Normal, () => Phrase(Bell, 0.055, "G6 E6 C6").Echo(0.13));
        catalogue.AddSound("TokenGainSfx", Normal, () => Phrase(Token, 0.065, "C5 G5 A5 C6"));
        catalogue.AddSound(
            "TokenSpendingSfx",
            Normal,
            () => Phrase(Token, 0.065, "A5 G5 D5") + Thud(220).After(0.21) * 0.7
        );
        catalogue.AddSound("ExpGainSfx", Soft, () => Phrase(Flute, 0.05, "C5 D5 E5 G5 A5 C6 -").Echo(0.1));
        // Pops climb through 330, 396, 462 and 528 at 0.05 apart, and two rests of 0.1 bring in
        // the marimba at 0.2, right behind the last pop.
        catalogue.AddSound(
            "CollectCustomerSfx",
            Normal,
            () => Sound.Series(4, 0.05, i => Pop(330 + 66 * i)) + Phrase(Marimba, 0.1, ". . E5 G5+C6") * 0.6
        );
        // The dial's clicks fall at 0, 0.05, 0.1 and 0.15, before the door moves at 0.22.
        catalogue.AddSound("SafeOpenSfx", Normal, () => Knock(1300).Repeat(4, 0.05) * 0.6 + SafeDoor().After(0.22));

        // The rarer the card, the longer and fuller its flourish.
        catalogue.AddSound("CardCommonSfx", Normal, () => Flip() + Phrase(Marimba, 0.08, ". C5 G5"));
        catalogue.AddSound("CardRareSfx", Normal, () => Flip() + Phrase(Bell, 0.08, ". C5 G5 E6"));
        catalogue.AddSound(
            "CardEpicSfx",
            Loud,
            () => Flip() + Phrase(Bell, 0.08, ". C5 E5 G5 B5 D6 G6").Echo(0.16) + Strings(392, 0.8) * 0.2
        );
        // The delay of 0.08 does the work of the leading rest in the other cards, because Legend's
        // tunes have steps of different lengths.
        catalogue.AddSound("CardLegendarySfx", Loud, () => Flip() + Legend().After(0.08));
    }

    /// <summary>
    /// Ignores the length Phrase passes in and rings for 0.4, so coins sound over one another; a
    /// cut at 0.07 would lose the ring.
    /// </summary>
    private static Sound Coin(double pitch, double seconds) => Clink(pitch, 0.4);

    private static Sound Coins(int count) => Scatter(count, 0.3, 2500, pitch => Clink(pitch, 0.12));

    /// <summary>
    /// Also ignores the length. The clink an octave above the knock gives the token its metal.
    /// </summary>
    private static Sound Token(double pitch, double seconds) => Knock(pitch) + Clink(pitch * 2, 0.22) * 0.5;

    private static Sound Flip() => Whoosh(900, 4200, 0.1);

    /// <summary>
    /// Four rests of 0.06 hold the bells until 0.24, when the thud has passed.
    /// </summary>
    private static Sound SafeDoor() =>
        Thud(130) * 1.3
        + Clink(280, 0.4) * 0.6
        + Whoosh(300, 2500, 0.4) * 0.5
        + Phrase(Bell, 0.06, ". . . . C6 E6 G6") * 0.4;

    /// <summary>
    /// The last brass chord comes after four steps of 0.11, and the bells after eight rests of
    /// 0.055. Both make 0.44, which is also the cymbal's delay, so a change to one must be carried
    /// over to the others.
    /// </summary>
    private static Sound Legend() =>
        Phrase(Brass, 0.11, "Ab3+Eb4+C5 - Bb3+F4+D5 - C4+G4+E5 - - - - - - -") * 0.45
        + Phrase(Bell, 0.055, ". . . . . . . . C6 E6 G6 C7 G6 C7").Echo(0.17) * 0.5
        + Cymbal().After(0.44) * 0.35;
}
