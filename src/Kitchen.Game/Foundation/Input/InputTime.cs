namespace Kitchen.Foundation;

/// <summary>The frame time that input works with, whatever the game's time scale.</summary>
public sealed class InputTime
{
    private const float PausedBelow = 0.001f;

    private double _lastRealTime = Clock.RealTime;

    public float DeltaTime { get; private set; } = Clock.MaxDelta;

    public void Update()
    {
        DeltaTime = Clock.TimeScale < PausedBelow
            ? MathF.Min(Clock.MaxDelta, (float)(Clock.RealTime - _lastRealTime))
            : Clock.Delta / Clock.TimeScale;
        _lastRealTime = Clock.RealTime;
    }
}
