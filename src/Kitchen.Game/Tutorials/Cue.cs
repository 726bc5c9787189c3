/*
 * Each method turns an event into a routine that completes at the first raising that counts. The
 * two Next methods do the work: they subscribe a local handler, which unsubscribes itself and
 * completes a promise, and the named cues only supply the event and perhaps a filter.
 * InputReturned has a handler of its own because its event carries two arguments. If the event is
 * not raised, the routine stays pending and the handler subscribed.
 */
using Kitchen.Boards;
using Kitchen.Narrative;
using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>The next raising of a game event, for a script to await. A cue listens from the call on.</summary>
internal static class Cue
{
    /// <summary>
    /// An event cannot be passed as a value, so the caller passes its += and its -=. Both must name
    /// the same event, or the handler would stay subscribed.
    /// </summary>
    public static Routine Next(Action<Action> subscribe, Action<Action> unsubscribe)
    {
        var raised = new Promise();
        subscribe(OnRaised);
        return raised;

        void OnRaised()
        {
            // Unsubscribing comes first, so that if completing the promise leads to another
            // raising, this handler is not called again.
            unsubscribe(OnRaised);
            raised.Complete();
        }
    }

    public static Routine Next<T>(Action<Action<T>> subscribe, Action<Action<T>> unsubscribe, Func<T, bool>? counts = null)
    {
        var raised = new Promise();
        subscribe(OnRaised);
        return raised;

        void OnRaised(T argument)
        {
            // Without a filter the left side is null, which is not false, so the first raising
            // counts. A rejected one leaves the handler listening.
            if (counts?.Invoke(argument) == false)
                return;

            unsubscribe(OnRaised);
            raised.Complete();
        }
    }

    public static Routine PageOpened() =>
        Next<BasePage>(cue => BasePage.OpenComplete += cue, cue => BasePage.OpenComplete -= cue);

    public static async Routine<T> PopupOpened<T>()
        where T : BasePopup
    {
        await Next<BasePopup>(cue => BasePopup.OpenComplete += cue, cue => BasePopup.OpenComplete -= cue, popup => popup is T);
        return BasePopup.Get<T>()!;
    }

    /// <summary>A cutscene has completed or has been cancelled.</summary>
    public static Routine SceneEnded() => Next(
        cue =>
        {
            // One handler hears both events, and whichever comes first removes it from both, so
            // the promise completes once.
            CutsceneController.Completed += cue;
            CutsceneController.Canceled += cue;
        },
        cue =>
        {
            CutsceneController.Completed -= cue;
            CutsceneController.Canceled -= cue;
        });

    public static Routine LevelStarted() => Next(cue => Board.LevelStarted += cue, cue => Board.LevelStarted -= cue);

    public static Routine MoveCompleted() => Next(cue => Board.MoveCompleted += cue, cue => Board.MoveCompleted -= cue);

    /// <summary>A chain or a double tap has been accepted, and its move begins.</summary>
    public static Routine ChainSucceeded() =>
        Next<IReadOnlyList<byte>>(cue => SequenceManager.Succeeded += cue, cue => SequenceManager.Succeeded -= cue);

    public static Routine InputReturned(InputChangingReason awaited)
    {
        var returned = new Promise();
        Board.InputStateChanged += OnChanged;
        return returned;

        void OnChanged(bool isEnabled, InputChangingReason reason)
        {
            if (!isEnabled || reason != awaited)
                return;

            Board.InputStateChanged -= OnChanged;
            returned.Complete();
        }
    }
}
