using Marktide.Server.Accounts;
using Marktide.Server.Core;
using Marktide.Server.Rivals;
using static Marktide.Server.Core.Refusal;

namespace Marktide.Server.Fixtures;

/// <summary>Sets up accounts for tests and benchmarks. No route reaches any of this.</summary>
public static class ServerFixtures
{
    /// <summary>Creates the device's account if need be, past the tutorial, and returns the player's id.</summary>
    public static int CreateAccount(this LocalServer server, string deviceId, Action<Player>? arrange = null) =>
        server.World.Transact(() =>
        {
            var player = Logins.PlayerOfDevice(server.World, deviceId);
            player.Profile.IsTutorialCompleted = true;
            arrange?.Invoke(player);
            // As if it had been played: its name is known and raiders can find it.
            Names.Give(player, player.Profile.Name);
            RaidPool.Enlist(player);
            TopBoard.Consider(player);
            return player.Id;
        });

    /// <summary>Changes a player in one transaction. A connected client is told of the new balances.</summary>
    public static void Edit(this LocalServer server, int playerId, Action<Player> change) =>
        server.World.Transact(() => change(Found(server.World.Find(playerId))));

    public static T Read<T>(this LocalServer server, int playerId, Func<Player, T> query) =>
        server.World.Transact(() => query(Found(server.World.Find(playerId))));
}
