using Kitchen.Foundation;

namespace Kitchen.Narrative;

/// <summary>The bars that slide onto the top and the bottom of the screen for a dialogue.</summary>
public sealed class FilmBlackBarsView : Component
{
    private const float Duration = 0.5f;

    [Bind] private CameraAnchor _topBarAnchor = null!;
    [Bind] private CameraAnchor _bottomBarAnchor = null!;

    public Sequence Show() => Slide(top: -50, bottom: 40);

    public Sequence Hide() => Slide(top: 60, bottom: -150);

    private Sequence Slide(float top, float bottom) =>
        Tween.Together(_topBarAnchor.TweenOffsetMoveY(top, Duration), _bottomBarAnchor.TweenOffsetMoveY(bottom, Duration));
}
