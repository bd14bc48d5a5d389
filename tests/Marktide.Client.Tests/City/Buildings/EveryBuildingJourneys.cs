using ServerBuilding = Marktide.Server.City.Building;

namespace Marktide.Client.Tests.City.Buildings;

/// <summary>Each kind of building opens from the map, and each that has a next level is upgraded through its popup.</summary>
public class EveryBuildingJourneys
{
    private static readonly (string dialog, string[] wayToUpgrade) sHeadquarters = (
        "CentralDialog",
        ["CentralDialog/btnSetupUpgrade"]
    );
    private static readonly (string, string[]) sShop = (
        "ShopDetailDialog",
        ["ShopDetailDialog/btnTabInfo", "BuildingInfoLayout/btnSetupUpgrade"]
    );
    private static readonly (string, string[]) sFactory = (
        "FactoryDialog",
        ["FactoryDialog/btnTabInfo", "FactoryInfoLayout/btnSetupUpgrade"]
    );
    private static readonly (string, string[]) sSide = ("SideBuildingDialog", ["SideBuildingDialog/btnSetupUpgrade"]);

    // What a player sees on tapping each building on the map, and the taps from there to its upgrade popup.
    private static readonly Dictionary<BuildingType, (string dialog, string[] wayToUpgrade)> sSeen = new()
    {
        [BuildingType.CENTRAL] = sHeadquarters,
        [BuildingType.CLAN] = ("ComingSoonDialog", []),
        [BuildingType.DEFENCE] = ("DefenceDialog", []),
        [BuildingType.MARKET] = sShop,
        [BuildingType.BOUTIQUE] = sShop,
        [BuildingType.FURNITURE] = sShop,
        [BuildingType.TECHNOLOGY] = sShop,
        [BuildingType.JEWELRY] = sShop,
        [BuildingType.BARBERSHOP] = sSide,
        [BuildingType.CAFE] = sSide,
        [BuildingType.PUB] = sSide,
        [BuildingType.BOOKSHOP] = sSide,
        [BuildingType.GYM] = sSide,
        [BuildingType.GAME_CENTER] = sSide,
        [BuildingType.FACTORY_FOOD] = sFactory,
        [BuildingType.FACTORY_CLOTH] = sFactory,
        [BuildingType.FACTORY_FURNITURE] = sFactory,
        [BuildingType.FACTORY_TECH] = sFactory,
        [BuildingType.FACTORY_JEWELRY] = sFactory,
        [BuildingType.SECURITY_TOWER] = sSide,
        [BuildingType.SAFE] = ("BankDialog", ["BankDialog/btnTabInfo", "BankDialog/btnSetupUpgrade"]),
        [BuildingType.SECURITY_CAMERA] = sSide,
        [BuildingType.BUSH_CUBE] = sSide,
        [BuildingType.TREE_SMALL] = sSide,
    };

    public static TheoryData<BuildingType> Kinds => [.. sSeen.Keys];

    [Fact]
    public void EveryKindOfBuildingHasItsJourney()
    {
        foreach (var config in Config.Deserialize().buildingTypes)
            Assert.True(sSeen.ContainsKey((BuildingType)config.buildingType), $"{config.buildingType} has no journey");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachBuildingOpensAndRisesALevel(BuildingType type) =>
        Journey.Play(game =>
        {
            var config = Config.Deserialize().GetBuildingTypeConfig(type)!;
            var next = config.GetNextLevel(1);
            game.StartAtMap(player =>
            {
                player.Profile.Money = 50_000_000;
                if (type == BuildingType.CENTRAL)
                    player.CompleteHeadquartersTasks();
                else
                    player.SetHeadquartersLevel(Math.Max(config.minLevel, next?.minLevel ?? 1));
                if (!player.City.OfType(type).Any())
                    player.AddBuilding(type);
            });

            game.OpenBuilding(type);
            var (dialog, wayToUpgrade) = sSeen[type];
            game.ExpectShown($"{dialog}/Panel");
            if (next is null)
                return;
            foreach (var button in wayToUpgrade)
                game.Tap(button);
            game.ExpectText("UpgradePopup/tvNextLevel", "Level 2");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectGone("UpgradePopup");
            game.Settle();
            Assert.True(game.Read(player => FirstOf(player, type).BeingUpgraded), $"{type} is being upgraded");

            game.Skip(config.GetUpgradeTimeNextLevel(1) + 1);
            game.WaitUntil(() => game.BuildingView(type).GetBuilding().level == 2);
            Assert.Equal(2, game.Read(player => FirstOf(player, type).Level));
        });

    private static ServerBuilding FirstOf(Marktide.Server.Core.Player player, BuildingType type) =>
        player.City.OfType(type).OrderBy(building => building.Id).First();
}
