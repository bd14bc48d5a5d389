namespace Marktide.Client.Tests.Architecture;

/// <summary>
/// The client's folders are layers, and code may only use what lies below it: the core (Platform, Model, Net and
/// Frame in that order, in the root namespace Marktide.Client) at the bottom, then Ui, then Combat, then the features.
/// A feature uses another feature only through the seams listed here, and the city the raid only through a shorter
/// list of its own. Above the core a folder is known by its namespace, Marktide.Client.&lt;Folder&gt;.
/// </summary>
public class LayerTests
{
    const string CLIENT = "Marktide.Client.";
    const int FEATURES = 4;

    /// <summary>The folder name given to the root namespace, where Frame, Net, Model and Platform live.</summary>
    const string CORE = "";

    /// <summary>
    /// The core's own order, by the folder that a type's file lies in: what the device and the world outside offer
    /// (texts, clock, logs, our stand-ins of outside services) at the bottom, then the entities and formulas, then the
    /// wire that carries them, and on top the controller chain, the scenes and the application object that use it all.
    /// </summary>
    static readonly Dictionary<string, int> _coreLayers = new()
    {
        ["Platform"] = 1,
        ["Model"] = 2,
        ["Net"] = 3,
        ["Frame"] = 4,
    };

    static readonly Lazy<Dictionary<string, string>> _coreFolders = new(SourceReferences.CoreFolders);

    static readonly Dictionary<string, int> _layers = new()
    {
        [CORE] = 1,
        ["Ui"] = 2,
        ["Combat"] = 3,
        ["City"] = FEATURES,
        ["Business"] = FEATURES,
        ["Raid"] = FEATURES,
        ["Battle"] = FEATURES,
        ["Meta"] = FEATURES,
    };

    /// <summary>The types that one feature may use of another, with the reason why. Names are under Marktide.Client.</summary>
    static readonly Dictionary<string, string> _seams = Seams(
        (
            "The city opens these from its buildings, its map buttons and its header, and builds them ahead while it idles.",
            [
                "Business.BankDialog",
                "Business.FactoryDialog",
                "Business.CentralDialog",
                "Business.MaterialPopup",
                "Business.PriceChangePopup",
                "Business.ProductSelectionPopup",
                "Business.SellersPopup",
                "Business.ShopDialog",
                "Business.SideBuildingDialog",
                "Business.ConfirmDeletePopup",
                "Business.UpgradePopup",
                "Meta.CardInfoPopup",
                "Meta.DefenceDialog",
                "Meta.ClanDialog",
                "Meta.AttackHistoryDialog",
                "Meta.LeaderboardDialog",
                "Meta.MissionsDialog",
                "Meta.OpenSafeDialog",
                "Meta.SettingsDialog",
            ]
        ),
        (
            "The city's header and guide react when the player chooses a name or a language.",
            ["Meta.RegisterDialog", "Meta.FlagItemLayout"]
        ),
        (
            "The city's template manager holds the templates that the headquarters' safes and card statistics are stamped from.",
            ["Meta.SafeItemLayout", "Meta.StatsLayout"]
        ),
        (
            "A card and a clan message are shown alike wherever they appear: in the headquarters and after a raid.",
            ["Meta.CardItemLayout", "Meta.MessageListItemLayout"]
        ),
        (
            "The battle's field is laid with the city's ground and props.",
            ["City.Area", "City.GroundBrush", "City.GroundColors", "City.Prop"]
        ),
        (
            "The start starts the room service, which the battle then uses, and the fight dialog's battle tab finds a match through it.",
            ["Battle.BattleRoomManager", "Battle.IBattleRoomManagerListener", "Battle.BattleRoomNetworkState"]
        ),
        (
            "A raid is played on the city's own map: its camera, ground, buildings, edges, templates and the raid's guide; the raid plugs its mode, ground, views and fight dialog into the map.",
            [
                "City.MapRaid",
                "City.IMapRaid",
                "City.Map2dActivity",
                "City.TemplateManager",
                "City.MapController",
                "City.CameraManager",
                "City.GroundManager",
                "City.ScreenEdge",
                "City.BaseBuilding2dController",
                "City.Building2dController",
                "City.Building2dAnimController",
                "City.Building2dFloatyController",
                "City.Building2dSkinController",
                "City.Building2dTouchController",
                "City.DecorationSeeThrough",
                "City.BuildingAnimationType",
                "City.BuildingAnimationTypeHelper",
                "City.RaidTutorial",
                "City.LandscapeView",
            ]
        )
    );

    /// <summary>
    /// A raid is played on the city's map, so the raid uses the city through the seams above and the city names the raid
    /// only where these two types stand in its own design, with the reason why.
    /// </summary>
    static readonly Dictionary<string, string> _cityOnRaid = Seams(
        (
            "A building's view of the city is, by its chain of levels, the raid's target: its raid level is the raid's.",
            ["Raid.Building2dAttackController"]
        )
    );

