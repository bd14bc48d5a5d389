/*
 * Covers what happens to a battle when a player puts the game in the background, against a bot and
 * against another client. Both tests bracket a time limit from two sides: a short absence changes
 * nothing, a longer one costs the battle.
 */
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

public class PauseJourneys
{
    /// <summary>
    /// Nobody else is searching, so the match becomes a bot battle. Four seconds away leave it
    /// running and seven lose it, which puts the limit between the two.
    /// </summary>
    [Fact]
    public void ABotBattleLeftInTheBackgroundForSevenSecondsIsLost() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Wallet.GrantMoney(5000));
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            game.WaitUntil(() => game.IsShown("CardPanel"), seconds: 25);
            game.Minimise(4);
            Assert.False(game.IsShown("BattleResultPanel"));
            game.Minimise(7);
            game.ExpectText("tvResultTitle", "Defeat", seconds: 1);
        });

    [Fact]
    public void WhileOnePlayerIsAwayTheOtherSeesTheWaitingPanelAndThenWins() =>
        Journey.PlayTogether(
            game =>
            {
                BattlePair.Enter(game, delay: 0);
                game.Meet("ready");
                game.Minimise(30);
                // Back after half a minute of silence, it has lost, whatever its copy of the field says.
                game.ExpectText("tvResultTitle", "Defeat", seconds: 2);
                game.Meet("decided");
            },
            game =>
            {
                BattlePair.Enter(game, delay: 1);
                game.Meet("ready");
                game.Wait(1.5f);
                Assert.False(game.IsShown("PendingPanel"));
                // The panel is absent at 1.5 s and due by 3.5 s. The win then has to come by 23.5
                // s, while the rival, gone for 30 s, is still away.
                game.ExpectShown("PendingPanel", seconds: 2);
                game.Screenshot("battle-waiting-for-rival");
                game.ExpectText("tvResultTitle", "Victory!", seconds: 20);
                Assert.False(game.IsShown("PendingPanel"));
                game.Meet("decided");
            }
        );
}
