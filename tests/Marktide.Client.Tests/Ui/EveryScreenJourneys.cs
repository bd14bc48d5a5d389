/*
 * Walks one rich-in-gems, poor-in-money player through the dialogs of the map, once in each
 * language. The test arranges the player, a rival and raids between them, so that the screens have
 * something to show. It then hands the game and a shot function to four helpers, which open the
 * dialogs and call shot for each state worth a look. The helpers share the one running game, so
 * each of the first three closes what it opened before the next starts.
 */
using Marktide.Client.Tests.Business;
using Marktide.Server.City;
using Marktide.Server.Trade;

namespace Marktide.Client.Tests.Ui;

/// <summary>
/// The tabs and popups that the other journeys leave out, in both languages. Each screenshot fails on a text that does
/// not fit or shows a placeholder.
/// </summary>
public class EveryScreenJourneys
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Turkish)]
    public void EveryTabAndPopupFitsItsTexts(Language language) =>
        Journey.Play(game =>
        {
            // The rival must exist before the raids can be recorded, and it is found again by what
            // this call gives back.
            var rival = game.Server.CreateRival("Lodos", other => other.Place(BuildingType.MARKET, 18, 19));
            game.StartAtMap(
                player =>
                {
                    (player.Profile.Money, player.Profile.Gems) = (100, 1000);
                    // The low money and high gems set just above make the safe's upgrade end in
                    // the gem popup later on.
                    player.SetHeadquartersLevel(3);
                    player.AddBuilding(BuildingType.SAFE);
                    player.OpenProduct(player.AddBuilding(BuildingType.FACTORY_FOOD), 1);
                    // Cards opens a safe at the end, so one is given the present moment as its
                    // opening time.
                    player.SetSafes(SafeType.RARE)[0].OpeningTime = player.Now;
                },
                language
            );
            game.Arrange(player =>
            {
                var other = player.World.Find(rival)!;
                // Raids are recorded both ways, so that the defences and the attacks tabs of the
                // history each have an entry.
                other.RecordRaid(player, money: 700, customers: 3, energy: 5);
                player.RecordRaid(other, money: 2500, customers: 7, energy: 6);
            });
            // The curtain of clouds opens.
            game.Wait(2.5f);
            // Takes the screenshot and then checks that no texts of the topmost dialog meet or
            // stick out. A dialog has to be open when this is called. Where it has no Panel, its
            // whole node is measured.
            var shot = (string what) =>
            {
                game.Screenshot($"every-{what}-{language}");
                var dialog = BaseDialog.GetTopActiveDialog()!.Node;
                TextLayout.ExpectApart(dialog.Find("Panel") ?? dialog, $"{what} in {language}");
            };

            BuildTabs(game, shot);
            MapButtonTabs(game, shot);
            BuildingPopups(game, shot);
            // Comes last, as it leaves the safe's rewards open.
            Cards(game, shot);
        });

    /// <summary>
    /// Shoots the three tabs of the build dialog without building anything.
    /// </summary>
    private static void BuildTabs(GameDriver game, Action<string> shot)
    {
        game.Tap("btnBuild");
        game.ExpectShown("SetupDialog/Panel");
        foreach (var (tab, name) in new[] { ("btnTabSideBuilding", "side"), ("btnTabFactory", "factories") })
        {
            game.Tap($"SetupDialog/{tab}");
            game.Settle();
            shot($"build-{name}");
        }
        game.Tap("SetupDialog/btnTabDefence");
        shot("build-defences");
        Close(game, "SetupDialog");
    }

    /// <summary>
    /// Goes through the dialogs behind the map's own buttons. Each must be closed before the next
    /// button is tapped.
    /// </summary>
    private static void MapButtonTabs(GameDriver game, Action<string> shot)
    {
        game.Tap("btnFight");
        game.ExpectShown("FightSelectionDialog/Panel");
        game.Tap("btnWarTab");
        game.ExpectShown("btnFindMatch");
        shot("fight-battle");
        Close(game, "FightSelectionDialog");

        game.Tap("btnLeaderboard");
        game.ExpectShown("LeaderboardDialog/Panel");
        game.Tap("LeaderboardDialog/btnMarket");
        game.Settle();
        shot("leaderboard-market");
        Close(game, "LeaderboardDialog");

        game.Tap("btnMessages");
        game.ExpectShown("AttackHistoryDialog/Panel");
        game.Settle();
        shot("history-defences");
        game.Tap("btnTabAttack");
        shot("history-attacks");
        game.Tap("btnTabMessages");
        game.ExpectShown("goEmptyState");
        shot("history-inbox");
        Close(game, "AttackHistoryDialog");

        game.Tap("btnSettings");
        game.ExpectShown("SettingsDialog/Panel");
        game.Tap("btnLanguage");
        game.ExpectShown("FlagItemLayout");
        // The languages replace the main page inside the same dialog, so two steps back are needed
        // to reach the map.
        shot("settings-languages");
        // Back leaves the languages for the settings first.
        game.Escape();
        game.ExpectShown("SettingsDialog/mainLayout");
        Close(game, "SettingsDialog");

        game.Tap("MoneyBar");
        game.ExpectShown("CoinMarketDialog/Panel");
        game.Tap("CoinMarketDialog/btnTabToken");
        game.Wait(0.5f);
        shot("store-tokens");
        Close(game, "CoinMarketDialog");

        game.Tap("btnClans");
        game.ExpectShown("ClanDialog/Panel");
        // The clan is made here because the screens after it need one: first the emblem and the
        // name, then the create button, and only then the clan's card and its messages.
        game.Tap("btnTabSetup");
        game.Tap("imgClanRozetteBg");
        game.ExpectShown("ClanRosetteSelectionDialog/Panel");
        shot("clan-emblems");
        Close(game, "ClanRosetteSelectionDialog");
        game.Tap("etClanName");
        game.Type("Lodos Ekibi");
        game.Tap("btnCreate");
        game.ExpectShown("clanDetailLayout/btnEditClan");
        game.Settle();
        shot("clan-mine");
        game.Tap("btnTabMessages");
        game.Tap("etMessage");
        game.Type("Merhaba!");
        // Enter sends the message, and the text must come back as a row of the list.
        game.PressKey(Key.Enter);
        game.ExpectText("MessageListItemLayout/tvMessage", "Merhaba!");
        shot("clan-messages");
        game.Tap("ClanDialog/btnTabInfo");
        game.ExpectShown("InfoPopup/Panel");
        game.ExpectText("InfoPopup/tvPopupTitle", LocalizedTerms.INFO_GUILD_BUILDING_TITLE);
        shot("clan-info");
        Close(game, "InfoPopup");
        // The info opens as a popup over the dialog, so the messages tab must still be there once
        // it has closed.
        Assert.True(game.IsShown("messagesLayout"));
        Close(game, "ClanDialog");
    }

    /// <summary>
    /// Opens the popups that start from a building's dialog. The offers are shot and then left with
    /// Escape, so nothing is bought.
    /// </summary>
    private static void BuildingPopups(GameDriver game, Action<string> shot)
    {
        game.OpenBuilding(BuildingType.CENTRAL);
        game.Tap("CentralDialog/btnInfo");
        game.ExpectShown("InfoPopup/Panel");
        shot("headquarters-info");
        Close(game, "InfoPopup");
        Close(game, "CentralDialog");

        game.OpenBuilding(BuildingType.SAFE);
        game.Tap("BankDialog/btnTabInfo");
        game.Settle();
        shot("bank-info");
        // The player's 100 money does not cover the upgrade, so the button leads to the gem popup.
        game.Tap("BankDialog/btnSetupUpgrade");
        game.Tap("UpgradePopup/btnUpgrade");
        game.ExpectShown("BuyWithGemConfirmPopup/Panel");
        shot("bank-upgrade-gems");
        // Three layers are open, and they are closed from the top down.
        Close(game, "BuyWithGemConfirmPopup");
        Close(game, "UpgradePopup");
        Close(game, "BankDialog");

        game.OpenFactoryTab<ResearchLayout>(BuildingType.FACTORY_FOOD, "Gui/Factory/ResearchLayout");
        game.Tap("ResearchItemLayout/btnSetupUpgrade");
        game.ExpectShown("TokenConfirmPopup/Panel");
        shot("research-tokens");
        Close(game, "TokenConfirmPopup");
        Close(game, "FactoryDialog");
    }

    /// <summary>
    /// Shoots the emojis tab, then taps a safe open and shoots its rewards.
    /// </summary>
    private static void Cards(GameDriver game, Action<string> shot)
    {
        game.OpenBuilding(BuildingType.DEFENCE);
        game.Tap("btnTabEmojis");
        game.ExpectShown("EmojisLayout");
        shot("emojis");
        game.Tap("btnTabCards");
        game.Tap(game.View("SafesContainer/SafeItemLayout"));
        game.ExpectShown("OpenSafeDialog/Panel");
        game.Settle();
        shot("safe");
        // Taps until the list of cards shows, with ten taps as the limit so that the loop ends in
        // any case. The pause lets each tap play out before the next look.
        for (var taps = 0; taps < 10 && !game.IsShown("trSafeCardListContainer"); taps++)
        {
            game.Tap("OpenSafeDialog/Panel");
            game.Wait(0.6f);
        }
        shot("safe-rewards");
    }

    /// <summary>
    /// Escape goes to whatever is on top, so the named dialog must be the topmost one. Waiting for
    /// its panel to go keeps the next tap from landing on a closing dialog.
    /// </summary>
    private static void Close(GameDriver game, string dialog)
    {
        game.Escape();
        game.ExpectGone($"{dialog}/Panel");
    }
}
