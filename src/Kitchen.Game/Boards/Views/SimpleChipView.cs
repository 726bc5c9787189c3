using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>A chip drawn with sprites. It may lack the highlight and the mask; their fades then only take their time.</summary>
public abstract class SimpleChipView : ChipView
{
    [Bind] public SpriteRenderer Sprite { get; private set; } = null!;

    /// <summary>A glowing copy drawn over the chip.</summary>
    [Bind] public SpriteRenderer? HighlightSprite { get; private set; }

    /// <summary>A white silhouette for flashes.</summary>
    [Bind] public SpriteRenderer? WhiteMaskSprite { get; private set; }

    /// <summary>The rim that a chip leaves behind when it takes off for a customer.</summary>
    [Bind] public SpriteRenderer OutlineSprite { get; private set; } = null!;

    public override Tween Fade(float value, float duration) => Sprite.TweenFade(value, duration);

    public override void SetAlpha(float value) => Sprite.SetAlpha(value);

    public void Show() => Sprite.Show();

    public void Hide() => Sprite.Hide();

    public void ShowHighlightSprite() => HighlightSprite?.Show();

    public void HideHighlightSprite() => HighlightSprite?.Hide();

    public void SetHighlightSpriteScale(float x, float y) => HighlightSprite?.SetScale(x, y);

    public void SetHighlightSpriteAlpha(float alpha) => HighlightSprite?.SetAlpha(alpha);

    public Tween FadeHighlightSprite(float value, float duration) =>
        HighlightSprite?.TweenFade(value, duration) ?? Tween.Timer(duration);

    public void FadeInHighlightSprite(float duration)
    {
        SetHighlightSpriteAlpha(0);
        ShowHighlightSprite();
        FadeHighlightSprite(1, duration);
    }

    public void ShowMask() => WhiteMaskSprite?.Show();

    public void HideMask() => WhiteMaskSprite?.Hide();

    public void SetMaskAlpha(float alpha) => WhiteMaskSprite?.SetAlpha(alpha);

    public Tween FadeMask(float value, float duration) => WhiteMaskSprite?.TweenFade(value, duration) ?? Tween.Timer(duration);
}
