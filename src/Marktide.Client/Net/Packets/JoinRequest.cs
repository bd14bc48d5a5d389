using Marktide.Client.Model;

namespace Marktide.Client.Net;

public sealed class JoinRequest : BaseGameSocketData
{
    public User? user;
}
