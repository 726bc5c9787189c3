/*
 * Picks the joint's sprite in Init, from which of the corner's four arms have a wall.
 */
namespace Kitchen.Mechanics;

/// <summary>The piece of rail that fits the arms of a corner.</summary>
public sealed class IndestructibleWallConnectorView : GrowingSpriteView
{
    public override Tween PlayDisappearAnimation() => this.Shrink([Sprite], Ease.OutQuad);

    internal void Init(WallCorner corner) => Sprite.SetSprite(GetSpriteName(corner));

    /// <summary>
    /// Three-arm names give the side without a wall. Two-arm bends are named opposite to their
    /// arms: bottom and left give TopRight. A single vertical arm keeps its side, but a horizontal
    /// one swaps it, so a right arm gives Left. The last case has no arms, which AddConnector rules
    /// out before it makes a joint.
    /// </summary>
    private static string GetSpriteName(WallCorner corner) => (corner.Top, corner.Right, corner.Bottom, corner.Left) switch
    {
        (true, true, true, true) => "Connector/4",
        (false, true, true, true) => "Connector/3/Top",
        (true, false, true, true) => "Connector/3/Right",
        (true, true, true, false) => "Connector/3/Left",
        (true, true, false, true) => "Connector/3/Bottom",
        (false, false, true, true) => "Connector/2/TopRight",
        (false, true, true, false) => "Connector/2/TopLeft",
        (true, false, false, true) => "Connector/2/BottomRight",
        (true, true, false, false) => "Connector/2/BottomLeft",
        (true, false, true, false) => "Connector/Vertical",
        (false, true, false, true) => "Connector/Horizontal",
        (true, false, false, false) => "Connector/1/Top",
        (false, true, false, false) => "Connector/1/Left",
        (false, false, false, true) => "Connector/1/Right",
        (false, false, true, false) => "Connector/1/Bottom",
        (false, false, false, false) => "HorizontalLong",
    };
}
