namespace Marktide.Client;

public enum TriggerType
{
    None,
    ButtonClick,

    /// <summary>The activation delay has passed.</summary>
    Timer,
    InvokedEvent,
}
