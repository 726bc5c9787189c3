using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Narrative;

/// <summary>The day's tasks as the player sees them: which are on offer, how far each has come, and what is affordable.</summary>
public static class TaskManager
{
    /// <summary>A completed stage has unlocked the task.</summary>
    public static event Action<Task>? TaskAdded;

    /// <summary>A stage of the task, given by its index, has been completed.</summary>
    public static event Action<Task, int>? TaskCompleted;

    private static SlotSet<Task> _currentTasks = [];

    /// <summary>In the order they were added, except that a new task takes the place of the one removed last.</summary>
    public static IReadOnlyCollection<Task> CurrentTasks => _currentTasks;

    /// <summary>The current tasks that the player has not been shown yet.</summary>
    public static HashSet<Task> NewTasks => [.. CurrentTasks.Where(task => SavedState(task.Id) == TaskState.Added)];

    /// <summary>Rebuilds the current tasks from the held day and the saved progress.</summary>
    public static void Init()
    {
        _currentTasks = [.. DayManager.Tasks.Where(IsCurrent)];

        // New tasks are revealed when a completed task's card goes; if the game ended in between, nothing else would.
        if (CurrentTasks.Any(task => IsTaskCompleted(task.Id)))
            return;
        foreach (var task in NewTasks)
            PlayerData.Story.SetTaskState(task.Id, TaskState.Opened);
    }

    /// <summary>Whether all its stages are done and its card is still shown; a closed task does not count.</summary>
    public static bool IsTaskCompleted(string taskId) => SavedState(taskId) == TaskState.Completed;

    public static bool IsEnoughStars(Task task) => IsTaskCompleted(task.Id) || CanAffordNextStage(task);

    public static bool CanCompleteAnyTask() => CurrentTasks.Any(CanAffordNextStage);

    /// <summary>The index of the next stage to do.</summary>
    public static int GetCurrentStage(string taskId) => PlayerData.Story.GetCurrentStage(taskId);

    /// <summary>The saved state of a task that has one.</summary>
    public static TaskState GetTaskState(string taskId) => PlayerData.Story.GetTaskWithId(taskId).State;

    /// <summary>The day's tasks in the order of the ids, without those that the day lacks.</summary>
    public static List<Task> GetTasksByIds(List<string> taskIds) =>
        [.. taskIds.Select(id => DayManager.Tasks.Find(task => task.Id == id)).OfType<Task>()];

    /// <summary>Records one more stage as done, offers the tasks that this unlocks, and then announces it.</summary>
    public static void CompleteTask(Task task, int stage)
    {
        PlayerData.Story.CompleteStage(task.Id, task.Stages.Count);
        foreach (var unlocked in DayManager.Tasks.FindAll(other => IsCurrent(other) && !_currentTasks.Contains(other)))
        {
            PlayerData.Story.SetTaskState(unlocked.Id, TaskState.Added);
            _currentTasks.Add(unlocked);
            TaskAdded?.Invoke(unlocked);
        }

        TaskCompleted?.Invoke(task, stage);
    }

    public static void CloseTask(Task task)
    {
        PlayerData.Story.CloseTask(task.Id);
        _currentTasks.Remove(task);
    }

    private static bool IsCurrent(Task task) =>
        SavedState(task.Id) is { } state ? state != TaskState.Closed : PlayerData.Story.AreTasksCompleted(task.Requirements);

    private static bool CanAffordNextStage(Task task) =>
        task.Stages.ElementAtOrDefault(GetCurrentStage(task.Id)) is { } stage && stage.Cost <= PlayerData.Stars.Count;

    private static TaskState? SavedState(string taskId) => PlayerData.Story.HasTaskWithId(taskId) ? GetTaskState(taskId) : null;
}
