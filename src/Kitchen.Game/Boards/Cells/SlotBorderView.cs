using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>One piece of the board's frame; invisible until its slot fades it in.</summary>
public sealed class SlotBorderView : Element, IReceivable
{
    [Bind(".")] private SpriteRenderer _sprite = null!;

    public void OnReceived() => _sprite.SetAlpha(0);

    public void Init(string spriteName, bool isXFlipped, bool isYFlipped)
    {
        _sprite.SetSprite(spriteName);
        (_sprite.FlipX, _sprite.FlipY) = (isXFlipped, isYFlipped);
    }

    public Tween DoFade(float value, float duration) => _sprite.TweenFade(value, duration);

    public void Unload() => Recycler.Release(this);
}
