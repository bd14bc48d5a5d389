/*
 * Plays clans from the dialogs down to the server's records. One journey runs a founder and a
 * joiner side by side, and the other lets a single leader edit a clan and write to it. Two clients
 * take turns through Meet, which keeps a player running frames until both have come to the same
 * name. Where a rule belongs to the server, the test reads or changes the clan registry directly.
 */
namespace Marktide.Client.Tests.Meta;

public class ClanJourneys
{
    /// <summary>
    /// The two lambdas must name the same meetings in the same order: founded, asked, promoted,
    /// refused, ejected. A name that only one of them reaches leaves that player waiting until Meet
    /// gives up.
    /// </summary>
    [Fact]
    public void APrivateClanTakesAMemberWhoIsMadeDeputyAndEjectedByTheLeaderOnly() =>
        Journey.PlayTogether(
            founder =>
            {
                founder.StartAtMap();
                founder.Tap("btnClans");
                founder.ExpectShown("ClanDialog/Panel");
                founder.Tap("btnTabSetup");
                founder.Tap("etClanName");
                // Three letters are too few for a name, so the first attempt to create the clan is
                // refused.
                founder.Type("Tid");
                founder.Tap("btnCreate");
                founder.ExpectText("Snackbar", "The clan name is too short!");
                founder.Wait(0.5f);
                founder.Screenshot("clan-setup-toast");
                founder.Tap("etClanName");
                // Typing goes on after the refused text: "Tid" and "e <i>Crew</i>" make "Tide
                // <i>Crew</i>". The form must therefore have kept its text, and the tags must
                // later show as plain characters.
                founder.Type("e <i>Crew</i>");
                // Being private makes the clan take requests that the leader has to accept, on
                // which the rest of the journey depends.
                founder.Tap("btnPrivateToggle");
                founder.Screenshot("clan-setup");
                founder.Tap("btnCreate");
                founder.ExpectShown("clanDetailLayout/btnEditClan");
                founder.ExpectText("clanDetailLayout/tvClanName", "Tide <i>Crew</i>");
                Assert.True(App.user.isRegisteredClan);
                founder.Meet("founded");

                // The joiner sends the request between these two meetings, while the founder only
                // runs frames.
                founder.Meet("asked");
                founder.Tap("ClanDialog/btnClose");
                founder.ExpectGone("ClanDialog/Panel");
                // What was said about the setup form went with the dialog.
                founder.ExpectGone("Snackbar");
                founder.Tap("btnClans");
                founder.ExpectShown("clanDetailLayout/imgJoinListBg");
                founder.ExpectText("tvJoinListBadge", "1");
                founder.Tap("btnMaximizeJoinList");
                founder.Screenshot("clan-join-requests");
                founder.Tap("JoinListItemLayout/btnAccept");
                founder.WaitUntil(() => founder.Views("MemberListItemLayout").Count == 2);
                // Row 1 is the joiner, as the founder comes first in the list; the same index is
                // used for the ejection below.
                var member = founder.Views("MemberListItemLayout")[1];
                founder.Tap(member.Find("btnSelect")!);
                founder.WaitUntil(() => founder.Texts("MemberListItemLayout").Contains(LocalizedTerms.CLAN_ASSISTANT));
                founder.Screenshot("clan-members");
                founder.Meet("promoted");

                // The ejection waits until the joiner has tried the leader's actions, which must
                // be refused while still a deputy and a member.
                founder.Meet("refused");
                founder.Tap(founder.Views("MemberListItemLayout")[1].Find("btnBan")!);
                founder.WaitUntil(() => founder.Views("MemberListItemLayout").Count == 1);
                founder.Meet("ejected");
            },
            joiner =>
            {
                joiner.StartAtMap();
                joiner.Meet("founded");
                joiner.Tap("btnClans");
                joiner.ExpectShown("ClanListItemLayout");
                joiner.Settle();
                // Picks the row by the clan's name rather than by position; Single fails if no row
                // or more than one carries it.
                var row = joiner
                    .Views("ClanListItemLayout")
                    .Single(row => joiner.Texts(row).Contains("Tide <i>Crew</i>"));
                joiner.Screenshot("clan-list");
                joiner.Tap(row);
                // This path begins with a capital C, unlike the clanDetailLayout path under which
                // a player's own clan is shown.
                joiner.ExpectShown("ClanDetailLayout/btnJoin");
                joiner.Screenshot("clan-detail-overlay");
                joiner.Tap("ClanDetailLayout/btnJoin");
                joiner.Settle();
                // The request waits for the leader, so the player is in no clan yet and may still ask elsewhere.
                Assert.False(App.user.isRegisteredClan);
                joiner.Meet("asked");

                joiner.Meet("promoted");
                // The leader's yes reaches the player at the next opening, with no restart.
                joiner.Tap("ClanDialog/btnClose");
                joiner.ExpectGone("ClanDialog/Panel");
                joiner.Tap("btnClans");
                joiner.ExpectText("clanDetailLayout/tvClanName", "Tide <i>Crew</i>");
                Assert.True(App.user.isRegisteredClan);
                var clan = joiner.Read(player => player.Profile.ClanId!.Value);
                // The leader's id comes from the server's registry, since the request below has to
                // name the leader as its target.
                var leader = joiner.Server.Read(
                    joiner.PlayerId,
                    player => player.World.State<Server.Clans.ClanRegistry>().Get(clan).AdminId
                );
                // Both requests go straight to the server, past the dialog's buttons, so it is the
                // server that must refuse a deputy who ejects the leader or appoints a deputy.
                Assert.False(joiner.Send(new ClanRequest(clan, leader, ClanRequestType.EJECT_USER)).success);
                Assert.False(
                    joiner.Send(new ClanRequest(clan, joiner.PlayerId, ClanRequestType.MAKE_ASSISTANT)).success
                );
                joiner.Meet("refused");

                joiner.Meet("ejected");
                Assert.Null(joiner.Read(player => player.Profile.ClanId));
            }
        );

