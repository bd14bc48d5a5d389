namespace Marktide.Client;

/// <summary>The push service shows notifications itself, so the game has nothing to do for either operation.</summary>
public static class NotificationHelper
{
    public const string CHANNEL_ID_SERVER_MESSAGE = "server_message";
    public const int NOTIFICATION_ID_SERVER_MESSAGE = 1;

    public static void ShowServerMessageNotification(ServerMessageNotification notification) { }

    public static void RegisterNotificationChannel(string id, string name) { }
}
