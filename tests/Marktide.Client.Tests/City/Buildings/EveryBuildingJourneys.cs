using ServerBuilding = Marktide.Server.City.Building;

namespace Marktide.Client.Tests.City.Buildings;

/// <summary>Each kind of building opens from the map, and each that has a next level is upgraded through its popup.</summary>
public class EveryBuildingJourneys
{
    // The taps that lead from a building's open dialog to its upgrade popup.
    private static readonly Dictionary<BuildingDialogKind, string[]> sWayToUpgrade = new()
    {
        [BuildingDialogKind.CENTRAL] = ["CentralDialog/btnSetupUpgrade"],
        [BuildingDialogKind.SHOP] = ["ShopDetailDialog/btnTabInfo", "BuildingInfoLayout/btnSetupUpgrade"],
        [BuildingDialogKind.FACTORY] = ["FactoryDialog/btnTabInfo", "FactoryInfoLayout/btnSetupUpgrade"],
        [BuildingDialogKind.SIDE_BUILDING] = ["SideBuildingDialog/btnSetupUpgrade"],
        [BuildingDialogKind.BANK] = ["BankDialog/btnTabInfo", "BankDialog/btnSetupUpgrade"],
    };

    private static readonly Dictionary<BuildingDialogKind, string> sDialogs = new()
    {
        [BuildingDialogKind.CENTRAL] = "CentralDialog",
        [BuildingDialogKind.CLAN] = "ComingSoonDialog",
        [BuildingDialogKind.DEFENCE] = "DefenceDialog",
        [BuildingDialogKind.SHOP] = "ShopDetailDialog",
        [BuildingDialogKind.FACTORY] = "FactoryDialog",
        [BuildingDialogKind.SIDE_BUILDING] = "SideBuildingDialog",
        [BuildingDialogKind.BANK] = "BankDialog",
    };

    public static TheoryData<BuildingType> Kinds =>
        [
            .. Config
                .Deserialize()
                .buildingTypes.Select(config => (BuildingType)config.buildingType)
                .Where(type => BuildingDialogs.KindOf(type) != BuildingDialogKind.NONE),
        ];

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
            var kind = BuildingDialogs.KindOf(type);
            game.ExpectShown($"{sDialogs[kind]}/Panel");
            if (next is null)
                return;
            foreach (var button in sWayToUpgrade[kind])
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
