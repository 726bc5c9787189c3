using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>The thumb of a <see cref="ScrollBar"/>, which reports how it is dragged and is moved by the bar.</summary>
public sealed class Handle : Control
{
    private DragSteps _steps;

    /// <summary>Raised with each step of a drag, in world units.</summary>
    public event Action<Vector2>? Dragged;

    public Vector2 DeltaTouchPosition { get; private set; }

    public override bool CanParentRegisterPress => false;

    protected override void OnDown(InputTouch touch) => (DeltaTouchPosition, _steps) = (default, new DragSteps(TouchPosition));

    protected override void Update()
    {
        base.Update();
        if (!IsPressed)
            return;

        DeltaTouchPosition = _steps.Next(TouchPosition);
        if (DeltaTouchPosition != Vector2.Zero)
            Dragged?.Invoke(DeltaTouchPosition);
    }
}
