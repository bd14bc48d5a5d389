namespace Marktide.Client.Net.Rest;

public interface ApiListener
{
    void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess);
}
