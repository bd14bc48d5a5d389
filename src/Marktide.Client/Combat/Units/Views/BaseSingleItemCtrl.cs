namespace Marktide.Client.Combat;

/// <summary>The view of a raid unit, a walker or a car: one quad for each image layer.</summary>
public sealed class BaseSingleItemCtrl(Node renderQuadsContainer) : UnitViewCtrl
{
    /// <summary>The scale that a mini view is bound at.</summary>
    public const float MINI_SCALE = 0.5f;

    public ISingleViewedUnit? battleItemObject;

    public override IViewedUnit? Unit => battleItemObject;
    public override bool isOwnItem => battleItemObject?.GetSingleItemAttackType() == SingleItemAttackType.ATTACKER;
    public Node RenderQuadsContainer => Quads.container;

    internal override QuadStack Quads { get; } = new(renderQuadsContainer);

    public void SetItemData(int itemId, bool isMini)
    {
        BindItem(itemId, isMini ? MINI_SCALE : 1);
        UpdateRenderQuads();
    }

    public void Refresh()
    {
        if (Quads.IsStale(this))
            UpdateRenderQuads();
    }

    public void UpdateRenderOrder() =>
        RenderQuadsContainer.Position = RenderQuadsContainer.Position with { Z = Node.LocalPosition.Y / 10 };

    protected override void OnFrame() => Refresh();

    protected override Common.Direction GetRestingTowerDirection() =>
        battleItemObject is { IsBot: true } ? Common.Direction.BOTTOM : Common.Direction.TOP;

    /// <summary>
    /// Shows the sheets of the present state and facing on the quads that the last ones were shown on, so that a turn
    /// builds nothing and keeps each layer's stride; only a change in the number of layers adds or drops quads.
    /// </summary>
    private void UpdateRenderQuads()
    {
        var shown = 0;
        foreach (var (layer, data) in GetImageLayers())
            AddRenderQuad(data, layer, shown++);
        for (var i = Quads._renderQuads.Count - 1; i >= shown; i--)
        {
            Quads._renderQuads[i].Node.Destroy();
            Quads._renderQuads.RemoveAt(i);
        }
        Quads.Finish(this);
    }

    /// <summary>
    /// Puts one image layer's sheet on the quad at <paramref name="index"/> of the stack, adding a quad when the stack
    /// has fewer.
    /// </summary>
    private void AddRenderQuad(SpriteCollection.TextureData data, int layer, int index)
    {
        var quad = index < Quads._renderQuads.Count ? Quads._renderQuads[index] : Quads.Add();
        PlaceMuzzle(data);
        UnitRadius.Apply(Node.Parent ?? Node, data.radius);
        quad.SetData(data, layer, is3D: true, isSabotage: true);
        quad.SheetAnimator.SetTextureSheetData(data, this);
        if (layer == 0)
            Quads._groundPatch = quad;
    }
}
