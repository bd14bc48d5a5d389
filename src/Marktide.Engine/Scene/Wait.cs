namespace Marktide.Engine.Scene;

/// <summary>What a routine yields to say when it goes on. Every wait lasts into a later frame at least.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    /// <summary>Until the next frame, by when this one's destructions and layout have been carried out.</summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
