/*
 * Builds the cloud cover, a sky plate with puffs over it, and moves it by a single number, the
 * cover. The Open and Close clips both go through Pose, which turns the cover into opacity and
 * puff positions. The puff nodes are created from the table in its order, so one index in Pose
 * fits both lists.
 */
using Marktide.Assets;
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Battle;

/// <summary>The cloud cover over the field while a battle loads and leaves. "Open" drifts it apart, "Close" back.</summary>
internal static class BattleClouds
{
    private const float SECONDS = 1.6f;
    private static readonly Color _sky = Palette.Haze.ToColor();

    private static readonly (float X, float Y, float Size)[] _puffs =
    [
        (-700, 330, 620),
        (-150, 380, 560),
        (420, 340, 640),
        (760, 120, 560),
        (-820, -40, 600),
        (-360, 60, 700),
        (230, 0, 720),
        (-620, -380, 620),
        (-80, -330, 680),
        (520, -360, 600),
        (860, -300, 520),
        (20, 200, 540),
    ];

    public static Node Build()
    {
        var group = new CanvasGroup();
        var puffs = _puffs.Select(p => Icon("cloud", p.Size).Floating().Centered()).ToList();
        var root = Stack([Stack().Named("Sky").On(new Plate(_sky)), .. puffs]).Named("Clouds").With(group);
        root.Add(new Animator { InitialState = "Closed" })
            .Once("Open", SECONDS, t => Pose(group, puffs, 1 - t))
            .Once("Close", SECONDS, t => Pose(group, puffs, t));
        // Poses the clouds at full cover at once, to match the Closed initial state before any
        // clip has run.
        Pose(group, puffs, 1);
        return root;
    }

    /// <param name="cover">1 covers the field, 0 leaves it clear.</param>
    private static void Pose(CanvasGroup group, List<Node> puffs, float cover)
    {
        // The factor keeps the clouds opaque until the cover drops below 0.625, so they are seen
        // drifting before they fade; at 0.5 alpha is still 0.8.
        group.Alpha = Math.Clamp(cover * 1.6f, 0, 1);
        for (var i = 0; i < puffs.Count; i++)
        {
            var (x, y, _) = _puffs[i];
            // Spread runs from 1 at full cover to 2.4 at none, so a puff at x 420 ends at 1008.
            var spread = 1 + 1.4f * (1 - cover);
            puffs[i].Box.Offset = new Vector2(x * spread, y * spread);
        }
    }
}
