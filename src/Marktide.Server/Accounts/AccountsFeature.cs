/*
 * Answers the client's account requests: login, push token, header data and names. Login finds or
 * creates the device's player and issues a token; it and the push token are mapped without
 * requiring one. Login and renaming both hand the player to RaidPool and TopBoard, and login and
 * header data share one record.
 */
using System.Net;
using Marktide.Server.Raids;
using Marktide.Server.Rivals;

namespace Marktide.Server.Accounts;

internal sealed class AccountsFeature : Feature
{
    private const int ClientVersion = 1;
    private const int MaxIdentifierLength = 256;

    public override void Map(Routes routes)
    {
        routes.PostWithoutToken("user/login", LogIn);
        routes.PostWithoutToken("user/init", KeepPushToken);
        routes.Get("user/headerInfo", (Player player) => UserRecord(player, token: null));
        routes.Post("user/usernameCheck", IsNameAvailable);
        routes.Post("user/usernameChange", Rename);
    }

    private static object LogIn(World world, IPAddress? address, string playerId)
    {
        // Checked before the lookup, because PlayerOfDevice creates an account for an identifier
        // that it does not know.
        Require(playerId.Length <= MaxIdentifierLength && !string.IsNullOrWhiteSpace(playerId));
        var player = Logins.PlayerOfDevice(world, playerId, address);
        RaidsFeature.CloseAbandoned(player);
        RaidPool.Enlist(player);
        TopBoard.Consider(player);

        // A player who left the tutorial half-way keeps what was built and paid: the client goes on from there.
        return new
        {
            User = UserRecord(player, Logins.IssueToken(player)),
            IosVersion = ClientVersion,
            AndroidVersion = ClientVersion,
        };
    }

    private static void KeepPushToken(Player? player, string? pushToken)
    {
        // Null passes the length check and clears the stored push token; without a player, nothing
        // is stored.
        Require(pushToken is not { Length: > MaxIdentifierLength });
        player?.Profile.PushToken = pushToken;
    }

    private static bool IsNameAvailable(Player player, string username) =>
        !NameText.HasHidden(username) && Names.IsWellFormed(username) && !Names.IsTaken(player, username);

    /// <summary>
    /// Repeats the checks of IsNameAvailable, since a name may be taken between the two requests,
    /// and gives each failure its own code. They must precede Give, which overwrites the name's
    /// owner without looking.
    /// </summary>
    private static void Rename(Player player, string username)
    {
        Require(!NameText.HasHidden(username), ErrorCode.HiddenCharacters);
        Require(Names.IsWellFormed(username), ErrorCode.InvalidName);
        Require(!Names.IsTaken(player, username), ErrorCode.NameTaken);
        Names.Give(player, username);
        player.Profile.IsTutorialCompleted = true;
        RaidPool.Enlist(player);
        TopBoard.Consider(player);
    }

    /// <summary>
    /// The token is null except at login: only its hash is stored, so it cannot be read back later.
    /// Some names differ from the profile's, such as Gold for Gems.
    /// </summary>
    private static object UserRecord(Player player, string? token)
    {
        var profile = player.Profile;
        return new
        {
            player.Id,
            Username = profile.Name,
            Token = token,
            profile.Money,
            profile.Rank,
            Gold = profile.Gems,
            ExpProgress = profile.Experience,
            profile.Level,
            TokenCount = profile.Tokens,
            profile.Population,
            player.City.CustomerCapacity,
            UsedCustomerCount = player.City.UsedCustomers,
            CentralLevel = player.City.Headquarters.Level,
            profile.ClanId,
            profile.LastEnergy,
            profile.LastEnergyUse,
            IsUnderAttack = profile.AttackStart is not null,
            EndShield = profile.ShieldEnd,
            AttackStartTime = profile.AttackStart,
            BuilderCount = profile.Builders,
            profile.IsTutorialCompleted,
            LastReward = profile.LastFreeReward,
            profile.MissionRewardCount,
        };
    }
}
