/*
 * Carries a single gold figure, read from the JSON key "gold".
 */
namespace Marktide.Client;

public sealed class GoldChange : BaseSocketModel
{
    public int gold;
}
