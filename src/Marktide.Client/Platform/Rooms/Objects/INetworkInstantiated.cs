namespace Marktide.Client;

public interface INetworkInstantiated
{
    /// <summary>On every client, after the object's creation hooks and before its first frame.</summary>
    void OnNetworkInstantiated(NetworkMessageInfo info);
}
