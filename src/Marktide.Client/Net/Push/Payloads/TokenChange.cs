/*
 * Holds a pushed token figure, a number unlike PushConnection's string token.
 */
namespace Marktide.Client.Net;

public sealed class TokenChange : BaseSocketModel
{
    public int token;
}
