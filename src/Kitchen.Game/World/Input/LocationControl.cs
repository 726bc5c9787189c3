using Kitchen.Foundation;

namespace Kitchen.World;

/// <summary>A control in the location. The slightest drag ends its press, since a drag belongs to the camera.</summary>
public class LocationControl : Control
{
    private const float DragTolerance = 0.01f;

    public static event Action<LocationControl>? DownControl;

    public static event Action<LocationControl>? UpControl;

    public static event Action<LocationControl>? Click;

    public static event Action<LocationControl>? Dragged;

    public override void Unpress(InputTouch touch)
    {
        // A release that is not the end of a touch, as when the window loses focus, is no tap.
        if (IsPressed && Interactively && !IsMoved && !IsTouchDragged && touch.Phase == TouchPhase.Ended)
            Log.Guard(() => Click?.Invoke(this));
        Log.Guard(() => base.Unpress(touch));
    }

    /// <summary>Ends the press, so that the release is no tap.</summary>
    public virtual void OnLongPress() => IsPressed = false;

    protected void CancelPress()
    {
        OnCancel();
        Dragged?.Invoke(this);
    }

    protected override void OnStart() => HorizontalDragDetectionOffset = VerticalDragDetectionOffset = DragTolerance;

    protected override void Update()
    {
        base.Update();
        if (IsPressed && (IsMoved || IsTouchDragged))
            CancelPress();
    }

    protected override void OnDown(InputTouch touch) => DownControl?.Invoke(this);

    protected override void OnUp(InputTouch touch) => UpControl?.Invoke(this);
}
