namespace Marktide.Shared.Rules.Economy;

/// <summary>A milestone of a product's research.</summary>
public class RDConfig : BaseEntity
{
    public int level;
    public int target;
}
