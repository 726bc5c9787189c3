/*
 * Moves the laptop button in and out with a Swing, and switches the mark and its label as a pair.
 * OnCreated has to run first: it makes the Swing from the designed anchor offset, takes the hidden
 * pose and switches the mark off.
 */
using Kitchen.Foundation;
using Kitchen.UI;
using static Kitchen.Engine.Ease;

namespace Kitchen.Screens;

/// <summary>Opens the day's tasks.</summary>
public sealed class LaptopButton : ButtonWithContent
{
    private const float Beat = 0.07f;

    [Bind(".")] private CameraAnchor _cameraAnchor = null!;
    [Bind("Mark")] private SpriteRenderer _markSprite = null!;
    [Bind("Mark/Label")] private Text _indicatorText = null!;

    private Swing _swing = null!;

    public void ShowIndicator() => _markSprite.Enabled = _indicatorText.Visible = true;

    public void HideIndicator() => _markSprite.Enabled = _indicatorText.Visible = false;

    public Tween AnimateShow() => _swing.Rise(delay: 0.05f, fadeDelay: 0);

    public void AnimateHide()
    {
        _swing.Stop();
        _swing.Turn(0, (337, Beat, Linear), (10.71f, Beat, InSine));
        // The first stop adds to the present offset, so a hide that interrupts an entrance still
        // begins with a small nudge: from (0, 0) to (7, 15).
        _swing.Slide(0, (_swing.Offset.X + 7, _swing.Offset.Y + 15, Beat, OutQuad), (-59, -163, 0.175f, OutQuad));
        _swing.Fade(Beat, 0, 0.105f, InSine);
        _swing.StretchY(Beat, (1.4f, Beat, Linear), (1.26f, 0.175f, OutQuad));
    }

    protected override void OnCreated()
    {
        _swing = new Swing(Node, _cameraAnchor);
        _swing.StartHidden(offset: new(-59, -163), scale: new(1, 1.26f), rotation: 10.7f);
        HideIndicator();
    }
}
