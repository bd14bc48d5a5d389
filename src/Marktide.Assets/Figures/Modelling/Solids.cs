/*
 * Flattens solids given in a joint's space into outlines in the picture and adds them to the
 * joint's model. Points go through Joint.Project, lengths are multiplied by Magnification, and
 * DepthOf gives the single depth by which Model.Paint orders each shape. Drum ends and box faces
 * are queued as Markings, which run later, after the shape's base fill and inside its clip.
 */
namespace Marktide.Assets.Figures.Modelling;

/// <summary>The solids that figures and their gear are put together from.</summary>
internal static class Solids
{
    public static Ball Ball(this Joint joint, float radius, SKColor color) => joint.Ball(radius, radius, radius, color);

    public static Ball Ball(this Joint joint, float width, float height, float depth, SKColor color) =>
        new(joint, new(width, height, depth), color);

    /// <summary>A rod with round ends.</summary>
    public static void Limb(this Joint joint, Vector3 from, Vector3 to, float radius, float endRadius, SKColor color)
    {
        // Magnification is measured along the joint's x axis alone, so the round ends are right
        // only under uniform scaling; mirroring doesn't change it.
        var scale = joint.Magnification;
        // The hull of the two end circles is a tapering rod. Seen end on, it shrinks to the larger
        // circle.
        var outline = Outlines.Hull([
            .. Outlines.Circle(joint.Project(from), radius * scale),
            .. Outlines.Circle(joint.Project(to), endRadius * scale),
        ]);
        joint.Model.Add(
            new(outline, joint.DepthOf((from + to) / 2), color) { Roundness = (radius + endRadius) * 0.7f * scale }
        );
    }

    /// <summary>A rod with round ends, up from the joint.</summary>
    public static void Limb(this Joint joint, float length, float radius, float endRadius, SKColor color) =>
        joint.Limb(Vector3.Zero, new(0, length, 0), radius, endRadius, color);

    /// <summary>A cylinder or cone standing on the joint.</summary>
    public static void Drum(
        this Joint joint,
        float height,
        float radius,
        float topRadius,
        SKColor color,
        SKColor? ends = null
    )
    {
        // A level circle is seen as an ellipse, spanned by the projections of the joint's x and z
        // directions.
        Vector2[] Rim(float y, float size) =>
            Outlines.Ellipse(
                joint.Project(new(0, y, 0)),
                joint.ProjectDirection(new(size, 0, 0)),
                joint.ProjectDirection(new(0, 0, size))
            );

        var (bottom, top) = (Rim(0, radius), Rim(height, topRadius));
        // The smaller of height and mean radius counts, so a disc 0.1 high with radius 0.5 is
        // shaded as 0.1 round, not 0.5.
        var roundness = MathF.Min(height, (radius + topRadius) / 2) * joint.Magnification;
        var shape = new Shape(Outlines.Hull([.. bottom, .. top]), joint.DepthOf(new(0, height / 2, 0)), color)
        {
            Roundness = roundness,
        };
        // M23 is how far the joint's up axis points at the viewer. Under a camera pitch of 24 an
        // upright drum has sin 24, about 0.41, so its top shows; tipped far enough away, its
        // bottom does.
        var nearEnd = joint.ToView.M23 > 0 ? top : bottom;
        joint
            .Model.Add(shape)
            .Markings.Add(canvas => canvas.FillInked(nearEnd, ends ?? color.Light(0.2f), Shape.LineWidth * 0.6f));
    }

    /// <summary>A box centred on the joint.</summary>
    public static void Box(this Joint joint, float width, float height, float depth, SKColor color)
    {
        // Half extents, from the centre to a face. None may be zero, as each is normalised below
        // to find which way its face looks.
        Vector3[] axes = [new(width / 2, 0, 0), new(0, height / 2, 0), new(0, 0, depth / 2)];
        List<(Vector2[] Corners, SKColor Color)> faces = [];
        for (var side = 0; side < axes.Length; side++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(axes[side], joint.ToView));
            // Of two opposite faces only the one toward the viewer can be seen, so three faces are
            // enough.
            var near = normal.Z > 0 ? 1 : -1;
            var (centre, u, v) = (axes[side] * near, axes[(side + 1) % 3], axes[(side + 2) % 3]);
            // The corners go round the face in order; swapping two would make the polygon cross
            // itself.
            Vector3[] corners = [centre + u + v, centre + u - v, centre - u - v, centre - u + v];
            // Light comes from the upper left: a face looking straight up gets 0.25 and is
            // lightened, one looking right gets -0.25 and is shaded. This stands in for Roundness,
            // which stays 0 for a box.
            var light = near * (normal.Y - normal.X) * 0.25f;
            faces.Add((Array.ConvertAll(corners, joint.Project), light > 0 ? color.Light(light) : color.Shade(-light)));
        }
        var outline = Outlines.Hull([.. faces.SelectMany(face => face.Corners)]);
        joint
            .Model.Add(new(outline, joint.DepthOf(Vector3.Zero), color))
            .Markings.Add(canvas => faces.ForEach(face => canvas.Fill(face.Corners, face.Color)));
    }

    /// <summary>A flat piece in the joint's x-y plane.</summary>
    public static void Plate(this Joint joint, SKColor color, params Vector2[] corners) =>
        joint.Model.Add(
            new(Array.ConvertAll(corners, corner => joint.Project(new(corner, 0))), joint.DepthOf(Vector3.Zero), color)
        );

    /// <summary>A shining shape that faces the camera however the joint is turned.</summary>
    public static void Glow(this Joint joint, Vector2[] outline, SKColor color) =>
        joint.Model.Add(
            new(
                Array.ConvertAll(outline, point => joint.Position + point * joint.Magnification),
                joint.DepthOf(Vector3.Zero),
                color
            )
            {
                Glows = true,
            }
        );
}
