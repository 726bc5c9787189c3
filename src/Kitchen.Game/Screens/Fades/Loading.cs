using Kitchen.Foundation;

namespace Kitchen.Screens;

/// <summary>The one waiting sign that covers the game while it waits for a server or the store.</summary>
public static class Loading
{
    private static LoadingRecyclable? _recyclable;

    public static bool IsShown => _recyclable is { IsShown: true };

    /// <summary>Does nothing while the sign is already up.</summary>
    public static void Show() => _recyclable ??= Recycler.Get<LoadingRecyclable>().SetParent(null, Vector3.Zero);

    public static void Hide()
    {
        Recycler.Release(_recyclable);
        _recyclable = null;
    }

    /// <summary>Shows the sign until a job ends. An error in the job is logged, and the sign goes all the same.</summary>
    public static async Routine While(Func<Routine> job)
    {
        Show();
        try
        {
            await job();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        Hide();
    }
}
