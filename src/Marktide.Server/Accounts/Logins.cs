using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Marktide.Server.Accounts;

/// <summary>Ties device identifiers and tokens to players. Both are secrets, so only their hashes are stored.</summary>
public static class Logins
{
    // The client opens its push channel with the stored token before it logs in, so earlier tokens stay valid.
    private const int TokensPerPlayer = 8;

    /// <summary>The device's player, created with the starter state on its first visit.</summary>
    /// <param name="address">Where a new account is asked for from, which may ask for only so many.</param>
    public static Player PlayerOfDevice(World world, string deviceId, IPAddress? address = null)
    {
        var key = Key("device", deviceId);
        if (world.Documents.Read<Owner>(key) is { } owner)
            return Found(world.Find(owner.PlayerId));
        Require(
            address is null || world.NewAccounts.TryAdmit(address, world.Options.Time.GetUtcNow()),
            ErrorCode.TooManyNewAccounts
        );
        var player = world.AddPlayer();
        world.Documents.Edit<Owner>(key).PlayerId = player.Id;
        StarterAccount.Grant(player);
        return player;
    }

    public static bool IsKnownDevice(World world, string deviceId) =>
        world.Documents.Read<Owner>(Key("device", deviceId)) is not null;

    public static string IssueToken(Player player)
    {
        var documents = player.World.Documents;
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        var key = Key("token", token);
        documents.Edit<Owner>(key).PlayerId = player.Id;

        var issued = documents.Edit<List<string>>($"tokens/{player.Id}");
        issued.Add(key);
        if (issued.Count > TokensPerPlayer)
        {
            documents.Delete(issued[0]);
            player.World.ForgetToken(issued[0]);
            issued.RemoveAt(0);
        }
        return token;
    }

    internal static int? PlayerOfToken(World world, string? token) =>
        token is null ? null : world.Documents.Read<Owner>(TokenKey(token))?.PlayerId;

    internal static string TokenKey(string token) => Key("token", token);

    private static string Key(string kind, string secret) =>
        $"{kind}/{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)))}";

    private sealed class Owner
    {
        public int PlayerId { get; set; }
    }
}
