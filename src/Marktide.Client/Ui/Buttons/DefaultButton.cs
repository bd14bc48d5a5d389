namespace Marktide.Client.Ui;

/// <summary>
/// The button of every screen. It sounds, shrinks while pressed and reports to one listener. During a tutorial only the
/// button that the stage points at reports.
/// </summary>
public class DefaultButton : Button
{
    private const float PRESSED_SCALE = 0.95f;
    private const float REBOUND_SCALE = 1.05f;

    public OnClickListener? mOnClickListener;
    public bool isScaleAnimation = true;
    public bool isClickSoundEnabled = true;
    public AudioType clickSoundType = AudioType.BUTTON_CLICK;

    /// <summary>Any release after a press on the button is a click, wherever the pointer is by then.</summary>
    public bool isManualClick;

    /// <summary>The button keeps working while a tutorial points elsewhere.</summary>
    public bool mIsNotDisableTutorial;

    /// <summary>Free for the owner's use.</summary>
    public int buttonTag;

    private bool mIsEnable = true;
    private bool mIsPressed;
    private Vector3 mOldScale = Vector3.One;
    private Tween? _scaleAnimation;

    public interface OnClickListener
    {
        void OnClick(DefaultButton v);
    }

    public void SetOnClickListener(OnClickListener? listener) => mOnClickListener = listener;

    public bool IsEnable() => mIsEnable;

    public void SetEnable(bool isEnable)
    {
        Interactable = mIsEnable = isEnable;
        if (Node.Get<CanvasGroup>() is { } group)
            group.Interactable = group.BlocksPointer = isEnable;
    }

    public void SetVisible(bool isVisible) => Node.Active = isVisible;

    public void clicked()
    {
        if (mOnClickListener == null || !mIsEnable)
            return;
        if (isClickSoundEnabled)
            PlayClickSound();
        if (mIsNotDisableTutorial || BaseActivity.GetActiveTutorialManager()?.ActiveStage?.Allows(this) != false)
            mOnClickListener.OnClick(this);
    }

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        mIsPressed = true;
        if (isScaleAnimation && mIsEnable)
            ScaleTo(PRESSED_SCALE, 0.1f);
    }

    public override void OnReleased(PointerEvent pointer)
    {
        base.OnReleased(pointer);
        // Also when the button was disabled during the press, or it would stay small.
        if (isScaleAnimation && (mIsEnable || Node.LocalScale != mOldScale))
            ScaleTo(REBOUND_SCALE, 0.1f).OnComplete(() => ScaleTo(1, 0.05f));
        var isClick = isManualClick && mIsPressed;
        mIsPressed = false;
        if (isClick)
            clicked();
    }

    protected override void OnCreated()
    {
        mOldScale = Node.LocalScale;
        Clicked += () =>
        {
            if (!isManualClick)
                clicked();
        };
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        if (mIsPressed && isScaleAnimation)
            ScaleTo(1, 0);
        mIsPressed = false;
    }

    private void PlayClickSound()
    {
        if (Node.Get<AudioPlay>() is { } ownSound)
            ownSound.PlayAudio();
        else
            AudioManager.sInstance?.Play(clickSoundType);
    }

    private Tween ScaleTo(float factor, float duration)
    {
        _scaleAnimation?.Cancel();
        return _scaleAnimation = Node.ScaleTo(mOldScale * factor, duration);
    }
}
