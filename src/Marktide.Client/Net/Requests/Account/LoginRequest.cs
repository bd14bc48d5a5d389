/*
 * Logs in by player id and turns the error message off for a failed login.
 */
namespace Marktide.Client;

public sealed class LoginRequest(string playerId) : BaseRequest
{
    public string playerId = playerId;

    /// <summary>
    /// Worked out at each call, whereas UserInitRequest stores its value when built.
    /// </summary>
    public int GetDeviceType() => DeviceType.GetCurrent();

    public override string GetPath() => "user/login";

    public override ApiMethod GetApiMethod() => ApiMethod.LOGIN;

    public override Type GetResponseClassType() => typeof(LoginResponse);

    public override bool IsShowErrorMessage() => false;
}
