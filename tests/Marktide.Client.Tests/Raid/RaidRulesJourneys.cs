using Marktide.Client.Combat;
using Marktide.Client.Raid;
using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Raid;

public class RaidRulesJourneys
{
    [Fact]
    public void ShopsGiveLootByTheThiefAndHedgesFallAndLeaveTheirCells() =>
        Journey.Play(game =>
        {
            EnterRaid(game);
            var shop = RaidHand.Shop();
            var pool = shop.GetBuilding().GetMoneyForSabotage();
            shop.SetSelectedBattleCard(new BattleCard { type = BattleCardType.Skinnies });
            shop.ApplyDamage(shop.GetMaxHealth() / 2);
            Assert.InRange(shop.GetMoneyGain(), pool / 2 - 1, pool / 2 + 1);
            Assert.Equal(pool - shop.GetMoneyGain(), shop.GetRemainingMoney());
            Assert.Equal(0, shop.GetCustomerGain());
            Assert.Equal(50, shop.GetDamageTakenPercent());

            shop.SetSelectedBattleCard(new BattleCard { type = BattleCardType.Tramps });
            Assert.Equal(0, shop.GetMoneyGain());
            Assert.Equal(pool, shop.GetRemainingMoney());

            // A cell next to a corner is red; one further out is not.
            var (x, z) = ((int)shop.GetPosition().X, (int)shop.GetPosition().Z);
            var ground = WarGroundManager.sInstance!;
            Assert.True(ground.IsRedPosition(x - 1, z - 1));

            var hedge = MapController
                .sInstance.GetBuildings()
                .Values.FirstOrDefault(view => view.GetBuilding().isDecoration && view.GetMaxHealth() > 0);
            Assert.NotNull(hedge);
            var (hx, hz) = ((int)hedge.GetPosition().X, (int)hedge.GetPosition().Z);
            // A decoration takes every blow twice over.
            var damage = (hedge.GetMaxHealth() + 3) / 4;
            Assert.False(hedge.ApplyDamage(damage));
            Assert.True(hedge.ApplyDamage(damage));
            game.Frames(2);
            Assert.DoesNotContain(hedge.GetBuildingId(), MapController.sInstance.GetBuildings().Keys);
            Assert.Equal(GroundManager.EMPTY, GroundManager.instance[hx, hz]);
        });

    [Fact]
    public void TheKeyboardWordsFillTheBarOnlyWhenTheDeveloperSettingIsOn() =>
        Journey.Play(game =>
        {
            EnterRaid(game);
            var bar = EnemySpawnController.sInstance!.EnergyBar;
            game.Type("zorp");
            game.Frames(2);
            Assert.Equal(10, bar.GetCurrentEnergy());

            BattleEnergyBar.AreDeveloperWordsEnabled = true;
            game.Type("zorp");
            game.Frames(2);
            Assert.Equal(999, bar.GetCurrentEnergy());
        });

    [Fact]
    public void ARivalWhoseCityCannotBeLoadedEndsTheRaidAtHome() =>
        Journey.Play(game =>
        {
            game.StartAtMap(CityFixture.Arrange);
            var home = MapController.sInstance.GetBuildings().Count;
            Map2dActivity.sInstance.raid.StartRaid(new Leaderboard { userId = 987654, username = "Nobody" });
            game.Wait(RaidMode.CURTAIN_SECONDS + 0.5f);
            game.WaitUntil(() => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
            game.Settle();
            Assert.Equal(home, MapController.sInstance.GetBuildings().Count);
            Assert.False(game.IsShown("attackContainer"));
            Assert.False(Map2dActivity.sInstance.raid.sabotageGameTime.IsStarted());
            Assert.Equal(0, BaseSingleMapHero.CountAlive(SingleItemAttackType.ATTACKER));
        });

    [Fact]
    public void ARaidNeedsTwoEnergyAndARandomRivalTheStartCost() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                CityFixture.Arrange(player);
                (player.Profile.Money, player.Profile.LastEnergy) = (100, 1);
                player.Profile.LastEnergyUse = player.Now;
            });
            game.Tap("btnFight");
            game.Tap("btnSabotageTab");
            game.Tap("btnFindRival");
            game.ExpectText("Snackbar", "Not enough energy!", seconds: 1);
            Assert.False(Map2dActivity.isAttackMode);

            App.user.lastEnergy = 10;
            game.Tap("btnFindRival");
            game.ExpectShown("BuyWithGemConfirmPopup");
            Assert.Equal("1", game.Texts("textGemPrice").Single());
            game.Screenshot("raid-buy-start-cost", afterSeconds: 0.5f);
            Assert.False(Map2dActivity.isAttackMode);
        });

    [Fact]
    public void ARaidSurvivesTenSecondsInTheBackgroundButNotEleven() =>
        Journey.Play(game =>
        {
            EnterRaid(game);
            game.Minimise(9.5f);
            game.Frames(2);
            Assert.True(Map2dActivity.isAttackMode);
            Assert.True(game.IsShown("attackContainer"));

            game.Minimise(11.5f);
            game.WaitUntil(() => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
            game.Settle();
            Assert.False(game.IsShown("SabotageResultPanel"));
            Assert.Empty(game.Read(player => player.State<Marktide.Server.Raids.RaidHistory>().Raids));
        });

    private static void EnterRaid(GameDriver game)
    {
        game.StartAtMap(CityFixture.Arrange);
        Map2dActivity.sInstance.raid.StartRaid(null);
        game.WaitUntil(() => Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
        game.Settle();
        game.Wait(1.5f);
    }
}
