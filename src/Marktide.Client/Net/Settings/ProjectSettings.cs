using System.Security.Cryptography;

namespace Marktide.Client;

/// <summary>The build's constants, and the values that come from the settings of this installation.</summary>
public static class ProjectSettings
{
    public const string API_AUTHORIZATION_TOKEN_KEY = "Authorization";
    public const MethodType API_DEFAULT_METHOD_TYPE = MethodType.POST;
    public const ParameterType API_DEFAULT_PARAMETER_TYPE = ParameterType.RAW;
    public const bool API_DEFAULT_REQUEST_SHOWS_PROGRESS = false;
    public const bool API_DEFAULT_SHOW_SUCCESS_MESSAGE = false;
    public const bool API_DEFAULT_SHOW_ERROR_MESSAGE = true;
    public const bool API_ENCRYPTION_ENABLED = false;
    public const CipherMode ENCRYPTION_CIPHER_MODE = CipherMode.CBC;
    public const PaddingMode ENCRYPTION_PADDING_MODE = PaddingMode.PKCS7;

    public const int FRAME_RATE = 60;
    public const float TIME_STEP = 1f / 60;
    public const int PING_PONG_INTERVAL = 3;
    public const bool IS_BACKGROUND_THREAD_ENABLED = false;

    public const int ANDROID_VERSION = 1;
    public const int IOS_VERSION = 1;
    public const int GAME_VERSION = 1;
    public const string VERSION_NAME = "v1.0.0";

    // The game's settings name the raid's and battle's clocks, though the clocks read the shared rules themselves.
    public const int SABOTAGE_WAIT_TIME = RaidRules.WaitSeconds;
    public const int SABOTAGE_DURATION = RaidRules.GameSeconds;
    public const int BATTLE_DURATION = BattleRules.MatchSeconds;
    public const int BATTLE_EXTENSION_TIME = BattleRules.ExtensionSeconds;

    public const int PRODUCTION_BOT_DURATION = 61;

    public const bool IS_PROD_API = false;
    public const bool IS_TEST = true;

    private static SettingsSource _settings = SettingsSource.Empty;

    public static ContentType API_DEFAULT_CONTENT_TYPE => ContentType.APPLICATION_JSON;
    public static bool IS_DEBUG => false;
    public static bool IS_LOG_ENABLED { get; private set; } = true;
    public static bool IS_API_LOG_ENABLED { get; private set; } = true;

    /// <summary>The root of the game server: REST, the push channel and the rooms all hang under it.</summary>
    public static Uri SERVER_URL { get; private set; } = new("http://127.0.0.1/");

    private static Task<Uri>? _pendingServer;

    public static string API_BASE_URL_PROD => new Uri(SERVER_URL, "v1/").AbsoluteUri;
    public static string API_BASE_URL_DEV => _settings.Get(nameof(API_BASE_URL_DEV), "http://127.0.0.1/v1/");
    public static string SOCKET_SERVER_URL => SERVER_URL.AbsoluteUri;

    public static string ENCRYPTION_SECRET_KEY => _settings.Get(nameof(ENCRYPTION_SECRET_KEY));
    public static string GEOCODER_API_KEY => _settings.Get(nameof(GEOCODER_API_KEY));
    public static string GEOCODER_URL => _settings.Get(nameof(GEOCODER_URL));
    public static string NTP_HOST => _settings.Get(nameof(NTP_HOST), "pool.ntp.org");

    public static string PLAYER_STORE_URL => _settings.Get(nameof(PLAYER_STORE_URL));
    public static string APP_STORE_URL => _settings.Get(nameof(APP_STORE_URL));
    public static string AD_APP_ID => _settings.Get(nameof(AD_APP_ID));
    public static string AD_AFTER_MATCH_UNIT_ID => _settings.Get(nameof(AD_AFTER_MATCH_UNIT_ID));
    public static string PUSH_APP_ID => _settings.Get(nameof(PUSH_APP_ID), "marktide");
    public static string ATTRIBUTION_APP_TOKEN => _settings.Get(nameof(ATTRIBUTION_APP_TOKEN), "marktide");
    public static string ATTRIBUTION_PURCHASE_EVENT => _settings.Get(nameof(ATTRIBUTION_PURCHASE_EVENT), "purchase");
    public static string ATTRIBUTION_USERNAME_EVENT => _settings.Get(nameof(ATTRIBUTION_USERNAME_EVENT), "username");

    /// <summary>Lets the keyboard words of the fights' energy bar act; off unless this installation turns it on.</summary>
    public static bool DEVELOPER_WORDS_ENABLED =>
        bool.TryParse(_settings.Get(nameof(DEVELOPER_WORDS_ENABLED), "false"), out var isEnabled) && isEnabled;

    /// <summary>Whether <see cref="SERVER_URL"/> is the server's: a server that is still starting has no address yet.</summary>
    /// <exception cref="ArgumentException">Once, when the started server's address is not allowed.</exception>
    public static bool IS_SERVER_KNOWN
    {
        get
        {
            if (_pendingServer is { IsCompletedSuccessfully: true } started)
            {
                try
                {
                    SERVER_URL = Checked(started.Result);
                    _pendingServer = null;
                }
                catch (ArgumentException refused)
                {
                    _pendingServer = Task.FromException<Uri>(refused);
                    throw;
                }
            }
            return _pendingServer is null;
        }
    }

    /// <exception cref="ArgumentException">The address would send the login token unprotected over the internet.</exception>
    public static void Configure(Uri server, SettingsSource settings) => Configure(Task.FromResult(server), settings);

    /// <summary>Takes the address of a server that may still be starting, which <see cref="IS_SERVER_KNOWN"/> waits for.</summary>
    /// <exception cref="ArgumentException">The address would send the login token unprotected over the internet.</exception>
    public static void Configure(Task<Uri> server, SettingsSource settings)
    {
        if (server.IsCompletedSuccessfully)
            SERVER_URL = Checked(server.Result);
        _pendingServer = server.IsCompletedSuccessfully ? null : server;
        _settings = settings;
    }

    private static Uri Checked(Uri server) =>
        ServerAddress.IsAllowed(server)
            ? new Uri(server.AbsoluteUri.TrimEnd('/') + "/")
            : throw new ArgumentException($"{server} must use HTTPS, or be a loopback or private address.");

    public static void SetCommandLineArgs()
    {
        if (SystemUtils.IsStandalone())
            IS_API_LOG_ENABLED = IS_LOG_ENABLED = CommandLineArgumentHelper.IsLogEnabled();
    }

    public static string GetApiBaseUrl() => API_BASE_URL_PROD;

    public static string GetAdAppId() => SystemUtils.IsAndroid() ? AD_APP_ID : "";

    public static string GetAfterMatchAdUnitId() => SystemUtils.IsAndroid() ? AD_AFTER_MATCH_UNIT_ID : "";

    public static string GetStoreUrl() => SystemUtils.IsAndroid() ? PLAYER_STORE_URL : APP_STORE_URL;
}
