using Kitchen.UI;

namespace Kitchen.Foundation;

/// <summary>
/// The one way touches enter the game: each frame it samples the pointer, finds the control under it and drives it.
/// </summary>
public sealed partial class InputManager : Component
{
    public const int MaxMultiTouchesCount = 5;
    public const int MousePointerFingerId = 9999;

    private const float StillnessTolerance = 1e-10f;

    private static InputManager? _instance;

    private Control? _pressedControl;
    private InputTouch _pressedControlTouch;

    /// <summary>After every poll while input is on.</summary>
    public static event Action? InputUpdated;

    /// <summary>A sample was taken this frame.</summary>
    public static event Action? InputDetected;

    public static event Action<float>? ScrollWheelChanged;

    /// <summary>A sample of any phase hit a control; raised before the control is pressed or released.</summary>
    public static event Action<Control>? ControlTouched;

    /// <summary>The held control was released at the end of its touch.</summary>
    public static event Action? ControlUnpressed;

    public static InputTime InputTime { get; } = new();

    public static InputManager Instance => _instance = _instance.OrNull() ?? Scenes.Find<InputManager>()
        ?? new Node(nameof(InputManager)).KeepAcrossScenes().Add<InputManager>();

    /// <summary>Switching it off cancels the held control and stops polling.</summary>
    public bool IsInputEnabled
    {
        get;
        set
        {
            if (!value)
                CancelCurrentControl();
            field = value;
        }
    } = true;

    public bool UseMultiTouch { get; set; }

    public bool HasControl => _pressedControl.IsAlive();

    public Control? PressedControl => (UseMultiTouch ? _pressedControls[^1] : _pressedControl).OrNull();

    /// <summary>The sample that began the held touch.</summary>
    public InputTouch PressedControlTouch => UseMultiTouch ? _pressedControlsTouches[^1] : _pressedControlTouch;

    /// <summary>Where the held touch began, in canvas pixels.</summary>
    public Vector2 TouchPosition => PressedControlTouch.Position;

    /// <summary>Where the held touch began, in the world; only while a control is held.</summary>
    public Vector3 TouchWorldPosition => CameraManager.GetWorldPosition(PressedControl!.Node.Layer, TouchPosition);

    /// <summary>Where the pointer is now, in canvas pixels.</summary>
    public Vector2 TouchCurrentPosition => Input.Touches.Count > 0 ? Input.Touches[0].Position : Input.PointerPosition;

    public static void Init() => _ = Instance;

    public void CancelCurrentControl() => TakeHeldControl()?.OnCancel();

    public void OnTransitionStart() => CancelCurrentControl();

    protected override void OnAwake()
    {
        Application.FocusChanged += OnFocusChanged;
        BasePage.CloseStart += OnViewChanging;
        BasePopup.OpenStart += OnViewChanging;
        BasePopup.CloseStart += OnViewChanging;
    }

    protected override void OnDestroy()
    {
        Application.FocusChanged -= OnFocusChanged;
        BasePage.CloseStart -= OnViewChanging;
        BasePopup.OpenStart -= OnViewChanging;
        BasePopup.CloseStart -= OnViewChanging;
    }

    protected override void EarlyUpdate()
    {
        InputTime.Update();
        if (!IsInputEnabled)
            return;

        if (UseMultiTouch)
            PollAllTouches();
        else if (TakeSample() is { } sample)
            Handle(sample);
        InputUpdated?.Invoke();
        if (Input.Wheel != 0 && !float.IsNaN(Input.Wheel))
            ScrollWheelChanged?.Invoke(Input.Wheel);
    }

    private static InputTouch? SampleMouse(Vector2 origin)
    {
        if (Input.PointerDown)
            return new InputTouch(TouchPhase.Began, MousePointerFingerId, Input.PointerPosition);
        if (!Input.PointerHeld && !Input.PointerUp)
            return null;

        var delta = origin - Input.PointerPosition;
        var phase = Input.PointerUp ? TouchPhase.Ended : IsStill(delta) ? TouchPhase.Stationary : TouchPhase.Moved;
        return new InputTouch(phase, MousePointerFingerId, Input.PointerPosition, delta, InputTime.DeltaTime);
    }

    // A pointer that strays by a rounding error has not moved.
    private static bool IsStill(Vector2 delta) => delta.LengthSquared() < StillnessTolerance;

    // A touch that began on nothing is ignored to its end; otherwise dragging onto the board would start a chain that no
    // release ever judges.
    private InputTouch? TakeSample()
    {
        var sample = Input.Touches.Count > 0 ? new InputTouch(Input.Touches[0]) : SampleMouse(_pressedControlTouch.Position);
        var counts = sample?.Phase == TouchPhase.Began || (HasControl && sample?.FingerId == _pressedControlTouch.FingerId);
        return counts ? sample : null;
    }

    private void Handle(InputTouch sample)
    {
        var hit = ControlUnder(sample.Position);
        InputDetected?.Invoke();
        if (hit.IsAlive())
            ControlTouched?.Invoke(hit);

        switch (sample.Phase)
        {
            case TouchPhase.Began:
                if (_pressedControl != hit)
                    TakeHeldControl()?.Unpress(sample);
                hit.OrNull()?.Press(sample);
                (_pressedControl, _pressedControlTouch) = (hit, sample);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary or TouchPhase.Canceled:
                _pressedControl.OrNull()?.UpdateTouch(sample);
                break;
            case TouchPhase.Ended:
                ReleaseHeldControl(sample);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(sample));
        }
    }

    // Beside the canvas, as in a window's bars, lies only what has been moved out of sight.
    private static Control? ControlUnder(Vector2 point) =>
        Rect.Between(Vector2.Zero, Canvas.Size).Contains(point) ? CameraManager.Raycast(point) : null;

    private void ReleaseHeldControl(InputTouch sample)
    {
        if (_pressedControl.OrNull() is not { } held)
            return;
        try
        {
            held.UpdateTouch(sample);
            held.Unpress(sample);
        }
        finally
        {
            _pressedControl = null;
        }

        ControlUnpressed?.Invoke();
    }

    private Control? TakeHeldControl()
    {
        var held = _pressedControl.OrNull();
        _pressedControl = null;
        return held;
    }

    private void OnViewChanging(View view) => OnTransitionStart();

    private void OnFocusChanged(bool hasFocus) => TakeHeldControl()?.Unpress(default);
}
