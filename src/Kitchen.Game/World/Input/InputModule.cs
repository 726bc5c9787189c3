namespace Kitchen.World;

/// <summary>Tells the presses of location controls apart: taps, long presses and drags.</summary>
public sealed class InputModule
{
    private const float LongPressTime = 0.3f;

    private readonly LongPressHandler _longPressHandler = new(LongPressTime);
    private LocationControl? _current;

    public InputModule()
    {
        _longPressHandler.LongPressBegin += OnLongPressBegin;
        _longPressHandler.LongPressTick += OnLongPressProgress;
        _longPressHandler.LongPressEnd += OnLongPress;
    }

    public event Action<LocationControl>? LongPressBegin;

    public event Action<float>? LongPressUpdate;

    public event Action<LocationControl>? LongPress;

    public event Action<LocationControl>? Click;

    public event Action<LocationControl>? BeginDrag;

    /// <summary>A press is over without having become a tap, a long press or a drag.</summary>
    public event Action? Interrupted;

    /// <summary>The control of the last long press, until a tap.</summary>
    public LocationControl? Selected { get; private set; }

    public bool Enable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Subscribe();
            else
                Unsubscribe();
        }
    } = true;

    public void Subscribe()
    {
        LocationControl.Click += OnInputClick;
        LocationControl.DownControl += OnInputDownControl;
        LocationControl.UpControl += OnInputUpControl;
        LocationControl.Dragged += OnBeginDrag;
    }

    /// <summary>Also ends a long press that is under way.</summary>
    public void Unsubscribe()
    {
        LocationControl.Click -= OnInputClick;
        LocationControl.DownControl -= OnInputDownControl;
        LocationControl.UpControl -= OnInputUpControl;
        LocationControl.Dragged -= OnBeginDrag;
        Interrupt();
    }

    private void Interrupt()
    {
        _current = null;
        _longPressHandler.Up();
        Interrupted?.Invoke();
    }

    private void OnInputDownControl(LocationControl control)
    {
        _current = control;
        _longPressHandler.Down();
    }

    private void OnInputUpControl(LocationControl control) => Interrupt();

    private void OnInputClick(LocationControl control)
    {
        _longPressHandler.Cancel();
        Selected = null;
        Click?.Invoke(control);
    }

    private void OnBeginDrag(LocationControl control)
    {
        _longPressHandler.Cancel();
        BeginDrag?.Invoke(control);
    }

    private void OnLongPressBegin()
    {
        if (_current is { IsPressed: true })
            LongPressBegin?.Invoke(_current);
    }

    private void OnLongPressProgress(float progress)
    {
        // A press can be cancelled without any event, as when all input is switched off for a page change.
        if (_current is { IsPressed: true })
            LongPressUpdate?.Invoke(progress);
        else
            Interrupt();
    }

    private void OnLongPress()
    {
        if (_current is not { } control)
            return;
        control.OnLongPress();
        Selected = control;
        LongPress?.Invoke(control);
    }
}
