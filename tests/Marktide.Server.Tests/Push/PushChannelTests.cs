using System.Net.WebSockets;

namespace Marktide.Server.Tests.Push;

public class PushChannelTests : ServerTest
{
    [Fact]
    public async Task ConnectingSendsEveryBalanceAndCountsTheTraffic()
    {
        var player = await NewPlayer(p => p.Profile.Money = 1500, connect: false);
        await player.Connect();
        await player.Emit("unknown", 1);

        var pushes = await player.Pushes();
        Assert.Equal(
            ["balanceChanged", "goldChanged", "tokenChanged", "experienceChanged", "populationChanged"],
            pushes.Select(push => push.Name)
        );
        Assert.Equal(1500, pushes[0].Payload.Int("balance"));
        var connection = Assert.Single(Server.Connections);
        Assert.Equal((5, 1), (connection.PushesSent, connection.EmitsHandled));
    }

    [Fact]
    public async Task BalancesComeBeforeTheReplyAndRecordsAfterIt()
    {
        var player = await NewPlayer(p => p.AddBuilding(BuildingType.SAFE));
        await player.Post("bank", new { isDeposit = true, money = 100 }).Ok();

        Assert.Equal(["balanceChanged"], (await player.Pushes(tick: false)).Select(push => push.Name));
        Assert.Contains("bankBalanceChanged", (await player.Pushes()).Select(push => push.Name));
    }

    [Fact]
    public async Task ABadTokenCannotConnect()
    {
        var player = await NewPlayer(connect: false);
        player.Token = "forged";
        await Assert.ThrowsAsync<WebSocketException>(player.Connect);
    }

    [Fact]
    public async Task UnreadableEventsChangeNothingAndKeepTheConnection()
    {
        var player = await NewPlayer();
        var before = (await player.Header()).ToJsonString();
        string[] packets =
        [
            "",
            "42",
            "42[",
            "42[]",
            "42{}",
            "42null",
            "42[1]",
            "42[null]",
            """42["\ud800"]""",
            """42["useEnergy"]""",
            """42["useEnergy",-1]""",
            """42["useEnergy","1"]""",
            """42["useEnergy",2147483647]""",
            """42["startSabotage",999999]""",
            """42["endTutorialSabotage"]""",
        ];
        foreach (var packet in packets)
            await player.SendPacket(packet);

        Assert.Equal(before, (await player.Header()).ToJsonString());
    }
}
