using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Shops;

public sealed class GeBusinessListResponse : BaseResponse;
