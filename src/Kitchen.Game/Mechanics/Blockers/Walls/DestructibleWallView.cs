/*
 * Draws a breakable wall with one of two rigs, chosen by orientation, and two pins in a container
 * that turns with it. Init must come first, because it selects the rig that the other methods play
 * on. SetWallType comes next, since its shape begins the name of the block and break clips and
 * places the pins. OnReleased stops the pins and resets the rig when the view is given back.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A wooden slat between two pins. "Left" in a clip's name is downwards for a horizontal wall.</summary>
[Clips("Init", "{Long,MediumUp,MediumDown,Short}{Idle,BlockLeft,BlockRight,DisappearLeft,DisappearRight}")]
public sealed class DestructibleWallView : BoardElementView, IReleasable
{
    [Bind] private Rig _verticalAnimation = null!;
    [Bind] private Rig _horizontalAnimation = null!;
    [Bind] private Node _pinsContainer = null!;
    [Bind] private DestructibleWallPinView _topPin = null!;
    [Bind] private DestructibleWallPinView _bottomPin = null!;

    private DestructibleWallType _wallType;
    private bool _isHorizontal;

    public Rig Animation => _isHorizontal ? _horizontalAnimation : _verticalAnimation;

    public void Init(bool isHorizontal)
    {
        // Set before Conceal below, which would otherwise get the rig of the previous orientation.
        _isHorizontal = isHorizontal;
        _horizontalAnimation.Enabled = isHorizontal;
        _verticalAnimation.Enabled = !isHorizontal;
        _pinsContainer.SetRotation(isHorizontal ? 90 : 0);
        _topPin.Init(isHorizontal);
        _bottomPin.Init(isHorizontal);
        this.Conceal(Animation);
    }

    /// <summary>
    /// Can be called again as connectors go; later clips then use the new shape.
    /// </summary>
    public void SetWallType(DestructibleWallType wallType)
    {
        _wallType = wallType;
        Animation.Play($"{wallType}Idle");
        _topPin.SetPosition(wallType, isTop: true, _isHorizontal);
        _bottomPin.SetPosition(wallType, isTop: false, _isHorizontal);
    }

    /// <summary>
    /// Inserting at 0 makes both pins grow together with the slat instead of after it.
    /// </summary>
    public override Tween PlayAppearAnimation() =>
        this.Grow(Animation).Insert(0, _topPin.PlayAppearAnimation()).Insert(0, _bottomPin.PlayAppearAnimation());

    public override Tween PlayDisappearAnimation() =>
        this.Shrink([Animation]).Insert(0, _topPin.PlayDisappearAnimation()).Insert(0, _bottomPin.PlayDisappearAnimation());

    public void PlayBlockAnimation(bool fromLeft) => PlayAnimation("Block", fromLeft);

    public void PlayBreakAnimation(bool fromLeft)
    {
        PlayAnimation("Disappear", fromLeft);
        // The pins of an upright wall both tilt to the side given by fromLeft. Those of a
        // horizontal wall tilt opposite ways, top as left and bottom as right, whatever fromLeft
        // is.
        _topPin.Destroy(_isHorizontal || fromLeft);
        _bottomPin.Destroy(!_isHorizontal && fromLeft);
        FxManager.GetAndPlay(
            _isHorizontal ? Effects.Core.HorizontalDestructibleWallDestroyFx : Effects.Core.VerticalDestructibleWallDestroyFx,
            position: Position);
    }

    public void OnReleased()
    {
        // DestructibleWall unloads 0.1 s after the break starts, but a pin's wobble lasts 0.3 s,
        // so it can still be running here and would disturb the pin's next use.
        _topPin.Node.KillTweens();
        _bottomPin.Node.KillTweens();
        Animation.Play("Init");
    }

    /// <summary>
    /// MediumUp with "Block" from the left gives "MediumUpBlockLeft"; the result has to match a
    /// name in the Clips attribute.
    /// </summary>
    private void PlayAnimation(string action, bool fromLeft) =>
        Animation.Play($"{_wallType}{action}{(fromLeft ? "Left" : "Right")}");
}
