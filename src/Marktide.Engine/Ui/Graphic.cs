using SkiaSharp;

namespace Marktide.Engine.Ui;

/// <summary>What a box shows, under its children. A node has one at most.</summary>
public abstract class Graphic : Tinted
{
    /// <summary>Whether the pointer stops here. Controls switch it on for their own graphic.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The size that the content asks for when it may be <paramref name="room"/> wide.</summary>
    protected internal virtual Vector2 Measure(float room) => default;

    /// <param name="area">The box, y down.</param>
    /// <param name="fade">What the canvas groups above multiply every colour by.</param>
    protected internal abstract void Paint(Painter painter, SKRect area, Color fade);

    /// <summary>
    /// Notes whatever of this graphic's own the painting depends on, beyond its colour and its box; false when it cannot
    /// be told, or when the painting changes by itself from frame to frame, as an animation does.
    /// </summary>
    internal virtual bool NoteLook(PaintedLook look) => false;

    private protected override void OnAttached()
    {
        if (Node.Box.Graphic is not null)
            throw new InvalidOperationException($"{Node} already has a graphic.");
        Node.Box.Graphic = this;
        Node.Box.Invalidate();
    }
}
