/*
 * Upgrades one employee, named only in the path, and reads the reply data as an Employee.
 */
namespace Marktide.Client;

public sealed class UpgradeEmployeeRequest : BaseRequest
{
    private readonly int _employeeId;

    public UpgradeEmployeeRequest(int employeeId)
    {
        _employeeId = employeeId;
        // The placeholder sits mid-path: employee 7 gives employee/7/upgrade. The key must match
        // GetPath.
        AddPathParameter(":employeeId", employeeId);
    }

    public int GetEmployeeId() => _employeeId;

    public override string GetPath() => "employee/:employeeId/upgrade";

    public override ApiMethod GetApiMethod() => ApiMethod.UPGRADE_EMPLOYEE;

    public override Type GetResponseClassType() => typeof(Employee);
}
