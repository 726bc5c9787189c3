namespace Kitchen.Boards;

/// <summary>Lets chips fall into the empty cells and refills the board. The table is final at once; the views follow.</summary>
public static class FallManager
{
    /// <summary>Raised at the end of every fall; inside <see cref="Fall"/> when nothing can move.</summary>
    public static event Action? Completed;

    public static bool IsAnimationInProgress { get; private set; }

    /// <summary>For how many seconds from the start of the fall an animation keeps each cell busy.</summary>
    public static Dictionary<byte, float> EmploymentDuration { get; } = [];

    /// <summary>Keeps chips from falling into a cell for at least this long.</summary>
    public static void SetEmploymentDuration(byte cell, float duration) =>
        EmploymentDuration[cell] = Math.Max(duration, EmploymentDuration.GetValueOrDefault(cell, duration));

    public static void Fall() => Play().Forget();

    internal static void Reset()
    {
        EmploymentDuration.Clear();
        IsAnimationInProgress = false;
    }

    private static async Routine Play()
    {
        IsAnimationInProgress = true;
        await FallAnimation.Play(FallPlan.Make(EmploymentDuration));
        Reset();
        Completed?.Invoke();
    }
}
