namespace Kitchen.Foundation;

/// <summary>
/// Runs an action once after some game time. Pending calls outlive levels, pages and scenes unless they are stopped.
/// </summary>
public sealed class DelayedCall : Component
{
    private static DelayedCall? _instance;

    public static DelayedCall Instance =>
        _instance = _instance.OrNull() ?? new Node(nameof(DelayedCall)).KeepAcrossScenes().Add<DelayedCall>();

    /// <summary>Even a delay of 0 waits for a later frame.</summary>
    public static FrameRoutine Run(float delay, Action? action) => Instance.StartRoutine(CallAfter(delay, action));

    public static void Stop(FrameRoutine? call) => call?.Stop();

    public static void StopAll() => Instance.StopAllRoutines();

    private static IEnumerable<Wait> CallAfter(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }
}
