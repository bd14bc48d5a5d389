using System.Text.Json.Nodes;
using Marktide.Server.Missions;

namespace Marktide.Server.Tests.Missions;

public class MissionTests : ServerTest
{
    private const int CollectMoney = 5;
    private const int ChangePrices = 10;

    [Fact]
    public void EveryMissionMeasuresSomething() =>
        Assert.Equal(
            Config.Deserialize().missions.Select(type => type.missionTypeId),
            MissionGoals.Counted.Values.Concat(MissionGoals.Reached.Keys).Order()
        );

    [Fact]
    public async Task AMissionIsAnnouncedOnceAndRewardedOnce()
    {
        var player = await NewPlayer();
        var gems = (await player.Header()).Int("gold");

        await Collect(player, 499);
        await Take(player, CollectMoney).Refused(ErrorCode.NotReady);
        await Collect(player, 1);
        await Collect(player, 300);
        var completed = Assert.Single(await player.Pushes("missionCompleted"));
        Assert.Equal((CollectMoney, 0), (completed.Int("missionTypeId"), completed.Int("level")));
        Assert.Equal(1, (await player.Header()).Int("missionRewardCount"));

        Assert.Equal(completed.Int("missionId"), (int)await Take(player, completed.Int("missionId")).Ok());
        await Take(player, CollectMoney).Refused(ErrorCode.NotReady);
        await Take(player, 99).Refused(ErrorCode.NotFound);

        var (header, mission) = (await player.Header(), await Row(player, CollectMoney));
        Assert.Equal(
            (gems + 3, 15, 0),
            (header.Int("gold"), header.Int("expProgress"), header.Int("missionRewardCount"))
        );
        Assert.Equal((1, 800, false), (mission.Int("level"), mission.Int("progressValue"), mission.Bool("isTaken")));
    }

    [Fact]
    public async Task LevelsThatAreMetAlreadyFollowOneByOneUntilTheLastIsTaken()
    {
        var player = await NewPlayer();
        player.Edit(own => own.Announce(Deed.PriceChanged, int.MaxValue));
        player.Edit(own => own.Announce(Deed.PriceChanged, int.MaxValue));

        for (var level = 0; level < 3; level++)
        {
            var completed = (await player.Pushes("missionCompleted")).Where(push =>
                push.Int("missionTypeId") == ChangePrices
            );
            Assert.Equal(level, Assert.Single(completed).Int("level"));
            await Take(player, ChangePrices).Ok();
        }

        Assert.True((await Row(player, ChangePrices)).Bool("isTaken"));
        await Take(player, ChangePrices).Refused(ErrorCode.AlreadyClaimed);
    }

    [Fact]
    public async Task MovingTheSameMoneyInAndOutOfTheBankCountsOnce()
    {
        var player = await NewPlayer(own => own.AddBuilding(BuildingType.SAFE));

        foreach (var isDeposit in new[] { true, false, true, false })
            await player.Post("bank", new { isDeposit, money = 1500 }).Ok();

        Assert.Equal(1500, (await Row(player, 21)).Int("progressValue"));
    }

    private static Task<JsonNode> Collect(TestPlayer player, int money)
    {
        player.Edit(own => own.Building(BuildingType.MARKET).OutputMoney = money);
        return player
            .Post("building/collect", new { buildingId = player.Read(own => own.Building(BuildingType.MARKET).Id) })
            .Ok();
    }

    private static Task<Reply> Take(TestPlayer player, int missionId) => player.Post("mission", new { missionId });

    private static async Task<JsonNode> Row(TestPlayer player, int missionTypeId) =>
        (await player.Get("mission").Ok()).Items().Single(row => row.Int("missionTypeId") == missionTypeId);
}
