/*
 * Registers the battle loop and composes it on demand from one Score. Compose adds four sections
 * in playing order, each pairing eight chords with a melody of eight bars, which fills the 32 bars
 * the score is made with. March supplies the backing that the call, answer and build share. The
 * first three chains drop their results, and the last one ends in ToLoop, which yields the sound.
 */
using Marktide.Assets.Sounds.Kit;
using static Marktide.Assets.Sounds.Kit.Drums;
using static Marktide.Assets.Sounds.Kit.Instruments;

namespace Marktide.Assets.Sounds.Music;

/// <summary>A driving march in D minor: a brass call, its answer, a broad middle part and a build back to the call.</summary>
internal sealed class BattleMusic : IAssetPack
{
    /// <summary>
    /// Every bar has eight words, and bar lines take no time in this notation, so a missing "-"
    /// would pull all later notes a step early.
    /// </summary>
    private const string Call = """
        D4 -  -  A4 -  -  D5 -  | C5 -  A4 -  F4 -  A4 -  | Bb4 - -  F4 -  -  D5 -  | C5 -  -  -  G4 -  .  .
        D4 -  -  A4 -  -  D5 -  | E5 -  F5 -  E5 -  D5 -  | D5 -  -  Bb4 - -  G4 -  | A4 -  -  -  -  -  .  .
        """;

    private const string Answer = """
        D5 -  -  A4 -  -  D5 E5 | F5 -  -  C5 -  -  A4 -  | G4 -  C5 -  E5 -  G5 -  | D5 -  -  -  Bb4 - .  .
        F5 -  -  D5 -  -  Bb4 - | G4 -  Bb4 - D5 -  G5 -  | E5 -  -  C#5 - -  A4 -  | D5 -  -  -  -  -  .  .
        """;

    private const string Middle = """
        D5 -  -  -  F5 -  -  -  | E5 -  -  -  G5 -  -  -  | A5 -  -  G5 F5 -  C5 -  | D5 -  -  -  -  -  .  .
        Bb4 - -  -  D5 -  G5 -  | F5 -  -  -  D5 -  F5 -  | E5 -  -  -  C#5 - D5 -  | E5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Marimba rings for its own time, so the rests here cut no note short. The last note, C#5,
    /// lies a semitone below the D that opens the call and leads the loop back to it.
    /// </summary>
    private const string Build = """
        D5 .  D5 F5 .  D5 A5 .  | D5 .  D5 F5 .  E5 D5 .  | D5 .  D5 F5 .  D5 Bb5 . | E5 .  E5 G5 .  F5 E5 .
        D5 .  D5 F5 .  D5 A5 .  | D5 .  D5 F5 .  D5 Bb5 . | D5 .  D5 G5 .  A5 Bb5 . | A5 .  G5 .  E5 .  C#5 .
        """;

    public void AddTo(AssetCatalogue catalogue) =>
        catalogue.AddFightSound("battle_background_music", Loudness.Soft, Compose);

    private static Sound Compose()
    {
        var score = new Score(tempo: 138, bars: 32);
        March(score.Section("Dm Dm Bb C Dm Dm Gm A")).Melody(Brass, 0.3, Call);
        March(score.Section("Dm F C Gm Bb Gm A Dm"))
            .Melody(Brass, 0.3, Answer)
            .Chords(Strings, 0.05, "x - - - - - - -");
        // The middle part does without March and spells out its own lighter backing, so a change
        // to March does not reach it.
        score
            .Section("Bb C F Dm Gm Bb A A")
            .Melody(Reed, 0.17, Middle)
            .Chords(Strings, 0.07, "x - - - - - - -")
            .Chords(Pluck, 0.3, "1 5 8 5 1 5 8 5")
            .Bass(0.4, "1 - - 1 - - 5 -")
            .Beat(Kick(), 0.45, "x . . o . . o .")
            .Beat(Snare(), 0.2, ". . . . x . . .")
            .Beat(Hat(), 0.08, "x o");
        return March(score.Section("Dm Dm Bb C Dm Bb Gm A"))
            .Melody(Marimba, 0.45, Build)
            .Beat(Tom(170), 0.25, "o . . o . . . . | o . . o . o x x")
            .ToLoop();
    }

    /// <summary>
    /// Returns the score so that a section can chain its own melody and extra layers onto the
    /// backing. A change here is heard in three of the four sections.
    /// </summary>
    private static Score March(Score score) =>
        score
            .Bass(0.36, "1 1 8 1 1 8 1 5")
            .Chords(Pluck, 0.2, "x . . x . . x .")
            .Beat(Kick(), 0.45, "x . . o x . . .")
            .Beat(Snare(), 0.2, ". . x . . . x . | . . x . . . x o")
            .Beat(Hat(), 0.1, "o x");
}
