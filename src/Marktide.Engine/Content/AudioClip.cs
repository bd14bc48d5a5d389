namespace Marktide.Engine.Content;

/// <summary>
/// A mono sound, synthesised when its samples are first needed. That is safe on any thread. It keeps 16-bit samples:
/// half the memory of the synthesiser's own, with a noise floor far below anything that the game plays.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for 1, the loudest that a sound may be.</summary>
    public const float FullScale = short.MaxValue;

    private readonly string _name;
    private readonly Lazy<short[]> _samples;

    /// <summary>A clip whose synthesiser gives samples between -1 and 1.</summary>
    public AudioClip(string name, Func<float[]> synthesise)
        : this(name, () => Quantise(synthesise(), 1)) { }

    /// <summary>A clip whose synthesiser gives its 16-bit samples itself, as <see cref="Quantise"/> makes them.</summary>
    public AudioClip(string name, Func<short[]> synthesise) =>
        (_name, _samples) = (name, new Lazy<short[]>(synthesise));

    public string Name => _name;

    /// <summary>Samples between -<see cref="FullScale"/> and <see cref="FullScale"/>.</summary>
    public short[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    public override string ToString() => _name;

    /// <summary>Turns samples between -1 and 1, each first multiplied by <paramref name="gain"/>, into 16 bits.</summary>
    public static short[] Quantise(ReadOnlySpan<float> samples, float gain)
    {
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            result[i] = (short)MathF.Round(Math.Clamp(samples[i] * gain, -1, 1) * FullScale);
        return result;
    }
}
