/*
 * Starts one turn of the image named imgProgressIndicator as the interface is prepared, once
 * BindViews has found it. The tween is kept until StopAnimating clears it, so a further
 * StartAnimating before then does nothing.
 */
namespace Marktide.Client.Ui;

/// <summary>Turns its image once when it starts.</summary>
public sealed class ActivityIndicator : BaseController
{
    private const float TURN_DURATION = 0.5f;

    private Node imgProgressIndicator = null!;
    private Tween? _animation;

    public bool IsAnimating() => _animation != null;

    public void StartAnimating() => _animation ??= imgProgressIndicator.RotateTo(360, TURN_DURATION);

    public void StopAnimating()
    {
        _animation?.Cancel();
        _animation = null;
    }

    protected override void BindViews()
    {
        base.BindViews();
        imgProgressIndicator = RequireNode("imgProgressIndicator");
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        StartAnimating();
    }
}
