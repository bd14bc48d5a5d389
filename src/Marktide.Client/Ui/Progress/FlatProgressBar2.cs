namespace Marktide.Client.Ui;

/// <summary>A bare bar: the slider of its own node.</summary>
public sealed class FlatProgressBar2 : BaseController
{
    private Slider progressBar => Node.Require<Slider>();

    public void SetMinValue(float value) => progressBar.Min = value;

    public void SetMaxValue(float value) => progressBar.Max = value;

    public void SetProgress(float value, float maxValue)
    {
        progressBar.Max = maxValue;
        progressBar.Value = value;
    }
}
