namespace Marktide.Client;

/// <summary>A member of a shop's staff, or with id 0 a place that is still free.</summary>
public sealed class Employee : UpgradableEntity
{
    public int employeeType;

    // The client fills these in: the shop's type, the employee's place in it, and the level that opens the place.
    public int buildingType;
    public int mEmployeeTypeIndex;
    public int mMinLevel;

    private EmployeeType? mConfig;

    public EmployeeType? config =>
        mConfig ??= Config.Deserialize().employeeTypes.Find(type => type.buildingType == buildingType);
    public EmployeeConfigLevel? currentLevelConfig => config?.GetCurrentLevel(level);
    public EmployeeConfigLevel? nextLevelConfig => config?.GetNextLevel(level);

    public override int GetWaitingType() => WaitingType.EMPLOYEE;

    public string GetImagePath() => $"Image/Employee/EmplyeeType/employe_anim_{mEmployeeTypeIndex}";

    public BuildingProperty[] GetConfigProperties(bool isUpgrading) => [BuildingProperty.CUSTOMER_COUNT];

    public void ApplyNextLevel()
    {
        if (nextLevelConfig is { } next)
            (level, beingUpgraded) = (next.level, false);
    }
}
