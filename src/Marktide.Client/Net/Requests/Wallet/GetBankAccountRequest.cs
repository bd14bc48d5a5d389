/*
 * Fetches the bank account with a GET that has neither query string nor body;
 * AddTransactionRequest uses the same path with the default method.
 */
namespace Marktide.Client;

public sealed class GetBankAccountRequest : BaseRequest
{
    public override string GetPath() => "bank";

    public override ApiMethod GetApiMethod() => ApiMethod.BANK_ACCOUNT;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(BankAccount);
}
