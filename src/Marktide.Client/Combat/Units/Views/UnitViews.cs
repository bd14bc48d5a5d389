namespace Marktide.Client.Combat;

/// <summary>
/// Builds the views that unit templates embed. A view renames and rescales its node when it is given an item, so it
/// belongs on a child of the unit: <c>unit.With(view.Node)</c>.
/// </summary>
public static class UnitViews
{
    public const string RENDER_QUAD = "3d/Battle/RenderQuad";

    // Raid units are bound at half size, which alone would make them smaller than the walkers around them.
    private const float RAID_MAGNIFICATION = 1.4f;

    /// <summary>The scale of a raid unit's pictures: a mini view, magnified.</summary>
    public const float RAID_UNIT_SCALE = BaseSingleItemCtrl.MINI_SCALE * RAID_MAGNIFICATION;
    private const float FLINCH_SECONDS = 0.22f;

    private static Quaternion ScreenPlane => Rotations.Euler(45, 45, 0);

    public static BaseSingleItemCtrl Walker() => Single(null, 1);

    public static BaseSingleItemCtrl RaidUnit(ISingleViewedUnit unit) => Single(unit, RAID_MAGNIFICATION);

    /// <param name="unit">None for a deploy preview or a piece of scenery.</param>
    public static BaseItemCtrl Battle(IBattleViewedUnit? unit = null)
    {
        var (root, quads) = (new Node("View"), new Node("RenderQuads"));
        var renderer = new Node("Container").With(quads).Add(new BaseItemRendererCtrl(quads));
        var view = new BaseItemCtrl
        {
            battleItemObject = unit,
            Renderer = renderer,
            Container = renderer.Node,
            UIRoot = new Node("UIRoot"),
            UI = root.Add<BaseItemUICtrl>(),
            AttackContainer = new Node("AttackContainer") { LocalRotation = ScreenPlane },
            AttackPos = new Node("AttackPos"),
        };
        return root.With(view.Container, view.AttackContainer.With(view.AttackPos), view.UIRoot).Add(view);
    }

    private static BaseSingleItemCtrl Single(ISingleViewedUnit? unit, float magnification)
    {
        var root = new Node("View");
        var view = new BaseSingleItemCtrl(new Node("RenderQuads"))
        {
            battleItemObject = unit,
            Container = new Node("Container") { LocalRotation = ScreenPlane, LocalScale = new Vector3(magnification) },
            UIRoot = new Node("UIRoot"),
            UI = root.Add<BaseItemUICtrl>(),
            AttackContainer = new Node("AttackContainer"),
            AttackPos = new Node("AttackPos"),
        };
        view.Container.With(view.RenderQuadsContainer, view.AttackContainer.With(view.AttackPos), view.UIRoot);
        return root.With(view.Container).Add(view);
    }

    [Template(RENDER_QUAD)]
    internal static Node RenderQuad()
    {
        var picture = new Node("Picture").Add<WorldSprite>();
        var root = new Node().With(picture.Node);
        var quad = root.Add(new RenderQuadCtrl { quadRenderer = picture });
        var flinch = root.Add<Animator>()
            .Once(TextureSheetAnimationCtrl.HIT_TRIGGER, FLINCH_SECONDS, time => quad.Flinch(1 - time));
        return root.With(new TextureSheetAnimationCtrl { RenderQuad = quad, Animator = flinch });
    }
}
