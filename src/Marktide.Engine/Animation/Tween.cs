namespace Marktide.Engine.Animation;

/// <summary>
/// A change spread over game time, linear unless eased. It goes on while its node is inactive and ends, without
/// completing, when the node is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> _running = [];

    private readonly Node _owner;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private readonly long _createdInFrame = GameClock.Frame;
    private Func<float, float>? _curve;
    private Action<float>? _onUpdate;
    private Action? _onStart;
    private Action? _onLoop;
    private Action? _onComplete;
    private double _elapsed;
    private int _passesLeft = 1;
    private bool _isPingPong;
    private bool _isReturning;

    private Tween(Node owner, float duration, Action<float> apply) =>
        (_owner, _duration, _apply) = (owner, duration, apply);

    public bool IsDone { get; private set; }
    public bool IsPaused { get; set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the progress from 0 to 1.</summary>
    public static Tween Run(Node owner, float duration, Action<float> apply)
    {
        var tween = new Tween(owner, duration, apply);
        _running.Add(tween);
        return tween;
    }

    public static Tween Value(Node owner, float from, float to, float duration, Action<float> apply) =>
        Run(owner, duration, t => apply(float.Lerp(from, to, t)));

    public static void CancelAll(Node owner)
    {
        foreach (var tween in _running)
            tween.IsDone |= tween._owner == owner;
    }

    public void Cancel() => IsDone = true;

    public Tween Eased(Func<float, float> curve) => Set(() => _curve = curve);

    /// <summary>Plays <paramref name="times"/> in all, each time from the start.</summary>
    public Tween Repeat(int times = Forever) => Set(() => _passesLeft = times);

    /// <summary>Plays there and back, <paramref name="times"/> in all.</summary>
    public Tween PingPong(int times = Forever) =>
        Set(() => (_isPingPong, _passesLeft) = (true, times < 0 ? Forever : times * 2));

    /// <summary>Called once, when the delay is over.</summary>
    public Tween OnStart(Action action) => Set(() => _onStart += action);

    /// <summary>Called after every step with the eased progress.</summary>
    public Tween OnUpdate(Action<float> action) => Set(() => _onUpdate += action);

    /// <summary>Called at the end of every pass, the last one included.</summary>
    public Tween OnLoop(Action action) => Set(() => _onLoop += action);

    public Tween OnComplete(Action? action) => Set(() => _onComplete += action);

    internal static void RunAll()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            try
            {
                tween.Step();
            }
            catch (Exception exception)
            {
                tween.Cancel();
                Log.Error(exception);
            }
        }
        _running.RemoveAll(static tween => tween.IsDone);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }

    private void Step()
    {
        IsDone |= _owner.IsGone;
        if (IsDone || IsPaused)
            return;
        if (_createdInFrame != GameClock.Frame)
            _elapsed += GameClock.Delta;
        if (_elapsed < 0)
            return;

        var onStart = _onStart;
        _onStart = null;
        onStart?.Invoke();

        var isAtEnd = _elapsed >= _duration - 1e-5;
        var progress = isAtEnd ? 1 : (float)(_elapsed / _duration);
        progress = _isReturning ? 1 - progress : progress;
        progress = _curve?.Invoke(progress) ?? progress;
        _apply(progress);
        _onUpdate?.Invoke(progress);
        if (isAtEnd && !IsDone)
            EndPass();
    }

    private void EndPass()
    {
        _elapsed = Math.Max(0, _elapsed - _duration);
        _isReturning = _isPingPong && !_isReturning;
        var isLast = _passesLeft >= 0 && --_passesLeft <= 0;
        IsDone = isLast;
        _onLoop?.Invoke();
        if (isLast)
            _onComplete?.Invoke();
    }
}
