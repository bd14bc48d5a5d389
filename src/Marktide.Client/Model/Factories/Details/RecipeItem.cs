/*
 * One material of a recipe and the amount it takes.
 */
namespace Marktide.Client;

public sealed class RecipeItem : BaseEntity
{
    public string? ProductId { get; set; }
    public int Amount { get; set; }
}
