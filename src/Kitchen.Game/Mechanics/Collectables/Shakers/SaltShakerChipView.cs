/*
 * Plays the shaker's clips, going back to the idle loop after each, and runs its last flight to
 * the goal.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>The rigged salt shaker.</summary>
[Clips("idle", "action", "block", "end")]
public sealed class SaltShakerChipView : AnimatedChipView, IReceivable
{
    private const string IdleAnimationName = "idle";
    private const float LeavingDepth = -5;
    private const float FlightDelay = 0.7667f;
    private const float FlightDuration = 0.4f;
    private const float ScaleAtGoal = 0.4f;

    public void OnReceived() => PlayAnimation(IdleAnimationName, loop: true);

    public void PlayActionAnimation() => PlayThenIdle("action");

    public void PlayBlockAnimation() => PlayThenIdle("block");

    /// <summary>Takes its bow, flies to the goal and goes back to the pool, also when the level ends first.</summary>
    public void PlayDestroyTargetAnimation(Vector2 targetPosition, Action onComplete)
    {
        // The flight moves only X and Y, so it leaves this depth alone.
        SetLocalPositionZ(LeavingDepth);
        PlayThenIdle("end");
        // Scaling and moving run together after the delay, so the flight ends about 1.17 seconds
        // in (0.7667 + 0.4). Only then does onComplete report the shaker as gone.
        Tween.Sequence()
            .Insert(FlightDelay, TweenScaleXY(ScaleAtGoal, FlightDuration))
            .Join(Node.TweenMoveXY(targetPosition, FlightDuration).Ease(Ease.InSine))
            .Tag(Board.Session)
            .OnComplete(onComplete)
            .OnEnd(Unload);
    }

    private void PlayThenIdle(string clip)
    {
        // Must come first, for the idle loop is queued behind the clip started here.
        PlayAnimation(clip);
        Animation.Queue(IdleAnimationName, loop: true);
    }
}
