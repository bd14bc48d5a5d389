using Marktide.Client.Model.Players;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Account;

public sealed class LoginResponse : BaseResponse
{
    public User? user { get; set; }
    public int iosVersion { get; set; }
    public int androidVersion { get; set; }
}
