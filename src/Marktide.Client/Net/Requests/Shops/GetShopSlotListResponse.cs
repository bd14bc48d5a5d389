namespace Marktide.Client.Net;

public sealed class GetShopSlotListResponse : BaseResponse;
