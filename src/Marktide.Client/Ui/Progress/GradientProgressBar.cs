/*
 * Shows either a slider or a picture in its place: after setValue, one is active and the other is
 * not, with 0 and below counting as empty. The label gets the number in both cases. BindViews has
 * to find the three named views before any setter is called.
 */
namespace Marktide.Client.Ui;

/// <summary>A bar that gives way to a picture while it is empty.</summary>
public sealed class GradientProgressBar : BaseController
{
    private Slider progressBar = null!;
    private Node imgEmptyProgress = null!;
    private Label tvValue = null!;

    public void setMaxValue(int value) => progressBar.Max = value;

    public void setValue(int value)
    {
        progressBar.Value = value;
        tvValue.Text = value.ToString();
        imgEmptyProgress.Active = value <= 0;
        progressBar.Node.Active = value > 0;
    }

    public void setValueTextVisibility(bool isVisible) => tvValue.Node.Active = isVisible;

    public void setEditingEnabled(bool isEnabled) => progressBar.SetEditable(isEnabled);

    protected override void BindViews()
    {
        base.BindViews();
        progressBar = Require<Slider>("progressBar");
        imgEmptyProgress = RequireNode("imgEmptyProgress");
        tvValue = Require<Label>("tvValue");
    }
}
