/*
 * Asks the store for a conversion of the given type and amount; the reply data is a bool.
 */
namespace Marktide.Client;

public sealed class StoreConvertRequest(int type, int amount) : BaseRequest
{
    public int amount = amount;
    public int type = type;

    public override string GetPath() => "store/convert";

    public override ApiMethod GetApiMethod() => ApiMethod.STORE_CONVERT;

    public override Type GetResponseClassType() => typeof(bool);
}
