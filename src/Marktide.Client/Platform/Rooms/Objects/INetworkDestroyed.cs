namespace Marktide.Client;

public interface INetworkDestroyed
{
    /// <summary>On every client, just before the object is removed over the network. Not when its scene is unloaded.</summary>
    void OnBeforeNetworkDestroy(NetworkView rootView);
}
