using Marktide.Client.Battle.Rooms;
using Marktide.Client.Battle.Screen;
using Marktide.Client.Battle.Session;
using Marktide.Client.Battle.Units;
using Marktide.Client.Ui.Battle;

namespace Marktide.Client.Tests.Battle;

public class BotBattleJourneys
{
    [Fact]
    public void AFindMatchAloneMeetsTheBotWhichBeatsAPlayerWhoDoesNothing() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Wallet.GrantMoney(5000));
            game.Tap("btnFight");
            game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED);
            game.Tap("btnFindMatch");
            game.Wait(1);
            Assert.StartsWith("Searching", game.Texts("tvSearchState").Single());
            game.Screenshot("battle-search");
            game.WaitUntil(() => Stage.SceneName == "BattleScene", seconds: 15);
            game.WaitUntil(() => game.IsShown("CardPanel"), seconds: 10);
            game.Screenshot("battle-bot-ready", afterSeconds: 2.5f);

            Assert.True(BattleRoomManager.IsBotEnabled);
            var manager = BattleNetworkManager.GetLive()!;
            Assert.Equal(200, manager.myAreaGate!.GetCurrentHealth());
            Assert.Equal(200, manager.enemyAreaGate!.GetCurrentHealth());
            game.WaitUntil(() => BattleActivity.GetEnemyHeroes().Length > 0, seconds: 20);
            Assert.Equal(BattleCardGroupType.TANK, BattleActivity.GetEnemyHeroes()[0].GetCardGroupType());
            game.Screenshot("battle-bot-first-unit", afterSeconds: 4);

            game.WaitUntil(() => game.IsShown("BattleResultPanel"), seconds: 200);
            game.Screenshot("battle-bot-defeat", afterSeconds: 1);
            Assert.Equal("Defeat", game.Texts("tvResultTitle").Single());
        });
}
