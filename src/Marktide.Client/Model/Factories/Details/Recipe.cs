/*
 * Describes how a product is made, with its materials kept as JSON text.
 */
namespace Marktide.Client;

public sealed class Recipe : BaseEntity
{
    public string? Id { get; set; }
    public int Second { get; set; }
    public string? ProductId { get; set; }
    public int Amount { get; set; }

    /// <summary>The JSON text of <see cref="RecipeItems"/>.</summary>
    public string? Materials { get; set; }
    public double Cost { get; set; }

    /// <summary>
    /// Parsed anew on each read, so changes to the returned list are lost.
    /// </summary>
    public List<RecipeItem> RecipeItems =>
        JSONUtils.DeserializeEntityFromJson<List<RecipeItem>>(Materials ?? "[]") ?? [];
}
