namespace Marktide.Client.Model.Factories.Details;

public enum SaleStatus
{
    OnRoad = 1,
    Completed = 2,
}
