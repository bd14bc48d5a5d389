namespace Marktide.Client.Combat;

/// <summary>Plays a sheet once, at most one picture a frame and at most its frame rate.</summary>
public sealed class SheetPlayer
{
    private readonly IReadOnlyList<Sprite> mSprites;
    private readonly float mFps;
    private double mPlayStartTime = GameClock.Time;

    public SheetPlayer(IReadOnlyList<Sprite> sprites, float fps) => (mSprites, mFps) = (sprites, fps);

    public int CurrentFrame { get; private set; }
    public bool IsFinished { get; private set; }
    public Sprite? Current => mSprites.ElementAtOrDefault(CurrentFrame);

    /// <returns>Whether the picture changed.</returns>
    public bool Step()
    {
        if (IsFinished || mSprites.Count <= 1 || (GameClock.Time - mPlayStartTime) * mFps < 1)
            return false;
        if (++CurrentFrame == mSprites.Count)
        {
            (IsFinished, CurrentFrame) = (true, mSprites.Count - 1);
            return false;
        }
        mPlayStartTime = GameClock.Time;
        return true;
    }
}
