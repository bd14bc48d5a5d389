/*
 * Numbers the regions so that REGION_1 is 1 and REGION_7 is 7, which RegionInfoHelper relies on
 * for its table index and central level.
 */
namespace Marktide.Client;

public enum RegionInfo
{
    REGION_INVALID,
    REGION_1,
    REGION_2,
    REGION_3,
    REGION_4,
    REGION_5,
    REGION_6,
    REGION_7,
}
