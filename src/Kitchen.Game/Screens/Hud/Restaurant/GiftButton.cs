/*
 * Plays the gift button's way in and way out through one Swing, which turns, slides, fades and
 * stretches it together. OnCreated makes the Swing while the anchor still stands at its designed
 * offset and then takes the hidden pose, so it must run before either animation. Both animations
 * stop the motion under way before they start their own.
 */
using Kitchen.Foundation;
using Kitchen.UI;
using static Kitchen.Engine.Ease;

namespace Kitchen.Screens;

/// <summary>Peeks in from the left edge while a gift is waiting.</summary>
public sealed class GiftButton : ButtonWithContent
{
    private const float ShowDelay = 0.13f;
    private const float HideDelay = 0.035f;
    private const float HiddenX = -100;
    private const float Beat = 0.07f;

    [Bind(".")] private CameraAnchor _cameraAnchor = null!;

    private Swing _swing = null!;

    public void AnimateShow()
    {
        _swing.Stop();
        _swing.Turn(
            ShowDelay,
            (15.72f, 0.105f, OutQuad), (342, Beat, OutQuad), (2.8f, 0.21f, InOutSine),
            (358, 0.175f, InOutSine), (0, 0.14f, InOutSine));
        _swing.Slide(
            ShowDelay, (12, -1, 0.175f, OutQuad), (-4, 0, 0.21f, InOutSine), (2, 0, 0.175f, InOutSine), (0, 0, 0.14f, InOutSine));
        _swing.Fade(ShowDelay, 1, 0.21f);
        _swing.StretchX(ShowDelay, (1.56f, 0.105f, OutQuad), (1.24f, Beat, OutQuad), (1, 0.21f, OutQuad));
    }

    public void AnimateHide()
    {
        _swing.Stop();
        _swing.Turn(HideDelay, (345, Beat, OutQuad), (8.41f, 0.175f, InSine));
        // Stops count from the designed place, so subtracting ShownOffset.X makes the anchor
        // itself end at -100: for a designed X of 60 the stop is -160.
        _swing.Slide(HideDelay, (12, -2, Beat, OutQuad), (HiddenX - _swing.ShownOffset.X, 0, 0.175f, InSine));
        _swing.Fade(0.175f, 0, 0.14f);
        _swing.StretchX(0.13f, (1.24f, Beat, OutQuad));
    }

    protected override void OnCreated()
    {
        _swing = new Swing(Node, _cameraAnchor);
        _swing.StartHidden(offset: new(HiddenX, 0), scale: new(1.24f, 1));
    }
}
