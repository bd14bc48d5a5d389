namespace Marktide.Engine.Audio;

/// <summary>Sums the playing voices. The sound device pulls from it on a thread of its own.</summary>
public static class Mixer
{
    /// <summary>A crowd that makes one sound would otherwise drown everything else.</summary>
    private const int MostVoicesPerClip = 4;

    private static readonly List<Voice> _voices = [];

    /// <summary>Raised for every clip that begins to play.</summary>
    public static event Action<AudioClip>? Started;

    internal static bool HasDevice { get; set; }

    /// <summary>Synthesises clips on another thread, so that none starts late. Without a device nothing needs them.</summary>
    public static void Prepare(List<AudioClip> clips)
    {
        if (HasDevice)
            Task.Run(() => clips.ForEach(static clip => Log.Guard(clip, static clip => _ = clip.Samples)));
    }

    internal static Voice? Start(SoundSource source, AudioClip clip, float volume, bool isLooping)
    {
        Started?.Invoke(clip);
        if (HasDevice && !clip.IsReady)
            Task.Run(() => Log.Guard(clip, static clip => _ = clip.Samples));
        lock (_voices)
        {
            var alike = 0;
            foreach (var other in _voices)
                alike += other.Clip == clip && !other.IsStopping ? 1 : 0;
            if (alike >= MostVoicesPerClip && !isLooping)
                return null;
            _voices.Add(new Voice(source, clip, volume, isLooping));
            return _voices[^1];
        }
    }

    internal static bool IsPlaying(SoundSource source)
    {
        lock (_voices)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && !voice.IsStopping)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Each voice of the source fades out over a few milliseconds and is then dropped.</summary>
    internal static void StopAll(SoundSource source)
    {
        lock (_voices)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    internal static void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
        }
        // A soft limit: many loud voices at once bend instead of cracking.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    internal static void DropFinished()
    {
        lock (_voices)
        {
            if (!HasDevice)
                _voices.ForEach(static voice => voice.PassInSilence());
            _voices.RemoveAll(static voice => voice.IsDone);
        }
    }
}
