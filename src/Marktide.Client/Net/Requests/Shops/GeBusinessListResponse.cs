namespace Marktide.Client.Net;

public sealed class GeBusinessListResponse : BaseResponse;
