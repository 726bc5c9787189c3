namespace Kitchen.Foundation;

/// <summary>How plain classes and other threads reach the frame loop: a queue of actions, routines, focus and quit.</summary>
public sealed class MainThreadHelper : SingletonComponent<MainThreadHelper>
{
    private static readonly Lock Mutex = new();
    private static readonly Queue<Action> MainThreadActions = [];
    private static int _mainThreadId = -1;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised as the application shuts down.</summary>
    public static event Action? Quit;

    public static bool IsMainThread => System.Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Safe to read on any thread.</summary>
    public static string ProductName => Application.ProductName;

    public static void Initialize()
    {
        _ = MInstance;
        _mainThreadId = System.Environment.CurrentManagedThreadId;
    }

    /// <summary>
    /// Queues an action, from any thread, for the main thread's next frame; it is dropped once the game is closing.
    /// </summary>
    public static void Run(Action action)
    {
        if (IsApplicationClosing)
            return;
        lock (Mutex)
            MainThreadActions.Enqueue(action);
    }

    /// <summary>Null once the game is closing.</summary>
    public static FrameRoutine? StartRoutineFromMainThread(IEnumerable<Wait> routine) => MInstance?.StartRoutine(routine);

    public static void StopRoutineFromMainThread(FrameRoutine? routine) => routine?.Stop();

    protected override void OnAwake()
    {
        base.OnAwake();
        Application.FocusChanged += OnFocusChanged;
    }

    protected override void Update() => HandleActions();

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        Node.DestroyNow();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Application.FocusChanged -= OnFocusChanged;
        Quit?.Invoke();
    }

    private static void OnFocusChanged(bool hasFocus) => FocusChanged?.Invoke(hasFocus);

    // An action that fails is dropped and ends this frame's turn; those behind it stay queued.
    private static void HandleActions()
    {
        if (MainThreadActions.Count == 0)
            return;
        lock (Mutex)
        {
            while (MainThreadActions.TryDequeue(out var action))
                action();
        }
    }
}
