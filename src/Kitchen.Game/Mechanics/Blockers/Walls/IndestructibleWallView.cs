/*
 * Draws one wall from three sprites: the rail, and a closure at each end. SetShape takes the two
 * joined flags and chooses from them the rail's sprite, its flip and which closures show; the
 * animations run on all three parts together.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A steel rail, capped at each end that has no joint.</summary>
public sealed class IndestructibleWallView : BoardElementView, IReceivable
{
    [Bind] private SpriteRenderer _sprite = null!;
    [Bind] private SpriteRenderer _leftClosure = null!;
    [Bind] private SpriteRenderer _rightClosure = null!;

    private Renderer[] Parts => [_sprite, _leftClosure, _rightClosure];

    public void OnReceived() => this.Conceal(Parts);

    /// <summary>Chooses the pieces; the left end of a vertical wall is its top.</summary>
    public void SetShape(bool isHorizontal, bool isLeftJoined, bool isRightJoined)
    {
        var axis = isHorizontal ? "Horizontal" : "Vertical";
        _sprite.SetSprite((isLeftJoined, isRightJoined) switch
        {
            (true, true) => $"{axis}Long",
            (false, false) => $"Connector/{axis}",
            _ => $"Connector/{axis}Long",
        });

        // One sprite serves both one-joint cases: it is used as it is for a joint at the right or
        // bottom, and mirrored along the wall when only the left or top end is joined.
        var isFlipped = isLeftJoined && !isRightJoined;
        (_sprite.FlipX, _sprite.FlipY) = (isFlipped && isHorizontal, isFlipped && !isHorizontal);

        // Half a cell from the centre, to the left for a horizontal wall and up for a vertical
        // one; the other closure takes the opposite vector.
        var leftEnd = Cells.Size / 2 * (isHorizontal ? -Vector2.UnitX : Vector2.UnitY);
        SetClosure(_leftClosure, !isLeftJoined, isHorizontal ? "Left" : "Top", leftEnd);
        SetClosure(_rightClosure, !isRightJoined, isHorizontal ? "Right" : "Bottom", -leftEnd);
    }

    public override Tween PlayAppearAnimation() => this.Grow(Parts);

    public override Tween PlayDisappearAnimation() => this.Shrink(Parts);

    private static void SetClosure(SpriteRenderer closure, bool isShown, string end, Vector2 position)
    {
        closure.Enabled = isShown;
        closure.SetSprite($"Connector/1/{end}Short");
        closure.SetLocalPositionXY(position);
    }
}
