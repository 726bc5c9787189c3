using Kitchen.Narrative;

namespace Kitchen.Popups;

/// <summary>What <see cref="TaskTabPresenter"/> asks of the page that lists the day's tasks.</summary>
public interface ITaskTabView
{
    /// <summary>An opening of the laptop has shown the page.</summary>
    event Action? Opened;

    event Action<TaskView>? TaskClicked;

    /// <summary>The card of <see cref="CloseTask"/> has left the list.</summary>
    event Action<Task>? TaskClosed;

    /// <summary>The cards of <see cref="OpenTasks"/> have appeared.</summary>
    event Action<IReadOnlySet<Task>>? TasksOpened;

    event Action<Task>? StageCheckMarkUpdated;

    /// <summary>An animated <see cref="SetDayProgress"/> has ended.</summary>
    event Action? ProgressBarUpdated;

    Vector3 GiftButtonPosition { get; }

    void SetDayProgress(float progress, int followers, bool animate);

    void SetDayNumber(int dayNumber);

    /// <summary>Shows the day-completed text in place of the bar and the gift.</summary>
    void SetDayCompletedStateView(bool dayCompleted);

    /// <summary>Explains a list that will stay empty.</summary>
    void SetStoryOver(bool isOver);

    /// <summary>Appends a card at once, with the boxes before <paramref name="currentStage"/> ticked.</summary>
    void AddTask(Task task, byte currentStage, TaskState state);

    void ClearTaskList();

    /// <summary>Appends cards that pop into view together.</summary>
    void OpenTasks(IReadOnlySet<Task> tasks);

    void CloseTask(Task task);

    void SetTaskCheckMark(Task task, Action complete);

    /// <summary>Ticks a box, counted from 1, of a task that has several stages.</summary>
    void SetStageCheckMark(Task task, int tickBoxIndex);

    /// <summary>Colours every card's button by whether its task is affordable.</summary>
    void SetTaskAvailability(Func<Task, bool> availabilityCheck);

    /// <summary>Brings a card's button back, priced for the task's next stage.</summary>
    void ShowTaskButton(Task task);
}
