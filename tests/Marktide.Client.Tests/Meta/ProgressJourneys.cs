/*
 * Checks the two progress screens, missions and leaderboard, against the configuration and the
 * server's state. The mission test puts one mission at its goal before the map opens, takes the
 * reward in the dialog and follows the effect on the gems, the row and the server. Expected
 * targets and rewards are read from the configuration, so changing those values there does not
 * break the test.
 */
namespace Marktide.Client.Tests.Meta;

public class ProgressJourneys
{
    [Fact]
    public void AReachedMissionIsTakenAndTheNextLevelBegins() =>
        Journey.Play(game =>
        {
            game.StartAtMap(player =>
            {
                player.Profile.Gems = 100;
                var mission = player.State<Server.Missions.MissionState>().Of(5);
                // Starts at the goal of level 0 and then passes Raise a value one higher, so the
                // server handles the mission as reached by the normal route. The row must still
                // read target/target and not show the extra step.
                mission.Progress = mission.Type.GetTarget(0);
                Server.Missions.MissionsFeature.Raise(player, mission, mission.Progress + 1);
            });
            game.Tap("btnTodos");
            game.ExpectShown("MissionsDialog/Panel");
            game.Settle();
            var rows = game.View("MissionsDialog/listContainer").Require<ScrollView>().Content.Children;
            Assert.Equal(Config.Deserialize().missions.Count, rows.Count);
            // Single also demands that the mission has exactly one row.
            var done = rows.Select(row => row.Require<MissionListItemLayout>())
                .Single(row => row.Mission!.missionTypeId == 5);
            var target = Config.Deserialize().missions.Find(type => type.missionTypeId == 5)!.target[0];
            Assert.Equal(Theme.DoneTile, done.Node.Require<Image>("imgBackground").Plate);
            Assert.Contains($"{target.ToFormattedMoney()}/{target.ToFormattedMoney()}", game.Texts(done.Node));
            game.Screenshot("missions");

            game.Tap(done.Node.Find("btnTakeReward")!);
            game.Settle();
            // Levels count from 0, so index 0 holds the reward for the level just finished. It is
            // added to the 100 gems given at the start.
            var gems = Config.Deserialize().missions.Find(type => type.missionTypeId == 5)!.gem[0];
            game.ExpectText("tvDiamond", (100 + gems).ToString());
            // The rows are read again because taking the reward may replace them. Without the
            // filter, Single could meet both the old and the new row of this mission and throw.
            var next = game.View("MissionsDialog/listContainer")
                .Require<ScrollView>()
                .Content.Children.Where(row => !row.IsGone)
                .Select(row => row.Require<MissionListItemLayout>())
                .Single(row => row.Mission!.missionTypeId == 5);
            Assert.Equal(1, next.Mission!.level);
            Assert.Equal(Theme.Tile, next.Node.Require<Image>("imgBackground").Plate);
            // With the only reached reward taken, the server's count of waiting rewards must be
            // back at 0.
            Assert.Equal(0, game.Read(player => player.Profile.MissionRewardCount));
        });

    [Fact]
    public void TheLeaderboardShowsTheTopHundredAndTheMarketWithTheOwnRowMarked() =>
        Journey.Play(game =>
        {
            game.StartAtMap();
            game.Tap("btnLeaderboard");
            game.ExpectShown("LeaderboardDialog/Panel");
            game.Settle();
            game.ExpectText("tvHeaderTitle", LocalizedTerms.LEADERBOARD_TAB_TOP100);
            var rows = game.Views("LeaderboardListItemLayout")
                .Select(row => row.Require<LeaderboardListItemLayout>())
                .ToList();
            Assert.NotEmpty(rows);
            // Exactly one row may be marked as the player's own; none or two would both fail.
            Assert.Single(rows, row => row.IsOwn);
            game.Screenshot("leaderboard");

            game.Tap("btnMarket");
            // The market list is asked for on the tap, so its rows are read only after the client
            // has settled.
            game.Settle();
            game.ExpectText("tvHeaderTitle", LocalizedTerms.LEADERBOARD_TAB_MARKET);
            Assert.NotEmpty(game.Views("LeaderboardListItemLayout"));
        });
}
