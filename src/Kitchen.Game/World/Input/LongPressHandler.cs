/*
 * Times each press in a routine of its own, which adds up frame time and raises begin, tick and
 * end until a newer press or a cancel makes its number stale.
 */
namespace Kitchen.World;

/// <summary>Times a held press: after a short delay it begins, reports its progress, and ends.</summary>
public sealed class LongPressHandler(float longPressTime)
{
    public const float BeginDelay = 0.2f;

    private int _press;

    public event Action? LongPressBegin;

    /// <summary>From 0 to 1 or slightly above.</summary>
    public event Action<float>? LongPressTick;

    public event Action? LongPressEnd;

    public void Down() => Time(++_press).Forget();

    public void Up() => Cancel();

    public void Cancel() => _press++;

    private async Routine Time(int press)
    {
        var (began, time) = (false, 0f);
        while (!began || time < longPressTime)
        {
            await Wait.NextFrame;
            if (press != _press)
                return;

            time += Clock.Delta;
            // The time starts again from 0 here, so with a longPressTime of 0.3 the end comes
            // after more than 0.5 in all, and the first tick reports 0.
            if (!began && time > BeginDelay)
            {
                (began, time) = (true, 0);
                LongPressBegin?.Invoke();
            }

            if (began)
                LongPressTick?.Invoke(time / longPressTime);
        }

        LongPressEnd?.Invoke();
    }
}
