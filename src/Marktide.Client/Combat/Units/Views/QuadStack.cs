namespace Marktide.Client.Combat;

/// <summary>A renderer's quads, and the state and facing that they were built for.</summary>
internal sealed class QuadStack(Node container)
{
    public readonly Node container = container;

    // Named as both unit views name them.
    public readonly List<RenderQuadCtrl> _renderQuads = [];
    public RenderQuadCtrl? _groundPatch;
    public Common.State _oldState;
    public Common.Direction _oldDirection;

    public bool IsStale(UnitViewCtrl view) => view.state != _oldState || view.direction != _oldDirection;

    public RenderQuadCtrl Add()
    {
        _renderQuads.Add(Templates.Require(UnitViews.RENDER_QUAD).Instantiate<RenderQuadCtrl>(container));
        return _renderQuads[^1];
    }

    /// <summary>Mirrors the quads for a left-hand facing and notes what they now show.</summary>
    public void Finish(UnitViewCtrl view)
    {
        container.LocalScale = new Vector3(view.direction.IsFacingLeft() ? -1 : 1, 1, 1);
        (_oldState, _oldDirection) = (view.state, view.direction);
    }
}
