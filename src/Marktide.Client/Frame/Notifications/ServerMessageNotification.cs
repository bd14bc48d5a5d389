/*
 * Adds no members, so only the type marks a server message.
 */
namespace Marktide.Client;

public sealed class ServerMessageNotification : BasePushNotification;
