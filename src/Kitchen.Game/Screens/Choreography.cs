using Kitchen.Foundation;

namespace Kitchen.Screens;

/// <summary>Lets the screens write an animation as the list of stops that it goes through.</summary>
internal static class Choreography
{
    /// <summary>Takes one value through its stops, one after another.</summary>
    public static Sequence Through(Func<float, float, Tween> tweenTo, params (float To, float Seconds, Ease Ease)[] stops)
    {
        var sequence = Tween.Sequence();
        foreach (var (to, seconds, ease) in stops)
            sequence.Append(tweenTo(to, seconds).Ease(ease));
        return sequence;
    }

    /// <summary>Takes a point through its stops, one after another.</summary>
    public static Sequence Through(
        Func<Vector2, float, Tween> tweenTo, params (float X, float Y, float Seconds, Ease Ease)[] stops)
    {
        var sequence = Tween.Sequence();
        foreach (var (x, y, seconds, ease) in stops)
            sequence.Append(tweenTo(new Vector2(x, y), seconds).Ease(ease));
        return sequence;
    }

    /// <summary>Takes an anchor through stops that are counted from <paramref name="origin"/>.</summary>
    public static Sequence Slide(
        this CameraAnchor anchor, Vector2 origin, params (float X, float Y, float Seconds, Ease Ease)[] stops) =>
        Through((to, seconds) => anchor.TweenOffsetMoveXY(origin.X + to.X, origin.Y + to.Y, seconds), stops);

    public static Sequence FadeAll(this IEnumerable<Renderer> renderers, float alpha, float seconds, Ease ease = Ease.OutQuad)
    {
        var fades = Tween.Sequence();
        foreach (var renderer in renderers)
            fades.Join(renderer.TweenFade(alpha, seconds).Ease(ease));
        return fades;
    }

    public static void SetAllAlphas(this IEnumerable<Renderer> renderers, float alpha)
    {
        foreach (var renderer in renderers)
            renderer.Alpha = alpha;
    }
}
