/*
 * Moves and zooms the camera so that the ground held by the fingers stays under them, and lets the
 * map glide on after a pan. Within a frame UpdateScenePan runs first and UpdateSceneZoom after it;
 * both do nothing to the view while a building is dragged. Each change of position or size ends in
 * ClampCamera, which pushes the view back inside Bounds. The tap and long-press code reads the pan
 * flags kept here, so that a press that became a pan is not a tap too.
 */
namespace Marktide.Client.City;

// Panning, zooming, and keeping the view inside the map's bounds.
public sealed partial class CameraManager
{
    private const float PAN_START_DISTANCE = 0.1f;
    private const float INERTIA_STOP_SPEED = 0.05f;

    private int mPreviousTouchCount;
    private bool IsTouchCountChanged;
    private bool mCanPan;
    private Vector2 mTouchPosition;
    private Vector3 mTapGroundStartPosition;
    private bool mIsPanningSceneStarted;
    private bool mIsPanningScene;
    private Vector3 _previousPanPoint;
    /// <summary>
    /// The camera's last step in world units per frame, not per second; Glide goes on from it after
    /// the release.
    /// </summary>
    private Vector3 _panVelocity;
    private bool _isZoomingStarted;
    private float _previousPinchDistance;

    // The ground under the two fingers of a pinch.
    private Vector3 mTouchPoint1;
    private Vector3 mTouchPoint2;
    /// <summary>
    /// The size last applied by UpdateSceneZoom or Place. No size within the default limits is near
    /// -1, so the first zoom is not skipped as unchanged.
    /// </summary>
    private float _oldZoom = -1;

    public void ClampCamera()
    {
        // World units per pixel, with the screen's height spanning twice the camera's size: at
        // size 10 and 1000 pixels k is 0.02, so an edge 50 pixels inside the screen moves the
        // camera by 1 unit.
        var k = 2 * mCamera.Size / Screen.Height;
        var right = mCamera.Right;
        var topLeft = mCamera.WorldToScreen(Bounds.TopLeft);
        if (topLeft.X > 0)
            Node.LocalPosition += right * (k * topLeft.X);
        if (topLeft.Y < Screen.Height)
            Node.LocalPosition -= Diagonal(k * (Screen.Height - topLeft.Y));
        // Projected only now, because the corrections above may have moved the camera. If the view
        // is larger than the bounds, this corner's corrections come last and win.
        var bottomRight = mCamera.WorldToScreen(Bounds.BottomRight);
        if (bottomRight.X < Screen.Width)
            Node.LocalPosition += right * (k * (bottomRight.X - Screen.Width));
        if (bottomRight.Y > 0)
            Node.LocalPosition += Diagonal(k * bottomRight.Y);
    }

    private static Vector3 Diagonal(float d) => new(d, 0, d);

    private void UpdateTouchValues()
    {
        IsTouchCountChanged = false;
        var touches = Input.Touches;
        int count;
        if (touches.Count > 0)
        {
            if (touches[0].Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                (mPreviousTouchCount, mCanPan) = (0, false);
                return;
            }
            count = touches.Count;
        }
        else
            count = Input.PointerDown || Input.PointerHeld ? 1 : 0;
        // When the first finger lifts, the count is reset to 0 above, so a finger that stays down
        // counts as a change from 0 to 1 in the next frame and gets a new starting point.
        IsTouchCountChanged = count != 0 && count != mPreviousTouchCount;
        if (touches.Count >= 2)
        {
            // Two fingers pan by their midpoint and count as panning at once, without the starting
            // distance and without OnScenePanStart.
            mTouchPosition = (touches[0].Position + touches[1].Position) / 2;
            (mIsPanningScene, mIsPanningSceneStarted) = (true, true);
        }
        else
            mTouchPosition = touches.Count == 1 ? touches[0].Position : Input.PointerPosition;
        (mPreviousTouchCount, mCanPan) = (count, count > 0);
    }

