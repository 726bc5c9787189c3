namespace Kitchen.Engine;

/// <summary>One frame of the game, in its fixed order. The host calls <see cref="Step"/>, then <see cref="Draw"/>.</summary>
public static class FrameLoop
{
    private static readonly Queue<Action> FrameEnd = [];

    /// <summary>Advances the game by <paramref name="delta"/> seconds, at the given real time since launch.</summary>
    public static void Step(double realTime, float delta)
    {
        Clock.Advance(realTime, delta);
        Input.BeginFrame();
        Roster.EarlyUpdates.Run();
        Roster.Updates.Run();
        Waiters.Resume();
        Tween.UpdateAll();
        Roster.Animations.Run();
        Roster.LateUpdates.Run();
        while (FrameEnd.TryDequeue(out var action))
            Log.Guard(action);
    }

    /// <summary>Fills a list with what the cameras see now. The game plays the same whether or not frames are drawn.</summary>
    public static void Draw(DrawList list) => SceneDrawer.Draw(list);

    /// <summary>Runs an action after this frame's late updates.</summary>
    public static void AtFrameEnd(Action action) => FrameEnd.Enqueue(action);
}
