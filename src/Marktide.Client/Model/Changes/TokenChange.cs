/*
 * Carries one token number as the payload of a socket model.
 */
namespace Marktide.Client;

public sealed class TokenChange : BaseSocketModel
{
    public int token;
}
