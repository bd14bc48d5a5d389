/*
 * Turns presses into long presses, taps, building drags and ground taps, and raises an event for
 * each. OnFrame runs the update methods in a fixed order (long press, tap, drag, ground tap), and
 * they pass results on through shared flags. A tap or long press selects mSelectedBuildingItem,
 * and only a press that starts on that selected building can drag it. Panning is updated after
 * them, so on the frame of a release the tap checks still see a pan that is ending and raise
 * nothing.
 */
namespace Marktide.Client.City;

// Taps, long presses and drags of buildings.
public sealed partial class CameraManager
{
    private Building2dController? mSelectedBuildingItem;
    private Building2dController? mTapStartRaycastedItem;
    private bool mIsTappedBuilding;
    private bool mIsDraggingBuilding;
    /// <summary>
    /// True once the drag's start event has been raised, so that a stop event never comes without a
    /// start. Taps, panning and zooming check mIsDraggingBuilding instead.
    /// </summary>
    private bool mIsDragItemStarted;
    private bool mIsSetupMode;
    private bool mIsLongPressHoldingStarted;
    private bool mIsLongPresActivated;
    private Vector3 mTapBuildingStartPosition = mPositiveInfinityVector;

    private void UpdateLongPress()
    {
        if (Map2dActivity.isAttackMode || mIsSetupMode)
            return;
        if (Input.PointerDown && !mIsLongPressHoldingStarted)
        {
            mIsLongPressHoldingStarted = true;
            Schedule(LONG_PRESS_DURATION, OnLongPress);
        }
        else if ((Input.PointerUp || Input.PointerCanceled) && mIsLongPressHoldingStarted)
        {
            mIsLongPressHoldingStarted = false;
            Unschedule(OnLongPress);
        }
    }

    private void OnLongPress()
    {
        // Runs while the pointer is still held and tests where it is now, not where it went down.
        // A pan or drag begun in the meantime cancels the long press.
        mIsLongPressHoldingStarted = false;
        if (mIsPanningSceneStarted || mIsDraggingBuilding || IsUsingUI())
            return;
        if (TryGetRaycastHitOnBuilding(Input.PointerPosition) is not { } building)
            return;
        (mSelectedBuildingItem, mIsTappedBuilding, mIsLongPresActivated) = (building, true, true);
        OnBuildingLongTap?.Invoke(new CameraEvent { buildingItem = building });
    }

    private void UpdateTap()
    {
        if (!Input.PointerUp || mIsPanningSceneStarted || mIsDraggingBuilding || mIsSetupMode)
            return;
        // The release that ends a long press on a building only clears mIsLongPresActivated, so
        // one press does not raise both a long tap and a tap. A release on no building drops the
        // selection, which lets UpdateGroundTap act in the same frame.
        var building = TryGetRaycastHitOnBuilding(Input.PointerPosition);
        if (building is null)
            (mSelectedBuildingItem, mIsTappedBuilding) = (null, false);
        else if (mIsLongPresActivated)
            mIsLongPresActivated = false;
        else
        {
            (mSelectedBuildingItem, mIsTappedBuilding) = (building, true);
            OnBuildingTap?.Invoke(new CameraEvent { buildingItem = building });
        }
    }

    private void UpdateBuildingDrag()
    {
        if (Map2dActivity.isAttackMode)
            return;
        if (Input.PointerDown)
        {
            mTapBuildingStartPosition = TryGetRaycastHitOnGround(Input.PointerPosition);
            // The selected building is drawn over its neighbours, so a press on it holds it even where they overlap.
            mTapStartRaycastedItem =
                mSelectedBuildingItem is { } selected && selected.Covers(mCamera, Input.PointerPosition)
                    ? selected
                    : TryGetRaycastHitOnBuilding(Input.PointerPosition);
            (mIsDraggingBuilding, mIsDragItemStarted) = (false, false);
        }
        else if (Input.PointerHeld)
            HoldBuilding();
        // A press whose release was lost still ends the drag that it began, though it taps nothing.
        if (!Input.PointerUp && !Input.PointerCanceled)
            return;
        mTapBuildingStartPosition = mPositiveInfinityVector;
        if (!mIsDragItemStarted)
            return;
        (mIsDragItemStarted, mIsLongPresActivated, mIsDraggingBuilding) = (false, false, false);
        // The drag flag is already cleared when UpdateGroundTap runs, but mIsTappedBuilding is
        // still true, so letting a building go is not also a ground tap.
        OnBuildingDragStop?.Invoke(new CameraEvent());
    }

    private void HoldBuilding()
    {
        var isOnSelected =
            mIsTappedBuilding && mSelectedBuildingItem is { } selected && mTapStartRaycastedItem == selected;
        if (!IsHit(mTapBuildingStartPosition) || !isOnSelected)
            return;
        var point = TryGetRaycastHitOnGround(Input.PointerPosition);
        // Off the ground the point is infinitely far, and no cell.
        if (!IsHit(point) || Vector3.Distance(mTapBuildingStartPosition, point) < MINIMUM_MOVE_DISTANCE_FOR_ITEM_MOVE)
            return;
        var cameraEvent = new CameraEvent { point = point, buildingItem = mSelectedBuildingItem };
        // With a press at x = 10, a pointer at 10.1 is under the 0.2 limit and does nothing; at
        // 10.3 the start event and the first drag event are raised in the same frame.
        if (!mIsDragItemStarted)
        {
            mIsDragItemStarted = true;
            OnBuildingDragStart?.Invoke(cameraEvent);
        }
        mIsDraggingBuilding = true;
        OnBuildingDrag?.Invoke(cameraEvent);
    }

    private void UpdateGroundTap()
    {
        if (!Input.PointerUp || mIsTappedBuilding || mIsDraggingBuilding || IsPanning() || mIsSetupMode)
            return;
        var point = TryGetRaycastHitOnGround(Input.PointerPosition);
        if (IsHit(point))
            OnGroundTap?.Invoke(new CameraEvent { point = point });
    }
}
