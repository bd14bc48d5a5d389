namespace Marktide.Client;

/// <summary>The way into the game for a host whose engine is running.</summary>
public static class GameClient
{
    /// <summary>Has the next frame load the splash screen, which logs in to the server.</summary>
    /// <exception cref="ArgumentException">The address would send the login token unprotected over the internet.</exception>
    public static void Start(string dataFolder, Uri server, SettingsSource settings) =>
        Start(dataFolder, Task.FromResult(server), settings);

    /// <summary>
    /// Like the other, for a server that may still be starting: the splash screen shows at once and logs in once the
    /// server's address is known.
    /// </summary>
    /// <exception cref="ArgumentException">The address would send the login token unprotected over the internet.</exception>
    public static void Start(string dataFolder, Task<Uri> server, SettingsSource settings)
    {
        ProjectSettings.Configure(server, settings);
        Device.Use(dataFolder);
        Templates.Register(typeof(GameClient).Assembly);
        Stage.Load(Scenes.GetInitialScene().GetName());
    }
}
