/*
 * Sends a townsperson from one random spot to another and keeps the picture in step with the
 * movement. The PathFollower on the same node does the walking; this component only gives it
 * destinations. On each frame OnFrame applies a changed item, derives pose and facing from the
 * movement, and then advances the choice of target.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

/// <summary>A townsperson who strolls about a yard behind a gate, from one spot to another; all local.</summary>
public sealed class BattleCustomer : Component
{
    public required BaseItemCtrl renderController;
    public int customItem;
    public Vector3[] targets = [];

    private PathFollower mAIPath = null!;
    private Vector3 currentPosition;
    private bool isWalking;
    /// <summary>
    /// Together with isTargetFound this forms a small cycle: choose, walk, arrived. It moves one
    /// step per frame, so a new spot is chosen two frames after arrival is noticed.
    /// </summary>
    private bool isTargetReached;
    private bool isTargetFound;

    /// <summary>
    /// Outside a room the local player counts as master, so the facing is not mirrored.
    /// </summary>
    private static bool IsMasterClient => !RoomClient.IsInRoom || RoomClient.IsMasterClient;

    protected override void OnCreated()
    {
        mAIPath = Node.Require<PathFollower>();
        renderController.SetState(Common.State.IDLE);
        renderController.SetDirection(Common.Direction.BOTTOM);
    }

    protected override void OnFrame()
    {
        if (customItem != 0 && customItem != (renderController.itemData?.id ?? 0))
            renderController.SetItemData(customItem);
        UpdateRenderState();
        UpdateTarget();
    }

    private void UpdateRenderState()
    {
        var position = Node.Position;
        // Any change of position since the last frame counts as walking.
        isWalking = position != currentPosition;
        currentPosition = position;
        renderController.SetState(isWalking ? Common.State.WALK : Common.State.IDLE);
        var heading = mAIPath.SteeringPoint - position;
        // A steering point closer than about 0.001 gives no usable direction, so the last facing
        // is kept.
        if (heading.LengthSquared() < 1e-6f)
            return;
        // Atan2 yields -180 to 180 degrees, and negative angles are moved up by 360: a heading of
        // (0, -1) in X and Z gives -90, hence 270.
        var angle = MathF.Atan2(heading.Z, heading.X) * 57.29578f;
        var facing = renderController.GetDirectionByAngle(angle < 0 ? angle + 360 : angle);
        var shown = IsMasterClient ? facing : facing.GetMirrorDirection();
        if (shown != renderController.direction)
            renderController.SetDirection(shown);
    }

    // Every spot can be drawn, the last one too.
    private void UpdateTarget()
    {
        // Without spots the townsperson is given no destination.
        if (targets.Length == 0)
            return;
        if (!isTargetFound)
        {
            // The spot just reached can be drawn again.
            mAIPath.Destination = targets[Chance.Range(0, targets.Length)];
            mAIPath.SearchPath();
            (isTargetReached, isTargetFound) = (false, true);
        }
        else if (isTargetReached)
        {
            isTargetFound = false;
        }
        else if (mAIPath.HasArrived)
        {
            isTargetReached = true;
        }
    }
}
