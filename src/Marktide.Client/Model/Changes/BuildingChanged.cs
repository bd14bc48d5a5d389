namespace Marktide.Client;

/// <summary>A building's new state; the fields mean what they mean in <see cref="Building"/>.</summary>
public sealed class BuildingChanged : BaseSocketModel
{
    public int id;
    public int level;
    public int type;
    public int upgradeFinish;
    public int lastCollectMoney;
    public bool beingUpgraded;
    public bool isSideBuilding;
    public bool isBusiness;
    public int customer;
    public int maxCustomer;
    public bool isWorking;
    public int workingTime;
    public int startNotWorking;
    public StoppedReason notWorkingReason;
    public long inputMoney;
    public long outputMoney;

    /// <summary>Copies everything, where <see cref="Building.FillData(BuildingChanged)"/> leaves out kind and money.</summary>
    public void UpdateProps(Building building)
    {
        building.FillData(this);
        building.isSideBuilding = isSideBuilding;
        building.isBusiness = isBusiness;
        building.inputMoney = inputMoney;
        building.outputMoney = outputMoney;
    }
}
