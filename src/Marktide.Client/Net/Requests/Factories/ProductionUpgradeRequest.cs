/*
 * Asks the server to upgrade production, sending id and buildingId by the default HTTP method; the
 * reply data is read as a ProductionSlot.
 */
namespace Marktide.Client;

public sealed class ProductionUpgradeRequest(int id, int buildingId) : BaseRequest
{
    public int id = id;
    public int buildingId = buildingId;

    public override string GetPath() => "production/upgrade";

    public override ApiMethod GetApiMethod() => ApiMethod.PRODUCTION_UPGRADE;

    public override Type GetResponseClassType() => typeof(ProductionSlot);
}
