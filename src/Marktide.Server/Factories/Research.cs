using Marktide.Server.Trade;

namespace Marktide.Server.Factories;

/// <summary>Its level is the quality in which a factory makes the product.</summary>
public sealed class Research : Upgradable
{
    public int ProductId { get; set; }
}
