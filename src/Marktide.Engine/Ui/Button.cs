using Marktide.Engine.Interaction;

namespace Marktide.Engine.Ui;

/// <summary>A control that reports clicks. Its image brightens under the pointer and darkens while pressed.</summary>
public class Button : Control, IPointerCrossingHandler
{
    public event Action? Clicked;

    /// <summary>The image of the button's own node.</summary>
    public Image? Image => Node.Box.Graphic as Image;

    /// <summary>Reports a click as if the player had made it.</summary>
    public void Click() => Clicked?.Invoke();

    public override void OnClicked(PointerEvent pointer)
    {
        if (IsClickable)
            Click();
    }

    public virtual void OnPointerExited(PointerEvent pointer) { }

    protected override void OnLateFrame() =>
        Image?.Brightness =
            IsPressed ? 0.92f
            : Pointer.Clickable == Node ? 1.06f
            : 1;
}
