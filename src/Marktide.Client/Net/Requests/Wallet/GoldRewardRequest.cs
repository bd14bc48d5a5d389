/*
 * Claims a gold reward without sending any fields, and opts out of the error message that requests
 * may show.
 */
namespace Marktide.Client;

public sealed class GoldRewardRequest : BaseRequest
{
    public override string GetPath() => "gold/reward";

    public override ApiMethod GetApiMethod() => ApiMethod.GOLD_REWARD;

    public override Type GetResponseClassType() => typeof(bool);

    public override bool IsShowErrorMessage() => false;
}
