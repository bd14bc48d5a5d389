namespace Marktide.Client.Tests.Architecture;

/// <summary>
/// The client's folders are layers, and code may only use what lies below it: Frame, Net, Model and Platform at
/// the bottom, then Ui, then Combat, then the features. A feature uses another feature only through the seams
/// listed here. A folder is known by its namespace, Marktide.Client.&lt;Folder&gt;.
/// </summary>
public class LayerTests
{
    const string CLIENT = "Marktide.Client.";
    const int FEATURES = 4;

    static readonly Dictionary<string, int> sLayers = new()
    {
        ["Frame"] = 1,
        ["Net"] = 1,
        ["Model"] = 1,
        ["Platform"] = 1,
        ["Ui"] = 2,
        ["Combat"] = 3,
        ["City"] = FEATURES,
        ["Business"] = FEATURES,
        ["Raid"] = FEATURES,
        ["Battle"] = FEATURES,
        ["Meta"] = FEATURES,
    };

    /// <summary>The types that one feature may use of another, with the reason why. Names are under Marktide.Client.</summary>
    static readonly Dictionary<string, string> sSeams = Seams(
        (
            "The city opens these from its buildings, its map buttons and its header, and builds them ahead while it idles.",
            [
                "Business.Bank.BankDialog",
                "Business.Factory.FactoryDialog",
                "Business.Headquarters.CentralDialog",
                "Business.Materials.MaterialPopup",
                "Business.Prices.PriceChangePopup",
                "Business.Selection.ProductSelectionPopup",
                "Business.Sellers.SellersPopup",
                "Business.Shop.ShopDialog",
                "Business.Side.SideBuildingDialog",
                "Business.Slots.ConfirmDeletePopup",
                "Business.Upgrade.UpgradePopup",
                "Meta.CardInfo.CardInfoPopup",
                "Meta.Cards.DefenceDialog",
                "Meta.Clans.ClanDialog",
                "Meta.History.AttackHistoryDialog",
                "Meta.Leaderboards.LeaderboardDialog",
                "Meta.Missions.MissionsDialog",
                "Meta.Safes.OpenSafeDialog",
                "Meta.Settings.SettingsDialog",
            ]
        ),
        (
            "The city's header and guide react when the player chooses a name or a language.",
            ["Meta.Registration.RegisterDialog", "Meta.Settings.FlagItemLayout"]
        ),
        (
            "A card and a clan message are shown alike wherever they appear: in the headquarters and after a raid.",
            ["Meta.Cards.CardItemLayout", "Meta.Clans.MessageListItemLayout"]
        ),
        (
            "The battle's field is laid with the city's ground and props.",
            ["City.Landscape.Area", "City.Landscape.GroundBrush", "City.Landscape.GroundColors", "City.Landscape.Prop"]
        ),
        (
            "The start starts the room service, which the battle then uses, and the fight dialog's battle tab finds a match through it.",
            ["Battle.Rooms.BattleRoomManager", "Battle.Rooms.IBattleRoomManagerListener"]
        ),
        (
            "The city's screen hosts the raid's mode, its map buttons and guide open the fight dialog, and each building carries its raid half.",
            [
                "Raid.RaidMode",
                "Raid.Building2dAttackController",
                "Raid.BuildingRewardInfoView",
                "Raid.FightSelectionDialog",
                "Raid.RaidViews",
                "Raid.WarGroundManager",
                "Raid.EnemySpawnController",
                "Raid.Units.BaseSingleBattleItemObject",
                "Raid.Units.BaseSingleMapHero",
            ]
        ),
        (
            "A raid is played on the city's own map: its camera, ground, buildings, edges and the raid's guide.",
            [
                "City.Map.Map2dActivity",
                "City.Map.MapController",
                "City.Map.CameraManager",
                "City.Map.GroundManager",
                "City.Map.ScreenEdge",
                "City.Buildings.BaseBuilding2dController",
                "City.Buildings.Building2dController",
                "City.Buildings.Building2dAnimController",
                "City.Buildings.Building2dFloatyController",
                "City.Buildings.Building2dSkinController",
                "City.Buildings.Building2dTouchController",
                "City.Buildings.DecorationSeeThrough",
                "City.Buildings.Effects.BuildingAnimationType",
                "City.Buildings.Effects.BuildingAnimationTypeHelper",
                "City.Header.EnergyBar",
                "City.Tutorials.RaidTutorial",
            ]
        )
    );

