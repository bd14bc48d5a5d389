namespace Marktide.Client;

/// <summary>A component on a node that also carries a <see cref="NetworkView"/>.</summary>
public abstract class NetworkComponent : Component
{
    /// <summary>Null on a node without one.</summary>
    public NetworkView? View => field ??= Node.Get<NetworkView>();
}
