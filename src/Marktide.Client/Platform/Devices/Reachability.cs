using System.Net.NetworkInformation;

namespace Marktide.Client;

public static class Reachability
{
    private const int REFRESH_MILLISECONDS = 1000;

    private static long _nextCheck;
    private static bool _isNetworkAvailable;

    /// <summary>Cheap enough to ask every frame. A server on this machine needs no network.</summary>
    public static bool CanReach(Uri server)
    {
        if (server.IsLoopback)
            return true;
        if (Environment.TickCount64 >= _nextCheck)
        {
            _nextCheck = Environment.TickCount64 + REFRESH_MILLISECONDS;
            _isNetworkAvailable = NetworkInterface.GetIsNetworkAvailable();
        }
        return _isNetworkAvailable;
    }
}
