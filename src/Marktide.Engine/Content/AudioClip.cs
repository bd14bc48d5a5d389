namespace Marktide.Engine.Content;

/// <summary>A mono sound, synthesised when its samples are first needed. That is safe on any thread.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    /// <summary>Samples between -1 and 1.</summary>
    public float[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    public override string ToString() => name;
}
