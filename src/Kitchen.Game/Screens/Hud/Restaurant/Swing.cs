using Kitchen.Foundation;
using static Kitchen.Engine.Ease;
using static Kitchen.Screens.Choreography;

namespace Kitchen.Screens;

/// <summary>
/// Moves a button of the restaurant in and out: it turns, slides on its anchor, stretches and fades, all at once. Offsets are
/// pixels from the designed place, which is where the anchor stands when this is made.
/// </summary>
internal sealed class Swing(Node node, CameraAnchor anchor)
{
    private readonly Vector2 _shownOffset = anchor.Offset;
    private readonly List<Renderer> _faded = node.GetAll<Renderer>();

    public Vector2 ShownOffset => _shownOffset;

    /// <summary>Where the button is now.</summary>
    public Vector2 Offset => anchor.Offset - _shownOffset;

    /// <summary>Takes a hidden pose at once.</summary>
    public void StartHidden(Vector2 offset, Vector2 scale, float rotation = 0)
    {
        anchor.Offset = _shownOffset + offset;
        node.LocalScale = scale.WithZ(1);
        node.SetRotation(rotation);
        _faded.SetAllAlphas(0);
    }

    /// <summary>Stops the motion under way, which would otherwise outlast a shorter one.</summary>
    public void Stop() => node.KillTweens();

    public Tween Turn(float delay, params (float, float, Ease)[] stops) => Play(delay, Through(node.TweenRotateZ, stops));

    public Tween Slide(float delay, params (float, float, float, Ease)[] stops) => Play(delay, anchor.Slide(_shownOffset, stops));

    public Tween StretchX(float delay, params (float, float, Ease)[] stops) => Play(delay, Through(node.TweenScaleX, stops));

    public Tween StretchY(float delay, params (float, float, Ease)[] stops) => Play(delay, Through(node.TweenScaleY, stops));

    public Tween Stretch(float delay, params (float, float, float, Ease)[] stops) =>
        Play(delay, Through((scale, seconds) => node.TweenScale(scale.WithZ(1), seconds), stops));

    public Tween Fade(float delay, float alpha, float seconds, Ease ease = OutQuad) =>
        Play(delay, _faded.FadeAll(alpha, seconds, ease));

    /// <summary>Rises from under the bottom edge with a wobble; the stretch is returned.</summary>
    public Tween Rise(float delay, float fadeDelay)
    {
        Stop();
        Turn(
            delay, (19.4f, 0.175f, Linear), (353, 0.14f, InOutSine), (1.64f, 0.14f, InOutSine), (0, 0.175f, InOutSine));
        Slide(delay, (8, 8, 0.21f, OutQuad), (-2, -2, 0.14f, InOutSine), (0, 0, 0.175f, InOutSine));
        Fade(fadeDelay, 1, 0.175f, InOutSine);
        return StretchY(delay, (1.4f, 0.105f, OutQuad), (1, 0.07f, OutQuad));
    }

    private Tween Play(float delay, Tween tween) => tween.Delay(delay).Tag(node);
}
