/*
 * Paints the farm's lane, yard, pasture and crop fields, and lists the buildings, animals, fences
 * and fruit trees that stand there. Positions in Props and Paint are separate numbers that have to
 * agree: the fence rows, for instance, follow the edges of the pasture from (39, 58) to (49, 64).
 */
using static Marktide.Client.City.GroundColors;

namespace Marktide.Client.City;

/// <summary>Fields, a pasture and an orchard, at the upper left of the town.</summary>
internal static class Farm
{
    public static readonly Area Grounds = new(-1, 56, 51, 69.5f);

    private static readonly (Area Area, Color Earth, Color Crop)[] _fields =
    [
        (new(0, 58, 9, 66), Moss, Lavender),
        (new(10.5f, 58, 22, 68), Wheat.Mix(Soil, 0.3f), Wheat),
        (new(28, 64.5f, 37, 69), Soil, Lawn),
    ];

    public static IEnumerable<Prop> Props =>
        [
            new("barn", 29.5f, 61),
            new("house_1", 35, 60.5f),
            new("windmill", 24.7f, 67.5f),
            new("hay", 27.4f, 58.2f),
            new("hay", 32.3f, 58.3f),
            new("sheep", 41, 60),
            new("sheep", 44.5f, 59.5f),
            new("sheep", 43, 62),
            new("sheep", 47, 61.5f),
            .. Prop.Row(new(40, 58), new(48, 58), 5, "fence_x"),
            .. Prop.Row(new(40, 64), new(48, 64), 5, "fence_x"),
            .. Prop.Row(new(39, 59), new(39, 63), 3, "fence_z"),
            .. Prop.Row(new(49, 59), new(49, 63), 3, "fence_z"),
            .. Prop.Row(new(40, 66.5f), new(49, 66.5f), 4, "tree_apple"),
            .. Prop.Row(new(40, 69.3f), new(49, 69.3f), 4, "tree_apple"),
        ];

    public static void Paint(GroundBrush brush)
    {
        // The lane starts at z = 56, under the road's pavement, which reaches 56.8 and is painted
        // later, so no gap shows.
        brush.Fill(new(24, 56, 26, 66), WetSand);
        brush.Fill(new(24, 57.5f, 33, 63.5f), WetSand);
        brush.Fill(new(39, 58, 49, 64), Lawn);
        foreach (var (area, earth, crop) in _fields)
        {
            brush.Fill(area.Grown(0.2f), earth.Mix(Gutter, 0.2f));
            brush.Fill(area, earth);
            // Crop rows are 0.52 deep every 0.9, the last 0.16 lightened. From 58 to 66 that gives
            // nine rows, the last from 65.4 to 65.92.
            for (var z = area.Z0 + 0.2f; z < area.Z1 - 0.5f; z += 0.9f)
            {
                var row = new Area(area.X0 + 0.25f, z, area.X1 - 0.25f, z + 0.52f);
                brush.Fill(row, crop);
                brush.Fill(row with { Z0 = z + 0.36f }, crop.Mix(Chalk, 0.3f));
            }
        }
    }
}
