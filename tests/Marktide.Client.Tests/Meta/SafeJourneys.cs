/*
 * Follows safes from the locked slot in the defence dialog to the rewards: opened early for gems,
 * left to count down, and refused by the server. The slot's state decides what a tap does, from
 * starting the countdown to opening the reward dialog. The server hands out the rewards when the
 * safe is opened, and the dialog then only reveals them tap by tap. Some tests open the dialog
 * directly to reach moments that a tap on a slot would not allow.
 */
namespace Marktide.Client.Tests.Meta;

public class SafeJourneys
{
    [Fact]
    public void ASafeIsOpenedForGemsAndRevealsItsRewardsTapByTap() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player => player.Profile.Gems = 100);
            game.OpenDefence();
            var slot = game.View<SafeItemLayout>("SafesContainer/SafeItemLayout");
            game.ExpectText("tvSafeOpeningTime", "3h");
            Assert.Equal(SafeState.LOCKED, slot.Safe!.GetState());

            // The first tap on a locked safe only starts its countdown; the price for finishing at
            // once appears with it.
            game.Tap(slot.Node);
            game.ExpectShown("openingContainer");
            Assert.Equal(SafeState.OPENING, slot.Safe!.GetState());
            game.ExpectText("SafeItemLayout/tvGemAmount", "40");
            game.Screenshot("safe-opening");
            game.Tap("SafeItemLayout/btnFinishNow");
            game.Tap("FinishNowPopup/btnConfirm");

            game.ExpectShown("OpenSafeDialog/Panel");
            game.Settle();
            // Finishing now costs the 40 gems shown on the slot, which leaves 60 of the 100.
            game.ExpectText("tvDiamond", "60");
            var dialog = game.View<OpenSafeDialog>("OpenSafeDialog");
            var (tokens, cards) = game.Read(player =>
                (player.Profile.Tokens, player.State<Server.Cards.CardCollection>().Cards.Sum(card => card.Count))
            );
            // The safe has already left the server's shelf before a single reward is shown, so
            // closing the dialog early cannot bring it back.
            Assert.Empty(game.Read(player => player.State<Server.Cards.SafeShelf>().Safes));
            game.Screenshot("safe-closed");

            game.Tap("OpenSafeDialog/Panel");
            game.ExpectText("OpenSafeDialog/tvCardName", "Token");
            // The label counts the card types still to come. Tokens are revealed first and do not
            // count, so it still reads 3.
            var rewards = int.Parse(dialog.tvCardTypeCount.Text);
            Assert.Equal(3, rewards);
            Assert.Contains(game.SoundsPlayed, clip => clip.Contains("TokenGain"));
            game.Screenshot("safe-tokens", afterSeconds: 0.6f);
            // Each tap reveals one card type and lowers the counter, so three taps show 2, 1 and
            // 0. The tap after the loop opens the summary, and one more closes the dialog.
            for (var left = rewards - 1; left >= 0; left--)
            {
                game.Tap("OpenSafeDialog/Panel");
                game.ExpectText("OpenSafeDialog/tvCardTypeCount", left.ToString());
                Assert.StartsWith("X", dialog.tvCardCount.Text);
            }
            game.Screenshot("safe-card", afterSeconds: 0.6f);
            game.Tap("OpenSafeDialog/Panel");
            var rows = game.Views("trSafeCardListContainer").Single().Children;
            // The summary has one row for the tokens and one for each card type, here 3 + 1 = 4,
            // with the tokens on top.
            Assert.Equal(rewards + 1, rows.Count);
            Assert.StartsWith("+", rows[0].Require<Label>("tvTokenCount").Text);
            game.Screenshot("safe-summary");

            game.Tap("OpenSafeDialog/Panel");
            game.ExpectGone("OpenSafeDialog/Panel");
            game.Settle();
            Assert.All(
                game.Views("SafesContainer").Single().Children,
                s => Assert.Null(s.Require<SafeItemLayout>().Safe)
            );
            Assert.True(tokens > 0 && cards > 0);
        });

    [Fact]
    public void ACountdownThatRunsOutLeavesTheSafeReadyToOpenWithoutOpeningIt() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.OpenDefence();
            var slot = game.View<SafeItemLayout>("SafesContainer/SafeItemLayout");
            game.Tap(slot.Node);
            game.ExpectShown("openingContainer");
            // One second past the full duration, so the countdown has surely ended.
            game.Skip(SafeType.STANDART.GetDuration() + 1);
            game.ExpectShown("readyOpenContainer");
            Assert.False(game.IsShown("OpenSafeDialog/Panel"));
            game.Screenshot("safe-ready");
            // The slot opens the dialog only on this tap; running out of time just changes what
            // the slot shows.
            game.Tap(slot.Node);
            game.ExpectShown("OpenSafeDialog/Panel");
        });

    [Fact]
    public void TapsBeforeTheRewardsAreKnownDoNothingAndARefusedOpeningCloses() =>
        Journey.Play(game =>
        {
            // Setting the opening time to now makes the rare safe ready at once, while the epic
            // one stays locked for the refusal below.
            game.StartAtMap(player => player.SetSafes(SafeType.RARE, SafeType.EPIC)[0].OpeningTime = player.Now);
            game.OpenDefence();
            var slots = game.Views("SafesContainer")
                .Single()
                .Children.Select(slot => slot.Require<SafeItemLayout>())
                .ToList();
            var defence = game.View<DefenceDialog>("DefenceDialog");

            OpenSafeDialog.OpenDialog(slots[0].Safe!, defence);
            var dialog = game.View<OpenSafeDialog>("OpenSafeDialog");
            // Clicks before Settle, while the server's answer is still on its way. No card may
            // appear; the same tap after settling shows the tokens.
            dialog.OnClick(dialog.btnOpen);
            Assert.False(dialog.trCardContainer.Active);
            game.Settle();
            game.Tap("OpenSafeDialog/Panel");
            game.ExpectText("OpenSafeDialog/tvCardName", "Token");
            game.Escape();
            game.ExpectGone("OpenSafeDialog/Panel");
            game.Settle();

            // The epic safe is still locked, so the server keeps its rewards.
            var locked = game.Views("SafesContainer")
                .Single()
                .Children.Select(slot => slot.Require<SafeItemLayout>())
                .First(slot => slot.Safe != null)
                .Safe!;
            Assert.Equal(SafeType.EPIC, locked.type);
            OpenSafeDialog.OpenDialog(locked, defence);
            game.ExpectGone("OpenSafeDialog/Panel");
            Assert.False(dialog.trCardContainer.Active);
        });
}
