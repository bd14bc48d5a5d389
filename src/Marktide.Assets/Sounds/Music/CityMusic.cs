/*
 * Builds the looping town music from four eight-bar sections and registers it by handing the
 * catalogue Compose itself. Compose works on one Score, whose calls change and return the same
 * object, so the statements that drop the result still add to the loop. Section has to come before
 * the parts laid over it, because they read its chords and its start. Stroll is the backing of the
 * first three sections; the last brings a lighter one of its own.
 */
using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Drums;
using static Marktide.Assets.Sounds.Kit.Foley;
using static Marktide.Assets.Sounds.Kit.Instruments;

namespace Marktide.Assets.Sounds.Music;

/// <summary>An easy stroll in C major. It plays for hours, so its last quarter is a rest from the tune.</summary>
internal sealed class CityMusic : IAssetPack
{
    /// <summary>
    /// Melody throws unless a tune fills its section, here 8 chords times 8 steps, or 64 words. The
    /// closing G4 B4 leads up into Answer.
    /// </summary>
    private const string Tune = """
        E5 .  G5 E5 .  C5 D5 E5 | C5 -  .  A4 -  -  .  .  | F5 .  A5 F5 .  D5 E5 F5 | D5 -  .  B4 -  -  .  .
        G5 .  B5 G5 .  E5 D5 E5 | C5 -  E5 A5 -  -  G5 E5 | F5 -  E5 D5 -  A4 C5 E5 | D5 -  -  -  .  .  G4 B4
        """;

    /// <summary>
    /// Bb5 in the second bar and Ab5 in the fourth lie outside C major: they are the seventh of C7
    /// and the third of Fm6, so change them together with those chords.
    /// </summary>
    private const string Answer = """
        E5 .  G5 E5 .  C5 D5 E5 | G5 -  .  Bb5 - A5 G5 .  | A5 .  C6 A5 .  F5 G5 A5 | Ab5 - .  F5 -  -  D5 .
        E5 .  G5 E5 .  C5 D5 E5 | F5 -  A5 F5 -  E5 D5 C5 | B4 -  D5 G5 -  F5 E5 D5 | C5 -  -  -  .  .  .  .
        """;

    private const string Bridge = """
        A4 -  -  C5 E5 -  -  -  | D5 -  -  -  B4 -  G4 -  | B4 -  -  D5 G5 -  -  -  | E5 -  -  -  -  -  .  .
        F5 -  -  E5 D5 -  A4 -  | B4 -  -  C5 D5 -  F5 -  | E5 -  -  -  G5 -  -  -  | E5 -  D5 -  C5 -  .  .
        """;

    private const string Rest = """
        .  .  A5 .  C6 .  .  .  | .  .  G5 .  B5 .  .  .  | .  .  F5 .  A5 .  .  .  | G5 .  .  E5 .  .  .  .
        .  .  A5 .  C6 .  .  .  | B5 .  .  G5 .  .  .  .  | A5 .  .  F5 .  .  D5 .  | G5 .  .  .  .  .  .  .
        """;

    public void AddTo(AssetCatalogue catalogue) => catalogue.AddSound("MarktideBgMusic", Loudness.Normal, Compose);

    private static Sound Compose()
    {
        // Four sections of 8 chords make the 32 bars that ToLoop insists on. A step lasts 30 /
        // 104, about 0.29 seconds, so the 256 steps run for about 74 seconds.
        var score = new Score(tempo: 104, bars: 32, swing: 0.2);
        Stroll(score.Section("Cmaj7 Am7 Dm7 G7 Em7 Am7 Dm7 G7")).Melody(Marimba, 0.55, Tune);
        Stroll(score.Section("C C7 Fmaj7 Fm6 C Dm7 G7 C"))
            .Melody(Marimba, 0.55, Answer)
            .Chords(Pluck, 0.2, ". 5 . 3 . 5 . 8");
        Stroll(score.Section("Fmaj7 G Em7 Am7 Dm7 G7 Cmaj7 C7")).Melody(Flute, 0.22, Bridge);
        return score
            .Section("Fmaj7 Em7 Dm7 Cmaj7 Fmaj7 Em7 Dm7 G7")
            .Melody(Bell, 0.28, Rest)
            .Chords(Pluck, 0.35, "1 5 8 5 3 5 8 5")
            .Chords(Keys, 0.13, "x - - - - - - -")
            .Bass(0.4, "1 - - - - - 5 -")
            .Beat(Shaker(), 0.08, "x o")
            .ToLoop();
    }

    private static Score Stroll(Score score) =>
        score
            .Bass(0.42, "1 - - 1 5 - - .")
            .Chords(Keys, 0.13, ". . x . . x - -")
            .Beat(Kick(), 0.32, "x . . o x . . .")
            .Beat(Knock(820), 0.12, ". . x . . . x .")
            .Beat(Shaker(), 0.1, "x o");
}
