namespace Kitchen.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    /// <summary>Makes the back eases go a tenth past their ends.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased progress for a time from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float time, float overshoot = DefaultOvershoot)
    {
        if (ease == Ease.Linear || time is <= 0 or >= 1)
            return Math.Clamp(time, 0, 1);

        // After Linear the eases come in threes, and "out" and "in-out" are mirrored copies of "in".
        var (family, form) = Math.DivRem(ease - Ease.InSine, 3);
        if (ease == Ease.InOutBack)
            overshoot *= 1.525f;
        return form switch
        {
            0 => In(time),
            1 => 1 - In(1 - time),
            _ => time < 0.5f ? In(2 * time) / 2 : 1 - In(2 - 2 * time) / 2,
        };

        float In(float t) => family switch
        {
            0 => 1 - MathF.Cos(t * MathF.PI / 2),
            1 => t * t,
            2 => t * t * t,
            3 => t * t * t * t,
            4 => t * t * t * t * t,
            _ => t * t * ((overshoot + 1) * t - overshoot),
        };
    }
}
