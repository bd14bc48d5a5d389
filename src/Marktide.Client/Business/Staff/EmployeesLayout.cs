namespace Marktide.Client.Business;

/// <summary>
/// The shop dialog's staff tab: a row of places that open with the shop's level, filled by the shop's employees in
/// the order they were hired.
/// </summary>
public sealed class EmployeesLayout : BaseController
{
    public EmployeeItemLayout[] employeeItemLayouts = [];

    private EmployeeType? mEmployeeType;
    private List<Employee>? mEmployeeList;
    private Building? mBuilding;

    public Building? Shop => mBuilding;

    public int CurrentUpgradingCount => mEmployeeList?.Count(employee => employee.beingUpgraded) ?? 0;

    public void FillContent()
    {
        if (
            !Node.IsActiveInTree
            || ShopDialog.sShopDetail is not { } detail
            || ShopDialog.sSelectedBuilding is not { } shop
        )
            return;
        mBuilding = shop;
        mEmployeeType = Config.Deserialize().employeeTypes.Find(type => type.buildingType == shop.type);
        // A reply without staff carries no list at all.
        detail.employees ??= [];
        mEmployeeList = detail.employees;
        mEmployeeList.ForEach(employee => employee.buildingType = shop.type);
        LayOut();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.ADD_EMPLOYEE || !isSuccess || mBuilding == null || mEmployeeList == null)
            return;
        if (baseResponse.GetRequest() is not AddEmployeeRequest request || !ShopDialog.IsShowing(request.buildingId))
            return;
        if (
            baseResponse.GetData<Employee>() is not { } hired
            || mEmployeeList.Exists(employee => employee.id == hired.id)
        )
            return;
        hired.buildingType = mBuilding.type;
        mEmployeeList.Add(hired);
        LayOut();
        if (request.employeeTypeIndex < employeeItemLayouts.Length)
            employeeItemLayouts[request.employeeTypeIndex].PlayCustomersFlyIn();
    }

    /// <summary>
    /// Place i opens at the level of the first record that has more than i places, and the employees take the places
    /// from the first, so each one is shown once whatever place it was hired into.
    /// </summary>
    private void LayOut()
    {
        if (mEmployeeType == null || mBuilding?.config is not { } config)
            return;
        var place = 0;
        foreach (var record in config.levels)
        {
            for (; place < record.employeeCount && place < employeeItemLayouts.Length; place++)
            {
                var employee =
                    place < mEmployeeList!.Count
                        ? mEmployeeList[place]
                        : new Employee
                        {
                            id = 0,
                            level = 0,
                            buildingType = mBuilding.type,
                        };
                employeeItemLayouts[place].mParentLayout = this;
                employeeItemLayouts[place].FillContent(employee, mEmployeeType, place, record.level, false);
            }
        }
    }
}
