/*
 * Carries a building from tap to saved position. Selecting it remembers where it stands; a drag
 * frees its ground cells, moves it by whole cells and claims cells again if the drop is allowed.
 * Deselecting undoes a bad drop and sends the new position to the server when it differs from the
 * record. The record itself changes only when the reply succeeds, and a refused move puts the
 * building back where the record says.
 */
namespace Marktide.Client.City;

/// <summary>Selection, dragging, moving on the server, and the tap that opens the building's dialog.</summary>
public abstract class Building2dTouchController : Building2dFloatyController
{
    public readonly SceneEvent tutorialClickEvent = new();

    /// <summary>
    /// The last good spot, to which SetSelected returns the building after a bad drop.
    /// </summary>
    private Vector3 mOldPosition;
    private Vector3 mDeltaDistance;

    public virtual void SetSelected(bool isSelected)
    {
        ShowSelectedUI(isSelected, mBuilding.isSetupBuilding);
        UpdateUIGridColor(IsInPlaceablePosition());
        if (isSelected)
            Pop(null);
        mSpriteRenderer.Order = isSelected ? 2 : 0;
        ShowRange(isSelected);
        if (isSelected)
        {
            mOldPosition = GetPosition();
            return;
        }
        // The drag freed the cells and a bad drop did not claim new ones, so after the return
        // OnItemDragStop is called to take the old cells again. It never reads its event, which is
        // why null will do.
        if (!IsInPlaceablePosition())
        {
            SetPosition(mOldPosition);
            OnItemDragStop(null);
            UpdateSpriteColor(true);
        }
        if (mBuilding.isSetupBuilding || !mBuilding.HasPosition())
            return;
        // The record holds the spot that the server knows, whatever drags came between.
        var known = new Vector3(mBuilding.posX!.Value, 0, mBuilding.posZ ?? 0);
        // Dragging away and back to the known spot sends nothing.
        if (IsPositionChanged(known, GetPosition()))
            SendRequest(
                new UpdateBuildingPositionRequest
                {
                    buildingId = mBuilding.id,
                    posX = (int)GetPosition().X,
                    posZ = (int)GetPosition().Z,
                },
                false
            );
    }

    public bool IsInPlaceablePosition() =>
        GroundManager.instance.IsPositionPlaceable(
            GetPosition().X,
            0,
            GetPosition().Z,
            GetBuildingSize(),
            GetBuildingSize(),
            mBuilding.id
        );

    public void OnItemDragStart(CameraEvent cameraEvent)
    {
        // Keeps the grabbed point under the pointer. With the corner at (4, 0, 4) and a grab at
        // (5.3, 0, 4.6) the offset is (-1.3, 0, -0.6); a pointer at (7.9, 0, 5.2) then floors to
        // cell (6, 0, 4).
        mDeltaDistance = GetPosition() - cameraEvent.point;
        // The cast requires the concrete object to be a Building2dController.
        GroundManager.instance.UpdateBaseItemNodes((Building2dController)this, GroundManager.Action.REMOVE);
        // Picking the building up again from a blocked spot keeps the earlier good one.
        if (IsInPlaceablePosition())
            mOldPosition = GetPosition();
    }

    public void OnItemDrag(CameraEvent cameraEvent)
    {
        // The position is the low corner, so the footprint's size comes off the map's width: a
        // width of 40 and a size of 3 allow corners 0 to 37. A footprint wider than the map would
        // make Math.Clamp throw.
        var limit = GroundManager.NODE_WIDTH - GetBuildingSize();
        var x = Math.Clamp(MathF.Floor(cameraEvent.point.X + mDeltaDistance.X), 0, limit);
        var z = Math.Clamp(MathF.Floor(cameraEvent.point.Z + mDeltaDistance.Z), 0, limit);
        var next = new Vector3(x, 0, z);
        // Pointer moves within one cell stop here, so the sound and the grid check run only when
        // the cell changes.
        if (next == GetPosition())
            return;
        if (!AudioManager.sInstance.isPlaying(AudioType.BUILDING_DRAG))
            AudioManager.sInstance.Play(AudioType.BUILDING_DRAG);
        SetPosition(next);
        UpdateUIGridColor(IsInPlaceablePosition());
    }

