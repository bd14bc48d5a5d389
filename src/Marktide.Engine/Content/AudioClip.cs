namespace Marktide.Engine.Content;

/// <summary>
/// A mono sound, synthesised when its samples are first needed. That is safe on any thread. It keeps 16-bit samples:
/// half the memory of the synthesiser's own, with a noise floor far below anything that the game plays.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for 1, the loudest that a sound may be.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> _samples = new(() => Quantise(synthesise()));

    public string Name => name;

    /// <summary>Samples between -<see cref="FullScale"/> and <see cref="FullScale"/>.</summary>
    public short[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    public override string ToString() => name;

    private static short[] Quantise(float[] samples)
    {
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            result[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        return result;
    }
}
