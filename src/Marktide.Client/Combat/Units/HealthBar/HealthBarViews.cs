/*
 * Builds the health bars of units and towers from three layered pills: frame, track and filler.
 * BaseItemUICtrl instantiates the templates, and BaseItemEnergyBarUICtrl then colours the filler
 * and changes its width.
 */
using Marktide.Assets;
using Marktide.Client.Ui;

namespace Marktide.Client.Combat;

internal static class HealthBarViews
{
    private const string PILL = "Textures/Units/health_bar";

    public static readonly Template Unit = new("EnergyBar", () => Build(new Vector2(1.4f, 0.24f)));

    /// <summary>Large, since a tower's bar is shown at less than a third of its size.</summary>
    public static readonly Template Tower = new("TowerEnergyBar", () => Build(new Vector2(8, 1)));

    private static Node Build(Vector2 size)
    {
        var container = new Node("Progress");
        // The frame outgrows the track by the rim on each side: a tower's 8 by 1 track gets a rim
        // of 0.3 and a frame of 8.6 by 1.6.
        var rim = size.Y * 0.3f;
        AddPill("Frame", size + new Vector2(2 * rim), Theme.Ink);
        AddPill("Track", size, Palette.HealthTrack.ToColor());
        var bar = new BaseItemEnergyBarUICtrl
        {
            ProgressContainer = container,
            ProgressFiller = AddPill("Filler", size, Color.White),
            OwnColor = Palette.HealthOwn.ToColor(),
            EnemyColor = Theme.Danger,
        };
        return new Node().With(container).With(bar);

        WorldSprite AddPill(string name, Vector2 extent, Color color)
        {
            // Shifted left by half its width and pivoted on its left edge, a pill is centred at
            // full size, and the filler shrinks towards the left.
            var node = new Node(name) { LocalPosition = new Vector3(-extent.X / 2, 0, 0) };
            // Added before Order is read from the child count, so later pills draw with a higher
            // order: frame 1, track 2, filler 3.
            container.With(node);
            return node.Add(
                new WorldSprite
                {
                    Sprite = Resources.Sprite(PILL),
                    Size = extent,
                    Pivot = new Vector2(0, 0.5f),
                    Color = color,
                    Queue = Visual.OverlayQueue,
                    Order = container.Children.Count,
                    SortsWith = container,
                }
            );
        }
    }
}
