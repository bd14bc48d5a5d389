/*
 * Plays two clients through one battle, each following its own script under Journey.PlayTogether.
 * The scripts keep in step at the named points of game.Meet, so a name used in one has to come up
 * in the other, in the same order. One journey brings both players into the battle through
 * SearchTogether, checks the view with ExpectOwnBaseBottomLeft and lets one player leave after 20
 * seconds so that the other wins. In the other journey the rival leaves while still on the map,
 * before the battle is ready.
 */
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

public class TwoPlayerBattleJourneys
{
    [Fact]
    public void TwoPlayersMeetEachSeesItsOwnBaseBottomLeftAndTheOneWhoStaysWins() =>
        Journey.PlayTogether(
            game =>
            {
                // This script searches a second before the other one. The checks on IsMasterClient
                // rest on that order: the earlier player is the master, the later one is not.
                SearchTogether(game, delay: 0);
                Assert.True(BattleNetworkManager.IsMasterClient);
                ExpectOwnBaseBottomLeft(game);
                game.Screenshot("battle-two-players-master", afterSeconds: 2.5f);
                game.Meet("both playing");
                // A battle left before it could have been won pays nobody; this one leaves after that.
                game.Wait(20);
                // Leaving the battle takes two presses of Escape. The map has to be back within
                // five seconds, and only then does this script go on to the last meeting.
                game.Escape();
                game.Escape();
                game.WaitUntil(() => Stage.SceneName == "MapScene2d", seconds: 5);
                game.Meet("left");
            },
            game =>
            {
                SearchTogether(game, delay: 1);
                Assert.False(BattleNetworkManager.IsMasterClient);
                ExpectOwnBaseBottomLeft(game);
                game.Screenshot("battle-two-players-second", afterSeconds: 2.5f);
                game.Meet("both playing");
                // The wait begins at the same meeting as the rival's 20 seconds of play, so its 40
                // seconds have to cover that stay, the leaving and the time until the result
                // shows.
                game.WaitUntil(() => game.IsShown("BattleResultPanel"), seconds: 40);
                game.ExpectText("tvResultTitle", "Victory!");
                // The rewards get a wait of their own after the title, because the token and cup
                // texts can be read only once they are shown.
                game.WaitUntil(() => game.IsShown("rewardsLayout"), seconds: 5);
                Assert.StartsWith("+", game.Texts("tvTokenCount").Single());
                Assert.NotEqual("", game.Texts("tvCupGain").Single());
                game.Screenshot("battle-two-players-victory", afterSeconds: 1);
                Assert.True(game.Read(player => player.Profile.Cups) > 0);
                game.Meet("left");
            }
        );

    private static void SearchTogether(GameDriver game, float delay)
    {
        game.StartAtMap(player => player.Wallet.GrantMoney(5000));
        game.Meet("map");
        game.Wait(delay);
        // Taken before the first tap, so the measured time covers connecting, searching and
        // loading the scene, but not the delay before it.
        var searchStart = game.World.Clock.GetUtcNow();
        game.Tap("btnFight");
        game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
        game.Tap("btnFindMatch");
        game.WaitUntil(() => Stage.SceneName == "BattleScene", seconds: 15);
        var loadedAfter = (game.World.Clock.GetUtcNow() - searchStart).TotalSeconds;
        // One range serves both players, although the second starts its clock a second later. If
        // the scene loads 8 seconds after the first player's start, the first measures 8 and the
        // second about 7, and both lie within 6 to 9.5.
        Assert.InRange(loadedAfter, 6, 9.5);
        game.WaitUntil(() => game.IsShown("CardPanel"), seconds: 10);
        // With bots off and a user id other than 0, the opponent is the other client and not a
        // computer player.
        Assert.False(BattleRoomManager.IsBotEnabled);
        Assert.NotEqual(0, BattleRoomManager.sInstance!.mEnemyPlayer!.userId);
        var screen = BattleActivity.GetLive()!;
        Assert.Equal(App.user.username, screen.myUserInfo.UserName);
        Assert.Equal(BattleRoomManager.sInstance.mEnemyPlayer.username, screen.enemyUserInfo.UserName);
    }

    /// <summary>Each player's own gate shows low on the left, the rival's high on the right (screen points run upward).</summary>
    private static void ExpectOwnBaseBottomLeft(GameDriver game)
    {
        var manager = BattleNetworkManager.GetLive()!;
        // The gates may come up after the card panel, so this wait has to stand before their nodes
        // are read below.
        game.WaitUntil(() => manager.myAreaGate.IsAlive() && manager.enemyAreaGate.IsAlive(), seconds: 5);
        var (own, rival) = (Shown(manager.myAreaGate!.Node), Shown(manager.enemyAreaGate!.Node));
        Assert.True(own.X < rival.X && own.Y < rival.Y, $"own gate at {own}, rival's at {rival}");
        Assert.True(manager.myCenterTower.IsAlive() && manager.enemyCenterTower.IsAlive());
        Assert.Equal(200, manager.enemyAreaGate.GetCurrentHealth());
    }

    /// <summary>
    /// Goes through the camera because the rule is about where a gate shows on the screen, not
    /// where it stands in the world.
    /// </summary>
    private static Vector2 Shown(Node node) => Camera.Main!.WorldToScreen(node.Position);

    // The rival walks away while this client is already under the clouds of the battle: the win shows over them.
    [Fact]
    public void ARivalWhoLeavesBeforeTheBattleIsReadyLeavesAWinAboveTheClouds() =>
        Journey.PlayTogether(
            game =>
            {
                game.StartAtMap(player => player.Wallet.GrantMoney(5000));
                game.Meet("map");
                game.Tap("btnFight");
                game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
                game.Tap("btnFindMatch");
                // Waits only for the battle's activity, not for the card panel as SearchTogether
                // does, so that the clouds still cover the field when the rival leaves.
                game.WaitUntil(() => BattleActivity.GetLive() != null, seconds: 15);
                // The rival closes its search only after this meeting, so it can't leave before
                // this client is in the battle.
                game.Meet("master in battle");
                game.WaitUntil(() => game.IsShown("BattleResultPanel"), seconds: 40);
                Assert.True(BattleActivity.GetLive()!.IsCloudCovering);
                game.ExpectText("tvResultTitle", "Victory!");
                game.Screenshot("battle-rival-left-early");
                // No battle was opened on the server, so this win brings nothing.
                Assert.False(game.IsShown("rewardsLayout"));
                game.Tap("btnComplete");
                game.WaitUntil(() => Stage.SceneName == "MapScene2d", seconds: 3);
            },
            game =>
            {
                game.StartAtMap(player => player.Wallet.GrantMoney(5000));
                game.Meet("map");
                // The head start of three seconds lets the other client reach the battle while
                // this one is still on the map, which the scene check after the meeting confirms.
                game.Wait(3);
                game.Tap("btnFight");
                game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
                game.Tap("btnFindMatch");
                game.Meet("master in battle");
                Assert.Equal("MapScene2d", Stage.SceneName);
                game.Tap("btnClose");
                game.Wait(5);
            }
        );
}
