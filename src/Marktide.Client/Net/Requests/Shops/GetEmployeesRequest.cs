/*
 * Fetches the employees of one business with a GET whose only input is the id in the path.
 */
namespace Marktide.Client;

public sealed class GetEmployeesRequest : BaseRequest
{
    /// <summary>
    /// The id is a string here, and GetUrl escapes it before putting it in the path.
    /// </summary>
    public GetEmployeesRequest(string businessId) => AddPathParameter(":businessId", businessId);

    public override string GetPath() => "employee/:businessId";

    public override ApiMethod GetApiMethod() => ApiMethod.EMPLOYEES;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<Employee>);
}
