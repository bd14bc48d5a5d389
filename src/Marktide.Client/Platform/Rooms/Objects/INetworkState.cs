namespace Marktide.Client;

public interface INetworkState
{
    /// <summary>Writes values that travel with the position on the simulating client, and reads them on the others.</summary>
    void OnSerializeNetworkState(NetworkStateStream stream, NetworkMessageInfo info);
}
