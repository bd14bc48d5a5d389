/*
 * Checks that a city ends up in the same state whether game time passes in one jump or in many
 * steps. Two cities are built by the same recipe, each in a ServerTest of its own, and live
 * through the same two days. Each then writes its state out as one JSON string, and the test
 * compares the strings.
 */
using System.Text.Json;
using Marktide.Server.Factories;
using Marktide.Server.Missions;
using Marktide.Server.Shops;
using Marktide.Server.Trade;
using static Marktide.Server.Tests.Support.TradeRequests;

namespace Marktide.Server.Tests.Trade;

public class CatchUpTests
{
    [Fact]
    public async Task ABusyCityEndsTheSameWhetherTheTimePassesInOneStepOrInMany()
    {
        const int twoDays = 2 * 86_400;
        using var away = new BusyCity();
        using var watched = new BusyCity();
        // These steps take 700 × 7 + 160 × 997 = 164,420 seconds, so the step added below is
        // 172,800 − 164,420 = 8,380. Both cities must cover the same total.
        int[] steps = [.. Enumerable.Repeat(7, 700), .. Enumerable.Repeat(997, 160)];

        Assert.Equal(await away.After([twoDays]), await watched.After([.. steps, twoDays - steps.Sum()]));
    }

    private sealed class BusyCity : ServerTest
    {
        public async Task<string> After(int[] steps)
        {
            int shop = 0,
                shelf = 0,
                band = 0,
                employee = 0;
            var player = await NewPlayer(
                own =>
                {
                    var market = own.SetLevel(own.EmptyShop(own.Building(BuildingType.MARKET)), 6);
                    employee = own.AddEmployee(market, level: 1).Id;
                    shop = own.StaffShop(market).Id;
                    shelf = own.StockShelf(market, Bread, stock: 200).Id;
                    own.StockShelf(market, 9, stock: 60_000, price: 46);
                    var factory = own.AddBuilding(BuildingType.FACTORY_FOOD, level: 3);
                    // Without materials this band starts out stopped, so it depends on the
                    // purchases activated below; the milk band starts full and running.
                    band = own.RunBand(factory, Bread, level: 2, withMaterials: false).Id;
                    own.RunBand(factory, Milk, level: 4);
                    own.OpenProduct(market, Milk);
                    // Too little for all the automatic purchases, so that their order matters.
                    own.Profile.Money = 40_000;
                },
                connect: false
            );
            await player.Buy(shop, await player.StateOffer(Milk), 500).Ok();
            await player.Post($"employee/{employee}/upgrade").Ok();
            await player.Post($"product/automaticPurchasingActivate/{shelf}").Ok();
            await player.Post($"production/automaticPurchasingActivate/{band}").Ok();

            foreach (var step in steps)
            {
                Pass(step);
                // An empty edit still opens a transaction on the player, so the watched city is
                // visited after each of its 861 steps, the other just once.
                player.Edit(_ => { });
            }

            // Two cities that earned nothing would also match, so both tills must show real trade
            // first.
            Assert.All(
                player.Read(own => new[] { own.City.Get(shop).Till, own.Building(BuildingType.FACTORY_FOOD).Till }),
                till => Assert.True(till > 10_000)
            );
            // Missions are sorted by id, so their order in the list doesn't count; buildings and
            // slots are written as they stand, so theirs does.
            return player.Read(own =>
                JsonSerializer.Serialize(
                    new object[]
                    {
                        own.Profile,
                        own.City.Buildings.Select(BuildingWire.ToWire),
                        own.Trade.Slots.Select(TradeWire.ToWire),
                        own.Shops,
                        own.Factories,
                        own.State<MissionState>()
                            .Missions.OrderBy(mission => mission.Id)
                            .Select(mission => mission.Progress),
                    }
                )
            );
        }
    }
}
