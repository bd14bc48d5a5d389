namespace Marktide.Client.Net;

public interface ApiListener
{
    void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess);
}
