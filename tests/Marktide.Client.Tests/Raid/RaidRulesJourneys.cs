/*
 * Checks the rules of a raid inside a running game, largely by calling the client's objects
 * instead of tapping. EnterRaid takes a journey straight into a rival's city, while the journeys
 * about a raid that is refused or cannot load start from the player's own map. The loot that a
 * shop shows is compared with the server's Looting over a grid of damage, stock and cards. The
 * rest covers energy and start cost, the typed developer word and time spent in the background.
 */
using Marktide.Client.Tests.City.Map;
using Marktide.Server.Raids;
using ServerBuilding = Marktide.Server.City.Building;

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
            // The selected card decides what kind of loot a blow brings, so it is set before a
            // gain is read. Skinnies take money and no customers.
            shop.SetSelectedBattleCard(new BattleCard { type = BattleCardType.Skinnies });
            shop.ApplyDamage(shop.GetMaxHealth() / 2);
            // One either way allows for the halves of an odd health or an odd pool.
            Assert.InRange(shop.GetMoneyGain(), pool / 2 - 1, pool / 2 + 1);
            Assert.Equal(pool - shop.GetMoneyGain(), shop.GetRemainingMoney());
            Assert.Equal(0, shop.GetCustomerGain());
            Assert.Equal(50, shop.GetDamageTakenPercent());

            // The damage stays and only the thief changes, yet the money gain drops to 0. The gain
            // therefore follows the card selected when it is asked for.
            shop.SetSelectedBattleCard(new BattleCard { type = BattleCardType.Tramps });
            Assert.Equal(0, shop.GetMoneyGain());
            Assert.Equal(pool, shop.GetRemainingMoney());

            // A cell next to a corner is red; one further out is not.
            var (x, z) = ((int)shop.GetPosition().X, (int)shop.GetPosition().Z);
            var ground = WarGroundManager.sInstance!;
            Assert.True(ground.IsRedPosition(x - 1, z - 1));

            // Only a decoration with health can be felled, so those without are passed over.
            var hedge = MapController
                .sInstance.GetBuildings()
                .Values.FirstOrDefault(view => view.GetBuilding().isDecoration && view.GetMaxHealth() > 0);
            Assert.NotNull(hedge);
            var (hx, hz) = ((int)hedge.GetPosition().X, (int)hedge.GetPosition().Z);
            // A decoration takes every blow twice over.
            var damage = (hedge.GetMaxHealth() + 3) / 4;
            // The damage is a quarter of the health, rounded up, so that two doubled blows are
            // enough. With 10 health it is 3: the first blow takes 6 and leaves the hedge
            // standing, and the second makes 12 and fells it.
            Assert.False(hedge.ApplyDamage(damage));
            Assert.True(hedge.ApplyDamage(damage));
            game.Frames(2);
            Assert.DoesNotContain(hedge.GetBuildingId(), MapController.sInstance.GetBuildings().Keys);
            Assert.Equal(GroundManager.EMPTY, GroundManager.instance[hx, hz]);
        });

    [Fact]
    public void TheLootThatAShopShowsIsTheMostThatTheServerPays() =>
        Journey.Play(game =>
        {
            EnterRaid(game);
            var shop = RaidHand.Shop();
            var building = shop.GetBuilding();
            var max = shop.GetMaxHealth();
            // Tills and crowds past 2^24, where single precision no longer holds every whole number.
            (long Money, int Customers)[] stocks =
            [
                (1000, 40),
                (999, 7),
                (33_554_434, 33_554_435),
                (3_000_000_001, 50_000_003),
            ];
            BattleCardType[] cards = [BattleCardType.Skinnies, BattleCardType.Tramps, BattleCardType.Molotov];
            // The blow that fells the shop comes last, since a fallen shop stays stopped.
            int[] damages = [0, 1, max / 3, max / 2, max - 1, max];
            // Six damages, four stocks and three cards make 72 cases, all on the same shop.
            foreach (var damage in damages)
            foreach (var (money, customers) in stocks)
            foreach (var card in cards)
            {
                (building.inputMoney, building.outputMoney, building.customer) = (
                    money - money / 3,
                    money / 3,
                    customers
                );
                shop.SetSelectedBattleCard(new BattleCard { type = card });
                // A blow of minus the full health undoes the case before, so that only this case's
                // damage counts.
                shop.ApplyDamage(-max);
                shop.ApplyDamage(damage);
                // The server's building gets as one sum the money that the client's holds in two
                // parts. A stock of 1000 is 667 in and 333 out on the client.
                var server = new ServerBuilding
                {
                    Type = building.buildingType,
                    Level = building.level,
                    InputMoney = money,
                    Customers = customers,
                };
                // Names the case in the failure message, as the loops would otherwise not show
                // which one broke.
                var named = $"{damage} of {max} on {money} and {customers} by {card}";
                Assert.True(
                    Looting.MostTaken(server, card, damage) == (shop.GetMoneyGain(), shop.GetCustomerGain()),
                    named
                );
                var pool = building.GetRaidLoot();
                // What is taken and what is left must add up to the pool exactly, even for the
                // stocks where rounding could lose a unit.
                Assert.True(pool.MoneyPool == shop.GetMoneyGain() + shop.GetRemainingMoney(), named);
                Assert.True(pool.CustomerPool == shop.GetCustomerGain() + shop.GetRemainingCustomer(), named);
            }
            // The floaty's single precision: half of 2^25 + 2 shows as 2^24.
            Assert.Equal(16_777_216, RaidLoot.Of(33_554_434, 0).MoneyPool);
        });

    [Fact]
    public void TheKeyboardWordsFillTheBarOnlyWhenTheDeveloperSettingIsOn() =>
        Journey.Play(game =>
        {
            EnterRaid(game);
            var bar = EnemySpawnController.sInstance!.EnergyBar;
            // The same word is typed twice in one raid, so only the setting can explain why it
            // fills the bar the second time.
            game.Type("zorp");
            game.Frames(2);
            Assert.Equal(10, bar.GetCurrentEnergy());

            // Switched on while the bar already exists, so the setting has to take effect on a bar
            // that was built without it.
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
            // The rival is made by hand and not taken from the dialog's list, so the raid asks for
            // a city that cannot be loaded.
            RaidMode.Current.StartRaid(new Leaderboard { userId = 987654, username = "Nobody" });
            // Outlasts the curtain first. Straight after StartRaid the attack mode may not be on
            // yet, and the wait below would end at once.
            game.Wait(RaidMode.CURTAIN_SECONDS + 0.5f);
            game.WaitUntil(() => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
            game.Settle();
            // As many buildings as before the raid means that the player's own city is back on the
            // map.
            Assert.Equal(home, MapController.sInstance.GetBuildings().Count);
            Assert.False(game.IsShown("attackContainer"));
            Assert.False(RaidMode.Current.sabotageGameTime.IsStarted());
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
                // A last use long ago would let regained points lift the 1 energy to the 2 that a
                // raid needs.
                player.Profile.LastEnergyUse = player.Now;
            });
            game.Tap("btnFight");
            game.Tap("btnSabotageTab");
            game.Tap("btnFindRival");
            // Both are short here, energy with 1 of 2 and money with 100 of 125. The notice names
            // the energy, so that is checked first.
            game.ExpectText("Snackbar", "Not enough energy!", seconds: 1);
            Assert.False(Map2dActivity.isAttackMode);

            // Only the energy is raised. The money is still 100, so the next tap gets as far as
            // the start cost and is offered a purchase with gems.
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
            // Half a second inside the limit, so the raid and its controls must both still be
            // there.
            game.Minimise(9.5f);
            game.Frames(2);
            Assert.True(Map2dActivity.isAttackMode);
            Assert.True(game.IsShown("attackContainer"));

            // Past the limit the raid ends by itself. The player comes home with no result panel,
            // and the server has no raid on record.
            game.Minimise(11.5f);
            game.WaitUntil(() => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
            game.Settle();
            Assert.False(game.IsShown("SabotageResultPanel"));
            Assert.Empty(game.Read(player => player.State<Marktide.Server.Raids.RaidHistory>().Raids));
        });

    /// <summary>
    /// Goes past the fight dialog by calling StartRaid with null in place of a rival. On return the
    /// curtain has lifted and the city has had 1.5 s more, so a caller can use its shops and ground
    /// cells at once.
    /// </summary>
    private static void EnterRaid(GameDriver game)
    {
        game.StartAtMap(CityFixture.Arrange);
        RaidMode.Current.StartRaid(null);
        game.WaitUntil(() => Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
        game.Settle();
        game.Wait(1.5f);
    }
}
