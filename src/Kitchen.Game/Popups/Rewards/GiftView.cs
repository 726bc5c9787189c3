using Kitchen.Foundation;

namespace Kitchen.Popups;

/// <summary>The wrapped box of a <see cref="GiftMessageBox"/>.</summary>
public sealed class GiftView : Component
{
    private const float FlightDuration = 1;
    private const float OpenDuration = 0.3f;

    private static readonly Vector3[] AppearancePath = [new(6.18f, -2.19f, -1), new(0, 0, -1)];

    public void SetPosition(float x, float y) => Node.SetPositionXY(x, y);

    public void SetScale(float scale) => Node.SetScale(scale);

    /// <summary>Swoops to the middle of the screen, growing on the way.</summary>
    public Sequence PlayAppearanceAnimation(Action complete) => Tween.Sequence()
        .Join(Node.TweenPath(AppearancePath, FlightDuration).Ease(Ease.OutSine))
        .Join(Node.TweenScale(1, FlightDuration))
        .OnComplete(complete);

    public void PlayOpenAnimation(Action complete) => Node.TweenScale(0, OpenDuration).OnComplete(complete);
}
