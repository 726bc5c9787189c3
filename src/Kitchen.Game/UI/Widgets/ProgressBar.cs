using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>Shows a fraction by clipping a sprite.</summary>
public class ProgressBar : Control
{
    [Setting] protected Axes Axes { get; private set; } = Axes.Horizontal;

    /// <summary>Raised by every assignment, of an equal value too.</summary>
    public event Action<float>? Changed;

    [Bind("Fill")]
    public ClippedSprite ProgressSprite { get; set; } = null!;

    /// <summary>From 0 to 1; anything else is limited to that.</summary>
    public float Value
    {
        get => Axes == Axes.Horizontal ? ProgressSprite.ClipRect.Width : ProgressSprite.ClipRect.Height;
        set
        {
            var fraction = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (Axes == Axes.Horizontal)
                ProgressSprite.SetWidth(fraction);
            else
                ProgressSprite.SetHeight(fraction);
            Changed?.Invoke(fraction);
        }
    }
}
