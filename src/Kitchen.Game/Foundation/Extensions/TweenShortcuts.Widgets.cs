using Kitchen.UI;

namespace Kitchen.Foundation;

public static partial class TweenShortcuts
{
    /// <summary>Fades a text towards the red, green and blue that it has now.</summary>
    public static Tween TweenFade(this Text text, float alpha, float duration) =>
        text.TweenColor(text.Color.WithAlpha(alpha), duration);

    public static Tween TweenValue(this ProgressBar progressBar, float end, float duration) =>
        Tween.To(() => progressBar.Value, value => progressBar.Value = value, end, duration);
}
