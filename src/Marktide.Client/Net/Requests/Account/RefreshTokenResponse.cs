using Marktide.Client.Model;

namespace Marktide.Client.Net;

public sealed class RefreshTokenResponse : BaseResponse
{
    public User? user;
    public string? token;
}
