using Kitchen.Foundation;

namespace Kitchen.Screens;

/// <summary>
/// A coloured veil over the whole screen, which swallows touches from the start of a fade in to the end of a fade out.
/// </summary>
public sealed class Fade : Element, IRecyclable
{
    [Bind(".")] private SpriteRenderer _sprite = null!;
    [Bind(".")] private RectCollider _collider = null!;

    /// <summary>Fades in from transparent.</summary>
    public Routine In(float value, float duration, Color color) => In(0, value, duration, color);

    public async Routine In(float valueFrom, float valueTo, float duration, Color color)
    {
        _sprite.Color = color.WithAlpha(valueFrom);
        _sprite.Enabled = _collider.Enabled = true;
        await _sprite.TweenFade(valueTo, duration);
    }

    /// <summary>Fades out from opaque, then switches the veil off.</summary>
    public Routine Out(float value, float duration, Color color) => Out(1, value, duration, color);

    /// <summary>Fades from the current alpha to nothing, then switches the veil off.</summary>
    public Routine Out(float duration) => Out(_sprite.Alpha, 0, duration, _sprite.Color);

    public async Routine Out(float valueFrom, float valueTo, float duration, Color color)
    {
        _sprite.Color = color.WithAlpha(valueFrom);
        await _sprite.TweenFade(valueTo, duration);
        _sprite.Enabled = _collider.Enabled = false;
    }
}
