namespace Marktide.Assets.Sounds.Kit;

/// <summary>
/// Reads music written one word to a step: "C#5" is a note, "C4+E4" two at once, "-" holds the last one, "." rests
/// and "|" is a bar line, which takes no time. Notes are numbered in semitones, middle C being 60.
/// </summary>
internal static class Notation
{
    private const string Octave = "C D EF G A B";

    private static readonly Dictionary<string, int[]> _chordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    /// <summary>A short run of notes, as for a jingle.</summary>
    public static Sound Phrase(Instrument instrument, double step, string text) =>
        Sound.Mix([
            .. from word in Read(text)
            from note in Notes(word.Text)
            select (word.Step * step, instrument(Pitch(note), word.Steps * step)),
        ]);

    public static IEnumerable<(string Text, int Step, int Steps)> Read(string text)
    {
        var words = Words(text);
        foreach (var (step, word) in words.Index())
        {
            if (word is not ("." or "-"))
                yield return (word, step, 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count());
        }
    }

    public static string[] Words(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<int> Notes(string word) =>
        word.Split('+').Select(name => Letter(name).Semitone + 12 * (name[^1] - '0' + 1));

    /// <summary>The notes of a chord such as "F#m7", root first, in semitones above C.</summary>
    public static int[] Chord(string name)
    {
        var (root, kind) = Letter(name);
        return [.. _chordKinds[kind].Select(interval => root + interval)];
    }

    public static double Pitch(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    private static (int Semitone, string Suffix) Letter(string name) =>
        name switch
        {
            [var letter, '#', .. var suffix] => (Octave.IndexOf(letter) + 1, suffix),
            [var letter, 'b', .. var suffix] => (Octave.IndexOf(letter) - 1, suffix),
            _ => (Octave.IndexOf(name[0]), name[1..]),
        };
}
