namespace Marktide.Client.Ui;

/// <summary>Turns its image once when it starts.</summary>
public sealed class ActivityIndicator : BaseController
{
    private const float TURN_DURATION = 0.5f;

    private Node imgProgressIndicator = null!;
    private Tween? mAnimation;

    public bool IsAnimating() => mAnimation != null;

    public void StartAnimating() => mAnimation ??= imgProgressIndicator.RotateTo(360, TURN_DURATION);

    public void StopAnimating()
    {
        mAnimation?.Cancel();
        mAnimation = null;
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
