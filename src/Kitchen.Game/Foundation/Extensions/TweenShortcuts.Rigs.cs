namespace Kitchen.Foundation;

// A rig's fades and tints are filed under nothing, so killing a view's tweens never leaves its figure half faded.
public static partial class TweenShortcuts
{
    public static Tween TweenFade(this Rig rig, float endValue, float duration) =>
        RendererTweens.TweenFade(rig, endValue, duration).Tag(null);

    public static Tween TweenColor(this Rig rig, Color endValue, float duration) =>
        RendererTweens.TweenColor(rig, endValue, duration).Tag(null);
}
