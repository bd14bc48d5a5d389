using System.Text.Json;
using Marktide.Shared.Rules.Buildings;
using Marktide.Shared.Rules.Cards;
using Marktide.Shared.Rules.Economy;

namespace Marktide.Shared.Rules;

/// <summary>The static configuration: one object for the whole process, which callers only read.</summary>
public class Config : BaseEntity
{
    private const string ResourceName = "File/staticConfig";

    /// <summary>Parsed once: the server and the art's catalogue both want it as a start begins, on threads of their own.</summary>
    private static readonly Lazy<Config> sConfig = new(Load);

    public List<EmployeeType> employeeTypes = [];
    public List<MarketingType> marketingTypes = [];
    public List<ProductionSlotConfigLevel> productionSlotLevels = [];
    public List<BuildingTypeConfig> buildingTypes = [];
    public List<ResearchConfig> research = [];
    public List<GeneralProductConfig> products = [];
    public List<MissionType> missions = [];
    public List<BattleCardConfig> battleCards = [];
    public List<EmojiConfig> emojiConfigs = [];
    public BattleTowerConfig battleTower = new();

    /// <summary>Each card kind's unit, art and sounds, which are the game's own rather than its rules.</summary>
    public List<CardKind> cardKinds = [.. CardKinds.Shipped];

    /// <summary>The shipped configuration, parsed on first use.</summary>
    public static Config Deserialize() => sConfig.Value;

    // The lookups run every frame in the client, so they are loops that allocate nothing.
    public BuildingTypeConfig? GetBuildingTypeConfig(int buildingType)
    {
        foreach (var type in buildingTypes)
            if (type.buildingType == buildingType)
                return type;
        return null;
    }

    public BuildingTypeConfig? GetBuildingTypeConfig(BuildingType type) => GetBuildingTypeConfig((int)type);

    public BattleCardConfig? GetBattleCardConfig(BattleCardType type)
    {
        foreach (var card in battleCards)
            if (card.type == type)
                return card;
        return null;
    }

    public CardKind? GetCardKind(BattleCardType type)
    {
        foreach (var kind in cardKinds)
            if (kind.Type == type)
                return kind;
        return null;
    }

    public BattleCardConfig? GetBattleCardConfig(int battleCardType) =>
        GetBattleCardConfig((BattleCardType)battleCardType);

    private static Config Load()
    {
        using var json =
            typeof(Config).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new FileNotFoundException("The static configuration is missing.", ResourceName);
        return JsonSerializer.Deserialize<Config>(json, new JsonSerializerOptions { IncludeFields = true })
            ?? throw new InvalidDataException("The static configuration is empty.");
    }
}
