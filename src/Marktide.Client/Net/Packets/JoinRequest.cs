/*
 * Carries a user as JSON, which is why it overrides neither Write nor Read.
 */
namespace Marktide.Client;

public sealed class JoinRequest : BaseGameSocketData
{
    public User? user;
}
