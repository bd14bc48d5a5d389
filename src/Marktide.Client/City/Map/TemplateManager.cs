using Marktide.Client.Combat;
using Marktide.Client.Meta;

namespace Marktide.Client.City;

/// <summary>
/// The templates that the map makes its views from, looked up once when the scene is made. Greyscale and sheet
/// frames are flags and frame lists on the sprites themselves, so no materials are held here.
/// </summary>
public sealed class TemplateManager : Component
{
    public static TemplateManager? sInstance;

    public Template Building2d = null!;
    public Template RenderQuad = null!;
    public Template safeItemLayout = null!;

    /// <summary>The path of the template that a raid's red cells are laid with.</summary>
    public const string RED_AREA = "3d/Map/RedArea";

    /// <summary>What a raid's red cells are laid with: one picture of all of them, as one per cell would cost each frame.</summary>
    public Template RedSingleTile = null!;

    /// <summary>The card information's two kinds of figure row, for a screen that lists figures of its own.</summary>
    public Template leftStatsLayout = null!;
    public Template rightStatsLayout = null!;

    protected override void OnCreated()
    {
        sInstance = this;
        Building2d = Templates.Require(Building2dViews.TEMPLATE);
        RenderQuad = Templates.Require(UnitViews.RENDER_QUAD);
        safeItemLayout = Templates.Require(SafeItemLayout.PATH);
        RedSingleTile = Templates.Require(RED_AREA);
        leftStatsLayout = Templates.Require(StatsLayout.LEFT_ROW);
        rightStatsLayout = Templates.Require(StatsLayout.RIGHT_ROW);
    }

    protected override void OnDisposed()
    {
        if (sInstance == this)
            sInstance = null;
    }
}
