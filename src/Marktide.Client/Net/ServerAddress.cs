using System.Net;

namespace Marktide.Client;

/// <summary>Which servers the client talks to, and by which way.</summary>
public static class ServerAddress
{
    private static readonly IPNetwork[] _privateNetworks =
    [
        IPNetwork.Parse("10.0.0.0/8"),
        IPNetwork.Parse("172.16.0.0/12"),
        IPNetwork.Parse("192.168.0.0/16"),
        IPNetwork.Parse("169.254.0.0/16"),
        IPNetwork.Parse("fc00::/7"),
        IPNetwork.Parse("fe80::/10"),
    ];

    /// <summary>Keeps every connection to a nearby server away from the system's proxy, which could not reach it.</summary>
    public static void BypassProxyNearby() => HttpClient.DefaultProxy = new RemoteOnlyProxy(HttpClient.DefaultProxy);

    /// <summary>The token travels with every request, so plain HTTP is only for this machine and its own network.</summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && IsNearby(address)));

    private static bool IsNearby(Uri address) =>
        address.IsLoopback
        || (
            IPAddress.TryParse(address.DnsSafeHost, out var ip) && _privateNetworks.Any(network => network.Contains(ip))
        );

    private sealed class RemoteOnlyProxy(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => IsNearby(host) || system.IsBypassed(host);
    }
}
