/*
 * Lets a build tile tell SetupDialog which building type was tapped.
 */
namespace Marktide.Client.City;

public interface IBusinessTypeSelectionListener
{
    void OnBusinessTypeSelectedIndexChanged(int buildingType, int index);
}
