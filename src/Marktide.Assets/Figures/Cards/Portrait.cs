/*
 * Turns a figure into a CardArt with a close-up and a full-length painter. Both pose the figure on
 * a new Model, derive a scale and a place for the feet from its bounds, and hand these to
 * PaintGroup. Model coordinates start at the feet with y downward, so the top is negative.
 */
using Marktide.Assets.Figures.Modelling;
using Marktide.Assets.Figures.Posing;

namespace Marktide.Assets.Figures.Cards;

/// <summary>Poses the figure that fights for its card.</summary>
/// <param name="hasCompany">Two more stand behind it, for a card that brings a gang.</param>
internal sealed class Portrait(Figure figure, bool hasCompany = false, float yaw = 14)
{
    private const float CameraPitch = 12;

    public CardArt On(uint backdrop) => new(Palette.Rgb(backdrop), PaintCloseUp) { PaintWhole = PaintWhole };

    /// <summary>Fills the card with the figure's upper part, with the face near the middle.</summary>
    private void PaintCloseUp(SKCanvas canvas)
    {
        var (model, body) = Pose(yaw);
        var (bounds, face) = (model.Bounds, body.Crown.Position);
        // For a top of -2.5 and a width of 1.5 the limits are 146, 154 and 208, so a lone figure
        // gets 146.
        var scale = MathF.Min(hasCompany ? 112 : 146, MathF.Min(385 / -bounds.Top, 312 / bounds.Width));
        // The first bound keeps the top at y 16 or lower. At scale 146, a face at -1.9 puts the
        // feet at 437, below the card's 360, which cuts off the legs.
        var feet = new Vector2(
            150 - scale * float.Lerp(face.X, bounds.MidX, 0.75f),
            MathF.Max(16 - scale * bounds.Top, 160 - scale * face.Y)
        );
        PaintGroup(canvas, model, feet, scale);
    }

    private void PaintWhole(SKCanvas canvas)
    {
        var model = Pose(yaw).Model;
        var bounds = model.Bounds;
        var scale = MathF.Min(286 / bounds.Height, 244 / bounds.Width);
        canvas.FillInked(Outlines.Ellipse(150, 372, 260, 112), Palette.Grass, 3);
        canvas.Fill(Outlines.Ellipse(150, 306, 112, 28), Palette.Grass.Light(0.3f));
        PaintGroup(canvas, model, new(150 - scale * bounds.MidX, 302), scale);
    }

    private void PaintGroup(SKCanvas canvas, Model leader, Vector2 feet, float scale)
    {
        if (hasCompany)
        {
            // The company is painted first, to stand behind the leader, whose bounds alone set the
            // scale.
            Paint(canvas, Pose(-28).Model, new(54, feet.Y - 22), scale * 0.7f);
            Paint(canvas, Pose(28).Model, new(248, feet.Y - 22), scale * 0.7f);
        }
        Paint(canvas, leader, feet, scale);
    }

    private (Model Model, Body Body) Pose(float turn)
    {
        var model = new Model(turn, CameraPitch) { IsMirrored = turn > 25 };
        var rest = figure.Stance.Rest;
        return (
            model,
            figure.Stand(model, rest with { MainHand = rest.MainHand + new Vector3(0.1f, 0.25f, 0), Phase = 0.1f })
        );
    }

    private static void Paint(SKCanvas canvas, Model model, Vector2 feet, float scale)
    {
        canvas.Save();
        // Moving before scaling keeps the feet in card units.
        canvas.Translate(feet.X, feet.Y);
        canvas.Scale(scale);
        model.Paint(canvas);
        canvas.Restore();
    }
}
