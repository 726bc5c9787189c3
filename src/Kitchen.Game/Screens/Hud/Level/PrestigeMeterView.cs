using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The bar of the customers' prestige, with a marker where it must end for the level to pay cash.</summary>
public sealed class PrestigeMeterView : ProgressBar
{
    [Bind] private SpriteRenderer _backgroundSprite = null!;
    [Bind] private SpriteRenderer _borderSprite = null!;
    [Bind] private SpriteRenderer _thresholdSprite = null!;
    [Bind] private SpriteRenderer _moneySprite = null!;

    [Bind] public Node ThresholdContainer { get; private set; } = null!;

    /// <summary>Puts the marker at a fraction of the bar.</summary>
    public float ThresholdValue
    {
        set
        {
            var bar = ProgressSprite.Sprite!.Rect;
            var point = Vector2.Lerp(bar.Min, bar.Max, Math.Clamp(value, 0, 1)) * ProgressSprite.Scale.XY();
            if (Axes == Axes.Horizontal)
                ThresholdContainer.SetLocalPositionX(point.X);
            else
                ThresholdContainer.SetLocalPositionY(point.Y);
        }
    }

    private Renderer[] Sprites => [ProgressSprite, _thresholdSprite, _backgroundSprite, _moneySprite, _borderSprite];

    public void Show() => Array.ForEach(Sprites, sprite => sprite.Show());

    public void Hide() => Array.ForEach(Sprites, sprite => sprite.Hide());
}
