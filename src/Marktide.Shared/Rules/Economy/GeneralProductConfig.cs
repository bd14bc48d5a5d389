namespace Marktide.Shared.Rules.Economy;

public class GeneralProductConfig : BaseEntity
{
    public int productId;

    /// <summary>What the state asks for one, and the base of every price limit.</summary>
    public int governmentPrice;
    public List<RDConfig> research = [];

    /// <summary>The work that one takes: a band makes its production score × 3600 / this in an hour.</summary>
    public int score;
    public int minPrice;
    public int maxPrice;

    /// <summary>1 food, 2 clothes, 3 furniture, 4 technology, 5 jewellery.</summary>
    public int category;
    public ProductTier tier;
}