    public void OnItemDragStop(CameraEvent? cameraEvent)
    {
        var isPlaceable = IsInPlaceablePosition();
        if (isPlaceable)
            GroundManager.instance.UpdateBaseItemNodes((Building2dController)this, GroundManager.Action.ADD);
        // After a bad drop the picture stays red and no cells are claimed until the next drag or
        // the deselection.
        UpdateSpriteColor(isPlaceable);
    }

    public void BuildingClicked()
    {
        if (Map2dActivity.GetActiveTutorialManager() is { IsPlaying: true } tutorial)
        {
            // While a tutorial plays, taps on buildings other than its target are swallowed,
            // without a pop or a dialog.
            if (!IsTutorialTarget(tutorial.ActiveStage))
                return;
            tutorialClickEvent.Invoke();
        }
        // The dialog opens from the tween's completion, after the picture has settled.
        Pop(() => BuildingDialogs.Open(mBuilding));
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (
            method != ApiMethod.UPDATE_BUIlDING_POSITION
            || baseResponse.GetRequest() is not UpdateBuildingPositionRequest request
            || request.buildingId != mBuilding.id
        )
            return;
        if (isSuccess)
        {
            (mBuilding.posX, mBuilding.posZ) = ((int)GetPosition().X, (int)GetPosition().Z);
            mOldPosition = GetPosition();
            return;
        }
        // Back to the spot the server knows, with every cell taken anew.
        SetPosition(new(mBuilding.posX ?? 0, 0, mBuilding.posZ ?? 0));
        mOldPosition = GetPosition();
        GroundManager.instance.UpdateAllNodes();
        UpdateSpriteColor(true);
    }

    /// <summary>A security tower or camera shows how far it reaches while it is selected.</summary>
    private void ShowRange(bool isSelected)
    {
        var ring = RequireNode("RangeRing");
        var isGuard = GetBuildingType() is BuildingType.SECURITY_TOWER or BuildingType.SECURITY_CAMERA;
        // A missing level config makes the comparison false, so the ring stays hidden and the code
        // below can rely on the config being there.
        ring.Active = isSelected && isGuard && mBuilding.currentLevelConfig?.range > 0;
        if (!ring.Active)
            return;
        // The position is the footprint's corner, so the difference moves the ring to its middle.
        ring.LocalPosition = GetCenterPosition() - GetPosition();
        var circle = ring.Require<DrawCircle>();
        circle.horizRadius = circle.vertRadius = mBuilding.currentLevelConfig!.range;
    }

    /// <summary>Whether the stage waits for a tap on this building.</summary>
    public bool IsTutorialTarget(TutorialStage? stage) =>
        stage is { Arrow.Target: { } target, Trigger.Type: TriggerType.InvokedEvent } && IsInside(target);

    /// <summary>
    /// Climbs from the target through its parents, so a button floating over the building counts as
    /// the building, and so does the building's own node.
    /// </summary>
    private bool IsInside(Node target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node == Node)
                return true;
        }
        return false;
    }

    protected void Pop(Action? then)
    {
        // The scale starts from SpriteScale and not from the current one, so quick taps do not
        // make the picture grow. For a size of 2 it goes from 0.85 to 0.935 and back.
        var normal = new Vector3(SpriteScale);
        Tween.CancelAll(spriteRendererTransform);
        spriteRendererTransform
            .ScaleTo(normal * 1.1f, 0.1f)
            .OnComplete(() => spriteRendererTransform.ScaleTo(normal, 0.05f).OnComplete(then));
    }
}