    private void UpdateScenePan()
    {
        UpdateTouchValues();
        if (mIsDraggingBuilding)
            return;
        if (IsTouchCountChanged)
            mTapGroundStartPosition = TryGetRaycastHitOnGround(mTouchPosition);
        if (!mCanPan)
        {
            mIsPanningScene = false;
            if (mIsPanningSceneStarted)
            {
                mIsPanningSceneStarted = false;
                OnScenePanFinish?.Invoke(new CameraEvent());
            }
            Glide();
            return;
        }
        var point = TryGetRaycastHitOnGround(mTouchPosition);
        if (!IsHit(point))
            return;
        // Without this the map would jump by the distance between the old finger position and the
        // new midpoint.
        if (IsTouchCountChanged)
            _previousPanPoint = point;
        if (!mIsPanningSceneStarted)
        {
            if (Vector3.Distance(mTapGroundStartPosition, point) >= PAN_START_DISTANCE)
            {
                (mIsPanningSceneStarted, _previousPanPoint) = (true, point);
                OnScenePanStart?.Invoke(new CameraEvent { point = point });
            }
            if (!mIsPanningSceneStarted)
            {
                if (!mIsPanningScene)
                    Glide();
                return;
            }
        }
        mIsPanningScene = true;
        // The anchor stays the same during a pan, because the move brings it back under the
        // finger: if the ground there goes from x = 10 to x = 12, the camera moves by -2 and the
        // next ray hits 10 again.
        _panVelocity = _previousPanPoint - point;
        Node.LocalPosition += _panVelocity;
        ClampCamera();
        OnScenePanPanning?.Invoke(new CameraEvent { point = point });
    }

    private void Glide()
    {
        if (_panVelocity.Length() < INERTIA_STOP_SPEED)
            _panVelocity = Vector3.Zero;
        if (_panVelocity == Vector3.Zero)
            return;
        // A frame of 0.02 seconds keeps 0.96 of the speed; a frame of half a second or longer
        // stops the glide.
        _panVelocity *= 1 - Math.Clamp(2 * GameClock.Delta, 0, 1);
        Node.LocalPosition += _panVelocity;
        ClampCamera();
    }

    private void UpdateSceneZoom()
    {
        if (mIsDraggingBuilding)
            return;
        var size = mCamera.Size;
        var wheel = Input.Wheel;
        var zoom = wheel != 0 ? size - wheel : size;
        var touches = Input.Touches;
        if (touches.Count < 2)
            _isZoomingStarted = false;
        else
        {
            mTouchPoint1 = TryGetRaycastHitOnGround(touches[0].Position);
            mTouchPoint2 = TryGetRaycastHitOnGround(touches[1].Position);
            if (!IsHit(mTouchPoint1) || !IsHit(mTouchPoint2))
                return;
            var distance = Vector3.Distance(mTouchPoint1, mTouchPoint2);
            if (!_isZoomingStarted)
                (_isZoomingStarted, _previousPinchDistance) = (true, distance);
            // The starting distance is kept for the whole pinch, as zooming restores it on the
            // ground. Fingers that close from 6 units to 4, at a screen ratio of 2, add 1 to the
            // size and so zoom out.
            zoom = size + (_previousPinchDistance - distance) / mScreenRatio;
        }
        var next = Math.Clamp(zoom - wheel, minZoomFactor, maxZoomFactor);
        // Near a limit the size eases back a little each frame, also with no input: with the
        // default minimum of 5.5, a size of 5.5 moves towards 6 by 0.01 in a frame of 0.02
        // seconds.
        if (next < minZoomFactor + CLAMP_ZOOM_OFFSET)
            next += (minZoomFactor + CLAMP_ZOOM_OFFSET - next) * GameClock.Delta;
        else if (next > maxZoomFactor - CLAMP_ZOOM_OFFSET)
            next += (maxZoomFactor - CLAMP_ZOOM_OFFSET - next) * GameClock.Delta;
        if (Math.Abs(_oldZoom - next) <= 0.000001f)
            return;
        mCamera.Size = next;
        ClampCamera();
        _oldZoom = next;
    }
}
