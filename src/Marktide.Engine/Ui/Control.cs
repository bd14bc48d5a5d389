using Marktide.Engine.Interaction;

namespace Marktide.Engine.Ui;

/// <summary>The base of what a player presses. Its node catches the pointer, with an invisible image if it shows nothing.</summary>
public abstract class Control : Component, IPressHandler, IClickHandler
{
    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>Interactable, and in no canvas group that says otherwise.</summary>
    public bool IsClickable => Interactable && CanvasGroup.AllowsInteraction(Node);

    public virtual void OnPressed(PointerEvent pointer) => IsPressed = IsClickable;

    public virtual void OnReleased(PointerEvent pointer) => IsPressed = false;

    public virtual void OnClicked(PointerEvent pointer) { }

    protected override void OnDeactivated() => IsPressed = false;

    private protected override void OnAttached() => (Node.Box.Graphic ?? Node.Add<Image>()).CatchesPointer = true;
}
