/*
 * Checks what gems and money do around upgrades and building, both on the screen and in the
 * server's record of the player. One journey finishes a running cafe upgrade with gems, then tries
 * again with too few and ends in the store. Another watches the money counter when a building is
 * bought. The last buys the money that an upgrade lacks. Each arranges the player first, taps
 * through the dialogs, and reads the player back to see that the screen told the truth.
 */
using Marktide.Client.Tests.Business;
using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Ui.Currency;

public class FinishNowJourneys
{
    /// <summary>
    /// In seconds, since it is added to the player's present time.
    /// </summary>
    private const int HALF_AN_HOUR = 1800;

    [Fact]
    public void GemsFinishARunningUpgradeAndTooFewLeadToTheStore() =>
        Journey.Play(game =>
        {
            // A new city has its cafe already.
            game.StartAtMap(player => player.Profile.Gems = 50, Language.Turkish);
            // The cafe must be upgrading before its dialog opens, as the finish-now row is what
            // the test reads and taps there.
            StartHalfHourUpgrade(game);
            game.TapBuildingOf(BuildingType.CAFE);
            // Opening the cafe as a player does takes a few seconds of the half hour.
            Assert.Matches(@"^(30dk|29dk \d+sn) ?$", game.Texts("SideBuildingDialog/FinishNow/tvTimer").Single());
            game.ExpectText("SideBuildingDialog/FinishNow/tvGemAmount", "10");
            game.Tap("SideBuildingDialog/FinishNow/btnFinishNow");
            // The popup has to ask the same price as the row that led to it.
            game.ExpectText("FinishNowPopup/tvGemAmount", "10");
            game.Screenshot("finish-now");

            game.Tap("FinishNowPopup/btnConfirm");
            game.ExpectGone("FinishNowPopup");
            Assert.Contains("GemSpendSoundSfx", game.SoundsPlayed);
            game.ExpectText("tvDiamond", "40");
            game.ExpectText("SideBuildingDialog/tvBusinessLevel", "Seviye 2");
            // The ten gems come off the fifty, and the level has risen though the half hour has
            // not passed.
            Assert.Equal((2, 40), game.Read(player => (player.Building(BuildingType.CAFE).Level, player.Profile.Gems)));
            game.Tap("SideBuildingDialog/btnClose");
            game.ExpectGone("SideBuildingDialog");

            // Too few gems: nothing is asked of the server, and the player is offered the store.
            // The next level needs the next headquarters.
            game.Arrange(player => (player.Profile.Gems, player.City.Headquarters.Level) = (5, 2));
            // Waits until the client has heard of the new balance, so that the popup is confirmed
            // with five gems and not with forty.
            game.ExpectText("tvDiamond", "5");
            StartHalfHourUpgrade(game);
            game.TapBuildingOf(BuildingType.CAFE);
            game.Tap("SideBuildingDialog/FinishNow/btnFinishNow");
            game.Tap("FinishNowPopup/btnConfirm");
            game.ExpectShown("NotEnoughGemPopup");
            game.Screenshot("not-enough-gems");
            // The refusal leaves both sides as they were: the upgrade still runs and the five gems
            // are still there.
            Assert.True(game.Read(player => player.Building(BuildingType.CAFE).BeingUpgraded));
            Assert.Equal(5, game.Read(player => player.Profile.Gems));
            game.Tap("NotEnoughGemPopup/btnConfirm");
            game.ExpectShown("CoinMarketDialog");
            game.ExpectShown("CoinMarketItemLayout");
        });

    [Fact]
    public void AFirstStartShowsMoneyRoundedAndABuildingLowersItAtOnce() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Profile.Money = 1400);
            // The counter shortens thousands: 1400 reads 1.4K, and the 1000 left after the
            // barbershop's 400 reads 1K.
            game.ExpectText("tvMoney", "1.4K");
            game.Tap(BuildJourneys.OpenBuildDialog(game, BuildingType.BARBERSHOP, tab: "btnTabSideBuilding"));
            game.Tap("btnConfirm");
            // The short limit is the point of the check: the counter must fall right after the
            // confirm.
            game.ExpectText("tvMoney", "1K", seconds: 1);
            Assert.Equal(1000, game.Read(player => player.Profile.Money));
        });

    /// <summary>
    /// The player starts with cost less missing, so 200 in the first case and 1800 in the second.
    /// Of the 100 gems, 95 and 87 are left.
    /// </summary>
    [Theory]
    [InlineData(1, 1200, 1000, 5, Language.English)]
    [InlineData(3, 6800, 5000, 13, Language.Turkish)]
    public void MoneyThatAnUpgradeLacksIsBoughtWithGems(
        int level,
        int cost,
        int missing,
        int gems,
        Language language
    ) =>
        Journey.Play(game =>
        {
            game.StartAtMap(
                player =>
                {
                    // Headquarters and cafe get the same level, so that money is what holds the
                    // upgrade up.
                    player.SetHeadquartersLevel(level);
                    player.SetLevel(player.Building(BuildingType.CAFE), level);
                    (player.Profile.Money, player.Profile.Gems) = (cost - missing, 100);
                },
                language
            );
            game.TapBuildingOf(BuildingType.CAFE);
            game.Tap("SideBuildingDialog/btnSetupUpgrade");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectText("BuyWithGemConfirmPopup/tvTitle", LocalizedTerms.ERROR_CODE_3);
            // The message must hold the missing sum as plain digits, such as 1000.
            Assert.Contains(missing.ToString(), game.Texts("BuyWithGemConfirmPopup/textMessage").Single());
            game.ExpectText("BuyWithGemConfirmPopup/textGemPrice", gems.ToString());
            game.Screenshot($"short-of-money-{missing}");

            game.Tap("BuyWithGemConfirmPopup/btnConfirm");
            game.ExpectGone("BuyWithGemConfirmPopup");
            game.ExpectText("tvDiamond", (100 - gems).ToString());
            // The gems fill the money up to exactly the cost and no further. That the whole cost
            // is still there shows that the purchase did not go on to pay for the upgrade.
            Assert.Equal((100 - gems, cost), game.Read(player => (player.Profile.Gems, player.Profile.Money)));
        });

    /// <summary>Has the server start a half-hour upgrade of the cafe, and the city hear of it.</summary>
    private static void StartHalfHourUpgrade(GameDriver game)
    {
        // The flag and the finish time are set together, as a running upgrade needs both.
        game.Arrange(player =>
            (player.Building(BuildingType.CAFE).BeingUpgraded, player.Building(BuildingType.CAFE).UpgradeFinish) = (
                true,
                player.Now + HALF_AN_HOUR
            )
        );
        // The change was made on the server's side, so the city is loaded anew before anyone taps
        // the cafe.
        game.ReloadCity();
        game.Settle();
    }
}
