/*
 * Holds each wait with the delegate that continues it. Add fixes the end on the wait's own clock,
 * and Resume, called once per frame step, runs what is due, drops what was cancelled or stopped,
 * and keeps the rest in order.
 */
namespace Kitchen.Engine;

/// <summary>Everything that is waiting, oldest first.</summary>
internal static class Waiters
{
    private static readonly List<Waiter> Pending = [];

    public static void Add(Wait wait, Action resume, FrameRoutine? owner = null) =>
        Pending.Add(new Waiter(wait, Clock.Frame, Now(wait.By) + wait.Amount - Wait.Tolerance, resume, owner));

    public static void Resume()
    {
        // Resumed code may add waits; they land beyond count, stay untested until the next frame,
        // and slide down behind the kept ones.
        var (count, kept) = (Pending.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var waiter = Pending[i];
            if (waiter.Wait.Token.IsCancellationRequested || waiter.Owner is { IsRunning: false })
                continue;
            if (IsOver(waiter))
                Log.Guard(waiter.Resume);
            else
                Pending[kept++] = waiter;
        }

        Pending.RemoveRange(kept, count - kept);
    }

    private static double Now(Wait.Measure by) => by switch
    {
        Wait.Measure.Frames => Clock.Frame,
        Wait.Measure.GameTime => Clock.GameTime,
        _ => Clock.RealTime,
    };

    private static bool IsOver(in Waiter waiter)
    {
        // Frames(0) begun in frame 10 has already reached its end, 9.99999, yet the frame test
        // holds it until frame 11.
        if (waiter.Frame == Clock.Frame || Now(waiter.Wait.By) < waiter.End)
            return false;
        try
        {
            return waiter.Wait.Condition?.Invoke() ?? true;
        }
        catch (Exception error)
        {
            // Waiting on would repeat the error every frame and hang whoever waits.
            Log.Exception(error);
            return true;
        }
    }

    private readonly record struct Waiter(Wait Wait, int Frame, double End, Action Resume, FrameRoutine? Owner);
}
