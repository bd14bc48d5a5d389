namespace Marktide.Client.Platform;

public enum TriggerType
{
    None,
    ButtonClick,

    /// <summary>The activation delay has passed.</summary>
    Timer,
    InvokedEvent,
}
