namespace Kitchen.Screens;

/// <summary>How one counter comes and goes. Offsets are pixels from its shown place, and times are seconds.</summary>
/// <param name="Rest">Where it waits out of sight.</param>
/// <param name="Gone">Where hiding ends.</param>
/// <param name="ShowDelay">Before it fades in and slides.</param>
/// <param name="UnstretchDelay">Before it gets its height back.</param>
/// <param name="HideDelay">Before it dips and slides away.</param>
/// <param name="FadeOut">When it fades out.</param>
/// <param name="Stretch">When it stretches, and how far.</param>
public sealed record IndicatorMotion(
    Vector2 Rest,
    Vector2 Gone,
    float ShowDelay,
    float UnstretchDelay,
    float HideDelay,
    (float Delay, float Duration) FadeOut,
    (float Delay, float Duration, float Scale) Stretch);
