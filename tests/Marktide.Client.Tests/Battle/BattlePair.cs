/*
 * Takes one client from the map through the match search until its card panel shows, and times the
 * search on the game world's clock. The delay holds back this client's press by the given seconds.
 */
using Marktide.Client.Battle;
using Marktide.Server.Core;

namespace Marktide.Client.Tests.Battle;

/// <summary>Brings two clients from the map into one battle.</summary>
internal static class BattlePair
{
    /// <returns>Seconds from this client's press of Find match to its battle scene.</returns>
    public static double Enter(
        GameDriver game,
        float delay,
        Language language = Language.English,
        Action<Player>? arrange = null
    )
    {
        game.StartAtMap(
            player =>
            {
                // The grant comes first, so arrange can still change the wallet.
                player.Wallet.GrantMoney(5000);
                arrange?.Invoke(player);
            },
            language
        );
        game.Meet("map");
        game.Wait(delay);
        game.Tap("btnFight");
        game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
        var searchStart = game.World.Clock.GetUtcNow();
        game.Tap("btnFindMatch");
        game.WaitUntil(() => Stage.SceneName == "BattleScene", seconds: 15);
        // Taken before the wait for the card panel, so only the time up to the scene change
        // counts.
        var loadedAfter = (game.World.Clock.GetUtcNow() - searchStart).TotalSeconds;
        game.WaitUntil(() => game.IsShown("CardPanel"), seconds: 10);
        return loadedAfter;
    }
}
