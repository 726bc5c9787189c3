using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>Sets a value from 0 to 1 by touch, and shows it with a stretched sprite and a caret.</summary>
public sealed class Slider : Control
{
    private const float LeastChange = 0.001f;

    /// <summary>How many steps from 0 to 1 the value snaps to; 0 for none.</summary>
    [Setting] private int _anchorsCount = 0;
    [Setting] private Direction _type = Direction.Horizontal;
    [Bind(".")] private RectCollider _track = null!;

    private float _value;
    private Vector2 _nativeDimensions;

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Raised with the new value just before it is stored.</summary>
    public event Action<float>? Changed;

    [Bind("Fill")]
    public SizedSprite? ProgressSprite { get; set; }

    [Bind]
    public Node? Caret { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var snapped = Snap(value);
            if (_type == Direction.Horizontal && MathF.Abs(snapped - _value) < LeastChange)
                return;

            var fraction = Math.Clamp(snapped, 0, 1);
            Show(fraction);
            Changed?.Invoke(fraction);
            _value = fraction;
        }
    }

    private int Axis => (int)_type;

    private float Length => _track.Bounds.Size[Axis];

    protected override void OnAwake() => _nativeDimensions = ProgressSprite?.Dimensions ?? default;

    protected override void Update()
    {
        if (IsPressed && Length > 0)
            Value = 0.5f + (TouchPosition[Axis] - _track.Bounds.Center[Axis]) / Length;
        base.Update();
    }

    // Exactly half a step goes down.
    private float Snap(float value)
    {
        if (_anchorsCount == 0)
            return value;

        var steps = value * _anchorsCount;
        var whole = MathF.Truncate(steps);
        return (steps - whole > 0.5f ? whole + 1 : whole) / _anchorsCount;
    }

    private void Show(float fraction)
    {
        if (ProgressSprite is { Sprite: not null })
            ProgressSprite.Dimensions = _nativeDimensions.WithElement(Axis, _nativeDimensions[Axis] * fraction);
        Caret?.LocalPosition = Caret.LocalPosition.WithElement(Axis, (fraction - 0.5f) * Length);
    }
}
