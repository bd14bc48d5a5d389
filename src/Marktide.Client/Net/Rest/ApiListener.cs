/*
 * Receives the replies that ApiManager hands out, successes and failures alike.
 */
namespace Marktide.Client;

public interface ApiListener
{
    void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess);
}
