namespace Marktide.Client.Frame.Notifications;

public sealed class ServerMessageNotification : BasePushNotification;
