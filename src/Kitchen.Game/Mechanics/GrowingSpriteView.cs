using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A blocker of one sprite that comes out of the pool unseen, and grows with the board's wave.</summary>
public abstract class GrowingSpriteView : BoardElementView, IReceivable
{
    [Bind] public SpriteRenderer Sprite { get; private set; } = null!;

    public void OnReceived() => this.Conceal(Sprite);

    public override Tween PlayAppearAnimation() => this.Grow(Sprite);
}
