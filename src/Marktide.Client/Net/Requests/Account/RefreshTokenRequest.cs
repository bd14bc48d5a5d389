/*
 * Asks for a fresh token, with the language as its only field, which may be null.
 */
namespace Marktide.Client;

public sealed class RefreshTokenRequest : BaseRequest
{
    public string? language;

    public override string GetPath() => "auth/refreshToken";

    public override ApiMethod GetApiMethod() => ApiMethod.REFRESH_TOKEN;

    public override Type GetResponseClassType() => typeof(RefreshTokenResponse);

    public override bool IsShowErrorMessage() => false;

    /// <summary>
    /// Has no time limit, although IsShowErrorMessage turns the error message off.
    /// </summary>
    public override float GetErrorSnackbarDuration() => INotice.DURATION_INFINITE;
}
