using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A slide switch: a tap flips it, or its knob is dragged into the other half of the track.</summary>
public class Toggle : Control
{
    private float _indicatorPositionOnTouch;

    /// <summary>Raised by every assignment, of an equal value too.</summary>
    public event Action<bool>? Changed;

    [Bind]
    public ToggleIndicator Indicator { get; set; } = null!;

    public bool Value
    {
        get;
        set
        {
            field = value;
            SnapIndicator();
            Changed?.Invoke(value);
        }
    }

    /// <summary>The knob's local x when the toggle is off.</summary>
    public float LeftBorder => -RightBorder;

    /// <summary>The knob's local x when the toggle is on.</summary>
    public float RightBorder => (((RectCollider)Collider).Size.X - Indicator.SizeX) / 2;

    public override void Unpress(InputTouch touch)
    {
        var wanted = IsTouchDragged ? Indicator.LocalPosition.X >= 0 : !Value;
        if (Interactively && wanted != Value)
            Log.Guard(() => Value = wanted);
        else
            SnapIndicator();
        base.Unpress(touch);
    }

    protected override void OnDown(InputTouch touch) => _indicatorPositionOnTouch = Indicator.LocalPosition.X;

    protected override void Update()
    {
        base.Update();
        if (IsPressed)
            Indicator.SetPosition(this, _indicatorPositionOnTouch + TouchPosition.X - TouchDownPosition.X);
    }

    private void SnapIndicator() => Indicator.MoveTo(Value ? RightBorder : LeftBorder);
}
