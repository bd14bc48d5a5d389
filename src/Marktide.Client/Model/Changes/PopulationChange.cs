/*
 * Brings population, capacity and the used figure in one message, so they can be applied together.
 */
namespace Marktide.Client;

public sealed class PopulationChange : BaseSocketModel
{
    public int population;
    public int capacity;
    public int used;
}
