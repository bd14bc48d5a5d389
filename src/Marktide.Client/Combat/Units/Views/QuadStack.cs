namespace Marktide.Client.Combat;

/// <summary>A renderer's quads, and the state and facing that they were built for.</summary>
internal sealed class QuadStack(Node container)
{
    public readonly Node container = container;
    public readonly List<RenderQuadCtrl> list = [];
    public RenderQuadCtrl? groundPatch;
    public Common.State oldState;
    public Common.Direction oldDirection;

    public bool IsStale(UnitViewCtrl view) => view.state != oldState || view.direction != oldDirection;

    public RenderQuadCtrl Add()
    {
        list.Add(Templates.Require(UnitViews.RENDER_QUAD).Instantiate<RenderQuadCtrl>(container));
        return list[^1];
    }

    /// <summary>Mirrors the quads for a left-hand facing and notes what they now show.</summary>
    public void Finish(UnitViewCtrl view)
    {
        container.LocalScale = new Vector3(view.direction.IsFacingLeft() ? -1 : 1, 1, 1);
        (oldState, oldDirection) = (view.state, view.direction);
    }
}
