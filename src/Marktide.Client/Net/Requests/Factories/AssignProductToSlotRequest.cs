/*
 * Assigns a product to a production slot of a building; the reply is the slot itself with the
 * product's raw materials.
 */
namespace Marktide.Client;

public sealed class AssignProductToSlotRequest : BaseRequest
{
    public int productionSlotId;
    public int productId;
    public int buildingId;

    public override string GetPath() => "production/assign";

    public override ApiMethod GetApiMethod() => ApiMethod.ASSIGN_PRODUCT_SLOT;

    public override Type GetResponseClassType() => typeof(AssignProductToSlotResponse);
}
