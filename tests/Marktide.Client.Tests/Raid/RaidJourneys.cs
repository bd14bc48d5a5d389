/*
 * Plays raids through the interface and checks what the server holds afterwards. One journey picks
 * an undefended rival, sends a card against a shop, follows health, loot and energy until the shop
 * falls, and goes home by way of the result panel and its messages. The other moves on from one
 * rival to the next and leaves before a unit is sent, so it gets no result and no raid on record.
 * The steps depend on their order: a curtain must have lifted before the next taps, and a target
 * must be picked before a card.
 */
using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Raid;

public class RaidJourneys
{
    [Fact]
    public void ARaidFromTheFightButtonRobsAShopAndBringsTheLootHome() =>
        Journey.Play(game =>
        {
            game.StartAtMap(CityFixture.Arrange);
            var moneyBefore = game.Read(player => player.Profile.Money);

            game.Tap("btnFight");
            game.ExpectShown("WarLayout");
            // The panel grows into place.
            game.Wait(0.5f);
            // Taken while the battle page is still showing, because the other page's button is
            // compared with it once the tab has changed.
            var battleButtonFoot = game.View("btnFindMatch").Box.ScreenBounds.Max.Y;
            game.Tap("btnSabotageTab");
            game.ExpectShown("SabotageLayout");
            // Both pages fill the panel, with their start button at its foot.
            Assert.InRange(game.View("btnFindRival").Box.ScreenBounds.Max.Y - battleButtonFoot, -1, 1);
            Assert.Equal("125", game.Texts("tvSabotageCost").Single());
            var dialog = game.View<FightSelectionDialog>("FightSelectionDialog");
            // The rivals arrive some time after the dialog opens, and on an empty list the check
            // that the player is not among them would pass without meaning.
            game.WaitUntil(() => dialog.AttackUsers.Count > 0);
            Assert.DoesNotContain(dialog.AttackUsers, row => row.userId == game.PlayerId);
            game.Screenshot("raid-fight-dialog", afterSeconds: 0.5f);

            // A city without coppers, so that the three raiders live to empty the shop.
            var undefended = RaidHand.RivalRow(game, dialog, isDefended: false);
            var rivalId = dialog.AttackUsers[undefended].userId;
            RaidHand.RaidRow(game, undefended);
            game.Settle();
            // This is the short countdown before the attack. The first units sent replace it with
            // the raid's own three minutes.
            Assert.StartsWith("00:", game.Texts("tvGameTime").Single());
            Assert.Equal("10", game.Texts("energyBar/tvValue").Single());
            Assert.All(RaidHand.Slots(game), slot => Assert.True(slot.IsLocked()));
            Assert.True(WarGroundManager.sInstance!.RedCellCount > 0);
            Assert.False(game.IsShown(Marktide.Client.City.LandscapeView.CUSTOMER_AREA));
            game.Screenshot("raid-rival-city", afterSeconds: 1.2f);
            // Kept from before there is any loot, for the comparison at half health.
            var sides = SidesOfTheHeader(game);

            var market = RaidHand.Shop();
            // The cell is free, so the refusal comes from the missing target and not from red
            // ground.
            game.TapWorld(RaidHand.FreeCellNear(market));
            game.ExpectText("Snackbar", "Pick a shop to attack first.", seconds: 1);

            game.TapAt(CityFixture.ScreenPoint(market));
            game.Frames(2);
            Assert.Same(market, EnemySpawnController.sInstance!.Target);
            // The loot on offer is half of what the shop's till holds on the server.
            var till = game.Server.Read(
                rivalId,
                rival => rival.City.Buildings.Single(building => building.Id == market.GetBuilding().id).Till
            );
            // The same pool is expected again in the result panel and in the money brought home,
            // since the raiders empty the shop completely.
            var pool = till / 2;
            Assert.Equal(
                pool.ToString(System.Globalization.CultureInfo.InvariantCulture),
                market.GetRewardInfo().textMoney.Text
            );
            Assert.False(RaidHand.Slots(game)[0].IsLocked());

            game.Tap(RaidHand.Slots(game)[0].Node);
            // This point lies in the red cell diagonal to the shop's corner. The drop is refused,
            // and the energy below must still read 10.
            game.TapWorld(market.GetPosition() - new Vector3(0.5f, 0, 0.5f));
            game.ExpectText("Snackbar", "You can't deploy in the red area.", seconds: 1);
            Assert.Equal("10", game.Texts("energyBar/tvValue").Single());

            game.TapWorld(RaidHand.FreeCellNear(market));
            // The accepted drop takes 2 of the 10 energy and starts the clock, which is read
            // before a second has run off it.
            Assert.Equal("8", game.Texts("energyBar/tvValue").Single());
            Assert.Equal("03:00", game.Texts("tvGameTime").Single());
            Assert.True(RaidHand.Slots(game)[1].IsLocked());
            game.Wait(1.2f);
            // One card brings three raiders, counted here after they have had 1.2 s to appear.
            Assert.Equal(3, BaseSingleMapHero.CountAlive(SingleItemAttackType.ATTACKER));
            game.Screenshot("raid-units-walking", afterSeconds: 1.5f);

            game.WaitUntil(() => market.GetCurrentHealth() <= market.GetMaxHealth() / 2, seconds: 60);
            game.Screenshot("raid-shop-half-health", afterSeconds: 0);
            // A blow can carry the health some way past the half, so the loot may be off by a
            // tenth of the pool. A pool of 500 allows 200 to 300.
            Assert.InRange(int.Parse(game.Texts("moneyText").Single()), pool / 2 - pool / 10, pool / 2 + pool / 10);
            // The loot's wider number moves neither player's panel.
            Assert.Equal(sides, SidesOfTheHeader(game));

            game.WaitUntil(() => market.GetCurrentHealth() == 0, seconds: 60);
            Assert.True(market.GetBuilding().IsAttacked());
            Assert.All(RaidHand.Slots(game), slot => Assert.True(slot.IsLocked()));
            game.Wait(1);
            // No raider counts as alive a second after the shop has fallen, although this city has
            // no coppers to kill them.
            Assert.Equal(0, BaseSingleMapHero.CountAlive(SingleItemAttackType.ATTACKER));
            game.Screenshot("raid-shop-fallen", afterSeconds: 0);

            game.Tap("btnCloseAttack");
            game.ExpectShown("SabotageResultPanel");
            Assert.Equal(pool.ToFormattedMoney(), game.Texts("tvEarnedMoney").Single());
            Assert.Equal("2", game.Texts("tvSpentEnergy").Single());
            game.Screenshot("raid-result", afterSeconds: 0.5f);

            game.Tap("btnSendMessage");
            game.ExpectShown("messagesLayout");
            Assert.Empty(game.Views("MessageListItemLayout"));
            // Blank text goes first. Finding a single message after the second Enter shows that
            // the blanks were not sent.
            game.Type("   ");
            game.PressKey(Key.Enter);
            game.Tap("etMessage");
            game.Type("Better luck next time!");
            game.PressKey(Key.Enter);
            game.Frame();
            Assert.Contains("Better luck next time!", game.Texts(Assert.Single(game.Views("MessageListItemLayout"))));
            Assert.Equal("", game.View<TextField>("etMessage").Text);
            game.Screenshot("raid-result-message", afterSeconds: 0.5f);
            // The one message sits close above the field, with no room for another between them.
            var message = game.View("MessageListItemLayout").Box.ScreenBounds;
            var field = game.View("etMessage").Box.ScreenBounds;
            // Of the two distances, one is the gap and the other spans both boxes with the gap
            // between them. The smaller is therefore the gap, whichever box is on top.
            var gap = Math.Min(Math.Abs(message.Min.Y - field.Max.Y), Math.Abs(field.Min.Y - message.Max.Y));
            Assert.True(gap < (message.Max.Y - message.Min.Y) / 2, $"{gap} pixels between the message and the field");
            game.Tap("btnCloseMessages");
            Assert.False(game.IsShown("messagesLayout"));
            game.Tap("btnSendMessage");
            // Closing and opening the messages again must neither lose the one message nor double
            // it.
            Assert.Single(game.Views("MessageListItemLayout"));
            game.Tap("btnCloseMessages");

            game.Tap("btnComplete");
            game.WaitUntil(() => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
            game.Settle();
            // 125 is the start cost that the dialog showed. With 10000 at the start and a pool of
            // 500, the player ends with 10375.
            Assert.Equal(moneyBefore - 125 + pool, game.Read(player => player.Profile.Money));
            // The 2 energy spent on the card are gone from the server's count too, not just from
            // the bar in the raid.
            Assert.Equal(8, game.Read(Marktide.Server.Raids.EnergyFeature.Current));
            Assert.Single(game.Read(player => player.State<Marktide.Server.Raids.RaidHistory>().Raids));
            Assert.False(game.IsShown("attackContainer"));
            Assert.True(game.IsShown("TopBar"));
            Assert.True(game.IsShown(Marktide.Client.City.LandscapeView.CUSTOMER_AREA));
        });

    [Fact]
    public void LeavingDuringTheWaitGoesHomeWithNoResultAndSendsNothing() =>
        Journey.Play(game =>
        {
            game.StartAtMap(CityFixture.Arrange);
            game.Tap("btnFight");
            game.Tap("btnSabotageTab");
            game.Tap("btnFindRival");
            // The curtain's wait belongs to the map, so closing the dialog meanwhile still brings the rival's city. The
            // clouds cover the dialog by then, so Back is what closes it.
            game.Escape();
            game.WaitUntil(() => Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
            game.Settle();
            Assert.True(game.IsShown("btnNextRival"));
            // Kept to tell the next rival from this one. Without it the wait below could end
            // before the clouds have even closed.
            var first = Map2dActivity.sInstance.GetAttackingUser()!.userId;

            game.Tap("btnNextRival");
            game.WaitUntil(
                () =>
                    Map2dActivity.sInstance.GetAttackingUser()?.userId != first
                    && !Map2dActivity.sInstance.mIsCloudOpen,
                seconds: 8
            );
            // The new rival gets the short countdown as well, since no unit has been sent yet.
            Assert.StartsWith("00:", game.Texts("tvGameTime").Single());

            // With no unit sent there is nothing to report, so closing leads straight home past
            // the result panel.
            game.Tap("btnCloseAttack");
            game.WaitUntil(() => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, seconds: 8);
            game.Settle();
            Assert.False(game.IsShown("SabotageResultPanel"));
            Assert.False(game.IsShown("attackContainer"));
            Assert.Empty(game.Read(player => player.State<Marktide.Server.Raids.RaidHistory>().Raids));
        });

    /// <summary>
    /// Gives the horizontal centres of both players' panels. They are compared exactly, so a panel
    /// that slides sideways by any amount fails the check.
    /// </summary>
    private static (float Mine, float Rival) SidesOfTheHeader(GameDriver game) =>
        (game.View("myUserInfo").Box.ScreenCenter.X, game.View("enemyUserInfo").Box.ScreenCenter.X);
}
