using Marktide.Client;

namespace Marktide.Bench.Duel;

/// <summary>Registers a player's company name through the public route, as the name dialog does.</summary>
internal sealed class NameRegistration : ApiListener
{
    /// <summary>Null while the server has not answered; then whether it took the name.</summary>
    public bool? IsTaken { get; private set; }

    public static NameRegistration Send(string name)
    {
        var registration = new NameRegistration();
        ApiManager.GetInstance().AddListener(registration);
        ApiManager.GetInstance().Send(new ChangeUserNameRequest { username = name });
        return registration;
    }

    public void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        if (method != ApiMethod.CHANGE_USERNAME)
            return;
        IsTaken = isSuccess;
        ApiManager.GetInstance().RemoveListener(this);
    }
}
