using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Tutorials;

/// <summary>The hand that shows where to click and what to draw. There is one at a time, and it repeats until hidden.</summary>
public static class TutorialHand
{
    private static TutorialHandRecyclable? _hand;
    private static Action<TutorialHandRecyclable>? _lastPlay;

    /// <summary>The points that the hand visits, none while it is hidden.</summary>
    public static IReadOnlyList<Vector2> Route => _hand?.Route ?? [];

    public static void PlayAnimation(Vector2 position, TutorialHandAnimationType animationType) =>
        Play(hand => hand.PlayHandAnimation(position, animationType));

    public static void PlayStraightSwipe(Vector2 from, Vector2 to) => Play(hand => hand.PlayStraightSwipe(from, to));

    /// <summary>Swipes through cells of the board.</summary>
    public static void PlayPathSwipe(IReadOnlyList<byte> pathIndices) =>
        Play(hand => hand.PlayPathSwipe([.. pathIndices.Select(cell => cell.GetSlotPosition().XY())]));

    public static void Hide()
    {
        if (_lastPlay is null)
            Log.Warning("TutorialHand recyclable is null!");
        Recycler.Release(_hand);
        _hand = null;
    }

    /// <summary>Starts over with whatever the hand showed last, if anything.</summary>
    public static void RepeatLastAnimation()
    {
        if (_lastPlay is not null)
            Play(_lastPlay);
    }

    private static void Play(Action<TutorialHandRecyclable> play)
    {
        _lastPlay = play;
        Hide();
        play(_hand = Recycler.Get<TutorialHandRecyclable>());
    }
}
