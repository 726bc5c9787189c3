namespace Kitchen.Engine;

/// <summary>The frame loop's time. It stands still within a frame and moves only when the host steps.</summary>
public static class Clock
{
    /// <summary>The longest step of game time; a stalled frame slows the game instead of skipping part of it.</summary>
    public const float MaxDelta = 1f / 15;

    private const float MinDelta = 1e-4f;

    /// <summary>How many frames have begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>Seconds of game time since launch.</summary>
    public static double GameTime { get; private set; }

    /// <summary>Seconds of real time since launch, system sleep included.</summary>
    public static double RealTime { get; private set; }

    /// <summary>This frame's step of game time.</summary>
    public static float Delta { get; private set; } = 1f / 60;

    /// <summary>This frame's step before <see cref="TimeScale"/>; never 0.</summary>
    public static float UnscaledDelta { get; private set; } = 1f / 60;

    public static float TimeScale { get; set; } = 1;

    internal static void Advance(double realTime, float delta)
    {
        Frame++;
        RealTime = realTime;
        UnscaledDelta = Math.Clamp(delta, MinDelta, MaxDelta);
        Delta = UnscaledDelta * TimeScale;
        GameTime += Delta;
    }
}
