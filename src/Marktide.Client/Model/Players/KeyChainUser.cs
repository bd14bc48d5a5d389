namespace Marktide.Client;

/// <summary>
/// A player identity kept in the device's keychain. The desktop has none, so the device identifier always serves.
/// </summary>
public sealed class KeyChainUser : BaseEntity
{
    public static readonly string PlayerDataKey = "playerData";

    public string? playerId;

    public static void SetCurrentKeyChainUser(string? playerId) { }

    public static KeyChainUser? GetCurrentKeyChainUser() => null;

    public static bool IsUserSaved() => false;

    public bool IsFound() => !string.IsNullOrEmpty(playerId);
}
