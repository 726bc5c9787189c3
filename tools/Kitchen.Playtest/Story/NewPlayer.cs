/*
 * Drives a whole playthrough by polling: PlayEverything launches the game and then calls Act, with
 * frames run between the calls, until IsFinished holds. Act looks at what is on top of the screen
 * and answers it, so there is no fixed script of screens. Two event handlers collect the finished
 * tasks and lessons, which are compared at the end with those the story and the lesson stages
 * hold. _lastProgress is the shared watchdog: finished stages, attended lessons, played levels and
 * breaks renew it, and more than ten minutes of Host.UtcNow without renewal fail the run.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Playtest;

/// <summary>
/// Plays the game from its first launch with the pointer, answering whatever is on the screen: it buys every task that it
/// can afford, plays a level when it cannot, and waits when it is out of lives. It pays for nothing.
/// </summary>
public sealed class NewPlayer
{
    private const int MostAttempts = 60;
    private const float SettlingSeconds = 1;

    private static readonly TimeSpan LongestStandstill = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Break = TimeSpan.FromHours(2);

    private readonly Pupil _pupil = new();
    private readonly HashSet<string> _tasksDone = [];
    private readonly HashSet<TutorialId> _lessonsDone = [];
    private DateTime _lastProgress;
    private int _attempts;
    private int _attemptsAtLevel;

    private static int Level => PlayerData.Core.CurrentLevelNumber;

    /// <summary>
    /// Message boxes come before popups and popups before pages, so a click goes to what covers the
    /// rest.
    /// </summary>
    private static View? TopView => (View?)BaseMessageBox.Head ?? (View?)BasePopup.Top ?? BasePage.TopPage;

    private static bool IsInRestaurant =>
        TopView is MetaGameplayPage { State: ViewState.Open } && !CutsceneController.IsPlaying && !TutorialController.InProgress;

    /// <summary>
    /// The levels running out is not enough: the run goes on until no task can be bought or ticked
    /// off, and until the restaurant is free of cutscenes and lessons.
    /// </summary>
    private static bool IsFinished => CoreLevelsData.IsOver && IsInRestaurant && !HasTaskToAttendTo;

    // A finished task has to be ticked off in the laptop before those after it appear.
    private static bool HasTaskToAttendTo =>
        TaskManager.CanCompleteAnyTask() || TaskManager.CurrentTasks.Any(task => TaskManager.IsTaskCompleted(task.Id));

    /// <summary>Fails at the first logged error or standstill, and if any task or lesson was never reached.</summary>
    public void PlayEverything()
    {
        // The story ends where the game finds no next day.
        ExpectError($"File of day {StoryProgress.LastDay + 1} not exists.");
        LaunchGame();
        GameDriver.LoadGame();
        // Both handlers are attached before the Play button is clicked, so what is completed from
        // then on is counted.
        TaskManager.TaskCompleted += OnStageCompleted;
        PlayerData.Tutorial.TutorialStepCompleted += lesson => _lessonsDone.Add(lesson);
        Click("LoadingPage/PlayButton");

        for (_lastProgress = Host.UtcNow; !IsFinished; RunFrames())
        {
            if (Host.UtcNow - _lastProgress > LongestStandstill)
                throw new ScenarioException($"Nothing moves on at level {Level}, day {DayManager.CurrentDay}, in {TopView}.");
            Act();
        }

        // A run can reach its end without an error and still have skipped content, so the tasks of
        // days 1 to 6 and the triggered lessons are checked against what was completed.
        var tasks = Enumerable.Range(1, StoryProgress.LastDay).SelectMany(day => StoryProgress.ReadDay(day).Tasks);
        List<object> missed =
            [.. tasks.Select(task => task.Id).Except(_tasksDone), .. LessonStage.Triggered.Except(_lessonsDone)];
        if (missed.Count > 0)
            throw new ScenarioException($"Never reached: {string.Join(", ", missed)}.");

        FailOnLoggedErrors();
        Console.WriteLine($"{_attempts} attempts in {Clock.GameTime / 3600:0.0} hours of play");
        Console.WriteLine($"{Level} levels, {_tasksDone.Count} tasks, {_lessonsDone.Count} lessons, 0 errors");
    }

    private void OnStageCompleted(Narrative.Task task, int stage)
    {
        _lastProgress = Host.UtcNow;
        // Stages count from 0, so in a task of three stages it is stage 2 that finishes it; the
        // earlier ones just renew the watchdog.
        if (stage == task.Stages.Count - 1)
            _tasksDone.Add(task.Id);
    }

    private void Act()
    {
        // A lesson goes first, before the checks on input and on the view's state, which would
        // otherwise return early.
        if (TutorialController.InProgress)
        {
            AttendLesson();
            return;
        }

        // Waiting here does not renew _lastProgress, so input that stays off or a view that never
        // opens ends as a standstill.
        if (!InputManager.Instance.IsInputEnabled || TopView is not { State: ViewState.Open } view)
            return;

        // The order and the guards matter: a restaurant page during a cutscene, or a board that is
        // not taking input, matches no case of its own and falls through to the default, where
        // StoryDriver.Answer does nothing if no dialogue, gift, name popup or picker is up.
        switch (view)
        {
            case MetaGameplayPage when IsInRestaurant:
                RunFor(SettlingSeconds);
                // A cutscene, lesson or popup can appear during the settling time, so the state is
                // checked again before the click.
                if (IsInRestaurant && !IsFinished)
                    Click(HasTaskToAttendTo ? MetaGameplayPage.LaptopButton : MetaGameplayPage.PlayButton);
                break;
            case LaptopPopup laptop:
                UseLaptop(laptop);
                break;
            case StartLevelPopup offer:
                Click(offer.PlayButton);
                break;
            case CoreGameplayPage when Board.IsLevelCompleted:
                Click(Canvas.Size / 2);
                break;
            case CoreGameplayPage when Board.IsInputEnabled:
                PlayLevel();
                break;
            case LevelCompletedPopup or LevelFailedPopup:
                Click(((BasePopup)view).CloseButton!);
                break;
            case NoMoreLivesPopup popup:
                Click(popup.CloseButton!);
                RunFor(SettlingSeconds);
                TakeBreak();
                break;
            case DailyRewardPopup:
                Click("DailyRewardPopup/ClaimButton");
                break;
            default:
                // The count of finished tasks varies the answers in a repeatable way: after 4
                // tasks scenes are skipped and look 2 is picked (4 % 3 + 1), after 5 the lines are
                // clicked through and look 3 is picked.
                StoryDriver.Answer(new Audience { Skips = _tasksDone.Count % 2 == 0, Look = _tasksDone.Count % 3 + 1 });
                break;
        }
    }

    private void AttendLesson()
    {
        _pupil.Follow();
        Pupil.CheckTidiness();
        _lastProgress = Host.UtcNow;
    }

    private static void UseLaptop(LaptopPopup laptop)
    {
        RunFor(SettlingSeconds);
        // The laptop may have been closed or covered while it settled; Act then looks at the
        // screen afresh on its next turn.
        if (TopView != laptop || !InputManager.Instance.IsInputEnabled)
            return;

        var card = RestaurantDriver.Cards
            .Find(card => !TaskManager.IsTaskCompleted(card.Data.Id) && TaskManager.IsEnoughStars(card.Data));
        // Find gives null when no unfinished task is affordable, and the laptop is closed instead,
        // so that the next turn in the restaurant can go on to a level.
        Click(card?.DoButton ?? laptop.CloseButton!);
    }

    private void PlayLevel()
    {
        // Kept from before the attempt, since a win can move the current level on before the
        // number is used below.
        var level = Level;
        // Each attempt has its own seed, so a lost level is not replayed move for move, while the
        // same --seed gives the same series: seed 1 leads to 1, 2, 3.
        var isWon = new Bot(Host.Options.Seed + _attempts++).PlayToEnd(interlude: () =>
        {
            if (TutorialController.InProgress)
                AttendLesson();
            return false;
        });
        FailOnLoggedErrors();
        _lastProgress = Host.UtcNow;
        // The count goes back to 0 on a win alone, so it spans the attempts in a row at one level;
        // the 61st throws.
        if (++_attemptsAtLevel > MostAttempts)
            throw new ScenarioException($"Level {level} was not won in {MostAttempts} attempts.");
        if (!isWon)
            return;

        if (level % 10 == 0)
            Console.WriteLine($"Level {level}: {_tasksDone.Count} tasks, {_lessonsDone.Count} lessons");
        _attemptsAtLevel = 0;
    }

    private void TakeBreak()
    {
        SetFocus(false);
        // The two hours pass while the game is out of focus, as when a player leaves and returns.
        // They exceed LongestStandstill, so the watchdog has to be renewed afterwards or the next
        // turn would fail.
        PassTime(Break);
        SetFocus(true);
        _lastProgress = Host.UtcNow;
    }
}
