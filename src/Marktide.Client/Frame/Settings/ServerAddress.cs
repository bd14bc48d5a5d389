using System.Net;
using System.Net.Sockets;

namespace Marktide.Client.Frame.Settings;

public static class ServerAddress
{
    /// <summary>The login token travels in a header, so plain HTTP is for this machine and private networks only.</summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri
        && (
            address.Scheme == Uri.UriSchemeHttps
            || address.Scheme == Uri.UriSchemeHttp && (address.IsLoopback || IsPrivate(address.DnsSafeHost))
        );

    private static bool IsPrivate(string host)
    {
        if (!IPAddress.TryParse(host, out var ip))
            return false;
        if (ip.AddressFamily == AddressFamily.InterNetworkV6)
            return ip.IsIPv6LinkLocal || ip.IsIPv6UniqueLocal;
        return ip.GetAddressBytes() is [10, ..] or [172, >= 16 and <= 31, ..] or [192, 168, ..] or [169, 254, ..];
    }
}
