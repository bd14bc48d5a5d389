/*
 * Tells walkers from cars, which differ in sprites, speed and route.
 */
namespace Marktide.Client.City;

public enum PopulationNpcType
{
    CUSTOMER,
    CAR,
}
