namespace Marktide.Client.Ui;

public static class SliderExtensions
{
    public static bool IsEditable(this Slider slider) => slider.Node.Get<SliderGrip>()?.Interactable == true;

    /// <summary>Lets the player drag the bar, or stops that.</summary>
    public static void SetEditable(this Slider slider, bool isEditable)
    {
        var grip = slider.Node.Get<SliderGrip>() ?? (isEditable ? slider.Node.Add<SliderGrip>() : null);
        grip?.Interactable = isEditable;
    }
}
