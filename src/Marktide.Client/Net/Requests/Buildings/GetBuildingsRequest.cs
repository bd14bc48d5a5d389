namespace Marktide.Client;

/// <summary>Asks for a city: the player's own, that of a given rival, or that of a random one.</summary>
public sealed class GetBuildingsRequest(
    int? userId = null,
    bool isRandom = false,
    NotIncludeUser[]? notIncludeUsers = null
) : BaseRequest
{
    public int? userId = userId;
    public bool isRandom = isRandom;
    public NotIncludeUser[]? notIncludeUsers = notIncludeUsers;

    public override bool IsShowErrorMessage() => SignedInPlayer.sIsRegistered && base.IsShowErrorMessage();

    public override string GetPath() => "building";

    public override ApiMethod GetApiMethod() => ApiMethod.BUILDINGS;

    public override Type GetResponseClassType() => typeof(BuildingsResponse);
}
