using System.Net.NetworkInformation;

namespace Marktide.Client;

public static class Reachability
{
    private const int REFRESH_MILLISECONDS = 1000;

    private static long sNextCheck;
    private static bool sIsNetworkAvailable;

    /// <summary>Cheap enough to ask every frame. A server on this machine needs no network.</summary>
    public static bool CanReach(Uri server)
    {
        if (server.IsLoopback)
            return true;
        if (Environment.TickCount64 >= sNextCheck)
        {
            sNextCheck = Environment.TickCount64 + REFRESH_MILLISECONDS;
            sIsNetworkAvailable = NetworkInterface.GetIsNetworkAvailable();
        }
        return sIsNetworkAvailable;
    }
}
