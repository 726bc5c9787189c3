using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.World;

/// <summary>
/// Places, glides and locks the camera over the location. A zoom here runs from 0, the closest, to 1, the widest.
/// </summary>
public sealed class LocationCamera : Component
{
    private const float ZoomPerNotch = 0.15f;

    private TouchInputController _touchInput = null!;
    private GesturesTouchCamera _gestures = null!;

    public bool IsLocked => !_touchInput.Enabled;

    public void SetBorders(Bounds borderBounds) => _gestures.Init(borderBounds);

    /// <summary>Puts that point of the ground in the middle of the screen.</summary>
    public void SetPosition(Vector3 position) => _gestures.SetPosition(position);

    public void SetZoom(float zoom) => _gestures.Zoom = InterpolateZoomValue(zoom);

    /// <summary>Half the height of the view at a zoom.</summary>
    public float InterpolateZoomValue(float value) => float.Lerp(_gestures.MinZoom, _gestures.MaxZoom, Math.Clamp(value, 0, 1));

    /// <summary>Glides there, in place of any running glide, whose callback then never runs.</summary>
    public void Focus(Vector3 position, float zoom, float duration = 0.5f, Action? completeCallback = null) =>
        _gestures.Move(position, InterpolateZoomValue(zoom), duration, completeCallback);

    public void FocusWithLock(Vector3 position, float zoom, float duration)
    {
        Lock();
        Focus(position, zoom, duration, Unlock);
    }

    public void StopFocus() => _gestures.StopMove();

    /// <summary>Takes the camera out of the player's hands; inertia, springs and glides go on.</summary>
    public void Lock() => _touchInput.Enabled = false;

    public void Unlock() => _touchInput.Enabled = true;

    protected override void OnAwake()
    {
        _touchInput = Node.Get<TouchInputController>()!;
        _gestures = Node.Get<GesturesTouchCamera>()!;
        InputManager.ScrollWheelChanged += OnScrollWheelChanged;
        if (Environment.IsInHouse)
            Node.Add<FpsCounter>();
    }

    protected override void OnDestroy() => InputManager.ScrollWheelChanged -= OnScrollWheelChanged;

    private void OnScrollWheelChanged(float notches)
    {
        var isCovered = !LocationLoader.IsLoaded || !BasePopup.IsStackEmpty || !BaseMessageBox.IsQueueEmpty;
        if (!isCovered && !IsLocked && !_gestures.IsGliding && !_gestures.IsDragging)
            _gestures.ZoomAround(Input.PointerPosition, notches * ZoomPerNotch);
    }
}
