namespace Marktide.Server.City;

public sealed class Building
{
    public int Id { get; set; }
    public BuildingType Type { get; set; }

    /// <summary>Its ordinal, from 1, among the player's buildings of its type.</summary>
    public int RowNumber { get; set; }

    /// <summary>0 until the first construction ends.</summary>
    public int Level { get; set; }

    public int X { get; set; }
    public int Z { get; set; }
    public bool BeingUpgraded { get; set; }
    public int UpgradeFinish { get; set; }
    public int LastCollect { get; set; }
    public int Customers { get; set; }
    public int MaxCustomers { get; set; }
    public StoppedReason Status { get; set; } = StoppedReason.WORKING;
    public int StoppedSince { get; set; }

    /// <summary>When the repair after a raid ends.</summary>
    public int RepairFinish { get; set; }

    /// <summary>The till is the sum of this and <see cref="OutputMoney"/>.</summary>
    public long InputMoney { get; set; }
    public long OutputMoney { get; set; }

    public long Till => InputMoney + OutputMoney;
    public bool IsRaided => Status == StoppedReason.ATTACKED;
    public Footprint Footprint => Footprint.Of(Type, X, Z);
    public BuildingTypeConfig Config => ConfigOf(Type);

    /// <summary>A building that is being set up takes the record of level 1.</summary>
    public BuildingTypeConfigLevel LevelConfig => Config.levels[Math.Clamp(Level, 1, Config.levels.Count) - 1];

    public static BuildingTypeConfig ConfigOf(BuildingType type) =>
        Found(Shared.Rules.Config.Deserialize().GetBuildingTypeConfig(type));
}
