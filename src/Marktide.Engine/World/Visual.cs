namespace Marktide.Engine.World;

/// <summary>Something that the camera draws: by queue, then back to front along the sort axis, then by order.</summary>
public abstract class Visual : Tinted
{
    /// <summary>The queue of the ground itself.</summary>
    public const int GroundQueue = -200;

    /// <summary>The queue of what lies flat on the ground.</summary>
    public const int DecalQueue = -100;

    /// <summary>The queue of bars and effects that nothing in the world hides.</summary>
    public const int OverlayQueue = 100;

    private static readonly List<Visual> _shown = [];
    private static readonly List<Visual> _inView = [];
    private static readonly Comparison<Visual> _backToFront = static (a, b) => a._key.CompareTo(b._key);
    private static long _activations;

    private (int Queue, float Nearness, int Order, long Activation) _key;
    private int _index;

    /// <summary>Standing things share queue 0. In queues below it, only the order counts, not the position.</summary>
    public int Queue { get; set; }

    public int Order { get; set; }

    /// <summary>The node whose position sorts this visual, so that the parts of one thing stay together.</summary>
    public Node? SortsWith { get; set; }

    internal static void PaintAll(Painter painter, Camera camera)
    {
        var view = camera.View;
        Painter.IsGathering = true;
        try
        {
            foreach (var visual in _shown)
            {
                if (visual.Alpha <= 0 || !visual.Prepare(view))
                    continue;
                visual._key = (
                    visual.Queue,
                    visual.Queue < 0 ? 0 : visual.Nearness(view),
                    visual.Order,
                    visual._key.Activation
                );
                _inView.Add(visual);
            }
        }
        finally
        {
            Painter.IsGathering = false;
        }
        _inView.Sort(_backToFront);
        painter.BakeWanted();
        foreach (var visual in _inView)
            visual.Paint(painter, view);
        _inView.Clear();
    }

    internal float Nearness(in Projection view) => -Vector3.Dot((SortsWith ?? Node).Position, view.SortAxis);

    /// <summary>Runs before each painting and says whether there is anything to see.</summary>
    protected virtual bool Prepare(in Projection view) => true;

    protected abstract void Paint(Painter painter, in Projection view);

    protected override void OnActivated()
    {
        (_index, _key.Activation) = (_shown.Count, _activations++);
        _shown.Add(this);
    }

    protected override void OnDeactivated()
    {
        (_shown[_index] = _shown[^1])._index = _index;
        _shown.RemoveAt(_shown.Count - 1);
    }
}
