/*
 * Computes point lists for circles, ellipses, stars and convex hulls, and the box round a set of
 * points. Ellipses are made by mapping one shared unit circle of 32 points onto two axis vectors,
 * which need not be perpendicular.
 */
namespace Marktide.Assets.Figures.Modelling;

/// <summary>Closed outlines as lists of points.</summary>
internal static class Outlines
{
    private const int CircleSteps = 32;

    private static readonly Vector2[] _unitCircle =
    [
        .. Enumerable.Range(0, CircleSteps).Select(step => Heading(360f * step / CircleSteps)),
    ];

    /// <summary>
    /// Degrees run from x toward y. As y is down in the picture, 90 points down there and -90 up.
    /// </summary>
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2[] Ellipse(Vector2 centre, Vector2 across, Vector2 along) =>
        Array.ConvertAll(_unitCircle, point => centre + across * point.X + along * point.Y);

    public static Vector2[] Ellipse(float x, float y, float radiusX, float radiusY) =>
        Ellipse(new(x, y), new(radiusX, 0), new(0, radiusY));

    public static Vector2[] Circle(Vector2 centre, float radius) => Ellipse(centre.X, centre.Y, radius, radius);

    /// <summary>
    /// Even steps are tips and odd ones notches: 5 tips give 10 points 36 degrees apart, the first
    /// straight up by default.
    /// </summary>
    public static Vector2[] Star(Vector2 centre, int tips, float outer, float inner, float turn = -90) =>
        [
            .. Enumerable
                .Range(0, tips * 2)
                .Select(step => centre + Heading(turn + 180f * step / tips) * (step % 2 == 0 ? outer : inner)),
        ];

    /// <summary>The convex outline round some points.</summary>
    public static Vector2[] Hull(Vector2[] points)
    {
        // Sorts the caller's array in place, so pass one whose order doesn't matter. It must hold
        // at least one point, as HalfHull removes the last of its chain.
        Array.Sort(points, (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        return [.. HalfHull(points), .. HalfHull(Enumerable.Reverse(points))];
    }

    public static SKRect Bounds(IEnumerable<Vector2> points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min.X, min.Y, max.X, max.Y);
    }

    private static List<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        List<Vector2> chain = [];
        foreach (var point in sorted)
        {
            // Drops b unless a, b and the new point make a strict turn in the positive sense. For
            // (0,0), (1,0), (2,0) both products are 0, so the middle point goes.
            while (chain is [.., var a, var b] && (b.X - a.X) * (point.Y - a.Y) <= (b.Y - a.Y) * (point.X - a.X))
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }
        // The other half starts with this end point, so keeping it would double it.
        chain.RemoveAt(chain.Count - 1);
        return chain;
    }
}