    [Fact]
    public void EveryReferenceRunsDownTheLayersOrThroughANamedSeam()
    {
        var wrong = WrongReferences(TypeReferences.Read(typeof(App).Assembly.Location));
        Assert.True(wrong.Count == 0, "References that run the wrong way:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void EverySeamIsAFeatureTypeThatAnotherFeatureUses()
    {
        var references = TypeReferences.Read(typeof(App).Assembly.Location);
        var used = references
            .Where(pair => pair.Key.StartsWith(CLIENT, StringComparison.Ordinal))
            .SelectMany(pair => pair.Value.Select(target => (From: Folder(pair.Key), Target: target)))
            .Where(use => use.From != Folder(use.Target) && Layer(use.From) == FEATURES)
            .Select(use => use.Target[CLIENT.Length..])
            .ToHashSet();
        var unused = sSeams.Keys.Where(seam => !used.Contains(seam)).ToList();
        Assert.True(unused.Count == 0, "Seams that no other feature uses:\n" + string.Join("\n", unused));
    }

    [Theory]
    [InlineData("Ui.Dialogs.BaseDialog", "City.Map.Map2dActivity", false)]
    [InlineData("City.Map.Map2dActivity", "Ui.Dialogs.BaseDialog", true)]
    [InlineData("Frame.App", "Model.Buildings.CityBuildings", true)]
    [InlineData("Model.Buildings.Building", "Frame.App", true)]
    [InlineData("Net.BaseApiController", "Ui.Notices.Snackbar", false)]
    [InlineData("Combat.Units.Core", "Raid.Units.Hero", false)]
    [InlineData("Raid.Units.Hero", "Combat.Units.Core", true)]
    [InlineData("City.Buildings.BuildingDialogs", "Business.Shop.ShopDialog", true)]
    [InlineData("City.Buildings.BuildingDialogs", "Business.Shop.ShopHeaderLayout", false)]
    [InlineData("Battle.Screen.BattleActivity", "Battle.Units.BaseHero", true)]
    [InlineData("Orphan", "Frame.App", false)]
    public void AReferenceIsJudgedByTheLayersOfBothEnds(string from, string target, bool allowed)
    {
        var references = new Dictionary<string, SortedSet<string>> { [CLIENT + from] = [CLIENT + target] };
        Assert.Equal(allowed, WrongReferences(references).Count == 0);
    }

    internal static List<string> WrongReferences(Dictionary<string, SortedSet<string>> references) =>
        references
            .Where(pair => pair.Key.StartsWith(CLIENT, StringComparison.Ordinal))
            .SelectMany(pair => pair.Value.Select(target => (From: pair.Key, Target: target)))
            .Where(use => use.Target.StartsWith(CLIENT, StringComparison.Ordinal) && !Allowed(use.From, use.Target))
            .Select(use => $"{use.From[CLIENT.Length..]} -> {use.Target[CLIENT.Length..]}")
            .Order(StringComparer.Ordinal)
            .ToList();

    static bool Allowed(string from, string target)
    {
        var (fromFolder, targetFolder) = (Folder(from), Folder(target));
        if (fromFolder == targetFolder)
            return true;
        var (fromLayer, targetLayer) = (Layer(fromFolder), Layer(targetFolder));
        if (fromLayer == 0 || targetLayer == 0)
            return false;
        if (targetLayer < fromLayer || (targetLayer == fromLayer && fromLayer < FEATURES))
            return true;
        return targetLayer == FEATURES && fromLayer == FEATURES && sSeams.ContainsKey(target[CLIENT.Length..]);
    }

    static Dictionary<string, string> Seams(params (string Reason, string[] Types)[] groups) =>
        groups.SelectMany(group => group.Types.Select(type => (type, group.Reason))).ToDictionary();

    /// <summary>The folder under the client that holds a type: Marktide.Client.City.Map.MapController is in City.</summary>
    static string Folder(string typeName)
    {
        var rest = typeName[CLIENT.Length..];
        var dot = rest.IndexOf('.');
        return dot < 0 ? "" : rest[..dot];
    }

    static int Layer(string folder) => sLayers.GetValueOrDefault(folder);
}
