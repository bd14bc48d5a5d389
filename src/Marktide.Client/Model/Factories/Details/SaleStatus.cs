namespace Marktide.Client.Model;

public enum SaleStatus
{
    OnRoad = 1,
    Completed = 2,
}
