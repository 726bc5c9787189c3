using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>
/// Drives the story from the laptop: sells stages for stars, and at the next opening ticks off what was done, moves the
/// day's bar and hands out the day's gift.
/// </summary>
public sealed class TaskTabPresenter
{
    private readonly ITaskTabView _view;

    /// <summary>Tasks whose cards are gone, but which stay completed until the gift that they earned is granted.</summary>
    private readonly List<Task> _tasksAwaitingGift = [];

    private int _runningAnimations;
    private Action? _announcements;

    public TaskTabPresenter(ITaskTabView view)
    {
        _view = view;
        view.Opened += OnTabOpened;
        view.TaskClicked += OnTaskClicked;
        view.TaskClosed += OnTaskClosed;
        view.StageCheckMarkUpdated += OnStageCheckMarkUpdated;
        view.TasksOpened += OnTasksOpened;
        view.ProgressBarUpdated += OnProgressBarUpdated;
        DayManager.Loaded += OnDayLoaded;
        DayManager.Cleared += OnDayLoaded;
        PlayerData.Stars.CountChanged += _ => view.SetTaskAvailability(TaskManager.IsEnoughStars);
    }

    /// <summary>These tasks' cards have appeared, and the player is in control again.</summary>
    public static event Action<IReadOnlySet<Task>>? TasksAdded;

    /// <summary>A stage has been ticked off on a task that has more, and the player is in control again.</summary>
    public static event Action<Task>? TaskUpdated;

    /// <summary>Whether ticking off the completed tasks will fill the day's bar.</summary>
    public static bool IsGiftDue => IsBarFull && TaskManager.CurrentTasks.Any(task => TaskManager.IsTaskCompleted(task.Id));

    private static bool IsBarFull => DayManager.Progress >= 1 && !DayManager.IsDayCompleted;

    private static PlayerData.Task? SavedProgress(Task task) =>
        PlayerData.Story.HasTaskWithId(task.Id) ? PlayerData.Story.GetTaskWithId(task.Id) : null;

    private static void SetLocked(bool isLocked)
    {
        InputManager.Instance.IsInputEnabled = !isLocked;
        BackManager.IsLocked = isLocked;
    }

    // In one write, so that the stars are never gone without the stage that they paid for.
    private static void OnStageCompleted(Task task, int index) => Storage.SaveTogether(() =>
    {
        var stage = task.Stages[index];
        PlayerData.Stars.Spend(stage.Cost);
        if (stage.Submodules.Count > 0)
            ActionSequenceBuilder.Build(stage.Submodules, null).Run();
        LocationChanges.SaveChanges();
        TaskManager.CompleteTask(task, index);
    });

    private void OnDayLoaded()
    {
        TaskManager.Init();
        _view.SetDayProgress(DayManager.Progress, FollowersManager.Followers, animate: false);
        _view.SetDayNumber(PlayerData.Story.CurrentDay);
        _view.SetDayCompletedStateView(DayManager.Progress >= 1);
        _view.SetStoryOver(TaskManager.CurrentTasks.Count == 0);
        _view.ClearTaskList();
        foreach (var task in TaskManager.CurrentTasks)
        {
            switch (SavedProgress(task))
            {
                case null:
                    _view.AddTask(task, 0, TaskState.Added);
                    break;
                case { State: TaskState.Opened } saved:
                    _view.AddTask(task, saved.CompletedStages, saved.State);
                    break;
                case { State: TaskState.Update or TaskState.Completed } saved:
                    _view.AddTask(task, (byte)Math.Max(saved.CompletedStages - 1, 0), saved.State);
                    break;
            }
        }
    }

    private void OnTabOpened()
    {
        foreach (var task in TaskManager.CurrentTasks)
        {
            if (SavedProgress(task) is not { State: TaskState.Update or TaskState.Completed } saved)
                continue;

            BeginAnimation();
            if (task.IsMultipleStage)
                _view.SetStageCheckMark(task, saved.CompletedStages);
            else
                CloseTask(task);
        }

        MetaGameplayPage.LaptopButton.HideIndicator();
    }

