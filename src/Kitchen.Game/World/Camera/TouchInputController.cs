using Kitchen.Foundation;

namespace Kitchen.World;

/// <summary>A pinch in progress; its distances are relative to the size of the screen.</summary>
public readonly record struct PinchUpdateData(Vector3 PinchCenter, float PinchDistance, float PinchStartDistance);

/// <summary>Recognises drags and pinches in the raw touches. Positions are canvas pixels. Disabled, it stands still.</summary>
public sealed class TouchInputController : Component
{
    private const float ClickDurationThreshold = 0.25f;
    private const float DragDurationThreshold = 0.01f;
    private const float DragStartDistanceThresholdRelative = 0.05f;

    /// <summary>A mouse is steadier than a finger, and would feel stuck behind the same threshold.</summary>
    private const float MouseDragStartPixels = 4;

    /// <summary>The movement made before a drag was recognised is blended back in over this long.</summary>
    private const float CorrectionDuration = 0.1f;

    private Vector3 _lastFinger0DownPos;
    private Vector3 _dragStartPosition;
    private Vector3 _dragStartOffset;
    private double _lastFingerDownTimeReal;
    private float _timeSinceDragStart;
    private float _pinchStartDistance = 1;
    private bool _isFingerDown;
    private bool _isDragging;
    private bool _isPinching;
    private bool _isClickPrevented;
    private bool _wasFingerDownLastFrame;
    private bool _wasDraggingLastFrame;
    private bool _wasPinchingLastFrame;

    public event Action<Vector3>? OnFingerDown;

    public event Action<Vector3>? OnFingerUp;

    /// <summary>The position, and whether the finger was merely held long enough.</summary>
    public event Action<Vector3, bool>? OnDragStart;

    /// <summary>Where the drag was recognised, where the finger is, and the correction to add to that.</summary>
    public event Action<Vector3, Vector3, Vector3>? OnDragUpdate;

    public event Action<Vector3>? OnDragStop;

    /// <summary>The centre and the relative distance.</summary>
    public event Action<Vector3, float>? OnPinchStart;

    public event Action<PinchUpdateData>? OnPinchUpdateExtended;

    public event Action? OnPinchStop;

    /// <summary>No gesture is recognised while a finger holds a control on this layer.</summary>
    public int Layer { get; set; }

    private static Vector3 Finger => TouchWrapper.Touch0?.Position ?? default;

    /// <summary>The distance between two points with each axis measured in screen sizes.</summary>
    public static float GetRelativeDistance(Vector3 from, Vector3 to) => ((to - from).XY() / Canvas.Size).Length();

    protected override void LateUpdate()
    {
        var count = TouchWrapper.TouchCount;
        var isInputOnLockedArea = count > 0 && InputManager.Instance.PressedControl?.Node.Layer == Layer;
        if (!isInputOnLockedArea)
        {
            RecognisePinch(count);
            if (!_isPinching)
            {
                RecogniseDrag(count);
                RecogniseFingerDown(count);
            }

            _wasFingerDownLastFrame = count > 0;
        }

        if (_wasFingerDownLastFrame)
            _lastFinger0DownPos = Finger;
        (_wasDraggingLastFrame, _wasPinchingLastFrame) = (_isDragging, _isPinching);
        if (count > 0)
            return;

        _isClickPrevented = false;
        LiftFinger();
    }

    protected override void OnDisable() => LiftFinger();

    private static (Vector3 Center, float Distance) MeasurePinch()
    {
        var touches = TouchWrapper.Touches;
        return ((touches[0].Position + touches[1].Position) / 2, GetRelativeDistance(touches[0].Position, touches[1].Position));
    }

    private void RecognisePinch(int count)
    {
        if (_isPinching && count <= 1)
        {
            (_isPinching, _dragStartOffset) = (false, Vector3.Zero);
            OnPinchStop?.Invoke();
        }
        else if (_isPinching && count == 2)
        {
            var (center, distance) = MeasurePinch();
            OnPinchUpdateExtended?.Invoke(new PinchUpdateData(center, distance, _pinchStartDistance));
        }
        else if (count == 2)
        {
            (var center, _pinchStartDistance) = MeasurePinch();
            OnPinchStart?.Invoke(center, _pinchStartDistance);
            _isPinching = _isClickPrevented = true;
        }
    }

    private void RecogniseDrag(int count)
    {
        if (count > 0 && _wasPinchingLastFrame)
            StartDrag(Finger, isLongTap: false);
        else if (count > 0 && _wasFingerDownLastFrame && !_isDragging)
            StartDragIfDue();

        if (!_isDragging)
            return;
        if (count == 0)
        {
            _isDragging = false;
            OnDragStop?.Invoke(_lastFinger0DownPos);
            return;
        }

        _timeSinceDragStart += Clock.Delta;
        OnDragUpdate?.Invoke(
            _dragStartPosition, Finger, _dragStartOffset * MathF.Min(_timeSinceDragStart / CorrectionDuration, 1));
    }

    private void StartDragIfDue()
    {
        var held = Clock.RealTime - _lastFingerDownTimeReal;
        var hasMoved = TouchWrapper.IsMouse
            ? Vector3.Distance(_dragStartPosition, Finger) >= MouseDragStartPixels
            : GetRelativeDistance(_dragStartPosition, Finger) >= DragStartDistanceThresholdRelative;
        var isLongTap = held > ClickDurationThreshold;
        if (!isLongTap && !(hasMoved && held >= DragDurationThreshold))
            return;

        _dragStartOffset = _lastFinger0DownPos - _dragStartPosition;
        StartDrag(_lastFinger0DownPos, isLongTap);
    }

    private void StartDrag(Vector3 position, bool isLongTap)
    {
        (_isDragging, _isClickPrevented, _dragStartPosition, _timeSinceDragStart) = (true, true, position, 0);
        OnDragStart?.Invoke(position, isLongTap);
    }

    private void RecogniseFingerDown(int count)
    {
        var isBusy =
            _isDragging || _isClickPrevented || _wasPinchingLastFrame || _wasDraggingLastFrame || _wasFingerDownLastFrame;
        if (count == 0 || isBusy)
            return;

        (_lastFingerDownTimeReal, _dragStartPosition, _isFingerDown) = (Clock.RealTime, Finger, true);
        OnFingerDown?.Invoke(TouchWrapper.AverageTouchPos.WithZ(0));
    }

    private void LiftFinger()
    {
        if (!_isFingerDown)
            return;
        _isFingerDown = false;
        OnFingerUp?.Invoke(_lastFinger0DownPos);
    }
}
