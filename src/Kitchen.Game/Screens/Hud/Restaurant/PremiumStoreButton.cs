/*
 * Brings the button in and out through a Swing, and moves it sideways between two positions to
 * make room for the catalogue. Both kinds of motion write to the same anchor, so a shift calls
 * Settle first. OnAwake makes the Swing and must run before a show or a hide.
 */
using Kitchen.Foundation;
using Kitchen.UI;
using static Kitchen.Engine.Ease;

namespace Kitchen.Screens;

/// <summary>The premium catalogue's button, which steps aside for the catalogue's panel. It starts hidden.</summary>
public sealed class PremiumStoreButton : Button
{
    /// <summary>
    /// Both are offsets of the anchor itself, not distances from the designed place as a Swing's
    /// stops are.
    /// </summary>
    private const float LeftX = 270;
    private const float RightX = 470;
    private const float ShiftDuration = 0.5f;
    private const float Beat = 0.07f;

    [Bind(".")] private CameraAnchor _cameraAnchor = null!;

    private Swing _swing = null!;

    public void AnimateShiftRight() => AnimateShift(RightX);

    public void AnimateShiftLeft() => AnimateShift(LeftX);

    public void ShiftRight()
    {
        Settle();
        _cameraAnchor.OffsetX = RightX;
    }

    public void AnimateShow() => _swing.Rise(delay: 0.1f, fadeDelay: 0.1f);

    public void AnimateHide()
    {
        _swing.Stop();
        _swing.Turn(0.035f, (337, 0.077f, Linear), (10.7f, Beat, InSine));
        _swing.Slide(0.035f, (_swing.Offset.X + 7, _swing.Offset.Y + 15, Beat, OutQuad), (-79, -163, 0.17f, OutQuad));
        _swing.Fade(0.105f, 0, 0.105f, InSine);
        _swing.StretchY(0.105f, (1.4f, Beat, Linear), (1.26f, 0.175f, OutQuad));
    }

    protected override void OnAwake()
    {
        _swing = new Swing(Node, _cameraAnchor);
        _swing.StartHidden(offset: new(-79, -163), scale: new(1, 1.26f), rotation: 10.7f);
    }

    private void AnimateShift(float offsetX)
    {
        Settle();
        _cameraAnchor.TweenOffsetMoveX(offsetX, ShiftDuration);
    }

    // An entrance that ran on would pull the button back to the left, under the catalogue.
    private void Settle()
    {
        // The Swing tags its tweens with the node, so completing them leaves the turn, fade and
        // stretch at their final values. An earlier shift runs on the anchor without that tag and
        // is stopped separately.
        Node.KillTweens(complete: true);
        _cameraAnchor.KillTweens();
    }
}
