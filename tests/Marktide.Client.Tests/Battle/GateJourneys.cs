/*
 * Plays a two-client battle to a gate's fall and checks that both sides report the same outcome.
 * The first player keeps deploying while the second stands idle, so the winner is known
 * beforehand. The clients run side by side and line up at the named meetings: "ready" before the
 * fight and "decided" once both have checked their result panels. The winner's safe shelf is
 * filled beforehand, which makes its rewards show the no-room case.
 */
using Marktide.Client.Battle;
using Marktide.Server.Cards;
using Marktide.Server.Core;

namespace Marktide.Client.Tests.Battle;

public class GateJourneys
{
    // On a slow line both clients still name the same winner.
    [Fact]
    public void UnitsThatCrossTheGateBreakItAndBothClientsNameTheSameWinner() =>
        Journey.PlayTogether(
            game =>
            {
                game.UseSlowLine();
                BattlePair.Enter(game, delay: 0, arrange: FillTheSafeShelf);
                game.Meet("ready");
                var manager = BattleNetworkManager.GetLive()!;
                // The rival's gate may not be there yet when the battle opens, so the reference is
                // taken after it is alive.
                game.WaitUntil(() => manager.enemyAreaGate.IsAlive(), seconds: 5);
                var gate = manager.enemyAreaGate!;
                var shown = new HashSet<string>();
                // Sampling the health text every half second collects the distinct values that the
                // player could have seen on the way down.
                while (!game.IsShown("BattleResultPanel"))
                {
                    BattleHand.PlayWhatTheEnergyPays(game, new Vector3(12, 0, 9));
                    shown.UnionWith(game.Texts("enemyUserInfo/tvCurrentHealth"));
                    game.Wait(0.5f);
                }
                Assert.True(gate.GetCurrentHealth() <= 0);
                Assert.Contains("0", game.Texts("enemyUserInfo/tvCurrentHealth"));
                // A gate that fell in one jump would show two texts, its full health and 0; a
                // third proves a step in between.
                Assert.True(shown.Count > 2, "the gate's health counts down as units cross");
                game.ExpectText("tvResultTitle", "Victory!");
                game.WaitUntil(() => game.IsShown("rewardsLayout"), seconds: 5);
                Assert.False(game.IsShown("CardPanel"));
                Assert.False(game.IsShown("TimePanel"));
                game.ExpectText("tvSafeName", "No room for a safe");
                Assert.True(game.View<Image>("imgSafeType").IsGrey);
                game.Screenshot("battle-gate-victory-no-room", afterSeconds: 1);
                game.Meet("decided");
            },
            game =>
            {
                game.UseSlowLine();
                BattlePair.Enter(game, delay: 1);
                game.Meet("ready");
                game.WaitUntil(() => game.IsShown("BattleResultPanel"), seconds: 200);
                game.ExpectText("tvResultTitle", "Defeat");
                Assert.False(game.IsShown("rewardsLayout"));
                Assert.True(BattleNetworkManager.GetLive()!.myAreaGate!.GetCurrentHealth() <= 0);
                game.Screenshot("battle-gate-defeat");
                game.Meet("decided");
            }
        );

    /// <summary>
    /// Runs on the server's player before the battle. Four safes leave no place for a fifth, and
    /// the "No room for a safe" text and the grey picture depend on that.
    /// </summary>
    private static void FillTheSafeShelf(Player player)
    {
        for (var i = 0; i < 4; i++)
            SafeShelf.Award(player, SafeType.STANDART);
    }
}
