/*
 * Holds the single gold figure that a socket push delivers.
 */
namespace Marktide.Client.Net;

public sealed class GoldChange : BaseSocketModel
{
    public int gold;
}
