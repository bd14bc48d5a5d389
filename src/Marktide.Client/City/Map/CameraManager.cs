/*
 * Holds the camera's set-up, its events, its flights to fixed places, its ray tests and the frame
 * loop that drives all gestures. OnFrame first shakes the camera, then, unless a wait flag or the
 * interface blocks it, runs the long press, tap, drag, ground tap, pan and zoom steps in that
 * order; later steps depend on flags set or not yet cleared by earlier ones. Listeners learn of
 * gestures through the events, while other screens steer the camera through the public methods.
 * Ground rays that miss return an infinite point, which IsHit must rule out before the point is
 * used.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>The map's camera, and the only place that turns the pointer and touches into gestures.</summary>
public sealed partial class CameraManager : Component
{
    public const float MINIMUM_MOVE_DISTANCE_FOR_ITEM_MOVE = 0.2f;
    public const float CLAMP_ZOOM_OFFSET = 0.5f;
    public const float LONG_PRESS_DURATION = 0.5f;
    public const string BUILDING_LAYER = "BuildingCollider";
    public const string GROUND_LAYER = "GroundCollider";
    public const float HEIGHT = 56.55f;

    public static CameraManager instance = null!;

    /// <summary>
    /// Stands for "no ground here". Any distance from it to a real point is infinite, so it must be
    /// tested with IsHit before it is compared with a threshold.
    /// </summary>
    private static readonly Vector3 mPositiveInfinityVector = new(float.PositiveInfinity);

    public float minZoomFactor = 5.5f;
    public float maxZoomFactor = 20;
    /// <summary>
    /// While any of these three is true, OnFrame handles no gestures, though a shake still plays.
    /// Whoever sets one must clear it again, or the map stays frozen to touch.
    /// </summary>
    public bool waitSabotageFinished;
    public bool waitUnderAttack;
    public bool mIsUserAttacking;

    private Camera mCamera = null!;
    private float _shakeAmount = 5;
    private float _shakeDuration = 1;
    private bool _isShaking;
    private Vector3 _originalPos;
    private float mScreenRatio;

    public event Action<CameraEvent>? OnBuildingLongTap;
    public event Action<CameraEvent>? OnBuildingTap;
    public event Action<CameraEvent>? OnBuildingDragStart;
    public event Action<CameraEvent>? OnBuildingDrag;
    public event Action<CameraEvent>? OnBuildingDragStop;
    public event Action<CameraEvent>? OnGroundTap;
    public event Action<CameraEvent>? OnScenePanStart;
    public event Action<CameraEvent>? OnScenePanPanning;
    public event Action<CameraEvent>? OnScenePanFinish;

    public Camera GetMainCamera() => mCamera;

    /// <summary>
    /// UpdateGroundTap asks this before UpdateScenePan clears the flags on release, so the end of a
    /// pan is not taken for a ground tap.
    /// </summary>
    public bool IsPanning() => mIsPanningSceneStarted || mIsPanningScene;

    // The four below are offered to the map's other gestures; none uses them yet.
    public void SetCameraLocalPosition(Vector3 position) => mCamera.Node.LocalPosition = position;

    public void SetCameraPosition(Vector3 position) => mCamera.Node.Position = position;

    /// <summary>A pan that goes on with another number of fingers goes on from where they are now.</summary>
    public void OnChangeTouchCountScenePan(CameraEvent cameraEvent) => _previousPanPoint = cameraEvent.point;

    public void OnStopScenePan(CameraEvent cameraEvent) { }

    public bool IsSetupMode => mIsSetupMode;

    public void ResetCameraPositionAndZoom() => Place(-10, -10, 20);

    public void FocusCenter() => Place(-14, -14, 10);

    public void FocusMarket() => Place(-20.47417f, -14.95461f, 8);

    public void FocusTramps() => Place(-26, -20, 8);

    public void FocusCafe() => Place(-10, -14, 8);

    public void FocusSabotageRivalMap() => Place(-19.81579f, -19.25711f, 14.16454f);

    /// <summary>Flies to a point and a zoom.</summary>
    public void Zoom(Vector3 position, float size)
    {
        // Read before the flight starts, so that each step blends from the same size: from 20 to
        // 8, a ratio of 0.5 gives 14. The bounds are applied only on arrival.
        var startSize = mCamera.Size;
        Node.MoveTo(position, 0.8f)
            .OnUpdate(ratio => mCamera.Size = startSize + (size - startSize) * ratio)
            .OnComplete(ClampCamera);
    }

    public Building2dController? GetMarket() =>
        MapController
            .sInstance.GetBuildings()
            .Values.FirstOrDefault(view => view.GetBuildingType() == BuildingType.MARKET);

    /// <summary>Ends setup mode and any selection, as a tap on the ground would.</summary>
    public void FakeGroundTap()
    {
        // Cleared before the event, so that listeners already find no selection and no setup mode.
        // The event carries the default point (0, 0, 0), not a place that was tapped.
        ClearGestureState();
        OnGroundTap?.Invoke(new CameraEvent());
    }

    /// <summary>Forgets the building that the gestures were about, and leaves setup mode, without a ground tap.</summary>
    public void ClearGestureState()
    {
        (mIsSetupMode, mIsLongPresActivated, mSelectedBuildingItem) = (false, false, null);
        (mIsTappedBuilding, mIsDraggingBuilding, mIsDragItemStarted) = (false, false, false);
    }

    /// <summary>Selects a building that is being placed, so that the next press drags it, and flies to it.</summary>
    public void MakeSetupBuildingDraggable(Building2dController view)
    {
        (mIsLongPresActivated, mIsTappedBuilding, mIsSetupMode) = (true, true, true);
        mSelectedBuildingItem = view;
        // Raised without any press, so that listeners treat the new building as one picked up by a
        // long press. The flags and the selection are set first, since HoldBuilding needs both to
        // drag it.
        OnBuildingLongTap?.Invoke(new CameraEvent { buildingItem = view });
        var centre = view.GetCenterPosition();
        var startSize = mCamera.Size;
        // Only ever zooms in: from size 20 it goes to 14, while a size of 10 stays.
        var endSize = Math.Min(startSize, 14);
        // The camera stands 40 units back on both ground axes: for a centre at (25, 30) it flies
        // to x = -15, z = -10. Size and position change together, so each step is clamped.
        Node.MoveTo(new(centre.X - 40, HEIGHT, centre.Z - 40), 0.5f)
            .OnUpdate(ratio =>
            {
                mCamera.Size = startSize + (endSize - startSize) * ratio;
                ClampCamera();
            })
            .OnComplete(ClampCamera);
        ClampCamera();
    }

    /// <summary>
    /// The money bubbles are tried only when the ray meets no building collider. Returns null when
    /// neither test finds a building.
    /// </summary>
    public Building2dController? TryGetRaycastHitOnBuilding(Vector2 point) =>
        mCamera.Raycast(point, BUILDING_LAYER) is { } hit
            ? hit.Node.GetInParents<Building2dController>()
            : MoneyBubbleAt(point);

    // A shop's money floats above its roof and stands for the shop: a tap on it is a tap on the building.
    private static Building2dController? MoneyBubbleAt(Vector2 point) =>
        Stage
            .FindAll<CollectMoneyButton>()
            .Where(bubble => bubble.Node.IsActiveInTree && Contains(bubble.Node.Box.ScreenBounds, point))
            .Select(bubble => bubble.Node.GetInParents<Building2dController>())
            .FirstOrDefault(building => building != null);

    private static bool Contains((Vector2 Min, Vector2 Max) bounds, Vector2 point) =>
        point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Y >= bounds.Min.Y && point.Y <= bounds.Max.Y;

    public Vector3 TryGetRaycastHitOnGround(Vector2 point) =>
        mCamera.Raycast(point, GROUND_LAYER) is { } hit ? hit.Point : mPositiveInfinityVector;

    protected override void OnCreated()
    {
        instance = this;
        mCamera = Node.Require<Camera>();
        mScreenRatio = Screen.Width / Screen.Height;
    }

    public void ShakeCamera() => ShakeCamera(0.5f, 0.5f);

    /// <summary>A shake that is running takes the new strength, length and origin.</summary>
    public void ShakeCamera(float amount, float duration)
    {
        (_originalPos, _shakeAmount, _shakeDuration) = (Node.LocalPosition, amount, duration);
        _isShaking = true;
    }

    protected override void OnFrame()
    {
        // Comes before the checks below, so that a shake runs to its end and restores the position
        // even while gestures are blocked.
        Shake();
        if (waitSabotageFinished || waitUnderAttack || mIsUserAttacking || IsUsingUI())
            return;
        var isTutorial = Map2dActivity.IsTutorialActive();
        // Keep this order: the tap settles the selection that the ground tap relies on, and both
        // must run before UpdateScenePan clears the pan flags on release.
        UpdateLongPress();
        UpdateTap();
        if (!isTutorial)
            UpdateBuildingDrag();
        UpdateGroundTap();
        // The guide allows taps and long presses, but no dragging, panning or zooming.
        if (isTutorial)
            return;
        UpdateScenePan();
        UpdateSceneZoom();
    }

    private void Shake()
    {
        if (!_isShaking)
            return;
        if (_shakeDuration > 0.01f)
        {
            // Each offset starts from the stored origin, not from the last shaken position, so the
            // camera does not drift. An amount of 0.5 moves it by at most 0.5 units.
            Node.LocalPosition = _originalPos + InsideUnitSphere() * _shakeAmount;
            _shakeDuration -= GameClock.Delta;
            return;
        }
        (_shakeDuration, _isShaking, Node.LocalPosition) = (0, false, _originalPos);
    }

    private static Vector3 InsideUnitSphere()
    {
        // Draws from a cube and rejects what lies outside the sphere, so that directions towards
        // the corners are not favoured: (1, 1, 1) has a squared length of 3 and is drawn again.
        Vector3 point;
        do point = new(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }

    /// <summary>
    /// A drag or pan already under way goes on when the pointer passes over the interface;
    /// otherwise its release would be missed and its stop event would not come.
    /// </summary>
    private bool IsUsingUI() =>
        !mIsDraggingBuilding
        && !mIsPanningSceneStarted
        && (BaseDialog.GetActiveDialogCount() > 0 || Pointer.IsOverInterface);

    private void Place(float x, float z, float size)
    {
        // A flight still running would otherwise go on moving the camera and changing its size
        // after this jump.
        Tween.CancelAll(Node);
        Node.LocalPosition = new(x, HEIGHT, z);
        mCamera.Size = size;
        // Tells UpdateSceneZoom that this size is already applied. A size inside the soft margin
        // still eases away: with the default maximum of 20, ResetCameraPositionAndZoom ends up
        // drifting from 20 towards 19.5.
        _oldZoom = size;
        ClampCamera();
    }

    /// <summary>
    /// Testing X is enough, as the marker for a miss is infinite on all three axes.
    /// </summary>
    private static bool IsHit(Vector3 point) => !float.IsInfinity(point.X);

    /// <summary>The corners of what the camera may show.</summary>
    private static (Vector3 TopLeft, Vector3 BottomRight) Bounds =>
        CameraBoundScript.instance is { } bound
            ? (bound.CameraClampTopLeftPosition, bound.CameraClampBottomRightPosition)
            : (TownPlan.ViewTopLeft, TownPlan.ViewBottomRight);
}
