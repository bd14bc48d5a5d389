using Marktide.Client.Model.Factories;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Factories;

public sealed class ResearchUpgradeRequest : BaseRequest
{
    public int researchId;

    public override string GetPath() => "research";

    public override ApiMethod GetApiMethod() => ApiMethod.RESEARCH_UPGRADE;

    public override MethodType GetMethodType() => MethodType.PUT;

    public override Type GetResponseClassType() => typeof(Research);
}
