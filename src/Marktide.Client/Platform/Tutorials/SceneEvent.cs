namespace Marktide.Client;

/// <summary>An event as an object, so that a view can hand it to a tutorial's trigger.</summary>
public sealed class SceneEvent
{
    public event Action? Raised;

    public void Invoke() => Raised?.Invoke();
}
