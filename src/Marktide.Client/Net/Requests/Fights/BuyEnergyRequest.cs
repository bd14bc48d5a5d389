/*
 * Calls battle/buyEnergy without any fields of its own and reads the reply data as a plain int.
 */
namespace Marktide.Client;

public sealed class BuyEnergyRequest : BaseRequest
{
    public override string GetPath() => "battle/buyEnergy";

    public override ApiMethod GetApiMethod() => ApiMethod.BUY_ENERGY;

    public override Type GetResponseClassType() => typeof(int);
}
