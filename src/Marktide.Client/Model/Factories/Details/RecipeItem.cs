namespace Marktide.Client.Model.Factories.Details;

public sealed class RecipeItem : BaseEntity
{
    public string? ProductId { get; set; }
    public int Amount { get; set; }
}
