using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>
/// The ball of fire that flies from the burnt chip to one that becomes a bomb. Its clips are drawn flying left.
/// </summary>
[Clips(Init, "Action{,Up,Down}: " + MoveCompleteEventName)]
public sealed class BurnerFireView : RigFxView
{
    private const string MoveCompleteEventName = "MoveComplete";
    private const float AnimationDuration = 0.6333333f;
    private const float Depth = -5.1f;

    private Action? _onDestroyStarted;

    /// <summary>The clip for a flight between two cells, and whether it is mirrored. A diagonal counts as vertical.</summary>
    public static (string AnimationName, bool IsMirrored) GetAnimationParameters(byte from, byte to)
    {
        var (right, down) = (to.ColumnNumber() - from.ColumnNumber(), to.RowNumber() - from.RowNumber());
        var isVertical = down != 0 && Math.Abs(down) >= Math.Abs(right);
        return (!isVertical ? Action : down < 0 ? "ActionUp" : "ActionDown", right > 0);
    }

    /// <summary>Sets off after the delay, and calls back when it lands.</summary>
    public void PlayAnimation(byte from, byte to, float delay, Action onDestroyStarted)
    {
        _onDestroyStarted = onDestroyStarted;
        (var clip, Animation.FlipX) = GetAnimationParameters(from, to);
        Position = from.GetSlotPosition().WithZ(Depth);
        Node.TweenMoveXY(to.GetSlotPosition(), AnimationDuration).Ease(Ease.OutSine).Delay(delay).Tag(Board.Session);
        Animation.Play(clip, delay: delay).OnComplete(Unload);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Animation.EventFired += name =>
        {
            if (name == MoveCompleteEventName)
                _onDestroyStarted?.Invoke();
        };
    }
}
