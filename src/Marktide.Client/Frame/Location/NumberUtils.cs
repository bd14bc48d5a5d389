/*
 * Converts degrees to radians in single precision: 180 becomes about 3.1416.
 */
namespace Marktide.Client;

public static class NumberUtils
{
    public static float Deg2rad(float deg) => deg * MathF.PI / 180;
}
