/*
 * Adds an employee to a building; employeeTypeIndex is not a constructor argument, so it goes as 0
 * unless the caller sets it.
 */
namespace Marktide.Client;

public sealed class AddEmployeeRequest(int buildingId, int employeeType) : BaseRequest
{
    public int buildingId = buildingId;
    public int employeeType = employeeType;
    public int employeeTypeIndex;

    public override string GetPath() => "employee";

    public override ApiMethod GetApiMethod() => ApiMethod.ADD_EMPLOYEE;

    public override Type GetResponseClassType() => typeof(Employee);
}
