using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A check box drawn as a tick over a background, which clicks when it is pressed.</summary>
public class CustomCheckBox : CheckBox
{
    [Bind("Check")] private SpriteRenderer _checkSprite = null!;
    [Bind(".")] private SpriteRenderer _backgroundSprite = null!;

    /// <summary>Sets the alpha of both sprites to 1 or 0.</summary>
    public virtual void SetVisible(bool visible) => _backgroundSprite.Alpha = _checkSprite.Alpha = visible ? 1 : 0;

    public Sequence DoFade(float value, float duration, Ease ease = Ease.Linear) => Tween.Sequence()
        .Join(_backgroundSprite.TweenFade(value, duration).Ease(ease))
        .Join(_checkSprite.TweenFade(value, duration).Ease(ease));

    protected override void OnAwake()
    {
        // The value may have been set while the box was still inactive.
        _checkSprite.Enabled = Value;
        Changed += value => _checkSprite.Enabled = value;
    }

    protected override void OnDown(InputTouch touch) => SoundManager.UI.Button.PlayPositiveClickSound();
}
