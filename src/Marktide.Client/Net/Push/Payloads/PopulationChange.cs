/*
 * Holds the population figures that one socket push delivers together.
 */
namespace Marktide.Client.Net.Push.Payloads;

public sealed class PopulationChange : BaseSocketModel
{
    public int population;
    public int capacity;
    public int used;
}
