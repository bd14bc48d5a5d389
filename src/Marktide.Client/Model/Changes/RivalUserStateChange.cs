/*
 * Tells whether the user with the given id is online, as a plain flag.
 */
namespace Marktide.Client;

public sealed class RivalUserStateChange : BaseSocketModel
{
    public int userId;
    public bool isOnline;
}
