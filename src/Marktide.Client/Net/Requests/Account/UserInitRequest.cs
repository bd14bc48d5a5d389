/*
 * Sends the device type and push token after construction fixes both, and shows no error message
 * on failure.
 */
namespace Marktide.Client;

public sealed class UserInitRequest(string? pushToken) : BaseRequest
{
    /// <summary>
    /// Read once, when the request is built; -1 if the platform is none that DeviceType knows.
    /// </summary>
    public int deviceType = DeviceType.GetCurrent();
    public string? pushToken = pushToken;

    public override string GetPath() => "user/init";

    public override ApiMethod GetApiMethod() => ApiMethod.USER_INIT;

    public override Type GetResponseClassType() => typeof(bool);

    public override bool IsShowErrorMessage() => false;
}
