namespace Marktide.Client;

/// <summary>Plays sounds by type, one source for each. The player's switches act only when a sound starts.</summary>
public sealed class AudioManager : BaseController
{
    private readonly Dictionary<AudioType, SoundSource> mAudioSources = [];

    public static AudioManager sInstance { get; private set; } = null!;

    public static AudioManager GetInstance() => sInstance;

    /// <summary>A loop starts over; other sounds overlap. Music always loops.</summary>
    public void Play(AudioType type, bool isLoop = false)
    {
        var isEnabled = type.ObeysMusicSwitch() ? PreferenceHelper.IsMusicEnabled() : PreferenceHelper.IsSoundEnabled();
        if (!isEnabled || !mAudioSources.TryGetValue(type, out var source))
            return;
        source.Volume = type.GetVolume();
        source.Loop = isLoop || type.IsLoop();
        if (source.Loop)
            source.Play();
        else
            source.PlayOneShot(source.Clip);
    }

    public void PlayIfNotPlaying(AudioType type, bool isLoop = false)
    {
        if (!isPlaying(type))
            Play(type, isLoop);
    }

    public void Stop(AudioType type) => mAudioSources.GetValueOrDefault(type)?.Stop();

    public void StopIfPlaying(AudioType type) => Stop(type);

    public bool isPlaying(AudioType type) => mAudioSources.GetValueOrDefault(type)?.IsPlaying == true;

    public void StopIfPlayingAndPlay(AudioType stopAudioType, AudioType playAudioType)
    {
        StopIfPlaying(stopAudioType);
        Play(playAudioType);
    }

    /// <summary>
    /// Has the sounds of a raid or a battle, the one whose <paramref name="music"/> is given, synthesised in the
    /// background, behind the curtain or the search that leads to it. The city never needs them, so they are not made
    /// with its own at launch, and the other kind of fight's music is left until that kind is fought.
    /// </summary>
    public void PrepareFightSounds(AudioType music) =>
        Mixer.Prepare(Clips(type => type.IsFightSound() && (!type.IsLoop() || type == music)));

    public void EnableBgMusic(bool enabled)
    {
        if (enabled)
            Play(AudioType.BG_MUSIC);
        else
            StopIfPlaying(AudioType.BG_MUSIC);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sInstance = KeepFirstInstance(sInstance);
    }

    protected override void BindViews()
    {
        base.BindViews();
        if (sInstance != this)
            return;
        foreach (var type in Enum.GetValues<AudioType>().Where(type => type != AudioType.NONE))
            mAudioSources[type] = Node.Add(new SoundSource { Clip = type.GetAudioClip() });
        Mixer.Prepare(Clips(type => !type.IsFightSound()));
    }

    private List<AudioClip> Clips(Func<AudioType, bool> isWanted) =>
        [.. mAudioSources.Where(pair => isWanted(pair.Key)).Select(pair => pair.Value.Clip).OfType<AudioClip>()];
}
