using Marktide.Engine.Interaction;

namespace Marktide.Engine.Ui;

/// <summary>Lets a player set the <see cref="Slider"/> of the same node by pressing and dragging.</summary>
public sealed class SliderGrip : Control, IDragHandler
{
    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        OnDragged(pointer);
    }

    public bool TryBeginDrag(PointerEvent pointer) => IsPressed;

    public void OnDragged(PointerEvent pointer)
    {
        if (!IsPressed)
            return;
        var slider = Node.Require<Slider>();
        var share = Node.Box.ShareAt(pointer.Position);
        slider.Share = slider.IsVertical ? share.Y : share.X;
    }
}
