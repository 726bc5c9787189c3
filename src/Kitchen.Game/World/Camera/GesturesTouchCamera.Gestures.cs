/*
 * Turns touch events into camera movement in two stages. The handlers mostly record state: a drag
 * sets a target position, a pinch its start and latest values, a release the inertia. The
 * per-frame update then runs FollowPinch, FollowWheel and FollowTarget, applies the inertia and
 * ends with Brake. Movement is measured as the difference between points on the ground plane and
 * limited by Clamp. Each start handler must run before its updates, which measure from the values
 * it stored.
 */
using Kitchen.Foundation;

namespace Kitchen.World;

public sealed partial class GesturesTouchCamera
{
    private const int MomentumSamplesCount = 5;
    private const float BrakingTimeStep = 0.02f;

    /// <summary>The braking factor by how far the speed is below its maximum, with the slope at each key.</summary>
    private static readonly (float Time, float Value, float Slope)[] AutoScrollDampCurve =
        [(0, 1, 0), (0.7f, 0.9f, -0.5f), (1, 0.01f, -0.85f)];

    private readonly Queue<Vector2> _dragCameraMoveVector = [];

    [Setting] private float _autoScrollVelocityMax = 120;
    [Setting] private float _dampFactorTimeMultiplier = 2;
    [Setting] private float _customZoomSensitivity = 1;

    private Vector3 _dragStartCameraPosition;
    private Vector3 _targetPositionClamped;

    /// <summary>The inertia in x and z, as the ground moves: against the camera.</summary>
    private Vector2 _cameraScrollVelocity;

    private float _pinchStartCameraZoomSize;
    private Vector3 _pinchStartIntersectionCenter;
    private Vector3 _pinchCenterCurrent;
    private Vector3 _pinchCenterCurrentLerp;
    private float _pinchDistanceStart;
    private float _pinchDistanceCurrent;
    private float _pinchDistanceCurrentLerp;

    /// <summary>
    /// Zoom still to be applied, positive for zooming in; FollowWheel uses it up over several
    /// frames.
    /// </summary>
    private float _wheelZoomLeft;
    private Vector3 _wheelAnchor;

    /// <summary>How quickly, per second, the camera catches up with the fingers.</summary>
    public float CameraFollowFactor { get; set; } = 15;

    public float AutoScrollDamp { get; set; } = 300;

    public bool IsDragging { get; private set; }

    public bool IsPinching { get; private set; }

    /// <summary>The touch began on the interface, not on the location.</summary>
    private static bool IsDraggingSceneObject => CameraManager.LastRaycastType == RaycastType.Physics2D;

    /// <summary>
    /// The share of the remaining way covered this frame: 0.25 at 60 frames a second with a factor
    /// of 15. The cap at 1 keeps a long frame from overshooting the target.
    /// </summary>
    private float FollowStep => MathF.Min(Clock.Delta * CameraFollowFactor, 1);

    /// <summary>Zooms in by an amount over the next few frames, keeping the ground under a canvas pixel where it is.</summary>
    public void ZoomAround(Vector2 screenPoint, float amount) =>
        (_wheelAnchor, _wheelZoomLeft) = (screenPoint.WithZ(0), _wheelZoomLeft + amount);

    /// <summary>
    /// Cubic Hermite interpolation between two keys, with the slopes scaled by the span. For time
    /// 0.35, t is 0.5, the blended value 0.95 and the slope term 0.044, giving about 0.994.
    /// Clamping t holds the end values outside 0 to 1.
    /// </summary>
    private static float BrakingFactor(float time)
    {
        var (from, to) = time < AutoScrollDampCurve[1].Time
            ? (AutoScrollDampCurve[0], AutoScrollDampCurve[1])
            : (AutoScrollDampCurve[1], AutoScrollDampCurve[2]);
        var span = to.Time - from.Time;
        var t = Math.Clamp((time - from.Time) / span, 0, 1);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
    }

    private void Subscribe()
    {
        TouchInputController.OnFingerDown += OnFingerDown;
        TouchInputController.OnDragStart += OnDragStart;
        TouchInputController.OnDragUpdate += OnDragUpdate;
        TouchInputController.OnDragStop += OnDragStop;
        TouchInputController.OnPinchStart += OnPinchStart;
        TouchInputController.OnPinchUpdateExtended += OnPinchUpdate;
        TouchInputController.OnPinchStop += OnPinchStop;
    }

    private void Unsubscribe()
    {
        TouchInputController.OnFingerDown -= OnFingerDown;
        TouchInputController.OnDragStart -= OnDragStart;
        TouchInputController.OnDragUpdate -= OnDragUpdate;
        TouchInputController.OnDragStop -= OnDragStop;
        TouchInputController.OnPinchStart -= OnPinchStart;
        TouchInputController.OnPinchUpdateExtended -= OnPinchUpdate;
        TouchInputController.OnPinchStop -= OnPinchStop;
    }

    private void OnFingerDown(Vector3 position) => _cameraScrollVelocity = Vector2.Zero;

    private void OnDragStart(Vector3 position, bool isLongTap)
    {
        if (IsDraggingSceneObject)
            return;
        _cameraScrollVelocity = Vector2.Zero;
        // The target starts at the camera itself, so a frame before the first drag update does not
        // pull towards an old target.
        _dragStartCameraPosition = _targetPositionClamped = Node.Position;
        _dragCameraMoveVector.Clear();
        IsDragging = true;
    }