    [Fact]
    public void EveryReferenceRunsDownTheLayersOrThroughANamedSeam()
    {
        var wrong = WrongReferences(References());
        Assert.True(wrong.Count == 0, "References that run the wrong way:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void EverySeamIsAFeatureTypeThatAnotherFeatureUses()
    {
        var references = References();
        var used = references
            .Where(pair => pair.Key.StartsWith(CLIENT, StringComparison.Ordinal))
            .SelectMany(pair => pair.Value.Select(target => (From: Folder(pair.Key), Target: target)))
            .Where(use => use.From != Folder(use.Target) && Layer(use.From) == FEATURES)
            .Select(use => use.Target[CLIENT.Length..])
            .ToHashSet();
        var unused = _seams.Keys.Concat(_cityOnRaid.Keys).Where(seam => !used.Contains(seam)).ToList();
        Assert.True(unused.Count == 0, "Seams that no other feature uses:\n" + string.Join("\n", unused));
    }

    /// <summary>Uses that the compiler leaves no trace of: a constant, an enum value, a type named in an attribute.</summary>
    [Theory]
    [InlineData("Raid.RaidMode", "City.LandscapeView")]
    [InlineData("Raid.FightSelectionDialog", "Battle.BattleRoomNetworkState")]
    [InlineData("City.TemplateManager", "Meta.SafeItemLayout")]
    public void TheReferencesIncludeWhatTheCompilerCopies(string from, string target) =>
        Assert.Contains(CLIENT + target, References()[CLIENT + from]);

    [Fact]
    public void TheReferencesIncludeTheTypesAndEnumsOfAttributeArguments()
    {
        var named = TypeReferences.Read(typeof(LayerTests).Assembly.Location)[typeof(Naming).FullName!];
        Assert.Contains(typeof(Named).FullName!, named);
        Assert.Contains(typeof(Shade).FullName!, named);
    }

    [Theory]
    [InlineData("Ui.BaseDialog", "City.Map2dActivity", false)]
    [InlineData("City.Map2dActivity", "Ui.BaseDialog", true)]
    [InlineData("App", "CityBuildings", true)]
    [InlineData("Building", "App", false)]
    [InlineData("Building", "BaseResponse", false)]
    [InlineData("BaseResponse", "Building", true)]
    [InlineData("BaseResponse", "BaseController", false)]
    [InlineData("ReplyReader", "Result`1", true)]
    [InlineData("Result`1", "App", false)]
    [InlineData("App", "PushService", true)]
    [InlineData("PushService", "App", false)]
    [InlineData("PushService", "Building", false)]
    [InlineData("BaseApiController", "Ui.Snackbar", false)]
    [InlineData("Combat.Core", "Raid.Hero", false)]
    [InlineData("Raid.Hero", "Combat.Core", true)]
    [InlineData("City.BuildingDialogs", "Business.ShopDialog", true)]
    [InlineData("Raid.RaidMode", "City.MapController", true)]
    [InlineData("City.Map2dActivity", "Raid.RaidMode", false)]
    [InlineData("City.MapScene", "Raid.WarGroundManager", false)]
    [InlineData("City.Building2dController", "Raid.Building2dAttackController", true)]
    [InlineData("Battle.BattleActivity", "Raid.Building2dAttackController", false)]
    [InlineData("City.BuildingDialogs", "Business.ShopHeaderLayout", false)]
    [InlineData("Battle.BattleActivity", "Battle.BaseHero", true)]
    [InlineData("Tools.Orphan", "App", false)]
    public void AReferenceIsJudgedByTheLayersOfBothEnds(string from, string target, bool allowed)
    {
        var references = new Dictionary<string, SortedSet<string>> { [CLIENT + from] = [CLIENT + target] };
        Assert.Equal(allowed, WrongReferences(references).Count == 0);
    }

    /// <summary>What the compiled client names, and the constants and enum values that its source names.</summary>
    static Dictionary<string, SortedSet<string>> References()
    {
        var path = typeof(App).Assembly.Location;
        var references = TypeReferences.Read(path);
        foreach (
            var (owner, names) in SourceReferences.Read(TypeReferences.Literals(path), references.Keys.ToHashSet())
        )
            if (references.TryGetValue(owner, out var known))
                known.UnionWith(names);
            else
                references[owner] = names;
        return references;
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
        if (fromFolder == CORE && targetFolder == CORE)
            return CoreLayer(from) >= CoreLayer(target);
        if (fromFolder == targetFolder)
            return true;
        var (fromLayer, targetLayer) = (Layer(fromFolder), Layer(targetFolder));
        if (fromLayer == 0 || targetLayer == 0)
            return false;
        if (targetLayer < fromLayer || (targetLayer == fromLayer && fromLayer < FEATURES))
            return true;
        if (fromFolder == "City" && targetFolder == "Raid")
            return _cityOnRaid.ContainsKey(target[CLIENT.Length..]);
        return targetLayer == FEATURES && fromLayer == FEATURES && _seams.ContainsKey(target[CLIENT.Length..]);
    }

    static Dictionary<string, string> Seams(params (string Reason, string[] Types)[] groups) =>
        groups.SelectMany(group => group.Types.Select(type => (type, group.Reason))).ToDictionary();

    /// <summary>
    /// The folder under the client that holds a type: Marktide.Client.City.MapController is in City, and
    /// Marktide.Client.App in the core.
    /// </summary>
    static string Folder(string typeName)
    {
        var rest = typeName[CLIENT.Length..];
        var dot = rest.IndexOf('.');
        return dot < 0 ? CORE : rest[..dot];
    }

    static int Layer(string folder) => _layers.GetValueOrDefault(folder);

    /// <summary>
    /// The core layer of a type of the core, known by its name in the source (Result`1 is Result); one that no file
    /// declares (a compiler's own) counts as the top.
    /// </summary>
    static int CoreLayer(string type) =>
        _coreFolders.Value.TryGetValue(type.Split('`')[0], out var folder)
        && _coreLayers.TryGetValue(folder, out var layer)
            ? layer
            : _coreLayers.Values.Max();
}

// A type that names two others only in its attribute's arguments, which the metadata holds as text and a number.
[AttributeUsage(AttributeTargets.Class)]
sealed class NamesAttribute(Type type, Shade shade) : Attribute
{
    public (Type, Shade) Named => (type, shade);
}

[Names(typeof(Named), Shade.Dark)]
sealed class Naming;

sealed class Named;

enum Shade
{
    Light,
    Dark,
}
