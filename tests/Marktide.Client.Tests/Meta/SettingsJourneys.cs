/*
 * Checks the settings dialog and the dialog for choosing a name. The first test changes music and
 * language, then starts the client again to see that both were stored. The name test runs against
 * time: the dialog waits for a pause in typing, asks the server, and enables its button only for
 * an answer about the current text.
 */
namespace Marktide.Client.Tests.Meta;

public class SettingsJourneys
{
    [Fact]
    public void MusicStopsAtOnceAndAChosenLanguageHoldsEverywhereAndAfterARestart() =>
        Journey.Play(
            game =>
            {
                // Starts in Turkish so that the later change to English shows in every text that
                // is checked.
                game.StartAtMap(language: Language.Turkish);
                game.Tap("btnSettings");
                game.ExpectShown("SettingsDialog/Panel");
                game.ExpectText("tvPopupTitle", "Ayarlar");
                game.Screenshot("settings-Turkish");
                game.Tap("btnMusic");
                // Switching off must reach three places: the playing music, the stored preference
                // and the label's colour.
                Assert.False(AudioManager.GetInstance().isPlaying(AudioType.BG_MUSIC));
                Assert.False(PreferenceHelper.IsMusicEnabled());
                Assert.Equal(MainSettingsLayout.RED, game.View<Label>("tvMusicStatus").Color);

                game.Tap("btnLanguage");
                game.ExpectText("tvPopupTitle", "Dil");
                var rows = game.Views("FlagItemLayout");
                // The first row is the language in use, so it carries the tick until the second
                // row is chosen.
                Assert.True(rows[0].Find("imgTick")!.Active);
                // The language's name answers as its flag does.
                game.Tap(rows[1].Find("tvName")!);
                // The page's own title changes from Dil to Language without the dialog being
                // reopened.
                game.ExpectText("tvPopupTitle", "Language");
                // Looks the rows up again, since the change of language may have rebuilt them.
                Assert.True(game.Views("FlagItemLayout")[1].Find("imgTick")!.Active);
                game.Screenshot("settings-languages");
                // Back leaves the languages for the settings, as the page's own back button does.
                game.Escape();
                game.ExpectText("tvPopupTitle", "Settings");
                Assert.True(game.IsShown("SettingsDialog/Panel"));
                game.Tap("btnLanguage");
                game.ExpectText("tvPopupTitle", "Language");
                game.Tap("btnBack");
                game.ExpectText("tvPopupTitle", "Settings");
                game.ExpectText("tvMusicStatus", "Off");
                game.ExpectText("SETTINGS_DIALOG_SOUND", "Sound");
                game.Screenshot("settings-English");
                // The header behind speaks the new language at once.
                game.ExpectText("tvShieldTime", "No shield");
                game.ExpectText("tvCurrentLevel", $"Lv. {App.user.level}");
            },
            game =>
            {
                // Passing null leaves the language to the client, so English can only come from
                // the choice stored in the first run.
                game.Start(language: null);
                game.WaitForMap();
                Assert.Equal("English", Terms.Language);
                game.Tap("btnSettings");
                game.ExpectText("tvPopupTitle", "Settings");
                game.ExpectText("tvMusicStatus", "Off");
            }
        );

    [Fact]
    public void ANameIsCheckedAfterAPauseAndContinueTakesIt() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            RegisterDialog.OpenDialog();
            game.ExpectShown("RegisterDialog/Panel");
            var dialog = game.View<RegisterDialog>("RegisterDialog");
            game.Tap("etUserName");
            game.Type("ab");
            // A full second is longer than the pause before a check, so two letters stay without a
            // tick because of the text and not the timing.
            game.Wait(1);
            Assert.False(dialog.imgTickIcon.Node.Active);
            Assert.True(!dialog.btnContinue.IsEnable());
            game.Type("c");
            // The check is not due 0.3 seconds after the last letter but has been sent by 0.7.
            // Settle then waits for the answer.
            game.Wait(0.3f);
            Assert.False(dialog.imgTickIcon.Node.Active);
            game.Wait(0.4f);
            game.Settle();
            Assert.True(dialog.imgTickIcon.Node.Active);
            Assert.False(!dialog.btnContinue.IsEnable());
            game.Screenshot("register");

            // An answer about an earlier text ticks nothing.
            game.Type("d");
            App.instance.SendRequest(new CheckUserNameRequest("abc"), isShowProgressAllowed: false);
            game.Settle();
            Assert.False(dialog.imgTickIcon.Node.Active);
            Assert.False(dialog.btnContinue.IsEnable());
            // Now the dialog's own check for abcd is due, and only its answer enables the button.
            game.Wait(0.6f);
            game.Settle();
            Assert.True(dialog.btnContinue.IsEnable());

            game.Tap("btnContinue");
            game.ExpectGone("RegisterDialog/Panel");
            // The name must arrive on the server as well as in the client's user, and taking it
            // also completes the tutorial.
            Assert.Equal("abcd", game.Read(player => player.Profile.Name));
            Assert.True(App.user.isTutorialCompleted);
            Assert.Equal("abcd", App.user.username);
        });
}
