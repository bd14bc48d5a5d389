/*
 * Registers a new player and reads the reply as the resulting User.
 */
namespace Marktide.Client;

public sealed class RegisterRequest : BaseRequest
{
    public string? playerId;
    public int avatar = 1;
    public string? username;
    /// <summary>
    /// Stays 0, a number that DeviceType.GetCurrent never gives, until the caller sets it.
    /// </summary>
    public int deviceType;
    public string? pushToken;

    public override string GetPath() => "user/register";

    public override ApiMethod GetApiMethod() => ApiMethod.REGISTER;

    public override Type GetResponseClassType() => typeof(User);
}
