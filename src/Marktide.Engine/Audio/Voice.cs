namespace Marktide.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundSource source, AudioClip clip, float volume, bool isLooping)
{
    /// <summary>With no sound device, clips are never synthesised, and a one-shot counts as this long.</summary>
    private const double SilentSeconds = 0.5;

    private readonly double _startTime = GameClock.Time;
    private int _position;

    public SoundSource Source => source;
    public AudioClip Clip => clip;
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    public void PassInSilence() => IsDone |= !isLooping && GameClock.HasReached(_startTime + SilentSeconds);

    public void AddTo(Span<float> output)
    {
        if (!clip.IsReady)
            return;
        var samples = clip.Samples;
        var gain = volume * source.Volume / AudioClip.FullScale;
        for (var i = 0; i < output.Length && !IsDone; i++)
        {
            if (_position < samples.Length)
                output[i] += samples[_position++] * gain;
            if (_position == samples.Length)
                (_position, IsDone) = (0, !isLooping);
        }
    }
}
