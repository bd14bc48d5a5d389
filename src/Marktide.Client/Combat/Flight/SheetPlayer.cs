namespace Marktide.Client.Combat;

/// <summary>Plays a sheet once, at most one picture a frame and at most its frame rate.</summary>
public sealed class SheetPlayer
{
    private readonly IReadOnlyList<Sprite> mSprites;
    private readonly float _fps;
    private double _playStartTime = GameClock.Time;

    public SheetPlayer(IReadOnlyList<Sprite> sprites, float fps) => (mSprites, _fps) = (sprites, fps);

    public int CurrentFrame { get; private set; }
    public bool IsFinished { get; private set; }
    public Sprite? Current => mSprites.ElementAtOrDefault(CurrentFrame);

    /// <returns>Whether the picture changed.</returns>
    public bool Step()
    {
        if (IsFinished || mSprites.Count <= 1 || (GameClock.Time - _playStartTime) * _fps < 1)
            return false;
        if (++CurrentFrame == mSprites.Count)
        {
            (IsFinished, CurrentFrame) = (true, mSprites.Count - 1);
            return false;
        }
        _playStartTime = GameClock.Time;
        return true;
    }
}
