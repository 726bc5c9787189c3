/*
 * Places and animates one end pin for DestructibleWallView, which calls Init, then SetPosition
 * whenever the wall's shape changes, and Destroy when it breaks. The angle that Init stores is the
 * rest angle around which Destroy tilts.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>The pin at one end of a wall that breaks.</summary>
public sealed class DestructibleWallPinView : GrowingSpriteView
{
    private const float Far = Cells.Size / 2;
    private const float Near = Cells.Size / 4;

    private float _uprightAngle;

    /// <summary>Hides the pin, and keeps it upright in the container that a horizontal wall turns.</summary>
    public void Init(bool isHorizontal)
    {
        OnReceived();
        // The container is turned by 90 for a horizontal wall, so -90 cancels it.
        Node.SetRotation(_uprightAngle = isHorizontal ? -90 : 0);
    }

    /// <summary>
    /// Offsets run along the container's own vertical axis, even for a horizontal wall. MediumUp,
    /// for example, puts the top pin a quarter cell from the middle and the bottom pin half a cell.
    /// </summary>
    public void SetPosition(DestructibleWallType wallType, bool isTop, bool isHorizontal)
    {
        var (top, bottom) = wallType switch
        {
            DestructibleWallType.Long => (Far, -Far),
            DestructibleWallType.MediumUp => (Near, -Far),
            DestructibleWallType.MediumDown => (Far, -Near),
            DestructibleWallType.Short => isHorizontal ? (Near, -Near) : (0.19f, -0.457f),
            _ => throw new ArgumentOutOfRangeException(nameof(wallType)),
        };
        LocalPosition = new Vector3(0, isTop ? top : bottom, isTop || isHorizontal ? 0.1f : 0);
    }

    public override Tween PlayDisappearAnimation() => this.Shrink([Sprite]);

    /// <summary>Wobbles and vanishes.</summary>
    public void Destroy(bool isLeft)
    {
        var side = isLeft ? 1 : -1;
        // The tilts take 0.3 s in all, while the shrinking starts with the second tilt and ends at
        // 0.24 s, before the last one is over.
        Tween.Sequence()
            .Append(Tilt(25.85f * side, 0.09f))
            .Append(Tilt(-20 * side, 0.09f))
            .Append(Tilt(0, 0.12f))
            .Insert(0.09f, Node.TweenScaleXY(0, 0.15f).Ease(Ease.InOutSine))
            .Tag(Node);
    }

    /// <summary>
    /// The target includes the rest angle: a first tilt to the left on a horizontal wall goes to
    /// -90 + 25.85 = -64.15.
    /// </summary>
    private Tween Tilt(float angle, float duration) =>
        Node.TweenLocalRotate(Vector3.UnitZ * (_uprightAngle + angle), duration).Ease(Ease.InOutSine);
}
