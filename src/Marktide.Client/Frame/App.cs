namespace Marktide.Client.Frame;

/// <summary>The application object: what every screen shares.</summary>
public sealed class App
{
    public static User user = new();
    public static bool isRegisteredUser;
}
