/*
 * Slides, stretches and fades the button through a Swing whose node is the button and whose anchor
 * is its parent's. The way in adds a separate fade for the button's own sprite, tagged with the
 * node so that Stop ends it with the rest.
 */
using Kitchen.Foundation;
using Kitchen.UI;
using static Kitchen.Engine.Ease;

namespace Kitchen.Screens;

/// <summary>The restaurant's settings button. Its anchor is on its parent, since the press moves the button itself.</summary>
public sealed class SettingsButton : AnimatedButton
{
    private const float Beat = 0.175f;
    private const float HiddenHeight = 1.46f;

    private Swing _swing = null!;

    public void AnimateShow()
    {
        _swing.Stop();
        _swing.Fade(0.1f, 1, Beat, OutSine);
        CurrentSprite.TweenFade(1, Beat).Ease(InSine).Delay(0.1f).Tag(Node); // the plate follows its icon
        _swing.StretchY(0.135f, (1, Beat, OutSine));
        _swing.Slide(0.1f, (-8, -8, Beat, OutSine), (3, 3, Beat, InOutSine), (0, 0, Beat, InOutSine));
    }

    public void AnimateHide()
    {
        _swing.Stop();
        // The fade and the stretch wait for the slide's first stop, which ends at 0.035 + 0.105 =
        // 0.14 seconds.
        _swing.Fade(0.14f, 0, Beat, InSine);
        _swing.StretchY(0.14f, (HiddenHeight, 0.105f, InSine));
        _swing.Slide(0.035f, (_swing.Offset.X, _swing.Offset.Y - 5, 0.105f, OutQuad), (79, 113, Beat, InSine));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _swing = new Swing(Node, CameraAnchor.GetParentAnchor(Node)!);
        _swing.StartHidden(offset: new(79, 93), scale: new(1, HiddenHeight));
    }
}
