namespace Kitchen.Foundation;

/// <summary>
/// Runs an action once after some game time. Pending calls outlive levels, pages and scenes unless they are stopped, or
/// were given an owner whose end they do not outlive.
/// </summary>
public sealed class DelayedCall : Component
{
    private static DelayedCall? _instance;

    public static DelayedCall Instance =>
        _instance = _instance.OrNull() ?? new Node(nameof(DelayedCall)).KeepAcrossScenes().Add<DelayedCall>();

    /// <summary>Even a delay of 0 waits for a later frame.</summary>
    public static FrameRoutine Run(float delay, Action? action) => Run(delay, action, CancellationToken.None);

    /// <summary>The same, except that the action never runs once <paramref name="owner"/> is cancelled.</summary>
    public static FrameRoutine Run(float delay, Action? action, CancellationToken owner) =>
        Instance.StartRoutine(CallAfter(delay, action, owner));

    public static void Stop(FrameRoutine? call) => call?.Stop();

    public static void StopAll() => Instance.StopAllRoutines();

    private static IEnumerable<Wait> CallAfter(float delay, Action? action, CancellationToken owner)
    {
        yield return Wait.Seconds(delay).Unless(owner);
        action?.Invoke();
    }
}
