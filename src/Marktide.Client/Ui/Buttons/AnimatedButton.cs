namespace Marktide.Client.Ui;

/// <summary>Passes presses on to the animator of its node.</summary>
public sealed class AnimatedButton : Component, IPressHandler
{
    public void OnPressed(PointerEvent pointer) => Node.Require<Animator>().SetTrigger("PointerDown");

    public void OnReleased(PointerEvent pointer) => Node.Require<Animator>().SetTrigger("PointerUp");
}
