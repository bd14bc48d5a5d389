namespace Marktide.Client;

/// <summary>The player's new experience (<c>e</c>) and level (<c>l</c>).</summary>
public sealed class ExpChange : BaseSocketModel
{
    public int e;
    public int l;
}
