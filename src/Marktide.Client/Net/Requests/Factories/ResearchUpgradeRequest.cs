/*
 * Sends researchId in a PUT to the research path; the caller sets the field before sending, or it
 * goes as 0.
 */
namespace Marktide.Client;

public sealed class ResearchUpgradeRequest : BaseRequest
{
    public int researchId;

    public override string GetPath() => "research";

    public override ApiMethod GetApiMethod() => ApiMethod.RESEARCH_UPGRADE;

    public override MethodType GetMethodType() => MethodType.PUT;

    public override Type GetResponseClassType() => typeof(Research);
}
