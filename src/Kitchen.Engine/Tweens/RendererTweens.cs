namespace Kitchen.Engine;

/// <summary>Tweens of how something is drawn, filed under its renderer.</summary>
public static class RendererTweens
{
    /// <summary>Changes the alpha and leaves the colour alone.</summary>
    public static Tween TweenFade(this Renderer renderer, float alpha, float duration) =>
        Tween.To(() => renderer.Alpha, value => renderer.Alpha = value, alpha, duration).Tag(renderer);

    public static Tween TweenColor(this Renderer renderer, Color color, float duration) =>
        Tween.To(() => renderer.Color, value => renderer.Color = value, color, duration).Tag(renderer);

    /// <summary>Changes the sprite's own scale, not its node's.</summary>
    public static Tween TweenScale(this SpriteRenderer sprite, Vector3 scale, float duration) =>
        Tween.To(() => sprite.Scale, value => sprite.Scale = value, scale, duration).Tag(sprite);

    /// <summary>Kills the tweens filed under this component; those of its node go on.</summary>
    public static void KillTweens(this Component component, bool complete = false) => Tween.KillAll(component, complete);
}
