/*
 * Runs a repeating cycle: an idle wait in _timer, then delayed calls in Calls that wiggle the
 * chips and finally start the wait again. Stopping cancels both, and starting stops first, so
 * cycles do not overlap.
 */
using Kitchen.Foundation;
using Kitchen.Tutorials;

namespace Kitchen.Boards;

/// <summary>Wiggles the chips of a hint one after another each time the player has done nothing for a while.</summary>
public static class HintAnimation
{
    private const float IdleSeconds = 3;
    private const float DelayPerChip = 0.2f;

    private static readonly List<FrameRoutine> Calls = [];
    private static TickTimer? _timer;

    public static void StartHintAnimationTimer(IReadOnlyList<byte>? hintSequence)
    {
        StopHintAnimationTimer();
        if (hintSequence is null)
            return;

        _timer = new TickTimer(IdleSeconds, () => PlayHintAnimation(hintSequence));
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
            Calls.Add(Board.Session.After(index * DelayPerChip, () => PlayTokenHintAnimation(cell)));
        // Falls due one delay after the last chip: with three cells the wiggles start at 0, 0.2
        // and 0.4 s, and the next idle wait at 0.6 s.
        Calls.Add(Board.Session.After(hintSequence.Count * DelayPerChip, () => StartHintAnimationTimer(hintSequence)));
    }

    private static void PlayTokenHintAnimation(byte cell)
    {
        // The cell is read when its turn comes, so one that has lost its chip is skipped while the
        // cycle goes on.
        if (TutorialController.InProgress || Board.Chips.GetValueOrDefault(cell) is not ISelectable chip)
            return;

        chip.PlayHintAnimation();
        SoundManager.Token.PlayHintSound();
    }
}
