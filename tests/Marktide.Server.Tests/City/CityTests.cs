/*
 * Exercises moving, collecting, customer arrivals and the bank over the public routes, with a
 * fresh player for each test. State is prepared directly through NewPlayer or Edit, and the
 * outcome is read from replies, the header, pushes or the stored city. Pass moves the time on, so
 * what a collection yields depends on the seconds passed since the one before.
 */
namespace Marktide.Server.Tests.City;

public class CityTests : ServerTest
{
    [Fact]
    public async Task ABuildingMovesOverItsOwnCellsButNotOntoAnother()
    {
        var player = await NewPlayer();
        var buildingId = player.Read(p => p.Building(BuildingType.MARKET).Id);

        await player
            .Post(
                "building/changePosition",
                new
                {
                    buildingId,
                    posX = 18,
                    posZ = 23,
                }
            )
            .Ok();
        await player
            .Post(
                "building/changePosition",
                new
                {
                    buildingId,
                    posX = 19,
                    posZ = 23,
                }
            )
            .Refused(ErrorCode.SpotTaken);
        // The refused move must leave the position of the accepted one: x is still 18, not 19.
        Assert.Equal(18, player.Read(p => p.City.Get(buildingId).X));
    }

    [Fact]
    public async Task ATillIsCollectedOnce()
    {
        // The tuple assignment empties the purse and puts 250 in the till, so the final balance
        // can come from the till alone.
        var player = await NewPlayer(p => (p.Profile.Money, p.Building(BuildingType.MARKET).InputMoney) = (0, 250));
        var buildingId = player.Read(p => p.Building(BuildingType.MARKET).Id);

        // The second request succeeds too and returns the same id, but adds nothing: the balance
        // ends at 250, not 500.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Equal(buildingId, (await player.Post("building/collect", new { buildingId }).Ok()).GetValue<int>());
        Assert.Equal(250, (await player.Header()).Int("money"));
    }

    [Fact]
    public async Task CustomersComeInWholeCyclesUpToTheCitysCapacity()
    {
        var player = await NewPlayer(p => p.Profile.Population = 0);
        var cafe = player.Read(p => p.Building(BuildingType.CAFE));
        // The most that one collection can bring while the city has room: the cycles the building
        // holds times the customers of a cycle.
        var full = cafe.LevelConfig.cycleCount * cafe.Config.customer;

        Assert.Equal(full, await CollectAfter(86_400));
        // One second short of two cycles counts as one. If a cycle took 60 seconds, 119 seconds
        // would bring a single group of customers.
        Assert.Equal(full + cafe.Config.customer, await CollectAfter(2 * cafe.Config.time - 1));
        var capacity = (await player.Header()).Int("customerCapacity");
        // With one place left, a day's customers raise the population by 1 and no more.
        player.Edit(p => p.Profile.Population = capacity - 1);
        Assert.Equal(capacity, await CollectAfter(86_400));

        async Task<int> CollectAfter(int seconds)
        {
            Pass(seconds);
            await player.Post("building/collect", new { buildingId = cafe.Id }).Ok();
            return (await player.Pushes("populationChanged"))[^1].Int("population");
        }
    }

    [Fact]
    public async Task TheBankKeepsToItsCapacityAndBalance()
    {
        var capacity = Building.ConfigOf(BuildingType.SAFE).levels[0].capacity;
        // Ten more than the bank holds, so the limits of purse and bank can be reached separately.
        var player = await NewPlayer(p => p.Profile.Money = capacity + 10);
        await Transfer(isDeposit: true, 1).Refused(ErrorCode.NotFound);
        player.Edit(p => p.AddBuilding(BuildingType.SAFE));

        await Transfer(isDeposit: true, 0).Refused(ErrorCode.InvalidRequest);
        // This amount breaks both limits, and the purse is the one reported. The next amount,
        // capacity + 1, is affordable and breaks only the bank's.
        await Transfer(isDeposit: true, capacity + 11).Refused(ErrorCode.NotEnoughMoney);
        await Transfer(isDeposit: true, capacity + 1).Refused(ErrorCode.BankFull);
        await Transfer(isDeposit: true, capacity).Ok();
        await Transfer(isDeposit: false, capacity + 1).Refused(ErrorCode.NotEnoughInBank);
        Assert.Equal(capacity - 5, (await Transfer(isDeposit: false, 5).Ok()).Int("balance"));
        // The 10 that were never deposited plus the 5 taken out again.
        Assert.Equal(15, (await player.Header()).Int("money"));

        Task<Reply> Transfer(bool isDeposit, int money) => player.Post("bank", new { isDeposit, money });
    }
}
