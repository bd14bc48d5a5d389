/*
 * Turns a unit's attack flag and heading into a shown state and direction, and keeps the other
 * client's copy in step. On the simulating client UpdateRenderState runs at the end of each frame,
 * applies what changed and sends it; the remote calls receive it on the other side. Directions
 * travel unmirrored, and each client mirrors them for its own view if it is not the master.
 */
using Marktide.Client.Combat;

namespace Marktide.Client.Battle;

// What the simulating client shows, and the remote calls by which the other copy follows it.
public abstract partial class BaseBattleItemObject
{
    [RemoteCall]
    public void OnRenderStateChanged(int viewId, int state)
    {
        // A message for another unit, or with a number that is no defined state, is dropped.
        if (viewId == ViewId && Enum.IsDefined((Common.State)state))
            renderController.SetState((Common.State)state);
    }

    [RemoteCall]
    public void OnDirectionChanged(int viewId, int direction)
    {
        if (viewId != ViewId || !Enum.IsDefined((Common.Direction)direction))
            return;
        var shown = (Common.Direction)direction;
        renderController.SetDirection(RoomClient.IsMasterClient ? shown : shown.GetMirrorDirection());
    }

    [RemoteCall]
    public void OnTargetChanged(int viewId, int targetViewId)
    {
        if (targetViewId == NO_VIEW || viewId != ViewId)
            return;
        // If no object with that id is found, the target becomes null.
        target = NetworkObjects.Find(targetViewId)?.Node.Get<BaseBattleItemObject>();
    }

    /// <summary>Degrees in the ground plane, or <see cref="UnitViewCtrl.NO_ANGLE"/> to keep the facing.</summary>
    public float GetAngle()
    {
        if (!target.IsAlive())
            return UnitViewCtrl.NO_ANGLE;
        Vector3 heading;
        if (IsTower || renderController.state == Common.State.ATTACK)
        {
            // A tower turns only while it attacks; a moving unit faces where its path leads
            // instead of its target.
            if (IsTower && renderController.state != Common.State.ATTACK)
                return UnitViewCtrl.NO_ANGLE;
            heading = target.thisPosition - thisPosition;
        }
        else
        {
            heading = mAIPath?.DesiredVelocity ?? Vector3.Zero;
        }
        // Atan2 gives -180 to 180 degrees, and negatives are brought round: a heading straight
        // down Z gives -90, returned as 270.
        var angle = MathF.Atan2(heading.Z, heading.X) * 57.29578f;
        return angle < 0 ? angle + 360 : angle;
    }

    private void UpdateRenderState()
    {
        if (!IsSimulatedHere)
            return;
        var position = thisPosition;
        isWalking = position != currentPosition && !isAttacking;
        currentPosition = position;
        var state = isAttacking ? Common.State.ATTACK : Common.State.WALK;
        if (state != renderController.state)
        {
            // Once an attack has begun, a target that steps out of range does not end it: the lock
            // turns WALK back into ATTACK. OnFrame drops the lock when the target is no longer
            // alive.
            if (isLockedAttackState)
                (isAttacking, state) = (true, Common.State.ATTACK);
            if (state == Common.State.ATTACK && renderController.state == Common.State.WALK)
                isLockedAttackState = true;
            // The unit stands still while it attacks and may walk again afterwards.
            if (IsMovable() && mAIPath != null)
                mAIPath.CanMove = state != Common.State.ATTACK;
            // Tested again because the lock may have put the state back to the one already shown.
            if (state != renderController.state)
            {
                renderController.SetState(state);
                OnStateChanged(state);
                View?.CallOthers(BattleRemoteCalls.RENDER_STATE, ViewId, (int)state);
            }
        }
        UpdateDirection();
    }

    private void UpdateDirection()
    {
        var angle = GetAngle();
        // Without a target a hero keeps its facing; mirroring the kept one again would flicker on the other client.
        if (angle == UnitViewCtrl.NO_ANGLE && !IsTower)
            return;
        var facing = renderController.GetDirectionByAngle(angle);
        var shown = IsMasterClient ? facing : facing.GetMirrorDirection();
        if (shown == renderController.direction)
            return;
        renderController.SetDirection(shown);
        // Sends the facing before mirroring, since the receiver mirrors it for itself; sending the
        // shown one could mirror it twice.
        View?.CallOthers(BattleRemoteCalls.DIRECTION, ViewId, (int)facing);
    }
}
