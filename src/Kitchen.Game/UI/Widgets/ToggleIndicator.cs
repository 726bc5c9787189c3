using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>The knob of a <see cref="Toggle"/>.</summary>
public sealed class ToggleIndicator : Element
{
    [Setting] private string _onStateSpriteName = "";
    [Setting] private string _offStateSpriteName = "";
    [Bind(".")] private SpriteRenderer _sprite = null!;

    /// <summary>The knob's width in the toggle's units.</summary>
    public float SizeX { get; set; }

    /// <summary>Moves the knob and shows the sprite of the half that it is in.</summary>
    public void MoveTo(float x)
    {
        Node.SetLocalPositionX(x);
        _sprite.SetSprite(x >= 0 ? _onStateSpriteName : _offStateSpriteName);
    }

    /// <summary>Moves the knob as far as the track allows, and leaves its sprite alone.</summary>
    public void SetPosition(Toggle toggle, float x) =>
        Node.SetLocalPositionX(MathF.Min(MathF.Max(x, toggle.LeftBorder), toggle.RightBorder));
}
