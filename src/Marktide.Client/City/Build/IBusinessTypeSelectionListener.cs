namespace Marktide.Client.City.Build;

public interface IBusinessTypeSelectionListener
{
    void OnBusinessTypeSelectedIndexChanged(int buildingType, int index);
}
