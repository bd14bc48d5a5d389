using Marktide.Assets.Sounds.Kit;

namespace Marktide.Assets.Sounds.Music;

/// <summary>
/// A loop in four-four time, written in <see cref="Notation"/> with eight steps to the bar and filled in section by
/// section. Each distinct note is synthesised once, which is what keeps a minute of music cheap.
/// </summary>
/// <param name="swing">How late every second step falls, as a share of a step.</param>
internal sealed class Score(int tempo, int bars, double swing = 0)
{
    private const int StepsPerBar = 8;
    private const int LowestBassNote = 38;
    private const int LowestChordNote = 55;

    private readonly double _step = 30.0 / tempo;
    private readonly float[] _mix = new float[Sound.Count(30.0 / tempo * StepsPerBar * bars)];
    private readonly Dictionary<(Instrument, int Note, int Steps), Sound> _notes = [];
    private int[][] _chords = [];
    private int _sectionStart;

    private int SectionSteps => _chords.Length * StepsPerBar;

    /// <summary>Starts the next section, which has one bar for each chord.</summary>
    public Score Section(string chords)
    {
        _sectionStart += SectionSteps;
        _chords = [.. Notation.Words(chords).Select(Notation.Chord)];
        return this;
    }

    /// <summary>A tune as long as the section, with a faint echo that gives it room.</summary>
    public Score Melody(Instrument instrument, double gain, string notes)
    {
        if (Notation.Words(notes).Length != SectionSteps)
            throw new ArgumentException($"The tune does not fill its {_chords.Length} bars.", nameof(notes));
        foreach (var (word, step, steps) in Notation.Read(notes))
        foreach (var note in Notation.Notes(word))
        {
            Place(Note(instrument, note, steps), step, gain);
            Place(Note(instrument, note, steps), step + 1, gain * 0.14);
        }
        return this;
    }

    /// <summary>A one-bar figure on each chord: 1, 3, 5 and 8 are its root, third, fifth and octave.</summary>
    public Score Bass(double gain, string figure) => Accompany(Instruments.Bass, gain, figure, LowestBassNote);

    /// <summary>A figure as for <see cref="Bass"/>, in the middle register, where x is the whole chord.</summary>
    public Score Chords(Instrument instrument, double gain, string figure) =>
        Accompany(instrument, gain, figure, LowestChordNote);

    /// <summary>A pattern repeated through the section: x is a hit and o a light one.</summary>
    public Score Beat(Sound drum, double gain, string pattern)
    {
        var hits = Notation.Words(pattern);
        for (var step = 0; step < SectionSteps; step++)
        {
            if (hits[step % hits.Length] is var hit and not ".")
                Place(drum, step, hit == "x" ? gain : gain / 2);
        }
        return this;
    }

    public Sound ToLoop() =>
        _sectionStart + SectionSteps == bars * StepsPerBar
            ? new(_mix)
            : throw new InvalidOperationException($"The sections do not add up to {bars} bars.");

    private Score Accompany(Instrument instrument, double gain, string figure, int lowest)
    {
        foreach (var (bar, chord) in _chords.Index())
        foreach (var (word, step, steps) in Notation.Read(figure))
        foreach (var note in Voice(chord, word, lowest))
            Place(Note(instrument, note, steps), bar * StepsPerBar + step, gain);
        return this;
    }

    // Folding every chord into the same octave makes its voices move by small steps.
    private static IEnumerable<int> Voice(int[] chord, string word, int lowest)
    {
        int Fold(int note) => lowest + ((note - lowest) % 12 + 12) % 12;
        return word switch
        {
            "x" => chord.Select(Fold),
            "8" => [Fold(chord[0]) + 12],
            _ => [Fold(chord[0]) + chord[(word[0] - '1') / 2] - chord[0]],
        };
    }

    private Sound Note(Instrument instrument, int note, int steps)
    {
        if (!_notes.TryGetValue((instrument, note, steps), out var sound))
            _notes[(instrument, note, steps)] = sound = instrument(Notation.Pitch(note), steps * _step);
        return sound;
    }

    private void Place(Sound sound, int step, double gain) =>
        sound.AddTo(_mix, Sound.Count((_sectionStart + step + step % 2 * swing) * _step), gain);
}
