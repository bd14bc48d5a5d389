/*
 * Builds the looping raid music from three eight-bar sections over one backing and registers it as
 * a fight sound. Compose opens a section on the shared Score, Sneak adds bass, chords and drums to
 * it, and the melody goes on top. The sections must add up to the 24 bars given to the Score, or
 * ToLoop throws.
 */
using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Drums;
using static Marktide.Assets.Sounds.Kit.Foley;
using static Marktide.Assets.Sounds.Kit.Instruments;

namespace Marktide.Assets.Sounds.Music;

/// <summary>A caper on tiptoe in A minor, with room between its notes for the noise of the raid.</summary>
internal sealed class RaidMusic : IAssetPack
{
    private const string Tiptoe = """
        A4 .  C5 .  E5 .  D#5 E5 | . .  C5 .  A4 .  .  .  | D5 .  F5 .  A5 .  G#5 A5 | . .  E5 .  C5 .  .  .
        C5 .  .  A4 C5 .  Eb5 .  | D5 . .  B4 G#4 . E4 .  | A4 .  C5 B4 A4 .  E4 .   | G#4 . B4 .  .  .  .  .
        """;

    /// <summary>
    /// The D#5 is the third of B7, and the G#4 that of E7, so these bars depend on the chords
    /// passed with the tune.
    /// </summary>
    private const string Lookout = """
        F4 -  -  A4 D5 -  -  -  | F5 -  E5 D5 -  -  .  .  | E5 -  -  C5 A4 -  -  -  | .  .  E4 A4 B4 C5 E5 .
        D#5 - -  B4 F#4 - A4 -  | B4 -  -  -  -  -  .  .  | E5 -  D5 -  B4 -  G#4 - | E4 -  -  -  .  .  .  .
        """;

    private const string Getaway = """
        E5 .  .  .  .  .  A5 .  | .  .  G5 .  E5 .  .  .  | F5 .  .  .  .  .  A5 .  | .  .  E5 .  C5 .  .  .
        Eb5 . .  .  C5 .  A4 .  | B4 .  .  .  D5 .  G#5 . | A5 .  .  .  E5 .  C5 .  | B4 .  .  .  .  .  .  .
        """;

    public void AddTo(AssetCatalogue catalogue) => catalogue.AddFightSound("sabotage_bg_music", Loudness.Soft, Compose);

    private static Sound Compose()
    {
        // The first and last sections share these chords, so Tiptoe and Getaway must both fit
        // them.
        const string Prowl = "Am Am Dm Am F7 E7 Am E7";
        var score = new Score(tempo: 112, bars: 24, swing: 0.3);
        // Both instruments play the same notes at the same steps, so the quiet marimba colours the
        // pluck instead of adding a second voice.
        Sneak(score.Section(Prowl)).Melody(Pluck, 0.8, Tiptoe).Melody(Marimba, 0.15, Tiptoe);
        Sneak(score.Section("Dm Dm Am Am B7 B7 E7 E7")).Melody(Reed, 0.17, Lookout);
        return Sneak(score.Section(Prowl)).Melody(Bell, 0.3, Getaway).Chords(Pluck, 0.25, ". . 5 . . 3 . 1").ToLoop();
    }

    /// <summary>
    /// The bass falls on even steps, which swing leaves alone, while the chord on step 3 comes 0.3
    /// of a step late.
    /// </summary>
    private static Score Sneak(Score score) =>
        score
            .Bass(0.5, "1 . 3 . 5 . 3 .")
            .Chords(Keys, 0.11, ". . . x - - . .")
            .Beat(Kick(), 0.25, "x . . . o . . .")
            .Beat(Crack(2200, 0.05), 0.16, ". . x .")
            .Beat(Hat(), 0.08, "x . x o");
}
