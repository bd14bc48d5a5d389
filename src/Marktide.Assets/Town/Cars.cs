/*
 * Draws each car as stacked prisms around the origin, from one row of measurements per model.
 * Picture and Draw both end in Car, which turns lengths along and across the car into world points
 * for the heading. Car hands the sides of the body to DressSide and those of the cabin to Glaze
 * for their details. Parts are painted in the order of the calls, so that order decides what
 * covers what.
 */
using Marktide.Assets.Town.Kit;
using static Marktide.Assets.Town.Kit.Hues;

namespace Marktide.Assets.Town;

/// <summary>The town's cars: a red saloon, a taxi, a blue van, a green pick-up and a pink runabout.</summary>
internal static class Cars
{
    private const float HalfWidth = 0.46f;
    private const float Waist = 0.58f;

    /// <summary>
    /// A row's position is the model number that callers pass and that Picture puts in the sprite's
    /// name, so inserting or reordering rows renumbers the cars.
    /// </summary>
    private static readonly Model[] _models =
    [
        new(Red, 1, -0.68f, 0.46f, 1.02f),
        new(Gold, 1, -0.62f, 0.46f, 1.04f, IsTaxi: true),
        new(Blue, 1.05f, -1, 0.66f, 1.25f),
        new(Green, 1.05f, -0.2f, 0.62f, 1.1f, IsLoaded: true),
        new(Pink, 0.82f, -0.74f, 0.42f, 1.05f),
    ];

    public static int Count => _models.Length;

    /// <summary>A car at true world scale, its pivot on the ground under its middle.</summary>
    /// <param name="heading">Degrees on the ground: 0 drives toward +x (up and right), 90 toward +z (up and left).</param>
    public static Sprite Picture(int model, float heading) =>
        Sketch.ToSprite($"car_{model}_{heading}", s => s.Car(model, heading));

    /// <summary>Draws a car around the canvas's origin, for sheets whose frames share one size.</summary>
    public static void Draw(SKCanvas canvas, int model, float heading, float pixelsPerUnit)
    {
        using var pen = new Pen(canvas);
        pen.At(0, 0, pixelsPerUnit, () => new Sketch(pen).Car(model, heading));
    }

    public static void Car(this Sketch s, int model, float heading)
    {
        var car = _models[model];
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        var (ahead, aside) = (new Vector3(cos, 0, sin), new Vector3(-sin, 0, cos));
        Vector3 Point(float along, float y, float across) => ahead * along + aside * across + Vector3.UnitY * y;
        // Both rings of a prism list their corners in this one order, so a base corner and its
        // partner on top share an index. At heading 0 it matches Block.Corners.
        Vector3[] Ring(float back, float front, float half, float y) =>
            [Point(back, y, -half), Point(front, y, -half), Point(front, y, half), Point(back, y, half)];
        void Load() => s.Prism(Ring(-0.9f, -0.32f, 0.3f, Waist), Ring(-0.9f, -0.32f, 0.3f, 0.9f), Timber);

        s.Shadow(Ring(-car.Reach - 0.1f, car.Reach + 0.1f, HalfWidth + 0.14f, 0));
        s.Prism(
            Ring(-car.Reach, car.Reach, HalfWidth, 0.16f),
            Ring(0.04f - car.Reach, car.Reach - 0.07f, HalfWidth - 0.02f, Waist),
            car.Paint,
            (side, _) => DressSide(s, side, ahead)
        );
        // The camera is on the side of low x and z, so a positive sum means driving away from it.
        // The load lies behind the cabin: heading 0 gives 1 and it is drawn after the cabin,
        // heading 180 gives -1 and it is drawn before.
        var facesAway = cos + sin > 0;
        if (car.IsLoaded && !facesAway)
            Load();
        s.Prism(
            Ring(car.CabinBack, car.CabinFront, HalfWidth - 0.04f, Waist),
            Ring(car.CabinBack + 0.14f, car.CabinFront - 0.26f, HalfWidth - 0.1f, car.Roof),
            car.Paint,
            (side, _) => Glaze(s, side)
        );
        if (car.IsLoaded && facesAway)
            Load();
        if (car.IsTaxi)
            s.Prism(Ring(-0.22f, -0.04f, 0.18f, car.Roof), Ring(-0.2f, -0.06f, 0.16f, car.Roof + 0.16f), Chalk);
    }

    private static void DressSide(Sketch s, Vector3[] side, Vector3 ahead)
    {
        var along = Vector3.Normalize(side[1] - side[0]);
        // The product is near 1 or -1 on the long flanks and near 0 at the ends, so 0.5 tells
        // wheels from lamps.
        if (Math.Abs(Vector3.Dot(along, ahead)) > 0.5f)
        {
            foreach (var axle in new[] { 0.21f, 0.79f })
                s.OnPlane(
                    side.Across(axle, 0.1f),
                    along,
                    Vector3.UnitY,
                    () =>
                    {
                        s.Pen.Disc(0, 0, 0.23f, Palette.Ink);
                        s.Pen.Disc(0, 0, 0.11f, Steel.Light(0.5f));
                    }
                );
            return;
        }
        // The car is centred on the origin, so a corner's product with ahead is positive at the
        // front and negative at the rear.
        var lamp = Vector3.Dot(side[0], ahead) > 0 ? Glow.Light(0.5f) : Red.Shade(0.1f);
        s.Polygon(lamp, 0.02f, side.Part(0.06f, 0.45f, 0.28f, 0.85f));
        s.Polygon(lamp, 0.02f, side.Part(0.72f, 0.45f, 0.94f, 0.85f));
        s.Rod(side.Across(0, 0.12f), side.Across(1, 0.12f), Steel.Light(0.4f), 0.05f);
    }

    private static void Glaze(Sketch s, Vector3[] side)
    {
        var panes = Vector3.Distance(side[0], side[1]) > 1 ? 2 : 1;
        // The float counter avoids integer division: two panes span 0.06 to 0.44 and 0.56 to 0.94.
        for (var i = 0f; i < panes; i++)
            s.Polygon(Glass.Light(0.3f), 0.018f, side.Part(i / panes + 0.06f, 0.12f, (i + 1) / panes - 0.06f, 0.85f));
    }

    private sealed record Model(
        SKColor Paint,
        float Reach,
        float CabinBack,
        float CabinFront,
        float Roof,
        bool IsTaxi = false,
        bool IsLoaded = false
    );
}
