namespace Marktide.Client.Frame;

public sealed class ServerMessageNotification : BasePushNotification;
