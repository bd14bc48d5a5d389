/*
 * Computes the distance between two points in degrees with the haversine formula on a sphere;
 * callers must check for -1 before using the result.
 */
namespace Marktide.Client;

public static class LocationUtils
{
    private const int EARTH_RADIUS_KM = 6371;

    /// <summary>Whole kilometres along the great circle; -1 when a coordinate is 0, which stands for unknown.</summary>
    public static int GetDistanceBetweenTwoLocations(
        float latitude1,
        float longitude1,
        float latitude2,
        float longitude2
    )
    {
        if (latitude1 == 0 || longitude1 == 0 || latitude2 == 0 || longitude2 == 0)
            return -1;
        var a =
            Haversine(latitude2 - latitude1)
            + Math.Cos(NumberUtils.Deg2rad(latitude1))
                * Math.Cos(NumberUtils.Deg2rad(latitude2))
                * Haversine(longitude2 - longitude1);
        // The cast drops the fraction: from latitude 10 to 11 on longitude 20 is about 111.19 km,
        // returned as 111.
        return (int)(EARTH_RADIUS_KM * 2 * Math.Atan2(Math.Sqrt(a), Math.Sqrt(1 - a)));
    }

    private static double Haversine(float degrees) => Math.Pow(Math.Sin(NumberUtils.Deg2rad(degrees) / 2), 2);
}
