/*
 * Starts marketing campaigns and supplies the timers that end them. Start checks the shop and the
 * city, charges the player, moves the people, and records the campaign. The customers come at the
 * start, so the timer's end only removes the record, which frees the shop for another campaign.
 */
using Marktide.Server.Trade;

namespace Marktide.Server.Shops;

/// <summary>A campaign moves people from the city into a shop at once; the next must wait until it has run.</summary>
internal sealed class MarketingFeature : Feature
{
    public override void Map(Routes routes) => routes.Post("marketing", Start);

    public override IEnumerable<GameTimer> Timers(Player player) =>
        player.Shops.Campaigns.Select(campaign => new GameTimer(
            TimerType.Marketing,
            campaign.Id,
            campaign.FinishTime,
            () => player.Shops.Campaigns.Remove(campaign)
        ));

    private static Campaign Start(Player player, int buildingId, int marketingType)
    {
        var shop = player.GetShop(buildingId).RequireOpen();
        var kind = Found(GameUtils.GetMarketingConfig((int)shop.Type).Find(kind => kind.type == marketingType));
        Require(shop.Level >= kind.minLevel, ErrorCode.BuildingLevelTooLow);
        Require(player.Shops.CampaignsOf(shop) is [], ErrorCode.CampaignRunning);
        Require(shop.Customers < shop.MaxCustomers, ErrorCode.NotEnoughRoom);
        Require(player.Profile.Population > 0, ErrorCode.NotEnoughPopulation);
        // The charge follows the checks, so a refused start costs nothing and moves nobody.
        player.Wallet.ChargeMoney(kind.GetProperCost(shop.Level));

        // The product comes before the integer division, which rounds down: 15 percent of 250
        // places is 3750 / 100 = 37.
        Attract(player, shop, shop.MaxCustomers * kind.customer / 100);
        var campaign = new Campaign(player.World.NextId(), shop.Id, kind.type, player.Now + kind.GetTime(shop.Level));
        player.Shops.Campaigns.Add(campaign);
        player.Announce(Deed.CampaignStarted);
        return campaign;
    }

    private static void Attract(Player player, Building shop, int reached)
    {
        // The smallest limit wins: with 37 reached, 500 in the city and 20 places free, 20 arrive.
        // Neither the population falls below zero nor the shop overfills.
        var arrivals = Math.Min(reached, Math.Min(player.Profile.Population, shop.MaxCustomers - shop.Customers));
        player.Profile.Population -= arrivals;
        shop.Customers += arrivals;
        player.ReviewShop(shop);
        player.PushBuilding(shop);
    }
}
