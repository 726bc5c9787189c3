namespace Kitchen.Foundation;

/// <summary>
/// An element that takes touches through a collider on its own node. A press is also passed to the nearest control above
/// it, so that a list behind a button sees the same touch.
/// </summary>
public class Control : Element
{
    private Control? _parentUiItem;
    private Camera? _camera;
    private FlatCollider? _collider;

    /// <summary>After every direct press of any control.</summary>
    public static event Action<Control>? StaticDown;

    public static event Action<Control>? StaticUp;

    public static event Action<Control>? StaticRelease;

    public event Action? Down;

    public event Action<Control>? DownItem;

    /// <summary>When the control is let go after a press.</summary>
    public event Action? Up;

    /// <summary>At the end of every touch that it held while interactive, even one that did not press it.</summary>
    public event Action? Release;

    /// <summary>When a press is abandoned without a release.</summary>
    public event Action? Cancel;

    /// <summary>Whether a press on a control below this one presses this one too.</summary>
    public bool RegisterPressFromChildren { get; set; }

    /// <summary>Whether it reacts to presses and releases; it passes them up either way.</summary>
    public bool Interactively { get; set; } = true;

    public bool IsPressed { get; protected set; }

    /// <summary>The element's world position at the press.</summary>
    public Vector3 PositionOnDown { get; private set; }

    /// <summary>The touch's world position at the press.</summary>
    public Vector2 TouchDownPosition { get; set; }

    /// <summary>The last sample it was given.</summary>
    public InputTouch Touch { get; set; }

    /// <summary>How far, in world units, the element or the touch may travel before it counts as moved or dragged.</summary>
    public float HorizontalDragDetectionOffset { get; set; } = 0.5f;

    /// <inheritdoc cref="HorizontalDragDetectionOffset"/>
    public float VerticalDragDetectionOffset { get; set; } = 0.5f;

    public bool IsHorizontalMoved { get; set; }

    public bool IsVerticalMoved { get; set; }

    public bool IsHorizontalTouchDragged { get; set; }

    public bool IsVerticalTouchDragged { get; set; }

    /// <summary>The element has left its place since the press; it stays true until the release.</summary>
    public bool IsMoved
    {
        get => IsHorizontalMoved || IsVerticalMoved;
        set => IsHorizontalMoved = IsVerticalMoved = value;
    }

    /// <summary>The touch has left its place since the press; it stays true until the release.</summary>
    public bool IsTouchDragged
    {
        get => IsHorizontalTouchDragged || IsVerticalTouchDragged;
        set => IsHorizontalTouchDragged = IsVerticalTouchDragged = value;
    }

    public virtual bool CanParentRegisterPress => true;

    /// <summary>The camera that showed the control's layer when first asked.</summary>
    public Camera? Camera => _camera = _camera.OrNull() ?? CameraManager.GetCamera(Node);

    /// <summary>The flat collider on its own node; switching it off makes the control untouchable.</summary>
    public FlatCollider Collider => _collider = _collider.OrNull() ?? Node.Get<FlatCollider>()
        ?? throw new InvalidOperationException($"The control '{Node}' has no collider.");

    /// <summary>The last sample in world units; zero without a camera.</summary>
    public Vector2 TouchPosition =>
        Camera is { } camera ? camera.ScreenToWorld(Touch.Position, Position.Z - camera.Node.Position.Z).XY() : Vector2.Zero;

    /// <summary>
    /// Registers a press, direct or passed up by a child <paramref name="control"/>; true if it is interactive.
    /// </summary>
    public bool Press(InputTouch touch, Control? control = null)
    {
        if (Interactively)
        {
            if (IsPressed)
                return false;
            UpdateTouch(touch);
            if ((RegisterPressFromChildren || control is null) && Enabled)
                RegisterPress(touch, isDirect: control is null);
        }

        _parentUiItem = CanParentRegisterPress ? FindParentControl() : null;
        _parentUiItem?.Press(touch, this);
        return Interactively;
    }

    public void UpdateTouch(InputTouch touch)
    {
        Touch = touch;
        if (Parent is not null)
        {
            _parentUiItem?.UpdateTouch(touch);
            return;
        }

        _parentUiItem?.OnCancel();
        _parentUiItem = null;
    }

    /// <summary>Ends the touch with its release events.</summary>
    public virtual void Unpress(InputTouch touch)
    {
        try
        {
            RaiseRelease(touch);
        }
        finally
        {
            ClearPress();
            _parentUiItem?.Unpress(touch);
        }
    }

    /// <summary>Abandons the press without a release.</summary>
    public virtual void OnCancel()
    {
        ClearPress();
        Cancel?.Invoke();
        _parentUiItem?.OnCancel();
    }

    public Control? FindParentControl() => Parent?.GetAbove<Control>();

    protected override void Update()
    {
        if (!IsPressed)
            return;
        var moved = Vector3.Abs(PositionOnDown - Position);
        var dragged = Vector2.Abs(TouchDownPosition - TouchPosition);
        IsHorizontalMoved |= moved.X > HorizontalDragDetectionOffset;
        IsVerticalMoved |= moved.Y > VerticalDragDetectionOffset;
        IsHorizontalTouchDragged |= dragged.X > HorizontalDragDetectionOffset;
        IsVerticalTouchDragged |= dragged.Y > VerticalDragDetectionOffset;
    }

    protected virtual void OnDown(InputTouch touch)
    {
    }

    protected virtual void OnUp(InputTouch touch)
    {
    }

    protected virtual void OnRelease(InputTouch touch)
    {
    }

    private void RegisterPress(InputTouch touch, bool isDirect)
    {
        TouchDownPosition = TouchPosition;
        OnDown(touch);
        Down?.Invoke();
        DownItem?.Invoke(this);
        if (isDirect)
            StaticDown?.Invoke(this);
        PositionOnDown = Position;
        IsPressed = true;
    }

    private void RaiseRelease(InputTouch touch)
    {
        if (IsPressed && Interactively)
        {
            OnUp(touch);
            Up?.Invoke();
            StaticUp?.Invoke(this);
        }

        if (!Interactively)
            return;
        UpdateTouch(touch);
        OnRelease(touch);
        Release?.Invoke();
        StaticRelease?.Invoke(this);
    }

    private void ClearPress() => IsPressed = IsMoved = IsTouchDragged = false;
}
