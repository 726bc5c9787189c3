/*
 * Starts lessons in answer to game events. Init subscribes the handlers, and each one checks its
 * conditions before it passes a starter to Run, which sets InProgress and so holds back the other
 * handlers that test it. The handlers for levels and popups stay subscribed and consult the
 * selected level or the lesson records at each event. Those for the welcome, the sauce and the
 * tasks unsubscribe just before they run, so each starts its lesson once per arming.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Tutorials;

// When each lesson starts. A trigger that comes at a bad moment, such as during another lesson, is ignored and stays armed.
public static partial class TutorialController
{
    /// <summary>
    /// Only membership is tested, so the order of the numbers has no effect.
    /// </summary>
    private static readonly ushort[] TutorialLevelNumbers = [0, 1, 2, 3, 5, 37, 57, 82, 19, 63, 91, 9, 16, 30, 53, 79, 117];

    /// <summary>These run at every start of their level, recorded or not.</summary>
    private static readonly Dictionary<int, Action> LevelLessons = new()
    {
        [1] = BonusCreationTutorial,
        [2] = CustomersSwitchingTutorial,
        [3] = SecretSauceChargingTutorial,
        [9] = MechanicToGoBagsTutorial,
        [16] = MechanicWallsTutorial,
        [23] = PrestigeSystemTutorial,
        [30] = MechanicSaltshakerTutorial,
        [53] = MechanicTableclothTutorial,
        [79] = MechanicFoodBoxesTutorial,
        [117] = MechanicPlatesAndDishesTutorial,
    };

    /// <summary>
    /// Looked up when the selected level has loaded, before its start. The Id lets FindDue pass
    /// over a lesson that is already recorded.
    /// </summary>
    private static readonly Dictionary<int, (TutorialId Id, Action Starter)> BoosterLessons = new()
    {
        [5] = (TutorialId.BoosterHammer, BoosterHammerTutorial),
        [37] = (TutorialId.BoosterGlove, BoosterGloveTutorial),
        [57] = (TutorialId.BoosterWhisk, BoosterWhiskTutorial),
        [82] = (TutorialId.BoosterBurner, BoosterBurnerTutorial),
    };

    /// <summary>
    /// Looked up as StartLevelPopup begins to open, so these lessons run ahead of the level itself.
    /// </summary>
    private static readonly Dictionary<int, (TutorialId Id, Action Starter)> SauceLessons = new()
    {
        [19] = (TutorialId.PowerUpBombSauce, PowerupBombSauceTutorial),
        [63] = (TutorialId.PowerUpLavaSauce, PowerupLavaSauceTutorial),
        [91] = (TutorialId.PowerUpComboSauce, PowerupComboSauceTutorial),
    };

    /// <summary>
    /// True from a successful sequence or a hammer's activation until the move completes or the
    /// level is unloaded. OnSecretSauceSpawned reads it to tell whether a move's end is still to
    /// come.
    /// </summary>
    private static bool _isMoveRunning;

    /// <summary>
    /// Stricter than the test in RunIfIdle, because a waiting message box also blocks the lesson.
    /// </summary>
    private static bool IsScreenFree => !InProgress && BaseMessageBox.IsQueueEmpty;

    private static bool IsTaskListFree => IsScreenFree && BasePopup.IsOpen<LaptopPopup>();

    /// <summary>Arms the triggers; call it once, when the pages and the first location have been loaded.</summary>
    public static void Init()
    {
        // The last run ended between recording the welcome and winding it up.
        if (IsRecorded(TutorialId.Welcome) && Preferences.HasKey(LoadingPage.ResetKey))
            FinishFirstRun();
        // Leaves before anything is subscribed, so once the tutorial counts as completed even the
        // level lessons are not triggered from here.
        if (PlayerData.Tutorial.IsTutorialCompleted())
            return;

        if (!IsRecorded(TutorialId.Welcome) && DayManager.CurrentDay == 1 && !PlayerData.Story.IsDayStarted)
        {
            // The check at the top of Init looks for the presence of this key, not its value. It
            // is written before the welcome runs, so that a run cut short can be recognised at the
            // next launch.
            Preferences.SetInt(LoadingPage.ResetKey, 0);
            BasePage.OpenStart += OnPageOpenStartedForWelcomeTutorial;
        }

        // Covers a player who has learned to charge the sauce in an earlier session but has not
        // yet been shown how to use it.
        if (IsRecorded(TutorialId.SecretSauceCharging) && !IsRecorded(TutorialId.SecretSauceUsing))
            ArmSecretSauceUsing();
        Board.LevelLoaded += OnLevelLoaded;
        Board.LevelStarted += OnLevelStarted;
        BasePopup.OpenStart += OnPopupOpenStart;
        BasePopup.OpenComplete += OnPopupOpenComplete;
        // The two steps are armed separately, so a player who has only the first on record still
        // gets the trigger for the second.
        if (!IsRecorded(TutorialId.MultipleTasksStep1))
            TaskTabPresenter.TasksAdded += OnTasksAdded;
        if (!IsRecorded(TutorialId.MultipleTasksStep2))
            TaskTabPresenter.TaskUpdated += OnTaskUpdated;
        if (!IsRecorded(TutorialId.ChangeObjectCustomization))
            TaskManager.TaskCompleted += OnTaskCompletedForCustomizationChangeTutorial;

        // These lambdas are never unsubscribed, so the flag is kept up to date for as long as the
        // program runs.
        SequenceManager.Succeeded += _ => _isMoveRunning = true;
        Hammer.Activated += () => _isMoveRunning = true;
        Board.MoveCompleted += () => _isMoveRunning = false;
        Board.LevelUnloaded += () => _isMoveRunning = false;
        LocationFacade.Initiated += RestoreMode;
        CutsceneController.Completed += RestoreMode;
    }

    /// <summary>Whether a level, counted from 0, is reported as one that teaches something.</summary>
    public static bool IsTutorialLevel(ushort levelNumber) => TutorialLevelNumbers.Contains(levelNumber);

    /// <summary>Whether the lesson of the selected level needs the food on a cell, so that no sauce may take its place.</summary>
    public static bool IsCellReserved(byte cell) =>
        cell == GameplayBoosterBurnerTutorialStep.Target && FindDue(BoosterLessons)?.Id == TutorialId.BoosterBurner;

    private static bool IsRecorded(TutorialId id) => PlayerData.Tutorial.IsTutorialStepCompleted(id);

    /// <summary>
    /// Gives null both for a level without a lesson and for a lesson already recorded. With level 5
    /// selected it returns the hammer lesson until BoosterHammer is recorded, and null from then
    /// on.
    /// </summary>
    private static (TutorialId Id, Action Starter)? FindDue(Dictionary<int, (TutorialId Id, Action Starter)> lessons) =>
        lessons.TryGetValue(CoreLevelsData.SelectedLevelNumber, out var lesson) && !IsRecorded(lesson.Id) ? lesson : null;

    /// <summary>
    /// A null starter means that no lesson is due, which lets callers pass a failed lookup straight
    /// in. A starter refused because a lesson is running is dropped, not queued.
    /// </summary>
    private static void RunIfIdle(Action? starter)
    {
        if (!InProgress && starter is not null)
            Run(starter);
    }

    // The welcome outlasts scenes and a rebuilding of the restaurant, which give the camera back to the player.
    private static void RestoreMode()
    {
        if (InProgress)
            FreeLocationCamera?.Lock();
    }

    private static void ArmSecretSauceUsing()
    {
        // Removing a handler that is not there does nothing, so arming twice still leaves a single
        // subscription.
        SecretSauceChipView.Spawned -= OnSecretSauceSpawned;
        SecretSauceChipView.Spawned += OnSecretSauceSpawned;
    }

    private static void OnPageOpenStartedForWelcomeTutorial(BasePage page)
    {
        // Unsubscribes first, so that a page opened by the welcome itself cannot start it again.
        BasePage.OpenStart -= OnPageOpenStartedForWelcomeTutorial;
        Run(WelcomeTutorial);
    }

    // The lesson waits for the end of the move, and a sauce that came with bought moves has none.
    private static void OnSecretSauceSpawned()
    {
        if (InProgress || !_isMoveRunning)
            return;

        SecretSauceChipView.Spawned -= OnSecretSauceSpawned;
        Run(SecretSauceUsingTutorial);
    }

    private static void OnLevelLoaded()
    {
        if (!CoreLevelsData.IsTestLevel)
            RunIfIdle(FindDue(BoosterLessons)?.Starter);
    }

    private static void OnLevelStarted()
    {
        // A level without an entry yields null, which RunIfIdle ignores.
        if (!CoreLevelsData.IsTestLevel)
            RunIfIdle(LevelLessons.GetValueOrDefault(CoreLevelsData.SelectedLevelNumber));
    }

    private static void OnPopupOpenStart(BasePopup popup)
    {
        if (popup is StartLevelPopup)
            RunIfIdle(FindDue(SauceLessons)?.Starter);
    }

    private static void OnPopupOpenComplete(BasePopup popup)
    {
        // The records are read at each opening, so a lesson recorded during this session stops its
        // trigger without unsubscribing. The toque cash lesson also waits until the prestige
        // lesson is on record.
        if (popup is CustomizationPopup && !IsRecorded(TutorialId.ObjectCustomization))
            RunIfIdle(ObjectCustomizationTutorial);
        else if (popup is LevelCompletedPopup && IsRecorded(TutorialId.PrestigeSystem) && !IsRecorded(TutorialId.ToqueCash))
            RunIfIdle(ToqueCashTutorial);
    }

    private static void OnTaskCompletedForCustomizationChangeTutorial(Task task, int stage)
    {
        // Returning here keeps the subscription, but the lesson then needs another completion
        // event for the same task.
        if (task.Id != ChangeCustomizationTutorialStep.RequireTaskId || !IsScreenFree)
            return;

        TaskManager.TaskCompleted -= OnTaskCompletedForCustomizationChangeTutorial;
        Run(ChangeObjectCustomizationTutorial);
    }

    private static void OnTasksAdded(IReadOnlySet<Task> tasks)
    {
        // One task with multiple stages is enough, whatever else was added with it.
        if (!IsTaskListFree || !tasks.Any(task => task.IsMultipleStage))
            return;

        TaskTabPresenter.TasksAdded -= OnTasksAdded;
        Run(MultipleTasksTutorial);
    }

    private static void OnTaskUpdated(Task task)
    {
        if (!IsTaskListFree || !task.IsMultipleStage)
            return;

        // Removes only this handler. OnTasksAdded, if still armed, can run the same starter later.
        TaskTabPresenter.TaskUpdated -= OnTaskUpdated;
        Run(MultipleTasksTutorial);
    }
}
