using Marktide.Client.Model.Players;

namespace Marktide.Client.Net.Packets;

public sealed class JoinRequest : BaseGameSocketData
{
    public User? user;
}
