/*
 * Pairs the user, which may be null, with both mobile platforms' versions.
 */
namespace Marktide.Client;

public sealed class LoginResponse : BaseResponse
{
    public User? user { get; set; }
    public int iosVersion { get; set; }
    public int androidVersion { get; set; }
}