    /// <summary>
    /// Saves the same edit twice: the first save is refused because the leader was changed on the
    /// server, the second succeeds once the leader is put back. After that it checks the chat and
    /// its layout over a keyboard.
    /// </summary>
    [Fact]
    public void TheLeaderEditsTheClanAndARefusedSaveCanBeTriedAgain() =>
        Journey.Play(game =>
        {
            // Filled in by the arranging lambda, which has to run before StartAtMap returns
            // because the next statements use the id.
            var clanId = 0;
            game.StartAtMap(player =>
                clanId = player.World.State<Server.Clans.ClanRegistry>().Create(player, "Harbour Guild").Id
            );
            App.user.clanId = clanId;
            game.Tap("btnClans");
            game.ExpectShown("clanDetailLayout/btnEditClan");
            game.Tap("clanDetailLayout/btnEditClan");
            game.ExpectShown("SetupClanLayout/btnSave");
            // Save stays disabled until something in the form has changed.
            Assert.False(game.View<DefaultButton>("SetupClanLayout/btnSave").IsEnable());
            game.Tap("SetupClanLayout/etClanDesc");
            game.Type("We trade by the sea.");
            game.Frame();
            Assert.True(game.View<DefaultButton>("SetupClanLayout/btnSave").IsEnable());
            game.Screenshot("clan-edit");

            // Someone else leads the clan by now, so the server refuses the edit; the form keeps it for another try.
            game.Arrange(player => player.World.State<Server.Clans.ClanRegistry>().Get(clanId).AdminId = -1);
            game.Tap("SetupClanLayout/btnSave");
            game.Settle();
            game.Frame();
            // A refusal must leave the form open with Save enabled, or the second attempt below
            // could not be made.
            Assert.True(game.IsShown("SetupClanLayout"));
            Assert.True(game.View<DefaultButton>("SetupClanLayout/btnSave").IsEnable());

            // Gives the clan back to this player, so the next tap saves the text still in the form
            // without typing it again.
            game.Arrange(player => player.World.State<Server.Clans.ClanRegistry>().Get(clanId).AdminId = player.Id);
            game.Tap("SetupClanLayout/btnSave");
            game.ExpectGone("SetupClanLayout");
            game.ExpectText("clanDetailLayout/tvClanDesc", "We trade by the sea.");
            // The text must have reached the server's record, not only the layout on screen.
            Assert.Equal(
                "We trade by the sea.",
                game.Read(player => player.World.State<Server.Clans.ClanRegistry>().Get(clanId).Bio)
            );

            game.Tap("btnTabMessages");
            game.ExpectText("tvOnlineCount", "10 Online");
            Assert.Equal(10, game.Views("MessageListItemLayout").Count);
            game.Tap("etMessage");
            game.Type("Ahoy <b>all</b>");
            game.PressKey(Key.Enter);
            game.Frame();
            // A new message goes to the end of the list, so the last row is the one just sent.
            var own = game.Views("MessageListItemLayout")[^1];
            Assert.Contains("Ahoy <b>all</b>", game.Texts(own));
            Assert.Equal(Color.Rgb(0xB9E2FF), own.Require<Image>("imgMessageBg").Color);
            Assert.Equal("", game.View<TextField>("etMessage").Text);

            // Over an on-screen keyboard the list keeps its last rows above it.
            var messages = game.View("svMessages").GetInParents<MessagesLayout>()!;
            var list = game.View<ScrollView>("svMessages").Content.Box;
            // The padding below the list follows this height with the fraction dropped: 300.7
            // gives 300, not 301.
            MessagesLayout.sKeyboardAreaHeight = 300.7f;
            messages.OnKeyboardStatusChanged(KeyboardStatus.Visible);
            Assert.Equal(300, list.Padding.Bottom);
            // Once the keyboard is done the padding returns to 8, even though the height is still
            // set to 300.7.
            messages.OnKeyboardStatusChanged(KeyboardStatus.Done);
            Assert.Equal(8, list.Padding.Bottom);
            // The height is static, so it is cleared before more frames run and the picture is
            // taken.
            MessagesLayout.sKeyboardAreaHeight = 0;
            game.Wait(1);
            game.Screenshot("clan-messages");
        });
}
