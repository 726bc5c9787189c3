using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A control that a tap flips.</summary>
public class CheckBox : Control
{
    [Setting] private bool _value;

    /// <summary>Raised by every assignment, of an equal value too.</summary>
    public event Action<bool>? Changed;

    public bool Value
    {
        get => _value;
        set
        {
            _value = value;
            Changed?.Invoke(value);
        }
    }

    public override void Unpress(InputTouch touch)
    {
        if (Interactively && !IsMoved && !IsTouchDragged)
            Log.Guard(() => Value = !Value);
        base.Unpress(touch);
    }
}
