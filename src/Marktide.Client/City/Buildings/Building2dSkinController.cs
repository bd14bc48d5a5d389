/*
 * Turns the building record into a picture and keeps that picture moving and tinted. WearSkin
 * reads the record, loads the sprites and shows one: by level for a standing building, or the
 * first of a loop while an upgrade runs. OnUpdate then advances the loop from the timing fields
 * that WearSkin resets. The tint methods write the same renderer colour, so the last call wins,
 * and a running fade overwrites the others as it goes. BindViews has to run before these methods,
 * since they use the nodes it finds.
 */
using Marktide.Assets;

namespace Marktide.Client.City;

/// <summary>The building's picture: its type and level, the scaffolding while it is built, and its tints.</summary>
public abstract class Building2dSkinController : Building2dAnimController
{
    private const float FPS = 6;
    private const float ANIMATION_DELAY = 3;
    private static readonly Color _placeableRed = Palette.Blocked.ToColor().WithAlpha(0.5f);

    protected WorldSprite mSpriteRenderer = null!;
    protected Node spriteRendererTransform = null!;
    protected Node platform = null!;

    private IReadOnlyList<Sprite> mSprites = [];
    private bool mIsAnimation;
    private bool mIsAnimationFinished = true;
    private int mCurrentFrame;
    private double _playStartTime;
    private float _pastDelayTime;
    private Tween? fadeAnimationId;

    /// <summary>The normal scale of the picture, which keeps it a little narrower than its footprint.</summary>
    protected float SpriteScale => GetBuildingSize() == 1 ? 1 : (GetBuildingSize() - 0.3f) / GetBuildingSize();

    /// <summary>How far up the screen the top of the picture stands, in world units.</summary>
    public float GetSpriteHeight() =>
        mSpriteRenderer.Sprite is { } sprite ? sprite.WorldSize.Y * (1 - sprite.Pivot.Y) : 2;

    /// <summary>Whether the picture is solid at a screen point.</summary>
    public bool Covers(Camera camera, Vector2 point) => mSpriteRenderer.Covers(camera, point);

    /// <summary>
    /// Run it again after the record's level or upgrade state changes, because the sprite list and
    /// the loop state are only read from the record here.
    /// </summary>
    public void WearSkin()
    {
        platform.Active = !mBuilding.isDecoration;
        mIsAnimation = mBuilding.beingUpgraded;
        mSprites = Resources.Sprites(mBuilding.buildingType.GetBuildingAnimationSpritePath(mIsAnimation));
        mSpriteRenderer.Sheet = mIsAnimation ? mSprites : [];
        if (mIsAnimation)
        {
            (mCurrentFrame, _playStartTime, mIsAnimationFinished, _pastDelayTime) = (0, GameClock.Time, false, 0);
            // The delay counter was just set to zero, so the first picture stands for
            // ANIMATION_DELAY seconds before the loop moves.
            ShowSprite(0);
        }
        else
        {
            mIsAnimationFinished = true;
            // Levels count from 1 and sprites from 0, and the clamp lets high levels share the
            // last picture: level 5 with 3 sprites gives index 2. With no sprites the index is 0
            // and ShowSprite clears the picture.
            ShowSprite(Math.Clamp(mBuilding.level - 1, 0, Math.Max(mSprites.Count - 1, 0)));
        }
        spriteRendererTransform.LocalScale = new(SpriteScale);
    }

    public void SkinCheck()
    {
        WearSkin();
        CheckForPassive();
    }

    public void CheckForPassive()
    {
        // A building that has recovered from an attack shows its colours again.
        mSpriteRenderer.IsGrey = !mBuilding.isWorking && !mBuilding.beingUpgraded && mBuilding.IsAttacked();
        // Outside attack mode the colour is left alone, so a tint set by dragging or fading
        // survives this check.
        if (Map2dActivity.isAttackMode)
            mSpriteRenderer.Color = mBuilding.IsAttackNotActive() ? Color.White.WithAlpha(0.4f) : Color.White;
    }

    public void StartFadeEffect()
    {
        // Repeated calls keep the one tween rather than stacking a second on the same colour; a
        // paused one simply resumes.
        fadeAnimationId ??= Tween
            .Value(Node, 1, 0.4f, 0.6f, alpha => mSpriteRenderer.Color = Color.White.WithAlpha(alpha))
            .PingPong();
        fadeAnimationId.IsPaused = false;
    }

    public void StopFadeEffect()
    {
        fadeAnimationId?.Cancel();
        fadeAnimationId = null;
        // Cancelling can leave the alpha anywhere between 1 and 0.4, so the colour is put back by
        // hand.
        mSpriteRenderer.Color = Color.White;
    }

    public void SetTransparent(bool isTransparent) =>
        mSpriteRenderer.Color = isTransparent ? Color.White.WithAlpha(0.8f) : Color.White;

    public void UpdateSpriteColor(bool isPlaceable) =>
        mSpriteRenderer.Color = isPlaceable ? Color.White : _placeableRed;

    protected override void BindViews()
    {
        base.BindViews();
        spriteRendererTransform = RequireNode("Sprite");
        mSpriteRenderer = spriteRendererTransform.Require<WorldSprite>();
        platform = RequireNode("Platform");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _pastDelayTime += GameClock.Delta;
        if (_pastDelayTime < ANIMATION_DELAY || !mIsAnimation || mIsAnimationFinished || mSprites.Count <= 1)
            return;
        // At 6 frames a second this waits until a sixth of a second has gone by. The start time is
        // then set to now, so a long hitch moves the loop on by one picture and not several.
        if ((int)((GameClock.Time - _playStartTime) * FPS) < 1)
            return;
        _playStartTime = GameClock.Time;
        var frame = (mCurrentFrame + 1) % mSprites.Count;
        // Restarting the delay holds the last picture: with 4 sprites the loop runs 0, 1, 2, 3,
        // rests 3 seconds on 3, then wraps to 0.
        if (frame == mSprites.Count - 1)
            _pastDelayTime = 0;
        if (frame != mCurrentFrame)
            ShowSprite(frame);
    }

    private void ShowSprite(int index)
    {
        mCurrentFrame = index;
        mSpriteRenderer.Sprite = mSprites.Count == 0 ? null : mSprites[index];
    }
}
