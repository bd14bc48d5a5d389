/*
 * Names the factory dialog's tabs, with None for no tab marked yet.
 */
namespace Marktide.Client.Business;

public enum FactoryDetailTab
{
    None = 0,
    Info = 1,
    Storage = 2,
    Production = 3,
    Research = 4,
    Cargo = 5,
}
