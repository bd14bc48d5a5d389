namespace Marktide.Engine.Audio;

/// <summary>Plays a clip: as one voice that can loop and be stopped, or as overlapping one-shots.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. It also changes what is already playing.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Whether the voice begun by <see cref="Play"/>, or any one-shot, still sounds.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Plays the clip from its start, in place of an earlier <see cref="Play"/>.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = Clip is null ? null : Mixer.Start(this, Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            Mixer.Start(this, clip, volume, isLooping: false);
    }

    /// <summary>Silences the voice and the one-shots.</summary>
    public void Stop() => Mixer.StopAll(this);

    protected override void OnDeactivated() => Stop();
}
