using System.Diagnostics;

namespace Marktide.Server.Tests.Push;

public class LiveClockTests() : ServerTest(options => options with { ManualTicks = false })
{
    [Fact]
    public async Task TheServerPushesWithoutBeingTicked()
    {
        var player = await NewPlayer(p => p.AddBuilding(BuildingType.SAFE));
        await player.Post("bank", new { isDeposit = true, money = 1 }).Ok();
        await Arrival("bankBalanceChanged", secondsAStep: 0);
        await player
            .Post(
                "building/setup",
                new
                {
                    buildingTypeId = 5,
                    posX = 0,
                    posZ = 0,
                }
            )
            .Ok();
        await Arrival("experienceChanged", secondsAStep: 30);

        async Task Arrival(string name, int secondsAStep)
        {
            var waited = Stopwatch.StartNew();
            while (!(await player.Pushes(tick: false)).Any(push => push.Name == name))
            {
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), $"No {name} arrived.");
                Clock.Advance(TimeSpan.FromSeconds(secondsAStep));
                await Task.Delay(10);
            }
        }
    }
}
