namespace Marktide.Client;

public sealed class UpgradeEmployeeRequest : BaseRequest
{
    private readonly int mEmployeeId;

    public UpgradeEmployeeRequest(int employeeId)
    {
        mEmployeeId = employeeId;
        AddPathParameter(":employeeId", employeeId);
    }

    public int GetEmployeeId() => mEmployeeId;

    public override string GetPath() => "employee/:employeeId/upgrade";

    public override ApiMethod GetApiMethod() => ApiMethod.UPGRADE_EMPLOYEE;

    public override Type GetResponseClassType() => typeof(Employee);
}
