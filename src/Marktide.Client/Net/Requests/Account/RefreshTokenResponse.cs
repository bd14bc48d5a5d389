/*
 * Holds the refreshed token and its user, either of which may be null.
 */
namespace Marktide.Client;

public sealed class RefreshTokenResponse : BaseResponse
{
    public User? user;
    public string? token;
}
