using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.UI;
using static Kitchen.Engine.Ease;

namespace Kitchen.Screens;

/// <summary>The restaurant's way into the next level, whose number it shows.</summary>
public sealed class PlayButton : SpriteChangingButton
{
    private const float ShowDelay = 0.13f;
    private const float Beat = 0.07f;

    [Bind("Label")] private Text _text = null!;
    [Bind(".")] private CameraAnchor _cameraAnchor = null!;

    private Swing _swing = null!;
    private bool _isShown;

    /// <summary>Where the button is when it is shown; rewards fly there.</summary>
    public Vector3 ShownPosition { get; private set; }

    public void AnimateShow()
    {
        if (_isShown)
            return;

        _isShown = true;
        _swing.Stop();
        _swing.Turn(ShowDelay, (340, 0.133f, Linear), (7.25f, Beat, Linear), (353, 0.14f, InOutSine), (0, 0.14f, InOutSine));
        _swing.Slide(
            ShowDelay, (14, 0, 0.153f, OutQuad), (-12, 8, Beat, OutQuad), (2, -4, 0.14f, InOutSine), (0, 0, 0.14f, InOutSine));
        _swing.Fade(ShowDelay, 1, 0.14f);
        _swing.Stretch(ShowDelay, (1.71f, 1, 0.105f, OutQuad), (1.12f, 1, Beat, OutQuad), (1, 1, 0.175f, InOutSine));
    }

    public void AnimateHide()
    {
        // A second call must not stop the hiding that is under way, or the button would be left half out.
        if (!_isShown)
            return;

        _isShown = false;
        _swing.Stop();
        _swing.Turn(0, (17, Beat, Linear), (358, 0.175f, InSine));
        _swing.Slide(0, (-7, 13, Beat, OutQuad), (152, -148, 0.175f, OutQuad));
        _swing.Fade(Beat, 0, 0.105f);
        _swing.Stretch(Beat, (Scale.X, 1.28f, Beat, OutQuad), (1.19f, 1.32f, 0.175f, OutQuad));
    }

    /// <summary>Bounces the button as a reward lands on it.</summary>
    public Sequence DoPunch() =>
        Choreography.Through(Node.TweenScale, (0.85f, 0.15f, InOutSine), (1.1f, 0.15f, InOutSine), (1, 0.1f, InOutSine));

    protected override void OnCreated()
    {
        ShownPosition = Position;
        _swing = new Swing(Node, _cameraAnchor);
        _swing.StartHidden(offset: new(152, -148), scale: new(1.19f, 1.32f), rotation: 358);
        PlayerData.Core.CurrentLevelNumberChanged += levelNumber => _text.Value = $"{levelNumber + 1}";
    }
}
