/*
 * Sends a message to a clan in one run of the client and looks for it in a second run. Both runs
 * share one world and data folder, so the clan arranged by the first is still there for the
 * second. The texts are checked in two languages.
 */
using Marktide.Server.Accounts;
using Marktide.Server.Clans;

namespace Marktide.Client.Tests.Meta;

public class ClanChatJourneys
{
    [Theory]
    [InlineData(Language.English, "1 Online", "No messages yet. Be the first to say hello!")]
    [InlineData(Language.Turkish, "1 Çevrimiçi", "Henüz mesaj yok. İlk selamı sen ver!")]
    public void AMessageToTheClanIsThereAfterARestartAndOnlyMembersWhoPlayCountAsOnline(
        Language language,
        string online,
        string empty
    ) =>
        Journey.Play(
            game =>
            {
                game.StartAtMap(
                    player =>
                    {
                        var registry = player.World.State<ClanRegistry>();
                        var clan = registry.Create(player, "Harbour Guild");
                        for (var i = 0; i < 5; i++)
                        {
                            // These five belong to the clan but no client plays for them, so the
                            // online count must stay at 1 in a clan of six.
                            var other = player.World.AddPlayer();
                            StarterAccount.Grant(other);
                            registry.Admit(clan, other);
                        }
                    },
                    language
                );
                game.Tap("btnClans");
                game.ExpectShown("clanDetailLayout/btnEditClan");
                game.Tap("btnTabMessages");
                game.ExpectText("tvOnlineCount", online);
                game.ExpectText("tvMessagesEmpty", empty);
                Assert.Empty(game.Views("MessageListItemLayout"));
                game.Wait(1);
                game.Screenshot($"clan-messages-empty-{language}");

                game.Tap("etMessage");
                // The tags are part of the message: the second run expects them back as plain
                // characters, not as bold text.
                game.Type("Ahoy <b>all</b>");
                game.PressKey(Key.Enter);
                game.WaitUntil(() => game.Views("MessageListItemLayout").Count == 1, what: "the message in the list");
                // Sending must clear the field, and the notice about an empty list must give way
                // to the message.
                Assert.Equal("", game.View<TextField>("etMessage").Text);
                Assert.False(game.IsShown("tvMessagesEmpty"));
            },
            game =>
            {
                // Arranges nothing this time; the account, the clan and the message have to come
                // from the first run.
                game.Start(language);
                game.WaitForMap();
                // Moves the clock on by 2400 s in one go, before the dialog opens, so that the
                // message is forty minutes old when it is shown.
                game.Skip(40 * 60);
                game.Tap("btnClans");
                game.ExpectShown("clanDetailLayout/btnEditClan");
                game.Tap("btnTabMessages");
                game.WaitUntil(() => game.Views("MessageListItemLayout").Count == 1, what: "the message kept");
                var own = game.Views("MessageListItemLayout")[0];
                Assert.Contains("Ahoy <b>all</b>", game.Texts(own));
                // The bubble's colour marks the message as the player's own, which must still be
                // recognised after the restart.
                Assert.Equal(Color.Rgb(0xB9E2FF), own.Require<Image>("imgMessageBg").Color);
                // Its age follows the clock: forty minutes on, it is no longer a moment ago.
                Assert.Contains(game.Texts(own), text => text.Contains("40"));
                game.ExpectText("tvOnlineCount", online);
                game.Wait(1);
                game.Screenshot($"clan-messages-{language}");
            }
        );
}
