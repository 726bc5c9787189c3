/*
 * Turns presses on the track and drags of the handle into a value from 0 to 1. Both go through
 * Slide, which divides the movement along the bar by the handle's travel, stores the result and
 * raises Changed. The setter clamps the value and places the handle.
 */
using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>Shows and sets how far a list is scrolled: 0 at the top or the left.</summary>
public sealed class ScrollBar : Control
{
    [Bind(".")] private RectCollider _track = null!;

    public enum Orientation
    {
        Vertical,
        Horizontal,
    }

    /// <summary>Raised when the player moves the bar, but not by an assignment.</summary>
    public event Action<float>? Changed;

    public Orientation OrientationType { get; set; }

    [Bind]
    public Handle? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (Handle is null)
                Log.Warning("Рукоятка не найдена.");
            else if (OrientationType == Orientation.Horizontal)
                Handle.SetLocalPositionX((field - 0.5f) * Travel);
            else
                Handle.SetLocalPositionY((0.5f - field) * Travel);
        }
    }

    public override Vector2 Size => _track.Bounds.Size.XY();

    /// <summary>How far the handle can travel.</summary>
    public Vector2 ActiveSize => Size - (Handle?.Size ?? Vector2.Zero);

    public override bool CanParentRegisterPress => false;

    private Vector2 Forward => OrientationType == Orientation.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float Travel => Vector2.Dot(ActiveSize, Vector2.Abs(Forward));

    protected override void OnEnable() => Handle?.Dragged += OnHandleDragged;

    protected override void OnDisable() => Handle?.Dragged -= OnHandleDragged;

    protected override void Update()
    {
        // The track's centre stands for 0.5, so the touch's offset from it gives the value
        // whatever it was before.
        if (IsPressed)
            Slide(0.5f, TouchPosition - _track.Bounds.Center.XY());
        base.Update();
    }

    private void OnHandleDragged(Vector2 step) => Slide(Value, step);

    private void Slide(float from, Vector2 offset)
    {
        // A handle as long as the track leaves no travel to divide by, so neither value nor event
        // follows.
        if (Travel <= 0)
            return;

        // Vertical with a travel of 4: a step of 1 up from 0.5 gives 0.5 - 1/4 = 0.25, nearer the
        // top.
        Value = from + Vector2.Dot(offset, Forward) / Travel;
        Changed?.Invoke(Value);
    }
}
