/*
 * Tells, by a socket push, whether the user with this id is online.
 */
namespace Marktide.Client.Net;

public sealed class RivalUserStateChange : BaseSocketModel
{
    public int userId;
    public bool isOnline;
}
