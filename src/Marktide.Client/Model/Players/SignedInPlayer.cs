namespace Marktide.Client;

/// <summary>
/// The player signed in on this device, which the model's rules read (a clan's roles, an upgrade's price, a package's
/// builders). The application object's <c>user</c> and <c>isRegisteredUser</c> are these.
/// </summary>
public static class SignedInPlayer
{
    public static User sUser = new();

    /// <summary>True once the player has chosen a name, or came back with one.</summary>
    public static bool sIsRegistered;
}