    private void OnStageCheckMarkUpdated(Task task)
    {
        if (TaskManager.IsTaskCompleted(task.Id))
        {
            CloseTask(task);
            return;
        }

        _view.ShowTaskButton(task);
        PlayerData.Story.SetTaskState(task.Id, TaskState.Opened);
        _announcements += () => TaskUpdated?.Invoke(task);
        EndAnimation();
    }

    private void CloseTask(Task task) => _view.SetTaskCheckMark(task, () =>
    {
        _view.CloseTask(task);
        if (DayManager.IsDayCompleted)
            return;

        if (IsBarFull)
            BeginAnimation();
        _view.SetDayProgress(DayManager.Progress, FollowersManager.Followers, animate: true);
    });

    private void OnTaskClosed(Task task)
    {
        if (IsBarFull)
        {
            _tasksAwaitingGift.Add(task);
        }
        else
        {
            TaskManager.CloseTask(task);
            _view.SetStoryOver(TaskManager.CurrentTasks.Count == 0);
            OpenNewTasks();
        }

        EndAnimation();
    }

    private void OnProgressBarUpdated()
    {
        if (IsBarFull)
            EndAnimation();
    }

    private void OpenGift()
    {
        var earnedBy = _tasksAwaitingGift.ToList();
        _tasksAwaitingGift.Clear();
        _view.SetDayCompletedStateView(true);
        BasePopup.CloseLast();
        GiftMessageBox.Give(
            DayManager.Rewards, _view.GiftButtonPosition, granted: () => earnedBy.ForEach(TaskManager.CloseTask), OpenNewTasks);
    }

    private void OpenNewTasks()
    {
        var tasks = TaskManager.NewTasks;
        foreach (var task in tasks)
            PlayerData.Story.SetTaskState(task.Id, TaskState.Opened);
        BeginAnimation();
        _view.OpenTasks(tasks);
    }

    private void OnTasksOpened(IReadOnlySet<Task> tasks)
    {
        _announcements += () => TasksAdded?.Invoke(tasks);
        EndAnimation();
    }

    private void OnTaskClicked(TaskView card)
    {
        var task = card.Data;
        var stage = TaskManager.GetCurrentStage(task.Id);
        var cost = task.Stages[stage].Cost;
        if (PlayerData.Stars.Count < cost)
        {
            CoreLevelsData.LoadCurrentLevel();
            PopupManager.Open<NotEnoughStarsPopup>(closeLast: true);
            return;
        }

        BeginAnimation();
        Indicators.StarsIndicator.Spent(
            cost, card.StarSpritePosition, () => card.PlayHideButtonAnimation(() => Play(task, stage)));
    }

    private void Play(Task task, int stage)
    {
        // First, since the stage may begin with a popup of its own, which would be the one to be closed.
        BasePopup.CloseAll(() =>
        {
            Indicators.SetInteractable();
            Indicators.SetDefaultLayer();
            EndAnimation();
        });
        CutsceneController.Play(task.Stages[stage], () => OnStageCompleted(task, stage), () => OnStageCanceled(task));
    }

    private void OnStageCanceled(Task task)
    {
        _view.ShowTaskButton(task);
        Indicators.StarsIndicator.SetText(PlayerData.Stars.Count.ToString());
        LocationChanges.Clear();
    }

    private void BeginAnimation()
    {
        _runningAnimations++;
        SetLocked(true);
    }

    /// <summary>The last animation to end gives control back, and only then may the gift or a lesson take over.</summary>
    private void EndAnimation()
    {
        if (--_runningAnimations > 0)
            return;

        SetLocked(false);
        if (_tasksAwaitingGift.Count > 0)
            OpenGift();

        var announcements = _announcements;
        _announcements = null;
        announcements?.Invoke();
    }
}
