using static Marktide.Client.Combat.Common;

namespace Marktide.Client.Combat;

/// <summary>Plays a quad's sheet, and tells the unit when its attack sheet shows the blow.</summary>
public sealed class TextureSheetAnimationCtrl : Component, IBaseBattleItemObjectListener
{
    public const string HIT_TRIGGER = "hit";

    public RenderQuadCtrl? RenderQuad;
    public Animator? Animator;

    private int _framesCount;
    private float _fps;
    private int _attackStartFrame;
    private bool _isThumb;
    private int _currentFrame;
    private double _playStartTime = GameClock.Time;
    private UnitViewCtrl? _view;

    public interface IAnimationListener
    {
        void OnAnimationFrameChanged(int frame, int frameCount);

        void OnStartAttackAnimation();
    }

    /// <summary>The battle unit whose sheet this plays, if it is one.</summary>
    public IBattleViewedUnit? mBattleItemObject => (_view as BaseItemCtrl)?.battleItemObject;

    /// <summary>The raid unit or walker whose sheet this plays, if it is one.</summary>
    public ISingleViewedUnit? mSingleBattleItemObject => (_view as BaseSingleItemCtrl)?.battleItemObject;

    private UnitViewCtrl? ViewWithUnit => _view?.Unit is null ? null : _view;

    public void SetTextureSheetData(SpriteCollection.TextureData sheet, BaseSingleItemCtrl view)
    {
        Bind(sheet, view, view.IsThumb);
        view.battleItemObject?.SetListener(this);
        if (_currentFrame >= _framesCount)
            _currentFrame = 0;
        SetFrame(_currentFrame);
    }

    public void SetTextureSheetData(SpriteCollection.TextureData sheet, BaseItemCtrl view)
    {
        Bind(sheet, view, view.Renderer.IsThumb);
        RemoveHitReceiver();
        view.battleItemObject?.AddHitReceviedActionHandler(OnHitReceived);
        if (GetRenderOldState() == State.WALK && GetRenderState() == State.ATTACK)
            _currentFrame = 0;
        SetFrame(_currentFrame);
    }

    public void SetFrame(int frame)
    {
        frame = Math.Max(0, Math.Min(frame, _framesCount - 1));
        RenderQuad?.ShowFrame(frame, _isThumb ? 0.5f : 1);
        if (frame == _currentFrame)
            return;
        _currentFrame = frame;
        if (GetRenderState() == State.ATTACK && frame == _attackStartFrame)
            _view?.Unit?.OnStartAttackAnimation();
        _view?.Unit?.OnAnimationFrameChanged(frame, _framesCount);
    }

    public State GetRenderState() => ViewWithUnit?.state ?? State.IDLE;

    public State GetRenderOldState() => ViewWithUnit is BaseItemCtrl view ? view.Quads._oldState : GetRenderState();

    public Direction GetCurrentDirection() => ViewWithUnit?.direction ?? Direction.TOP_RIGHT;

    public Direction GetOldDirection() =>
        ViewWithUnit is BaseItemCtrl view ? view.Quads._oldDirection : ViewWithUnit?.direction ?? Direction.TOP_LEFT;

    public void OnHitReceived() => Animator?.SetTrigger(HIT_TRIGGER);

    public void RemoveHitReceiver() =>
        (_view?.Unit as IBattleViewedUnit)?.RemoveHitReceivedActionHandler(OnHitReceived);

    /// <summary>After the units and their views, so that a blow lands on the target chosen in the same frame.</summary>
    protected override void OnLateFrame()
    {
        if (RenderQuad is null || _isThumb || _framesCount <= 1)
            return;
        var rate = _view?.Unit?.GetFPSRatio(_view.state, _fps) ?? _fps;
        if (rate <= 0 || !GameClock.HasReached(_playStartTime + 1.0 / rate))
            return;

        // One step at most, however late: a skipped frame could be the blow.
        _playStartTime = GameClock.Time;
        SetFrame((_currentFrame + 1) % _framesCount);
    }

    private void Bind(SpriteCollection.TextureData sheet, UnitViewCtrl view, bool isThumb)
    {
        (_view, _isThumb) = (view, isThumb);
        (_framesCount, _fps, _attackStartFrame) = (sheet.framesCount, sheet.fps, sheet.attackStartFrame);
    }
}
