/*
 * Tracks the day, followers, open zones and tasks of the current location's story in the saved
 * record. Members reach them through Current, which looks the entry up anew by the stored location
 * id, so SetCurrentLocationId switches them all at once. A task gets its entry on its first
 * change, gains stages through CompleteStage, and is dropped with the rest of its day by
 * SetNextDay.
 */
using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Player;

public sealed partial class PlayerData
{
    /// <summary>The story of the player's current location. Every change but <see cref="SetDayStarted"/> saves.</summary>
    public static class Story
    {
        public static LocationId CurrentLocationId => StoredData.CurrentLocationId;

        public static byte CurrentDay => Current.CurrentDay;

        public static bool IsDayStarted => Current.IsDayStarted;

        public static int Followers => Current.Followers;

        /// <summary>The day's goal of followers.</summary>
        public static int TotalFollowers
        {
            get => Current.TotalFollowers;
            set
            {
                Current.TotalFollowers = value;
                Instance.Save();
            }
        }

        /// <summary>
        /// Not a plain read: the first access in a location adds an entry, starting at day 1, and
        /// saves it without raising the record's version.
        /// </summary>
        private static LocationStoryData Current => GetCurrentLocationStoryData();

        public static void SetCurrentLocationId(LocationId locationId)
        {
            StoredData.CurrentLocationId = locationId;
            // Writes the move to the file but leaves the record's version as it was.
            Instance.SaveWithoutVersionIncreasing();
        }

        /// <summary>The current location's entry, created and saved when there is none.</summary>
        public static LocationStoryData GetCurrentLocationStoryData() => FindOrAdd(
            StoredData.LocationStory,
            entry => entry.LocationId == CurrentLocationId,
            () => new() { LocationId = CurrentLocationId },
            Instance.SaveWithoutVersionIncreasing).Data;

        public static bool HasLocationStoryWithId(LocationId locationId) =>
            StoredData.LocationStory.Exists(entry => entry.LocationId == locationId);

        /// <summary>
        /// Throws InvalidOperationException when the location has no entry, so ask
        /// HasLocationStoryWithId first.
        /// </summary>
        public static LocationStoryData GetLocationStoryWithId(LocationId locationId) =>
            StoredData.LocationStory.First(entry => entry.LocationId == locationId).Data;

        /// <summary>
        /// The flag changes in memory and reaches the file with whichever save comes next.
        /// </summary>
        public static void SetDayStarted(bool isStarted) => Current.IsDayStarted = isStarted;

        /// <summary>Drops the day's tasks; zones and followers carry over.</summary>
        public static void SetNextDay()
        {
            Current.CurrentDay++;
            Current.Tasks.Clear();
            Current.IsDayStarted = false;
            Instance.Save();
        }

        public static void AddFollowers(int followers)
        {
            Current.Followers += followers;
            Instance.Save();
        }

        public static bool IsOpenZone(byte zoneId) => Current.OpenZones.Contains(zoneId);

        public static void SetZoneOpenState(byte zoneId, bool open)
        {
            // A zone is added only when missing, so that its id stands in the list once and a
            // single Remove closes it.
            if (!open)
                Current.OpenZones.Remove(zoneId);
            else if (!IsOpenZone(zoneId))
                Current.OpenZones.Add(zoneId);
            Instance.Save();
        }

        public static bool HasTaskWithId(string taskId) => Find(taskId) is not null;

        public static Task GetTaskWithId(string taskId) =>
            Find(taskId) ?? throw new KeyNotFoundException($"The task '{taskId}' has no saved progress.");

        /// <summary>How many of the task's stages are done.</summary>
        public static byte GetCurrentStage(string taskId) => Find(taskId)?.CompletedStages ?? 0;

        public static int GetCompletedTasksCount() => Current.Tasks.Count(entry => IsDone(entry.Task));

        /// <summary>
        /// A task without an entry counts as not done; an empty sequence of ids gives true.
        /// </summary>
        public static bool AreTasksCompleted(IEnumerable<string> taskIds) => taskIds.All(id => IsDone(Find(id)));

        public static void SetTaskState(string taskId, TaskState state)
        {
            GetOrAdd(taskId).State = state;
            Instance.Save();
        }

        public static void CloseTask(string taskId) => SetTaskState(taskId, TaskState.Closed);

        public static void CompleteStage(string taskId, int totalStages)
        {
            // The new count is written by the save in SetTaskState. With 3 stages in total, the
            // first two calls leave the task at Update and the third makes it Completed.
            var stages = ++GetOrAdd(taskId).CompletedStages;
            SetTaskState(taskId, stages == totalStages ? TaskState.Completed : TaskState.Update);
        }

        private static bool IsDone(Task? task) => task?.State is TaskState.Completed or TaskState.Closed;

        private static Task? Find(string taskId) => Current.Tasks.Find(entry => entry.TaskId == taskId)?.Task;

        /// <summary>
        /// A new task starts with 0 stages. Adding it does not save; that is left to SetTaskState.
        /// </summary>
        private static Task GetOrAdd(string taskId) =>
            FindOrAdd(Current.Tasks, entry => entry.TaskId == taskId, () => new() { TaskId = taskId }).Task;
    }
}
