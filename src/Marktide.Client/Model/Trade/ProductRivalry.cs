namespace Marktide.Client;

/// <summary>The market for one product; <c>rivalry</c> counts the rivals who sell it.</summary>
public sealed class ProductRivalry : BaseEntity
{
    public int productId;
    public int rivalry;
    public int buyingPrice;
    public int avgSalePrice;
    public bool isOpened;
}
