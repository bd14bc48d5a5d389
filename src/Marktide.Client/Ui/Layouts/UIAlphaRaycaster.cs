namespace Marktide.Client.Ui;

/// <summary>Lets taps on the see-through parts of a picture fall to whatever lies below it.</summary>
public sealed class UIAlphaRaycaster : Component
{
    public Image? image;
    public float threshold;

    protected override void OnStarted() => (image ?? Node.Require<Image>()).AlphaHitThreshold = threshold;
}
