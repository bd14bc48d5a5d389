using System.Text.Json.Serialization;

namespace Marktide.Client;

// A city travels whole, so these fields have short keys. Times are Unix seconds.
public sealed partial class Building
{
    [JsonPropertyName("a")]
    public int id;

    /// <summary>A <see cref="BuildingType"/>.</summary>
    [JsonPropertyName("b")]
    public int type;

    /// <summary>Which of the player's buildings of this type it is, from 1 to 4.</summary>
    [JsonPropertyName("c")]
    public int rowNumber;

    [JsonPropertyName("d")]
    public bool isSideBuilding;

    [JsonPropertyName("e")]
    public bool isBusiness;

    [JsonPropertyName("f")]
    public bool isFactory;

    [JsonPropertyName("g")]
    public bool isDefence;

    [JsonPropertyName("h")]
    public bool isDecoration;

    /// <summary>0 while it is first being built.</summary>
    [JsonPropertyName("i")]
    public int level;

    [JsonPropertyName("j")]
    public int upgradeFinish;

    [JsonPropertyName("k")]
    public bool beingUpgraded;

    [JsonPropertyName("l")]
    public int lastCollectMoney;

    [JsonPropertyName("n")]
    public int customer;

    [JsonPropertyName("o")]
    public int maxCustomer;

    [JsonPropertyName("p")]
    public bool isWorking = true;

    [JsonPropertyName("r")]
    public StoppedReason notWorkingReason;

    [JsonPropertyName("s")]
    public int startNotWorking;

    /// <summary>When a stop ends.</summary>
    [JsonPropertyName("t")]
    public int workingTime;

    [JsonPropertyName("u")]
    public int? posX;

    [JsonPropertyName("v")]
    public int? posZ;

    [JsonPropertyName("y")]
    public int? totalMoney;

    [JsonPropertyName("aa")]
    public long outputMoney;

    [JsonPropertyName("ab")]
    public long inputMoney;

    /// <summary>Marks the stand-in that the player moves about while choosing a spot.</summary>
    public bool isSetupBuilding;
    public BuildingType selectedFactoryDepartmentType;

    /// <summary>Takes over level, timers and customers. Position and money stay.</summary>
    public void FillData(Building other)
    {
        (id, type, level) = (other.id, other.type, other.level);
        (beingUpgraded, upgradeFinish, lastCollectMoney) = (
            other.beingUpgraded,
            other.upgradeFinish,
            other.lastCollectMoney
        );
        (customer, maxCustomer) = (other.customer, other.maxCustomer);
        (isWorking, notWorkingReason) = (other.isWorking, other.notWorkingReason);
        (startNotWorking, workingTime) = (other.startNotWorking, other.workingTime);
    }

    /// <inheritdoc cref="FillData(Building)"/>
    public void FillData(BuildingChanged change)
    {
        (id, type, level) = (change.id, change.type, change.level);
        (beingUpgraded, upgradeFinish, lastCollectMoney) = (
            change.beingUpgraded,
            change.upgradeFinish,
            change.lastCollectMoney
        );
        (customer, maxCustomer) = (change.customer, change.maxCustomer);
        (isWorking, notWorkingReason) = (change.isWorking, change.notWorkingReason);
        (startNotWorking, workingTime) = (change.startNotWorking, change.workingTime);
    }
}
