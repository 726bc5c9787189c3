/*
 * Turns the presenter's requests into changes to the task cards, the progress bar and the day's
 * labels, and reports back through events when clicks happen or animations end. The presenter
 * locks input while it waits for those events, so a completion that is never raised would leave
 * the player locked out. Cards are looked up by task id in the list, which is the only record of
 * them.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Narrative;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The laptop's page with the day's number, its progress and a card for each task.</summary>
public sealed class TaskTabView : TabView, ITaskTabView
{
    [Bind] private Text _dayCompletedText = null!;
    [Bind] private Text _storyOverText = null!;

    public event Action? Opened;
    public event Action<TaskView>? TaskClicked;
    public event Action<Task>? TaskClosed;
    public event Action<IReadOnlySet<Task>>? TasksOpened;
    public event Action<Task>? StageCheckMarkUpdated;
    public event Action? ProgressBarUpdated;

    [Bind]
    public DayProgressBar ProgressBar { get; private set; } = null!;

    /// <summary>Marks where the day's gift comes from; a click does nothing.</summary>
    [Bind]
    public Button GiftButton { get; private set; } = null!;

    [Bind]
    public TaskListView ListView { get; private set; } = null!;

    [Bind]
    public Text DayNumber { get; private set; } = null!;

    /// <summary>
    /// Null while the list is empty.
    /// </summary>
    public TaskView? FirstTaskView => Cards.FirstOrDefault();

    public Vector3 GiftButtonPosition => GiftButton.Position;

    /// <summary>
    /// The cast requires the list to hold nothing but task cards.
    /// </summary>
    private IEnumerable<TaskView> Cards => ListView.Items.Cast<TaskView>();

    public override void Init()
    {
        SetDayCompletedStateView(false);

        // The goal rises when the day's opening scene ends, which is after the bar was set for that day.
        FollowersManager.FollowersGoalChanged += _ => ProgressBar.RefreshGoal();
    }

    public void OnOpened() => Opened?.Invoke();

    public void SetDayProgress(float progress, int followers, bool animate)
    {
        // Only the animated path raises ProgressBarUpdated; setting the bar at once is silent.
        if (animate)
            ProgressBar.SetAndPlayProgress(progress, followers, () => ProgressBarUpdated?.Invoke());
        else
            ProgressBar.SetProgress(progress, followers);
    }

    public void SetDayNumber(int dayNumber) => DayNumber.Value = $"{Texts.Popup.Laptop.Label.Day} {dayNumber}";

    public void SetDayCompletedStateView(bool dayCompleted)
    {
        // Goes first, because SetProgressCovered reads the text's visibility as the state of the
        // day.
        _dayCompletedText.Visible = dayCompleted;
        SetProgressCovered(false);
    }

    /// <summary>Hides the bar and the gift, or leaves them to the state of the day.</summary>
    public void SetProgressCovered(bool isCovered)
    {
        var isShown = !isCovered && !_dayCompletedText.Visible;
        ProgressBar.Node.SetActive(isShown);
        GiftButton.SetVisible(isShown);
    }

    public void SetStoryOver(bool isOver) => _storyOverText.Visible = isOver;

    public void AddTask(Task task, byte currentStage, TaskState state) => AddCard(task, currentStage, state);

    public void ClearTaskList() => ListView.Clear();

    public void OpenTasks(IReadOnlySet<Task> tasks)
    {
        var appearance = Tween.Sequence().OnComplete(() => TasksOpened?.Invoke(tasks));
        // Each card is inserted at time 0, so they appear side by side and TasksOpened is raised
        // once for the whole set.
        foreach (var task in tasks)
            appearance.Insert(0, AddCard(task, 0, TaskState.Added).Show());
    }

    public void CloseTask(Task task)
    {
        var card = CardOf(task);
        // Three steps in a row: the card hides, the list drops it and glides the lower cards up,
        // and only then is TaskClosed raised. The list is not interactive during the glide.
        card.Hide(() =>
        {
            ListView.Interactively = false;
            ListView.Remove(card, () =>
            {
                ListView.Interactively = true;
                TaskClosed?.Invoke(task);
            });
        });
    }

    public void SetTaskCheckMark(Task task, Action complete) => CardOf(task).PlayTaskCheckMarkAnimation(complete);

    public void SetStageCheckMark(Task task, int tickBoxIndex) =>
        CardOf(task).PlayStageCheckMarkAnimation(tickBoxIndex - 1, () => StageCheckMarkUpdated?.Invoke(task));

    public void SetTaskAvailability(Func<Task, bool> availabilityCheck)
    {
        foreach (var card in Cards)
            card.DoButton.SetAvailable(availabilityCheck(card.Data));
    }

    public void ShowTaskButton(Task task)
    {
        var card = CardOf(task);
        // The price is taken from the task's current stage at this moment, so progress must be
        // recorded before the call.
        card.SetStageCost(TaskManager.GetCurrentStage(task.Id));
        card.PlayShowButtonAnimation();
    }

    public override Sequence DoFadeTasks(float value, float duration, Ease ease) =>
        Cards.Aggregate(Tween.Sequence(), (fades, card) => fades.Join(card.DoFade(value, duration, ease)));

    /// <summary>
    /// Throws when the task has no card, so callers must ask only for tasks still in the list.
    /// </summary>
    private TaskView CardOf(Task task) => Cards.First(card => card.Data.Id == task.Id);

    private TaskView AddCard(Task task, byte currentStage, TaskState state)
    {
        var card = Recycler.Get<TaskView>();
        // Data is set before the card joins the list, since Add works out its place from its
        // height at that moment.
        card.SetData(task, currentStage, state);
        card.Clicked += clicked => TaskClicked?.Invoke(clicked);
        ListView.Add(card);
        return card;
    }
}
