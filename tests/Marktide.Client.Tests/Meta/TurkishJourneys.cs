/*
 * Plays one journey in Turkish through the defence, emoji, mission, leaderboard, history,
 * settings, clan and register dialogs, taking screenshots on the way. The steps share a single
 * game, so a dialog is closed before the next one is opened, and a failed step ends the rest. Show
 * handles the dialogs that need only opening, checking and closing, and it also checks that their
 * texts stay apart.
 */
using Marktide.Client.Tests.Ui;

namespace Marktide.Client.Tests.Meta;

/// <summary>Every screen of cards and progression in the game's own language, where texts run longest.</summary>
public class TurkishJourneys
{
    [Fact]
    public void EveryScreenFitsItsTurkishTexts() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.SetSafes(SafeType.EPIC, SafeType.LEGENDARY), Language.Turkish);
            game.OpenDefence();
            game.ExpectText("tvTitle", "Kartlar");
            game.Screenshot("tr-defence");
            game.Tap("btnTabEmojis");
            game.ExpectShown("EmojisLayout");
            Assert.Equal(8, game.View("DeckEmojisLayout/openedCardsList").Children.Count(tile => !tile.IsGone));
            game.Tap(game.Views("EmojiItemLayout")[3]);
            game.ExpectShown("goHiddenButtons");
            game.Screenshot("tr-emojis");
            game.Tap("btnTabCards");
            // Reaching the card's details takes two taps: the first on the tile, the second on the
            // btnTop inside it.
            game.TapTile(game.OwnedTiles()[0]);
            game.TapTile(game.OwnedTiles()[0], "btnTop");
            game.ExpectShown("CardInfoPopup/Panel");
            game.Screenshot("tr-card-info");
            game.Tap("CardInfoPopup/btnClose");
            game.ExpectGone("CardInfoPopup/Panel");
            game.Tap("DefenceDialog/btnClose");
            game.ExpectGone("DefenceDialog/Panel");

            Show<MissionsDialog>(game, MissionsDialog.OpenDialog, "tr-missions");
            Show<LeaderboardDialog>(game, LeaderboardDialog.OpenDialog, "tr-leaderboard");
            Show<AttackHistoryDialog>(game, AttackHistoryDialog.OpenDialog, "tr-history");
            Show<SettingsDialog>(game, SettingsDialog.OpenDialog, "tr-settings");
            // Stays open because the next steps work on its setup tab.
            Show<ClanDialog>(game, () => ClanDialog.OpenDialog(), "tr-clans", close: false);
            game.Tap("btnTabSetup");
            game.Tap("imgClanRozetteBg");
            game.ExpectShown("ClanRosetteSelectionDialog/Panel");
            Assert.Equal(25, game.View("ClanRosetteSelectionDialog/listContainer").Children.Count);
            game.Screenshot("tr-rosettes");
            game.Tap(game.View("ClanRosetteSelectionDialog/listContainer").Children[6]);
            game.ExpectGone("ClanRosetteSelectionDialog/Panel");
            // The tile tapped has index 6 counted from zero and the view must report 7, so avatars
            // are numbered from one.
            Assert.Equal(7, game.View<ClanRosetteView>("setupClanLayout/rosetteView").AvatarIndex);
            game.Tap("ClanDialog/btnClose");
            game.ExpectGone("ClanDialog/Panel");
            Show<RegisterDialog>(game, RegisterDialog.OpenDialog, "tr-register", close: false);
        });

    /// <summary>
    /// Finds the dialog by its class name: MissionsDialog is awaited as MissionsDialog/Panel and
    /// closed by MissionsDialog/btnClose. A class whose view is named otherwise can't be used here.
    /// </summary>
    private static void Show<T>(GameDriver game, Action open, string screenshot, bool close = true)
        where T : BaseDialog
    {
        open();
        game.ExpectShown($"{typeof(T).Name}/Panel");
        game.Settle();
        game.Screenshot(screenshot);
        TextLayout.ExpectApart(game.View($"{typeof(T).Name}/Panel"), screenshot);
        if (close)
        {
            game.Tap($"{typeof(T).Name}/btnClose");
            game.ExpectGone($"{typeof(T).Name}/Panel");
        }
    }
}
