namespace Marktide.Client.Ui;

// The pop-in and the pop-out. Only the panel moves; the backdrop comes and goes at once.
public abstract partial class BaseDialog
{
    private const float OVERSHOOT = 1.1f;
    private const float SWELL_DURATION = 0.1f;
    private const float SETTLE_DURATION = 0.05f;
    private const float SLIDE_DURATION = 0.3f;
    private const float SLID_AWAY_Y = -1500;

    private Vector3? _originalPanelScale;
    private Tween? _animation;

    /// <summary>True during the pop-out, while the dialog is still shown.</summary>
    public bool IsClosing { get; private set; }

    public Node? GetBackgroundPanel() => Node.Find("Panel") ?? Node.Find("imgBackground");

    public void StartInitAnimation() => PlayShowAnimation(OnShowed);

    /// <summary>Closes the dialog with its pop-out, as its close button does.</summary>
    public virtual void StartHideAnimation()
    {
        if (IsClosing)
            return;
        if (!IsShown)
        {
            Hide();
            return;
        }
        if (!BaseActivity.IsTutorialActive())
            CloseAllChildDialogs();
        IsClosing = true;
        PlayHideAnimation(Hide);
    }

    public void PlayShowAnimation(Action onCompleted) => Pop(from: 0, to: 1, onCompleted);

    public void PlayHideAnimation(Action onCompleted) => Pop(from: 1, to: 0, onCompleted);

    /// <summary>Slides the panel off screen. The dialog stays active.</summary>
    public void JustHide()
    {
        if (GetBackgroundPanel() is { } panel)
            panel
                .MoveTo(panel.Position with { Y = SLID_AWAY_Y }, SLIDE_DURATION)
                .OnComplete(FakeDestroy)
                .OnComplete(OnHideCompleted);
    }

    public void FakeStart() => SendEffectsEvent();

    public void FakeDestroy()
    {
        sActiveDialogs.Remove(this);
        SendEffectsEvent();
    }

    public void SlideUpProcedure() => FakeStart();

    public void SlideDownProcedure() => JustHide();

    private void Pop(float from, float to, Action onCompleted)
    {
        if (GetBackgroundPanel() is not { } panel)
        {
            L.E("PANEL BULUNAMADI! -> " + Node.Name);
            onCompleted();
            return;
        }
        var scale = _originalPanelScale ??= panel.LocalScale;
        _animation?.Cancel();
        // The panel only scales meanwhile, so one picture of it at rest serves every frame of the pop.
        var picture = panel.Get<PanelPicture>() ?? panel.Add(new PanelPicture());
        picture.Hold(scale);
        panel.LocalScale = scale * from;
        _animation = panel
            .ScaleTo(scale * OVERSHOOT, SWELL_DURATION)
            .OnComplete(() =>
                _animation = panel
                    .ScaleTo(scale * to, SETTLE_DURATION)
                    .OnComplete(picture.Release)
                    .OnComplete(onCompleted)
            );
    }

    // A pop-out that outlived its dialog's closing would close the next opening. One that is cut short by the parent's
    // closing still has to clear the dialog's own flag, or the dialog would come back with its parent.
    private void StopAnimation()
    {
        _animation?.Cancel();
        GetBackgroundPanel()?.Get<PanelPicture>()?.Release();
        var wasClosing = IsClosing;
        IsClosing = false;
        if (wasClosing && Node.Active && !IsGone)
            Hide();
    }
}
