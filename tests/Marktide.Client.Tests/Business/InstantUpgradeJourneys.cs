namespace Marktide.Client.Tests.Business;

/// <summary>
/// An upgrade without waiting is over with its reply, so the shop's dialog closes with the popup. These journeys make a
/// market's next level instant in the shared configuration, so they run alone.
/// </summary>
[CollectionDefinition(nameof(InstantUpgradeJourneys), DisableParallelization = true)]
[Collection(nameof(InstantUpgradeJourneys))]
public class InstantUpgradeJourneys
{
    // Once from the first level, whose next but one takes time, and once into the top level, which has no next.
    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    public void AnInstantUpgradeClosesTheShopAndShowsTheNewLevel(int level)
    {
        var next = Config.Deserialize().GetBuildingTypeConfig(BuildingType.MARKET)!.GetNextLevel(level)!;
        var time = next.upgradeTime;
        next.upgradeTime = 0;
        try
        {
            Journey.Play(game =>
            {
                game.StartAtMap(player =>
                {
                    player.Profile.Money = 10_000_000;
                    player.SetHeadquartersLevel(next.minLevel);
                    player.SetLevel(player.Building(BuildingType.MARKET), level);
                });
                game.OpenShopTab<Marktide.Client.Business.BuildingInfoLayout>(
                    BuildingType.MARKET,
                    "Gui/Shop/BuildingInfoLayout"
                );
                game.Tap("BuildingInfoLayout/btnSetupUpgrade");
                game.ExpectText("UpgradePopup/tvUpgradeTime", "None");
                game.Tap("UpgradePopup/btnUpgrade");

                game.ExpectGone("UpgradePopup");
                game.ExpectGone("ShopDetailDialog");
                var market = game.BuildingView(BuildingType.MARKET).GetBuilding();
                Assert.Equal((level + 1, false), (market.level, market.beingUpgraded));
                Assert.Equal(level + 1, game.Read(player => player.Building(BuildingType.MARKET).Level));
            });
        }
        finally
        {
            next.upgradeTime = time;
        }
    }
}
