namespace Marktide.Client;

public static class ProductConst
{
    public static string GetProductIconPath(int id) => $"Image/Products/{id}";

    /// <summary>Empty for a product that this build has no name for.</summary>
    public static string GetProductName(int id) => LocalizedTerms.GetByName($"PRODUCT_NAME_{id}") ?? "";
}
