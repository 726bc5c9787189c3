using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A button that squashes and bounces. It always returns to scale 1 and to the height it was created at.</summary>
public class AnimatedButton : SpriteChangingButton
{
    private const float DownDuration = 0.07f;
    private const float ContentDownDuration = 0.06f;
    private const float UpDuration = 0.13f;
    private const float SettleDuration = 0.09f;

    private Sequence? _sequence;

    protected override void PlayDownAnimation()
    {
        var sequence = Restart(PressedSpriteName)
            .Join(Node.TweenScaleXY(0.95f, DownDuration).Ease(Ease.OutCubic))
            .Join(Node.TweenLocalMoveY(InitialPosition - DownOffset, DownDuration).Ease(Ease.OutCubic));
        if (ContentContainer is { } content)
            sequence.Join(content.TweenLocalMoveY(SunkContent, ContentDownDuration).Ease(Ease.OutCubic));
    }

    protected override void PlayUpAnimation()
    {
        var sequence = Restart(UnpressedSpriteName)
            .Join(Overshoot(Node.TweenScaleXY, 1.01f, 1))
            .Join(Overshoot(Node.TweenLocalMoveY, InitialPosition + UpOffset, InitialPosition))
            .Ease(Ease.OutQuad);
        if (ContentContainer is { } content)
            sequence.Join(Overshoot(content.TweenLocalMoveY, UpOffset * 0.125f, 0));
    }

    // The way back to rest is a tween of its own, which a new press does not stop.
    private static Tween Overshoot(Func<float, float, Tween> tweenTo, float peak, float rest) =>
        tweenTo(peak, UpDuration).Ease(Ease.Linear).OnComplete(() => tweenTo(rest, SettleDuration).Ease(Ease.Linear));

    private Sequence Restart(string spriteName)
    {
        CurrentSprite.SetSprite(spriteName);
        _sequence?.Kill();
        return _sequence = Tween.Sequence();
    }
}
