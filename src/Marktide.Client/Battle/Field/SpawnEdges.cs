/*
 * Names thirteen ground points in the master's view, where bottom to top runs along x from 0 to 30
 * in steps of 7.5, and left to right runs along z from 18 down to 0.
 */
namespace Marktide.Client.Battle;

/// <summary>Named points along the edges and the middle of the field.</summary>
public static class SpawnEdges
{
    /// <summary>
    /// Left is the high z here, so swapping left and right means swapping 18 and 0.
    /// </summary>
    public static readonly Vector3 bottomLeft = XZ(0, 18);
    public static readonly Vector3 bottom = XZ(0, 9);
    public static readonly Vector3 bottomRight = XZ(0, 0);
    public static readonly Vector3 bottomCenterLeft = XZ(7.5f, 18);
    public static readonly Vector3 bottomCenterRight = XZ(7.5f, 0);
    public static readonly Vector3 centerLeft = XZ(15, 18);
    public static readonly Vector3 center = XZ(15, 9);
    public static readonly Vector3 centerRight = XZ(15, 0);
    public static readonly Vector3 topCenterLeft = XZ(22.5f, 18);
    public static readonly Vector3 topCenterRight = XZ(22.5f, 0);
    public static readonly Vector3 topLeft = XZ(30, 18);
    public static readonly Vector3 top = XZ(30, 9);
    public static readonly Vector3 topRight = XZ(30, 0);

    public static Vector3 XZ(float x, float z) => new(x, 0, z);
}
