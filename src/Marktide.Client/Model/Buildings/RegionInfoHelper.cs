/*
 * Links regions, central levels and field orders through one table. A region's number is also its
 * central level, and one less than it is its row in the table. Each method that takes a region
 * checks IsValid first, so REGION_INVALID never reaches the table.
 */
namespace Marktide.Client;

/// <summary>Which numbered fields each headquarters level opens.</summary>
public static class RegionInfoHelper
{
    /// <summary>
    /// The row count must match the upper bound in IsValid, and a field order belongs in one row
    /// only, since the search stops at the first match.
    /// </summary>
    private static readonly int[][] _fieldOrders =
    [
        [7, 8],
        [9, 10],
        [11, 12],
        [13, 14, 15],
        [16, 17, 18, 19],
        [20, 21, 22, 23],
        [24, 25, 26, 27],
    ];

    /// <summary>
    /// Checks the region itself, because the invalid answer of getRegionBuildingsOrder, [-1], has a
    /// length of 1.
    /// </summary>
    public static int getBuildingCount(this RegionInfo region) =>
        IsValid(region) ? getRegionBuildingsOrder(region).Length : 0;

    public static int getCorrespondingCentralLevel(this RegionInfo region) => IsValid(region) ? (int)region : 0;

    /// <summary>
    /// Returns a fresh array, so a caller that changes it leaves the table intact.
    /// </summary>
    public static int[] getRegionBuildingsOrder(this RegionInfo region) =>
        IsValid(region) ? [.. _fieldOrders[(int)region - 1]] : [-1];

    /// <summary>
    /// Field order 14 is in row 3, which gives REGION_4. When no row holds it, FindIndex returns -1
    /// and the sum is 0, REGION_INVALID.
    /// </summary>
    public static RegionInfo GetRegionByFieldOrder(int fieldOrder) =>
        (RegionInfo)(Array.FindIndex(_fieldOrders, orders => orders.Contains(fieldOrder)) + 1);

    private static bool IsValid(RegionInfo region) => region is >= RegionInfo.REGION_1 and <= RegionInfo.REGION_7;
}
