/*
 * Rebuilds a battle view's picture when the state or facing changes. The view calls Init after
 * binding an item and Refresh from its own frame; both lead to one rebuild, which loads the sheets
 * and then mirrors the result. QuadStack keeps what was last drawn for Refresh to compare.
 */
namespace Marktide.Client.Combat;

/// <summary>Draws a battle view with a single quad that it reuses; of several image layers the last one shows.</summary>
public sealed class BaseItemRendererCtrl(Node renderQuadsContainer) : Component
{
    public bool IsThumb;

    public BaseItemCtrl BaseItem => field ??= Node.GetInParents<BaseItemCtrl>()!;
    public Node RenderQuadsContainer => Quads.container;

    internal QuadStack Quads { get; } = new(renderQuadsContainer);

    public void Init()
    {
        UpdateRenderQuads();
        Node.Position = Node.Position with { Y = 0 };
    }

    public void Refresh()
    {
        if (Quads.IsStale(BaseItem))
            UpdateRenderQuads();
    }

    private void UpdateRenderQuads()
    {
        var layers = BaseItem.GetImageLayers().ToList();
        RenderQuadsContainer.Active = layers.Count > 0;
        foreach (var (layer, data) in layers)
            ShowLayer(data, layer);
        // Comes last because it records the new state: while the sheets load, the animator still
        // needs the old one to restart at frame 0 when a walk turns into an attack.
        _FlipRenderers(BaseItem.direction.IsFacingLeft());
    }

    private void ShowLayer(SpriteCollection.TextureData data, int layer)
    {
        var quad = Quads._renderQuads is [var kept] ? kept : Quads.Add();
        if (!data.isStaticDirection)
            BaseItem.PlaceMuzzle(data);
        UnitRadius.Apply(Node, data.radius);
        quad.SetData(data, layer, is3D: true, isSabotage: false);
        quad.SheetAnimator.SetTextureSheetData(data, BaseItem);
        if (layer == 0)
            Quads._groundPatch = quad;
    }

    private void _FlipRenderers(bool isTrue)
    {
        RenderQuadsContainer.LocalRotation = BaseItemCtrl.ScreenRotation;
        RenderQuadsContainer.LocalPosition = Vector3.Zero;
        Quads.Finish(BaseItem);
        // Finish mirrors the container for a left facing, so a static sheet takes the same sign:
        // -1 times -1 shows it unmirrored.
        if (Quads._renderQuads is [{ isStaticDirection: true, Node: var quad }])
            quad.LocalScale = quad.LocalScale with { X = float.CopySign(quad.LocalScale.X, isTrue ? -1 : 1) };
    }
}
