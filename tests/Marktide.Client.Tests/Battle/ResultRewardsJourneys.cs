using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

public class ResultRewardsJourneys
{
    // The rewards are the server's to give: none show before its answer, and none when the answer never comes.
    [Fact]
    public void AWinWhoseFinishFailsShowsNoRewards() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            game.WaitUntil(() => Stage.SceneName == "BattleScene", seconds: 15);
            game.WaitUntil(() => game.IsShown("CardPanel"), seconds: 10);
            game.Wait(3);

            game.Server.Stop();
            BattleNetworkManager.GetLive()!.FinishBattle(isWin: true);
            game.Frame();
            game.ExpectText("tvResultTitle", Terms.Get("BATTLE_RESULT_VICTORY"));
            Assert.False(game.IsShown("rewardsLayout"), "Rewards show before the server has answered");
            game.Wait(20);
            Assert.False(game.IsShown("rewardsLayout"), "Rewards show though the finish failed");
            game.Screenshot("battle-victory-unanswered", afterSeconds: 0);

            // The screen's own showing of a result, on a panel that is up already, leaves the rewards to the reply.
            BattleActivity.GetLive()!.OnShowGameResult(isWin: true, isScoreless: false);
            game.Frames(2);
            Assert.False(game.IsShown("rewardsLayout"), "The result shows rewards that the server never gave");
            game.Server.Restart();
        });
}
