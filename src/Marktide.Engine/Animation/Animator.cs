namespace Marktide.Engine.Animation;

/// <summary>
/// Plays one named state at a time; a trigger switches to the state of its name. Disabling the animator freezes it, and
/// each activation of its node begins with <see cref="InitialState"/>.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> _clips = [];
    private Clip? _playing;
    private float _elapsed;

    public string? InitialState { get; init; }

    /// <summary>The state that plays or played last.</summary>
    public string? State { get; private set; }

    /// <summary>Whether the state has played to its end. A looping one never has.</summary>
    public bool IsFinished => _playing is null;

    public float Speed { get; set; } = 1;

    /// <summary>Adds a state that plays once and then holds its last pose, or goes on with <paramref name="next"/>.</summary>
    /// <param name="pose">Called every frame with the progress from 0 to 1.</param>
    public Animator Once(string state, float duration, Action<float> pose, string? next = null)
    {
        _clips[state] = new Clip(duration, pose, next);
        return this;
    }

    public Animator Loop(string state, float duration, Action<float> pose) => Once(state, duration, pose, next: state);

    /// <summary>Plays a state from its start. A loop that already plays goes on, and an unknown trigger does nothing.</summary>
    public void SetTrigger(string state)
    {
        if (!_clips.TryGetValue(state, out var clip) || (clip == _playing && clip.Next == state))
            return;
        (State, _playing, _elapsed) = (state, clip, 0);
        clip.Pose(0);
    }

    protected override void OnActivated()
    {
        if (State is null && InitialState is not null)
            SetTrigger(InitialState);
    }

    protected override void OnDeactivated()
    {
        if (!Node.IsActiveInTree && InitialState is not null)
            (State, _playing) = (null, null);
    }

    protected override void OnFrame()
    {
        if (_playing is not { } clip)
            return;
        _elapsed += GameClock.Delta * Speed;
        if (_elapsed >= clip.Duration && clip.Next == State && clip.Duration > 0)
            _elapsed %= clip.Duration;
        if (_elapsed < clip.Duration)
        {
            clip.Pose(_elapsed / clip.Duration);
            return;
        }
        _playing = null;
        clip.Pose(1);
        if (_playing is null && clip.Next is not null)
            SetTrigger(clip.Next);
    }

    private sealed record Clip(float Duration, Action<float> Pose, string? Next);
}
