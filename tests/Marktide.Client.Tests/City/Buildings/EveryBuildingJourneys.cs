/*
 * Opens building types from the map and, where a second level exists, upgrades them through the
 * popup. The table _seen drives this: it names the dialog to expect and the taps that lead to the
 * upgrade, and its keys become the cases of the theory. A separate check compares the table with
 * the configuration, so a type that is added there without an entry is reported. The upgrade is
 * followed on both sides, in the client's view and in the server's player.
 */
using ServerBuilding = Marktide.Server.City.Building;

namespace Marktide.Client.Tests.City.Buildings;

/// <summary>Each kind of building opens from the map, and each that has a next level is upgraded through its popup.</summary>
public class EveryBuildingJourneys
{
    /// <summary>
    /// The taps are made in the order listed, and the last one must open the upgrade popup.
    /// </summary>
    private static readonly (string dialog, string[] wayToUpgrade) _headquarters = (
        "CentralDialog",
        ["CentralDialog/btnSetupUpgrade"]
    );
    /// <summary>
    /// The upgrade button sits on the info tab, so that tab has to be opened first.
    /// </summary>
    private static readonly (string, string[]) _shop = (
        "ShopDetailDialog",
        ["ShopDetailDialog/btnTabInfo", "BuildingInfoLayout/btnSetupUpgrade"]
    );
    private static readonly (string, string[]) _factory = (
        "FactoryDialog",
        ["FactoryDialog/btnTabInfo", "FactoryInfoLayout/btnSetupUpgrade"]
    );
    private static readonly (string, string[]) _side = ("SideBuildingDialog", ["SideBuildingDialog/btnSetupUpgrade"]);

    // What a player sees on tapping each building on the map, and the taps from there to its upgrade popup.
    private static readonly Dictionary<BuildingType, (string dialog, string[] wayToUpgrade)> _seen = new()
    {
        [BuildingType.CENTRAL] = _headquarters,
        [BuildingType.CLAN] = ("ComingSoonDialog", []),
        [BuildingType.DEFENCE] = ("DefenceDialog", []),
        [BuildingType.MARKET] = _shop,
        [BuildingType.BOUTIQUE] = _shop,
        [BuildingType.FURNITURE] = _shop,
        [BuildingType.TECHNOLOGY] = _shop,
        [BuildingType.JEWELRY] = _shop,
        [BuildingType.BARBERSHOP] = _side,
        [BuildingType.CAFE] = _side,
        [BuildingType.PUB] = _side,
        [BuildingType.BOOKSHOP] = _side,
        [BuildingType.GYM] = _side,
        [BuildingType.GAME_CENTER] = _side,
        [BuildingType.FACTORY_FOOD] = _factory,
        [BuildingType.FACTORY_CLOTH] = _factory,
        [BuildingType.FACTORY_FURNITURE] = _factory,
        [BuildingType.FACTORY_TECH] = _factory,
        [BuildingType.FACTORY_JEWELRY] = _factory,
        [BuildingType.SECURITY_TOWER] = _side,
        [BuildingType.SAFE] = ("BankDialog", ["BankDialog/btnTabInfo", "BankDialog/btnSetupUpgrade"]),
        [BuildingType.SECURITY_CAMERA] = _side,
        [BuildingType.BUSH_CUBE] = _side,
        [BuildingType.TREE_SMALL] = _side,
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry there becomes a test case by itself.
    /// </summary>
    public static TheoryData<BuildingType> Kinds => [.. _seen.Keys];

    [Fact]
    public void EveryKindOfBuildingHasItsJourney()
    {
        foreach (var config in Config.Deserialize().buildingTypes)
            Assert.True(_seen.ContainsKey((BuildingType)config.buildingType), $"{config.buildingType} has no journey");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachBuildingOpensAndRisesALevel(BuildingType type) =>
        Journey.Play(game =>
        {
            var config = Config.Deserialize().GetBuildingTypeConfig(type)!;
            // Null when the type has no second level; the journey then ends once its dialog is
            // shown.
            var next = config.GetNextLevel(1);
            game.StartAtMap(player =>
            {
                player.Profile.Money = 50_000_000;
                // The headquarters is itself the building to be raised, so it gets its tasks
                // completed. Other types need it at the higher of two levels: if building asks for
                // 2 and the next step for 3, it is set to 3. Without a next level, 1 stands in for
                // the second figure.
                if (type == BuildingType.CENTRAL)
                    player.CompleteHeadquartersTasks();
                else
                    player.SetHeadquartersLevel(Math.Max(config.minLevel, next?.minLevel ?? 1));
                // Some types already stand in the starting city, and adding another would leave
                // two of them on the map.
                if (!player.City.OfType(type).Any())
                    player.AddBuilding(type);
            });

            game.OpenBuilding(type);
            var (dialog, wayToUpgrade) = _seen[type];
            game.ExpectShown($"{dialog}/Panel");
            // An entry with an empty way, such as CLAN, must end here: with a next level there
            // would be no tap to open the popup.
            if (next is null)
                return;
            foreach (var button in wayToUpgrade)
                game.Tap(button);
            game.ExpectText("UpgradePopup/tvNextLevel", "Level 2");
            game.Tap("UpgradePopup/btnUpgrade");
            game.ExpectGone("UpgradePopup");
            game.Settle();
            Assert.True(game.Read(player => FirstOf(player, type).BeingUpgraded), $"{type} is being upgraded");

            // One second past the upgrade time, so the timer has surely ended.
            game.Skip(config.GetUpgradeTimeNextLevel(1) + 1);
            // The map's copy may take a moment to follow the server, so it is waited for before
            // the server's own level is compared.
            game.WaitUntil(() => game.BuildingView(type).GetBuilding().level == 2);
            Assert.Equal(2, game.Read(player => FirstOf(player, type).Level));
        });

    /// <summary>
    /// Takes the lowest id, so that both server checks look at the same building even if the city
    /// holds several of the type.
    /// </summary>
    private static ServerBuilding FirstOf(Marktide.Server.Core.Player player, BuildingType type) =>
        player.City.OfType(type).OrderBy(building => building.Id).First();
}
