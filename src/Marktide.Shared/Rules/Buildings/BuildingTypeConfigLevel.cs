namespace Marktide.Shared.Rules.Buildings;

/// <summary>One level of a building type. Dialogs read these fields by name.</summary>
public class BuildingTypeConfigLevel : BaseEntity
{
    public int level;

    /// <summary>The money that reaches this level; on the first record, the price of building.</summary>
    public int upgradeCost;
    public int upgradeTime;

    /// <summary>The headquarters level needed for this level.</summary>
    public int minLevel;
    public int customerCapacity;
    public int slotCount;
    public int employeeCount;
    public int customer;
    public int maxQualityLevel;
    public int slotCapacity;
    public int depotCapacity;
    public int maxEnergy;
    public int rent;
    public int time;
    public float range;
    public int copperCount;
    public int cycleCount;
    public int totalCustomerCapacity;
    public int areaCustomerCapacity;
    public int hp;
    public int shopQuality;
    public int battleCustomer;
    public int capacity;
    public int autoPurchase;

    /// <summary>How many of each type this headquarters level allows, and asks for before its next upgrade.</summary>
    public List<RequiredBuilding> typeCount = [];

    /// <summary>The levels that shops must reach before the headquarters leaves this level.</summary>
    public List<RequiredLevel> buildingMinLevels = [];

    public string[] sidePropShowList = ["customer"];
    public string[] businessPropShowList = ["slotCount", "slotCapacity", "rent"];
    public string[] centralPropShowList = ["maxCustomer"];
    public string[] factoryPropShowList = ["slotCount", "depotCapacity"];
    public string[] defencePropShowList = ["maxEnergy"];

    public int GetAllowedCount(int buildingTypeId) => typeCount.Find(entry => entry.type == buildingTypeId)?.count ?? 0;

    public int GetCustomerCount(int level) => (int)Math.Floor((level - 1) / 10.0) + customer;
}
