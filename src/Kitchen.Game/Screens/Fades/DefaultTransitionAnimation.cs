namespace Kitchen.Screens;

/// <summary>The white veil through which the loading page comes and goes.</summary>
public sealed class DefaultTransitionAnimation : Component
{
    public const float FadeDuration = 0.5f;

    private static DefaultTransitionAnimation _instance = null!;

    [Bind(".")] private Fade _fade = null!;

    public static Fade Fade => _instance._fade;

    public static Routine PlayFadeIn() => Fade.In(1, FadeDuration, Color.White);

    public static Routine PlayFadeOut() => Fade.Out(FadeDuration);

    protected override void OnAwake() => _instance = this;
}
