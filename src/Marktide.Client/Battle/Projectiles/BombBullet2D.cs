/*
 * Flies a spell bomb to a ground point and deals area damage there. CreateBullet makes the network
 * object and then fills in the target, the ground distance and the damage on the throwing client.
 * Until arrival, OnFrame on the owner's client picks a sprite by the share of the way covered,
 * passes a changed frame to the others through OnSpriteFrameChanged, and moves the node. Blast
 * then hides the sprite, applies the damage and schedules End, which destroys the object unless
 * OnBeforeNetworkDestroy has already marked it as destroyed.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>
/// A spell bomb thrown from the own centre tower at a cell of the field. Its owner moves it over the ground, blasts
/// the circle and removes it; the other client shows the frames that it is sent.
/// </summary>
public sealed class BombBullet2D : NetworkComponent, INetworkDestroyed
{
    public const string TEMPLATE = "3d/Battle/BombBullet2D";
    public const string SPRITES = "Textures/Units/Bullet/bomb_bullet";
    private const float BLAST_SECONDS = 1.5f;

    public required WorldSprite spriteRenderer;
    public float bulletForce = 5;
    public float attackRange = 2.5f;

    private IReadOnlyList<Sprite> mSprites = [];
    private Vector3 mTargetPosition;
    private float maxTargetDistance;
    private int mCurrentFrame = -1;
    private int mDamage;
    private int mBuildingDamage;
    private bool mIsTargetReached;
    private bool mIsAlreadyDestroyed;

    public bool isMine => View?.IsMine == true;

    /// <summary>
    /// A building damage of 0 falls back to the plain damage: 200 and 0 hurt buildings for 200 too.
    /// </summary>
    public static BombBullet2D CreateBullet(Vector3 start, Vector3 target, int damage, int buildingDamage)
    {
        var bomb = NetworkObjects.Instantiate(TEMPLATE, start, Quaternion.Identity).Require<BombBullet2D>();
        bomb.mTargetPosition = target with { Y = 0 };
        bomb.maxTargetDistance = Ground(bomb.Node.Position, bomb.mTargetPosition);
        (bomb.mDamage, bomb.mBuildingDamage) = (damage, buildingDamage == 0 ? damage : buildingDamage);
        return bomb;
    }

    public void OnBeforeNetworkDestroy(NetworkView rootView)
    {
        if (rootView == View)
            mIsAlreadyDestroyed = true;
    }

    [RemoteCall]
    public void OnSpriteFrameChanged(int viewId, int frame)
    {
        if (viewId == View?.ViewId && frame >= 0 && frame < mSprites.Count)
            spriteRenderer.Sprite = mSprites[frame];
    }

    protected override void OnCreated()
    {
        mSprites = Resources.Sprites(SPRITES);
        spriteRenderer.Sprite = mSprites.ElementAtOrDefault(0);
    }

    protected override void OnFrame()
    {
        if (!isMine || mIsTargetReached)
            return;
        var distance = Ground(Node.Position, mTargetPosition);
        var step = bulletForce * 2 * GameClock.Delta;
        // With 20 units to fly, 8 left and 10 sprites, 12 / 20 * 10 gives frame 6. A full share
        // would give 10, one past the last sprite, hence the range check below. A bomb that starts
        // on its target has a total of 0, which must not be divided by.
        var frame =
            maxTargetDistance > 0 ? (int)((maxTargetDistance - distance) / maxTargetDistance * mSprites.Count) : 0;
        if (frame != mCurrentFrame)
        {
            mCurrentFrame = frame;
            View?.CallOthers(BattleRemoteCalls.SPRITE_FRAME, View.ViewId, frame);
            if (frame >= 0 && frame < mSprites.Count)
                spriteRenderer.Sprite = mSprites[frame];
        }
        // Arrives when the step reaches the point, and at once when it starts there.
        if (distance <= step)
        {
            Node.Position = mTargetPosition with { Y = Node.Position.Y };
            Blast();
            return;
        }
        // Not a zero vector here, since the distance is larger than the step; Normalize would turn
        // one into NaN.
        var heading = (mTargetPosition - Node.Position) with { Y = 0 };
        Node.Position += Vector3.Normalize(heading) * step;
    }

    private static float Ground(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    private void Blast()
    {
        // Set first, so that OnFrame cannot move the bomb or blast again while the object waits
        // for End.
        mIsTargetReached = true;
        spriteRenderer.Size = Vector2.Zero;
        BattleParticleEffect.Instantiate(mTargetPosition, BattleParticleEffectType.BOMB, isLocal: false);
        AreaDamage.Apply(mTargetPosition, attackRange, mDamage, mBuildingDamage, unit => !unit.IsMine);
        Schedule(BLAST_SECONDS, End);
    }

    private void End()
    {
        if (mIsAlreadyDestroyed || View is not { } view)
            return;
        mIsAlreadyDestroyed = true;
        NetworkObjects.Destroy(view);
    }
}
