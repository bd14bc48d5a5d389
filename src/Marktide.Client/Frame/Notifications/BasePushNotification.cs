/*
 * Carries a push notification's data in plain fields; its texts may be null.
 */
namespace Marktide.Client;

public class BasePushNotification
{
    public int type;
    public string? title;
    public string? message;
    public string? image;
}
