/*
 * Asks to finish something now; the caller sets type and id, which otherwise go as 0.
 */
namespace Marktide.Client;

public sealed class FinishNowRequest : BaseRequest
{
    public int type;
    public int id;

    public override string GetPath() => "finish";

    public override ApiMethod GetApiMethod() => ApiMethod.FINISH_NOW;

    public override Type GetResponseClassType() => typeof(bool);
}
