namespace Marktide.Client.City.Population;

public enum PopulationNpcType
{
    CUSTOMER,
    CAR,
}
