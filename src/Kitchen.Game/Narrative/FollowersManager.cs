using Kitchen.Player;

namespace Kitchen.Narrative;

/// <summary>
/// The restaurant's fame: each day raises the goal by what its tasks are worth, and each finished task earns its share.
/// </summary>
public static class FollowersManager
{
    private const int PerTask = 10;
    private const int PerStage = 20;
    private const int PerStar = 2;

    public static event Action<int>? FollowersGoalChanged;

    public static int Followers => PlayerData.Story.Followers;

    public static int FollowersGoal => PlayerData.Story.TotalFollowers;

    public static void Initialize()
    {
        DayManager.DayStarted += OnDayStarted;
        TaskManager.TaskCompleted += OnTaskCompleted;
    }

    public static int GetFollowersByTask(Task task) => PerTask + (PerStage * task.Stages.Count) + (PerStar * task.TotalStars);

    /// <summary>
    /// What a day's tasks are worth, without the last: that one ends the day, and its saved state goes with it.
    /// </summary>
    public static int CalculateFollowersInTasks(List<Task> tasks) => tasks.SkipLast(1).Sum(GetFollowersByTask);

    private static void OnDayStarted()
    {
        PlayerData.Story.TotalFollowers += CalculateFollowersInTasks(DayManager.Tasks);
        FollowersGoalChanged?.Invoke(FollowersGoal);
    }

    private static void OnTaskCompleted(Task task, int stage)
    {
        if (TaskManager.IsTaskCompleted(task.Id))
            PlayerData.Story.AddFollowers(GetFollowersByTask(task));
    }
}
