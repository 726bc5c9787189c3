using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>Wiggles the chips of a hint one after another each time the player has done nothing for a while.</summary>
public static class HintAnimation
{
    private const float IdleSeconds = 3;
    private const float TimerTick = 1;
    private const float DelayPerChip = 0.2f;

    private static readonly List<DelayedCallHandle> Calls = [];
    private static TickTimer? _timer;

    /// <summary>Raised with its cell when a chip starts to wiggle.</summary>
    public static event Action<byte>? ChipHinted;

    public static void StartHintAnimationTimer(IReadOnlyList<byte>? hintSequence)
    {
        StopHintAnimationTimer();
        if (hintSequence is null)
            return;

        _timer = new TickTimer(IdleSeconds, TimerTick, () => PlayHintAnimation(hintSequence));
        _timer.Start();
    }

    public static void StopHintAnimationTimer()
    {
        Calls.ForEach(DelayedCall.Stop);
        Calls.Clear();
        _timer?.Stop();
        _timer = null;
    }

    private static void PlayHintAnimation(IReadOnlyList<byte> hintSequence)
    {
        foreach (var (index, cell) in hintSequence.Index())
            Calls.Add(DelayedCall.Run(() => PlayTokenHintAnimation(cell), index * DelayPerChip));
        Calls.Add(DelayedCall.Run(() => StartHintAnimationTimer(hintSequence), hintSequence.Count * DelayPerChip));
    }

    private static void PlayTokenHintAnimation(byte cell)
    {
        // JOIN(tutorial): also return while TutorialController.InProgress
        if (Board.Chips.GetValueOrDefault(cell) is not ISelectable chip)
            return;

        chip.PlayHintAnimation();
        SoundManager.Token.PlayHintSound();
        ChipHinted?.Invoke(cell);
    }
}
