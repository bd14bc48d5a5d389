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
            "The start loads the figures' sprite sheets and starts the room service, which the battle then uses.",
            ["City.Units.Collections.Items", "City.Units.Collections.Sprites", "Battle.Rooms.BattleRoomManager"]
        ),
        (
            "Unit views, sprites, bars and projectiles that the raid and the battle share, until they have a home below both.",
            [
                "City.Units.Collections.BattleItemSpriteId",
                "City.Units.Collections.ItemsCollection",
                "City.Units.Common",
                "City.Units.CommonDirectionExtensions",
                "City.Units.HealthBar.BaseItemEnergyBarUICtrl",
                "City.Units.HealthBar.BaseItemUICtrl",
                "City.Units.Owners.IBattleViewedUnit",
                "City.Units.Owners.IViewedUnit",
                "City.Units.UnitRadius",
                "City.Units.Views.BaseItemCtrl",
                "City.Units.Views.TextureSheetAnimationCtrl",
                "City.Units.Views.UnitViewCtrl",
                "City.Units.Views.UnitViews",
                "City.Raid.Bullets.BattleParticleEffectType",
                "City.Raid.Bullets.BulletDamageType",
                "City.Raid.Bullets.BulletSpriteExtensions",
                "City.Raid.Bullets.BulletSpriteType",
                "Battle.Projectiles.BattleParticleEffect",
                "Battle.Projectiles.DestroyParticle",
                "Battle.Rooms.IBattleRoomManagerListener",
                "Battle.Screen.BattleHud",
                "Battle.Units.BattleHealthBar",
            ]
        )
    );

    /// <summary>
    /// Wrong-way references that are known and wait for their move: the widgets that raid and battle share leave Ui
    /// for Combat, below the features that they read today. Each must still occur, so that a mended one leaves the list.
    /// </summary>
    static readonly HashSet<string> sPending =
    [
        "Ui.Battle.BattleCardItemLayout -> City.Buildings.BaseBuilding2dController",
        "Ui.Battle.BattleCardItemLayout -> City.Buildings.Building2dAttackController",
        "Ui.Battle.BattleEnergyBar -> Battle.Screen.BattleGameTime",
        "Ui.Battle.BattleUserInfoLayout -> Battle.Rooms.EnemyPlayer",
    ];

    [Fact]
    public void EveryReferenceRunsDownTheLayersOrThroughANamedSeam()
    {
        var wrong = WrongReferences(TypeReferences.Read(typeof(App).Assembly.Location));
        var unexpected = wrong.Where(reference => !sPending.Contains(reference)).ToList();
        var mended = sPending.Where(reference => !wrong.Contains(reference)).ToList();
        Assert.True(unexpected.Count == 0, "References that run the wrong way:\n" + string.Join("\n", unexpected));
        Assert.True(mended.Count == 0, "Mended, so no longer pending:\n" + string.Join("\n", mended));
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
