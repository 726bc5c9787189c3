using Kitchen.Player;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Puts the cast back when the location is built, and has it greet the player once nothing covers the page.</summary>
public static class GreetingManager
{
    public const string DefaultTaskId = "default";

    private static GreetingBehaviors? _greetingData;
    private static GreetingBehavior? _currentGreeting;
    private static LocationId _locationId;
    private static byte _loadedDayNumber;
    private static bool _isFirstRun = true;
    private static ActionSequence? _setUp;
    private static ActionSequence? _scene;

    public static string PathOf(LocationId locationId, int dayNumber) =>
        $"Locations/{locationId}/Behaviors/Greeting/greeting_behaviors_day{dayNumber}";

    /// <summary>
    /// Loads the greetings of the saved day. They stay that day's until the next load, whatever day it becomes.
    /// </summary>
    public static void Load(LocationId locationId)
    {
        if (IsLoaded(locationId, PlayerData.Story.CurrentDay))
            return;

        (_locationId, _loadedDayNumber) = (locationId, PlayerData.Story.CurrentDay);
        _greetingData = LoadFile(locationId);
        if (_greetingData is not null)
            return;
        _currentGreeting = null;
        Log.Error("[GreetingController] File not loaded.");
    }

    public static bool IsLoaded(LocationId locationId, byte dayNumber) =>
        locationId == _locationId && dayNumber == _loadedDayNumber && _greetingData is not null;

    public static GreetingBehaviors? LoadFile(LocationId locationId) =>
        DayData.Read<GreetingBehaviors>(PathOf(locationId, PlayerData.Story.CurrentDay));

    /// <summary>The first entry for that task and variant, or else the default entry for later greetings.</summary>
    public static GreetingBehavior? FindGreetingBehavior(string taskId, bool isInitial)
    {
        return Find(taskId, isInitial) ?? Find(DefaultTaskId, false);

        static GreetingBehavior? Find(string id, bool initial) =>
            _greetingData?.Greetings.Find(entry => entry.TaskId == id && entry.IsInitial == initial);
    }

    /// <summary>Chooses the greeting for the task that the player is on, locks its cast and runs its set-up.</summary>
    public static void Prepare()
    {
        if (_greetingData is null)
            return;

        if (TaskManager.CurrentTasks.FirstOrDefault() is { } task)
        {
            _currentGreeting = FindGreetingBehavior(task.Id, _isFirstRun);
            _isFirstRun = false;
        }
        else
        {
            _currentGreeting = FindGreetingBehavior(DefaultTaskId, false);
        }

        if (_currentGreeting is null)
            return;
        CutsceneController.LockCharacters(_currentGreeting.Participants);
        _setUp = ActionSequenceBuilder.Build(_currentGreeting.InitSubmodules, null);
        _setUp.Run();
    }

    /// <summary>Once no popup is left, plays the greeting, or the opening cutscene of a day that has not started.</summary>
    public static void Greet()
    {
        BasePopup.CloseComplete -= OnPopupClosed;
        if (BasePopup.IsStackEmpty)
            PlayInitialCutscene();
        else
            BasePopup.CloseComplete += OnPopupClosed;
    }

    /// <summary>Ends the greeting, whether it plays or still waits for the popups. Its cast stays locked.</summary>
    public static void Stop()
    {
        BasePopup.CloseComplete -= OnPopupClosed;
        _setUp?.Abort();
        _scene?.Abort();
        _setUp = _scene = null;
    }

    private static void OnPopupClosed(BasePopup popup)
    {
        if (BasePopup.IsStackEmpty)
            Greet();
    }

    private static void PlayInitialCutscene()
    {
        if (CutsceneController.IsPlaying)
            return;
        if (PlayerData.Story.IsDayStarted)
            Play();
        else
            DayManager.PlayBeginDayCutscene();
    }

    private static void Play()
    {
        if (_currentGreeting is null || _scene is { IsPlaying: true })
            return;
        _scene = ActionSequenceBuilder.Build(_currentGreeting.CutsceneSubmodules, null);
        _scene.Run(CutsceneController.UnlockCharacters, CutsceneController.UnlockCharacters);
    }
}
