namespace Marktide.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundSource source, AudioClip clip, float volume, bool isLooping)
{
    /// <summary>
    /// A stopped voice falls to silence over this many samples (5 ms): cut off in one sample, a loud one clicks.
    /// </summary>
    public const int FadeSamples = AudioClip.SampleRate / 200;

    /// <summary>With no sound device, clips are never synthesised, and a one-shot counts as this long.</summary>
    private const double SilentSeconds = 0.5;

    private readonly double _startTime = GameClock.Time;
    private int _position;

    /// <summary>Samples left of the fade once stopped; -1 while the voice plays on.</summary>
    private int _fadeLeft = -1;

    public SoundSource Source => source;
    public AudioClip Clip => clip;
    public bool IsDone { get; private set; }

    /// <summary>Stopped, and fading out or already silent.</summary>
    public bool IsStopping => IsDone || _fadeLeft >= 0;

    public void Stop()
    {
        if (!IsStopping)
            _fadeLeft = clip.IsReady ? FadeSamples : 0;
        IsDone |= _fadeLeft == 0;
    }

    /// <summary>Without a device nothing is mixed, so a fade would never end.</summary>
    public void PassInSilence() =>
        IsDone |= _fadeLeft >= 0 || !isLooping && GameClock.HasReached(_startTime + SilentSeconds);

    public void AddTo(Span<float> output)
    {
        if (!clip.IsReady)
            return;
        var samples = clip.Samples;
        var gain = volume * source.Volume / AudioClip.FullScale;
        for (var i = 0; i < output.Length && !IsDone; i++)
        {
            var fade = _fadeLeft < 0 ? 1f : (float)_fadeLeft-- / (FadeSamples + 1);
            if (_position < samples.Length)
                output[i] += samples[_position++] * gain * fade;
            if (_position == samples.Length)
                (_position, IsDone) = (0, !isLooping);
            IsDone |= _fadeLeft == 0;
        }
    }
}
