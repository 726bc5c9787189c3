using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>How popups and dialogs come and go: the content pops and fades over a backdrop that dims the screen.</summary>
internal sealed class PopAnimation(Node container, SpriteRenderer backdrop, IEnumerable<Renderer> content)
{
    public const float DefaultDimming = 0.6f;

    private const float OpenDelay = 0.13f;
    private const float BackdropDuration = 0.5f;

    private Tween? _opening;

    /// <summary>Everything of a type that is active below a view, except its backdrop.</summary>
    public static List<T> Collect<T>(View view, Renderer backdrop)
        where T : Renderer =>
        [.. view.Node.GetAll<T>(includeInactive: false).Where(renderer => renderer != backdrop)];

    /// <summary>The scale with which things appear: a little too far, back, and to rest, in 0.486 s.</summary>
    public static Sequence Grow(Node node) => Tween.Sequence()
        .Append(node.TweenScaleXY(1.03f, 0.189f).Ease(Ease.OutSine))
        .Append(node.TweenScaleXY(0.99f, 0.162f).Ease(Ease.InOutSine))
        .Append(node.TweenScaleXY(1, 0.135f).Ease(Ease.InOutSine));

    /// <summary>The scale with which they go, in 0.243 s.</summary>
    public static Sequence Shrink(Node node) => Tween.Sequence()
        .Append(node.TweenScaleXY(1.03f, 0.108f).Ease(Ease.InSine))
        .Append(node.TweenScaleXY(0.67f, 0.135f).Ease(Ease.InSine));

    public Sequence Fade(float alpha, float duration, Ease ease)
    {
        var fades = Tween.Sequence();
        foreach (var renderer in content)
            fades.Join(renderer.TweenFade(alpha, duration).Ease(ease));
        return fades;
    }

    /// <summary>Completes after 0.63 s, when the backdrop has dimmed.</summary>
    public void Open(float dimming, Action complete)
    {
        foreach (var renderer in content)
            renderer.Alpha = 0;
        container.SetScaleXY(0.45f);

        Fade(1, 0.155f, Ease.InOutSine).Delay(OpenDelay);
        Grow(container).Delay(OpenDelay);
        _opening = backdrop.TweenFade(dimming, BackdropDuration).Ease(Ease.OutSine).Delay(OpenDelay).OnComplete(complete);
    }

    /// <summary>Completes after 0.243 s, when the content has shrunk; the fades run on.</summary>
    public void Close(Action complete)
    {
        _opening?.Complete();
        Fade(0, 0.162f, Ease.InOutSine).Delay(0.108f);
        Shrink(container).OnComplete(complete);
        backdrop.TweenFade(0, BackdropDuration);
    }
}
