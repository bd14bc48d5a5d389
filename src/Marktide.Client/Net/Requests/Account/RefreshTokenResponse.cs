using Marktide.Client.Model.Players;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Account;

public sealed class RefreshTokenResponse : BaseResponse
{
    public User? user;
    public string? token;
}
