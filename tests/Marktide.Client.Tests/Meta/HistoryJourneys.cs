/*
 * Checks how raids between two players appear in the history dialog, with raids suffered and raids
 * made on separate tabs. The raids are recorded directly on the server through Arrange and then
 * read back through the dialog's rows. The rival must exist before the raids are recorded, and the
 * dialog is opened only after all three are in place.
 */
using Marktide.Server.City;

namespace Marktide.Client.Tests.Meta;

public class HistoryJourneys
{
    [Fact]
    public void TheHistoryListsDefencesNewestFirstAndTheOwnRaidsApart() =>
        Journey.Play(game =>
        {
            var rival = game.Server.CreateRival(
                "Rival <b>Rex</b>",
                other =>
                {
                    other.Place(BuildingType.MARKET, 18, 19);
                    other.Place(BuildingType.CAFE, 22, 19, level: 3);
                }
            );
            game.StartAtMap();
            game.Arrange(player => player.World.Find(rival)!.RecordRaid(player, money: 300, customers: 2, energy: 4));
            // Puts 300 seconds between the two defences so that their order by time is certain.
            game.Skip(300);
            game.Arrange(player =>
            {
                var other = player.World.Find(rival)!;
                other.RecordRaid(player, money: 700, customers: 3, energy: 5);
                player.RecordRaid(other, money: 2500, customers: 7, energy: 6);
            });
            // The pattern always matches and only gives the newest raid a name. The check for 2500
            // below confirms that it is the player's own raid, so the money and the number of hits
            // can be compared with the attack row.
            var (raidMoney, hits) = game.Read(player =>
                player.State<Server.Raids.RaidHistory>().Raids[0] is var raid
                    ? (raid.Money, raid.AttackDetails.Count)
                    : default
            );
            Assert.Equal(2500, raidMoney);
            game.Tap("btnMessages");
            game.ExpectShown("AttackHistoryDialog/Panel");
            game.Settle();
            game.ExpectText("AttackHistoryDialog/tvTitle", LocalizedTerms.HISTORY_DIALOG_ATTACKS);
            var defences = game.Views("AttackHistoryItemLayout")
                .Select(row => row.Require<AttackHistoryItemLayout>())
                .ToList();
            Assert.Equal(2, defences.Count);
            // The customer counts identify the rows: the later raid had 3 and the earlier one 2,
            // so newest first means the larger number is on top.
            Assert.True(int.Parse(defences[0].textCustomer.Text) > int.Parse(defences[1].textCustomer.Text));
            Assert.Equal("Rival <b>Rex</b>", defences[0].textUsername.PlainText);
            // Energy is what the raider spent, so a defence hides it while the player's own attack
            // shows its 6.
            Assert.False(defences[0].transformSpentEnergy.Active);
            game.Screenshot("history-defences");

            game.Tap("btnTabAttack");
            var attack = game.View<AttackHistoryItemLayout>("AttackHistoryItemLayout");
            Assert.Equal(raidMoney.ToFormattedMoney(), attack.textMoney.Text);
            Assert.Equal(hits, attack.svBuildings.Content.Children.Count);
            Assert.Equal("6", attack.textSpentEnergy.Text);
            Assert.True(attack.transformSpentEnergy.Active);
            game.Screenshot("history-attacks");

            game.Tap("btnTabMessages");
            game.ExpectText("AttackHistoryDialog/tvTitle", LocalizedTerms.HISTORY_DIALOG_INBOX);
            game.ExpectText("goEmptyState", LocalizedTerms.HISTORY_DIALOG_EMPTY_INBOX);
            game.Tap("AttackHistoryDialog/btnClose");
            game.ExpectGone("AttackHistoryDialog/Panel");
        });
}
