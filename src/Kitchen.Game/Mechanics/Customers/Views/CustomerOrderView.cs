using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Mechanics;

/// <summary>One line of a bubble: the food, and how much of it is still wanted.</summary>
public sealed class CustomerOrderView : Element, IRecyclable
{
    [Bind] private SpriteRenderer _sprite = null!;
    [Bind] private Text _text = null!;

    /// <summary>The same for every food, so that with their spacing the lines fill the bubble evenly.</summary>
    public override Vector2 Size => new(2, 0.95f);

    public void Init(ChipColor color, int count)
    {
        _sprite.SetSprite(ChipSprites.NameOf(color));
        SetCount(count);
    }

    public void OnUpdated(int count)
    {
        SetCount(count);
        _sprite.Node.Pulse();
    }

    public void OnCompleted() => _text.Value = "<q=DoneGreen>";

    private void SetCount(int count) => _text.Value = $"x{count}";
}
