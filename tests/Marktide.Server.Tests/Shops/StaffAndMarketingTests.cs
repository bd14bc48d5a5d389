/*
 * Hires, trains and advertises in a single shop through requests and checks the costs, waits and
 * refusals. Each test first arranges a player, mostly through NewShopkeeper, whose callback stores
 * the shop's id in _shop; Hire and the other requests read it from there. Pass lets a wait run
 * out, while the finish request ends it at once.
 */
using Marktide.Server.Shops;

namespace Marktide.Server.Tests.Shops;

public class StaffAndMarketingTests : ServerTest
{
    /// <summary>
    /// Set while the player is being arranged, so it is valid only after that call. The test runner
    /// makes a new instance for each test, so tests do not share it.
    /// </summary>
    private int _shop;

    [Fact]
    public async Task HiringTakesTimeAndAPlaceAndMakesRoomForCustomers()
    {
        var player = await NewShopkeeper(level: 2);

        var hired = await Hire(player).Ok();
        // The new employee starts at level 0 and is in training until Now + 20; until then another
        // hire is refused.
        Assert.Equal(
            (0, true, Now + 20),
            (hired.Int("level"), hired.Bool("beingUpgraded"), hired.Int("upgradeFinish"))
        );
        Assert.Equal(10_000 - 120, (await player.Header()).Int("money"));
        await Hire(player).Refused(ErrorCode.AlreadyUpgrading);

        Pass(20);
        var shop = Assert.Single(await player.Pushes("buildingChanged"));
        // The trained employee makes room for 20 customers, but the shop was emptied, so it still
        // stands idle.
        Assert.Equal((20, (int)StoppedReason.NO_CUSTOMER), (shop.Int("maxCustomer"), shop.Int("notWorkingReason")));

        var second = await Hire(player).Ok();
        await player.Post("finish", new { type = 3, id = second.Int("id") }).Ok();
        // A level 2 shop has two places, and both are now taken.
        await Hire(player).Refused(ErrorCode.NoFreePlace);
        Assert.Equal(
            [hired.Int("id"), second.Int("id")],
            (await player.Shop(_shop)).Items("employees").Select(each => each.Int("id"))
        );
    }

    [Fact]
    public async Task TrainingGoesNoHigherThanTheShop()
    {
        var player = await NewShopkeeper(level: 2);
        // AddEmployee runs once, when this string is built, so all three requests below are about
        // the same employee.
        var train = $"employee/{player.Read(own => own.AddEmployee(own.City.Get(_shop), level: 1).Id)}/upgrade";

        await (await NewPlayer()).Post(train).Refused(ErrorCode.NotFound);
        // The reply still shows level 1 because the training has only begun.
        Assert.Equal(1, (await player.Post(train).Ok()).Int("level"));
        Pass(600);

        Assert.Equal(23, (await player.Shop(_shop))["building"]!.Int("o"));
        // The employee has caught up with the level 2 shop, so the next training needs a higher
        // shop first.
        await player.Post(train).Refused(ErrorCode.BuildingLevelTooLow);
    }

    [Fact]
    public async Task ANewBoutiqueHiresAtOnce()
    {
        var player = await NewPlayer(own => _shop = own.AddBuilding(BuildingType.BOUTIQUE).Id);

        var hired = await Hire(player, employeeType: 2).Ok();

        // There is no wait here: the employee is at level 1 straight away, unlike the market's,
        // who starts at 0.
        Assert.Equal((1, false), (hired.Int("level"), hired.Bool("beingUpgraded")));
    }

    [Fact]
    public async Task OneCampaignAtATimeMovesPeopleFromTheCityIntoTheShop()
    {
        var player = await NewShopkeeper(level: 1);
        Task<Reply> Advertise(int marketingType) => player.Post("marketing", new { buildingId = _shop, marketingType });
        // Without staff the shop has no room for anyone, so advertising is refused until an
        // employee is added.
        await Advertise(1).Refused(ErrorCode.NotEnoughRoom);
        player.Edit(own => own.AddEmployee(own.City.Get(_shop), level: 1));
        player.Edit(own => own.Profile.Population = 11);

        await Advertise(2).Refused(ErrorCode.BuildingLevelTooLow);
        var campaign = await Advertise(1).Ok();
        await Advertise(1).Refused(ErrorCode.CampaignRunning);

        Assert.Equal((1, Now + 120), (campaign.Int("marketingTypeId"), campaign.Int("finishTime")));
        // The last push is the one that counts, as there may be earlier ones. Of the 11 people, 8
        // are taken by the campaign and 3 stay.
        var people = (await player.Pushes("populationChanged"))[^1];
        Assert.Equal((3, 8), (people.Int("population"), people.Int("used")));

        await player.Post("finish", new { type = 6, id = campaign.Int("id") }).Ok();
        // Three people are fewer than the first campaign took, yet enough to start another. That
        // uses up the city, and the next attempt is refused for want of people.
        await Advertise(1).Ok();
        Pass(120);
        var shop = await player.Shop(_shop);
        Assert.Equal((11, 0), (shop["building"]!.Int("n"), shop.Items("marketings").Count));
        await Advertise(1).Refused(ErrorCode.NotEnoughPopulation);
    }

    /// <summary>
    /// Returns the reply unjudged, so that each caller states whether it expects success or a
    /// certain refusal.
    /// </summary>
    private Task<Reply> Hire(TestPlayer player, int employeeType = 1) =>
        player.Post(
            "employee",
            new
            {
                buildingId = _shop,
                employeeType,
                employeeTypeIndex = 0,
            }
        );

    private Task<TestPlayer> NewShopkeeper(int level) =>
        NewPlayer(player =>
        {
            // The shop is emptied and set to the wanted level, so customers seen later come from
            // the test itself. The fixed 10,000 lets a test work out what was spent.
            _shop = player.SetLevel(player.EmptyShop(player.Building(BuildingType.MARKET)), level).Id;
            player.Profile.Money = 10_000;
        });
}