    /// <summary>
    /// Both points are projected through the same camera pose, so the distance the camera has
    /// already moved cancels out and the total is applied to the start position.
    /// </summary>
    private void OnDragUpdate(Vector3 start, Vector3 current, Vector3 correctionOffset) =>
        _targetPositionClamped = Clamp(_dragStartCameraPosition - (GroundPoint(current + correctionOffset) - GroundPoint(start)));

    private void OnDragStop(Vector3 position)
    {
        IsDragging = false;
        if (IsDraggingSceneObject)
            return;

        // Averaging several frames evens out a jerky release. With no samples, the divisor of 1
        // gives zero inertia instead of NaN.
        var mean = _dragCameraMoveVector.Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(_dragCameraMoveVector.Count, 1);
        _cameraScrollVelocity = mean.Normalized() * MathF.Min(mean.Length(), _autoScrollVelocityMax);
        _dragCameraMoveVector.Clear();
    }

    private void OnPinchStart(Vector3 pinchCenter, float pinchDistance)
    {
        if (IsDraggingSceneObject)
            return;
        _pinchStartCameraZoomSize = Zoom;
        _pinchStartIntersectionCenter = GroundPoint(pinchCenter);
        _pinchCenterCurrent = _pinchCenterCurrentLerp = pinchCenter;
        _pinchDistanceStart = _pinchDistanceCurrent = _pinchDistanceCurrentLerp = pinchDistance;
        _targetPositionClamped = Node.Position;
        IsPinching = true;
    }

    private void OnPinchUpdate(PinchUpdateData data)
    {
        // Without a recorded start, the distances and centre would be compared with those of an
        // earlier pinch.
        if (IsPinching && !IsDraggingSceneObject)
            (_pinchCenterCurrent, _pinchDistanceCurrent) = (data.PinchCenter, data.PinchDistance);
    }

    private void OnPinchStop()
    {
        if (IsDraggingSceneObject)
            return;
        IsPinching = false;
        _dragCameraMoveVector.Clear();
    }

    private void FollowPinch()
    {
        _pinchDistanceCurrentLerp = float.Lerp(_pinchDistanceCurrentLerp, _pinchDistanceCurrent, FollowStep);
        _pinchCenterCurrentLerp = Vector3.Lerp(_pinchCenterCurrentLerp, _pinchCenterCurrent, FollowStep);
        // Lerp extrapolates for a sensitivity above 1: at 2, a pinch from 200 to 50 gives -100.
        // The floor keeps the divisor positive.
        var distance = MathF.Max(float.Lerp(_pinchDistanceStart, _pinchDistanceCurrentLerp, _customZoomSensitivity), 0.0001f);
        // Zoom is half the view's height, so doubling the finger distance halves it: 8 becomes 4.
        var wanted = _pinchStartCameraZoomSize * _pinchDistanceStart / distance;
        Zoom = Math.Clamp(wanted, MinZoom - OverZoomMargin, MaxZoom + OverZoomMargin);
        // Must follow the zoom change, because both the ground point and the position limits
        // depend on the new zoom.
        Anchor(_pinchStartIntersectionCenter, _pinchCenterCurrentLerp);
        _targetPositionClamped = Node.Position;
    }

    private void FollowWheel()
    {
        if (_wheelZoomLeft == 0)
            return;
        // A proportional step alone would never quite reach zero, so a tiny remainder is taken
        // whole.
        var step = MathF.Abs(_wheelZoomLeft) < 1e-3f ? _wheelZoomLeft : _wheelZoomLeft * FollowStep;
        // Read before zooming, to know which ground point has to be brought back under the anchor.
        var ground = GroundPoint(_wheelAnchor);
        // No change means the zoom range is exhausted; dropping the remainder stops it from
        // pushing against the limit.
        _wheelZoomLeft = DoEditorCameraZoom(step) == 0 ? 0 : _wheelZoomLeft - step;
        Anchor(ground, _wheelAnchor);
    }

    /// <summary>Moves the camera so that a ground point lies under a screen point.</summary>
    private void Anchor(Vector3 ground, Vector3 screenPoint) =>
        Node.Position = Clamp(Node.Position - (GroundPoint(screenPoint) - ground));

    private void FollowTarget()
    {
        var before = Node.Position;
        Node.Position = Vector3.Lerp(before, _targetPositionClamped, FollowStep);
        // Stored as units per second and against the camera's movement; the update subtracts the
        // inertia, so the camera glides on in the same direction.
        _dragCameraMoveVector.Enqueue((before - Node.Position).XZ() / MathF.Max(Clock.Delta, float.Epsilon));
        if (_dragCameraMoveVector.Count > MomentumSamplesCount)
            _dragCameraMoveVector.Dequeue();
    }

    private void Brake()
    {
        var speed = _cameraScrollVelocity.Length();
        var ramp = (float)Math.Min(Clock.RealTime * _dampFactorTimeMultiplier, 1);
        // At full speed and full ramp this is 300 * 0.02 * 1 = 6 per call; near rest the factor
        // drops to 0.01, so the glide fades out gently.
        var step = ramp * AutoScrollDamp * BrakingTimeStep * BrakingFactor(1 - speed / _autoScrollVelocityMax);
        // Scaling keeps the direction. The comparison also catches a speed of zero before the
        // division.
        _cameraScrollVelocity = step >= speed ? Vector2.Zero : _cameraScrollVelocity * (1 - step / speed);
    }
}
