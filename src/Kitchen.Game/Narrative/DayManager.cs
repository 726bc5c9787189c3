using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Holds the day that the player is on, plays its set-up and opening, and moves on when its tasks are done.</summary>
public static class DayManager
{
    private static Day? _day;

    /// <summary>A day has been taken in: when a location's data loads, and at each change of day.</summary>
    public static event Action? Loaded;

    /// <summary>The location that was entered has no day to play, so no task is on offer any more.</summary>
    public static event Action? Cleared;

    /// <summary>The day's opening cutscene has completed.</summary>
    public static event Action? DayStarted;

    /// <summary>0 while no day is held.</summary>
    public static int CurrentDay => _day?.Number ?? 0;

    public static List<Task> Tasks => _day?.Tasks ?? [];

    public static List<Reward> Rewards => _day?.Rewards ?? [];

    /// <summary>Reaches 1, and so the day's gift, when one task is still to do, and passes it with that task.</summary>
    public static float Progress => Tasks.Count > 1 ? PlayerData.Story.GetCompletedTasksCount() / (Tasks.Count - 1f) : 0;

    public static bool IsDayCompleted => Tasks.Count > 0 && PlayerData.Story.GetCompletedTasksCount() >= Tasks.Count;

    public static string CurrentDaySpriteName => $"{PlayerData.Story.CurrentLocationId}/{PlayerData.Story.CurrentDay}";

    private static Day? UnstartedDay => PlayerData.Story.IsDayStarted ? null : _day;

    /// <summary>
    /// Must run before anything else subscribes to completed tasks: the others expect the day to have moved on.
    /// </summary>
    public static void Initialize() => TaskManager.TaskCompleted += OnTaskCompleted;

    /// <summary>Loads the saved day of the saved location.</summary>
    public static void Init()
    {
        if (DayData.Load(PlayerData.Story.CurrentLocationId, PlayerData.Story.CurrentDay, out _day))
        {
            Loaded?.Invoke();
            return;
        }

        TaskManager.Init();
        Cleared?.Invoke();
    }

    /// <summary>Sets the scene of a day that has not started. Its cast stays locked until the opening cutscene ends.</summary>
    public static void PlayInitDay()
    {
        if (UnstartedDay is not { } day)
            return;
        CutsceneController.LockCharacters(NodeHelper.CollectActors(day.DayInitModules));
        ActionSequenceBuilder.Build(day.DayInitModules).Run();
    }

    /// <summary>Plays the opening of a day that has not started. If it is cancelled, the day stays unstarted.</summary>
    public static void PlayBeginDayCutscene()
    {
        if (UnstartedDay is { } day)
            CutsceneController.Play(day.BeginDayModules, OnDayStarted, null);
    }

    private static void OnDayStarted()
    {
        PlayerData.Story.SetDayStarted(true);
        LocationChanges.SaveChanges();
        DayStarted?.Invoke();
    }

    private static void OnTaskCompleted(Task task, int stage)
    {
        var next = (byte)(PlayerData.Story.CurrentDay + 1);
        if (!IsDayCompleted || !DayData.Load(PlayerData.Story.CurrentLocationId, next, out var day))
            return;

        _day = day;
        PlayerData.Story.SetNextDay();
        Loaded?.Invoke();
        NextDay();
    }

    private static void NextDay()
    {
        LevelFlow.HideRestaurantHud();
        MessageBoxManager.Open<NewDayMessageBox>(new ViewParam { Opened = PlayInitDay, Closed = PlayBeginDayCutscene });
    }
}
