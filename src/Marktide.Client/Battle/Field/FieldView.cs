/*
 * Paints the ground of the battle and sets the scenery round it, using the field's own
 * coordinates. Ground works from the widest area inward, so the order of the fills matters: each
 * later one lies over those before it. It calls Yard once for each end, with x ranges that mirror
 * each other about x = 15. Scenery is independent of the mesh and only supplies nodes.
 */
using Marktide.Client.City;

namespace Marktide.Client.Battle;

/// <summary>The battle ground in the city's style: a mown pitch between two gated yards, ringed by park.</summary>
internal static class FieldView
{
    private const float RIM = 0.06f;
    private const float STRIPE = 3;
    private static readonly Color _deepGrass = GroundColors.Moss;

    public static Node Ground()
    {
        var mesh = new GroundMesh();
        var brush = new GroundBrush(mesh, RIM);
        brush.Fill(new Area(-60, -40, 90, 60), GroundColors.Meadow);
        brush.Fill(new Area(-14, -3, 44, 21), _deepGrass);
        // Reaches 0.6 beyond the pitch on each side; the stripes then cover the inside and leave a
        // chalk border.
        brush.Fill(new Area(-0.6f, -0.6f, 30.6f, 18.6f), GroundColors.Chalk);
        // Ten stripes of 3 units: x = 0 gives index 0 and Lawn, x = 3 gives index 1 and MownLawn.
        for (var x = 0f; x < BattleField.WIDTH; x += STRIPE)
            brush.Fill(
                new Area(x, 0, x + STRIPE, BattleField.DEPTH),
                (int)(x / STRIPE) % 2 == 0 ? GroundColors.Lawn : GroundColors.MownLawn
            );
        Yard(brush, -12.5f, -0.6f);
        Yard(brush, 30.6f, 42.5f);
        brush.Fill(new Area(14.9f, 0, 15.1f, BattleField.DEPTH), GroundColors.Chalk);
        // The smaller oval covers the middle of this one, and of the centre line, leaving a ring
        // 0.2 wide.
        brush.Oval(new Vector2(15, 9), new Vector2(2.2f), GroundColors.Chalk);
        brush.Oval(new Vector2(15, 9), new Vector2(2), GroundColors.MownLawn);
        return new Node("Ground").With(mesh);
    }

    public static IEnumerable<Node> Scenery()
    {
        string[] trees = ["tree_apple", "cypress", "tree_blossom", "tree_autumn"];
        var props = Prop.Row(new(-12, -5), new(42, -5), 10, trees)
            .Concat(Prop.Row(new(-12, 23), new(42, 23), 10, trees))
            .Concat(Prop.Row(new(-13, 1), new(-13, 4.5f), 2, "tree_apple", "cypress"))
            .Concat(Prop.Row(new(-13, 13.5f), new(-13, 17), 2, "cypress", "tree_blossom"))
            .Concat(Prop.Row(new(43, 1), new(43, 4.5f), 2, "cypress", "tree_autumn"))
            .Concat(Prop.Row(new(43, 13.5f), new(43, 17), 2, "tree_blossom", "cypress"))
            .Concat(Prop.Row(new(3, 20.5f), new(27, 20.5f), 4, "lamp", "bench"))
            .Concat(Prop.Row(new(3, -2.5f), new(27, -2.5f), 4, "bench", "lamp"));
        // The query is deferred, so the nodes are built as the caller enumerates, and a second
        // pass would build new ones.
        return props.Select(prop => prop.Build());
    }

    /// <summary>A paved yard behind one end, open to the pitch only through the lane of its gate.</summary>
    private static void Yard(GroundBrush brush, float x0, float x1)
    {
        brush.Fill(new Area(x0, -0.6f, x1, 18.6f), GroundColors.Terracotta.Mix(_deepGrass, 0.25f));
        brush.Fill(new Area(x0, BattleField.LANE_MIN_Z, x1, BattleField.LANE_MAX_Z), GroundColors.Paving);
        brush.Border(new Area(x0, BattleField.LANE_MIN_Z, x1, BattleField.LANE_MAX_Z), 0.25f, GroundColors.Joint);
        // The lawns stop 0.6 short of the lane and 0.4 short of the yard's ends, so the first fill
        // shows as an edging.
        brush.Fill(new Area(x0 + 0.4f, 0, x1 - 0.4f, BattleField.LANE_MIN_Z - 0.6f), GroundColors.Lawn);
        brush.Fill(new Area(x0 + 0.4f, BattleField.LANE_MAX_Z + 0.6f, x1 - 0.4f, 18), GroundColors.Lawn);
    }
}
