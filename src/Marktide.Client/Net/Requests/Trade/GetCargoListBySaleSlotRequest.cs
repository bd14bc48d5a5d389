/*
 * Lists the cargoes of one sale slot, whose id replaces :saleSlotId in the path; it sends no
 * fields and keeps the default HTTP method.
 */
namespace Marktide.Client;

public sealed class GetCargoListBySaleSlotRequest : BaseRequest
{
    public GetCargoListBySaleSlotRequest(int saleSlotId) => AddPathParameter(":saleSlotId", saleSlotId);

    public override string GetPath() => "product/cargo/saleSlot/:saleSlotId";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_CARGOES_BY_SALE_SLOT;

    public override Type GetResponseClassType() => typeof(List<Cargo>);
}
