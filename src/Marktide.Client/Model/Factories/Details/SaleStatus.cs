/*
 * The stages of a sale, numbered from 1, so an unset 0 matches neither.
 */
namespace Marktide.Client;

public enum SaleStatus
{
    OnRoad = 1,
    Completed = 2,
}
