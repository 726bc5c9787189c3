/*
 * Prepares saves that start in the middle of the story. Before returns a PreparedSave whose Edit
 * step builds the earlier days in full, then the part of the current day that comes before the
 * chosen task, and then records that part's stages, followers and closed tasks. Build turns the
 * modules of a day into location changes and zone states, and BuildDays repeats it from day 1 on.
 */
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Playtest;

/// <summary>Writes into the player's record what the story would have left there, without playing it.</summary>
public static class StoryProgress
{
    public const int LastDay = 6;

    public static Day ReadDay(int number) =>
        DayData.Load(LocationId.USA, (byte)number, out var day) ? day : throw new ScenarioException($"There is no day {number}.");

    /// <summary>A player whose next task is that one, with stars to spare and the same look chosen everywhere.</summary>
    public static PreparedSave Before(int day, int task, byte look = 1) => new()
    {
        Day = day,
        Stars = 200,
        Edit = _ =>
        {
            // Days and tasks count from 1. Before(3, 2) builds all of days 1 and 2, and of day 3
            // its opening modules and task 1, which is also closed below. For day 1 the range of
            // earlier days is empty.
            BuildDays(day - 1, look);
            var today = ReadDay(day);
            Build(today, task - 1, look);
            PlayerData.Story.TotalFollowers = FollowersManager.CalculateFollowersInTasks(today.Tasks);
            foreach (var done in today.Tasks.Take(task - 1))
            {
                // CompleteStage is called once for each stage of the task, with the full stage
                // count each time.
                done.Stages.ForEach(_ => PlayerData.Story.CompleteStage(done.Id, done.Stages.Count));
                PlayerData.Story.AddFollowers(FollowersManager.GetFollowersByTask(done));
                PlayerData.Story.CloseTask(done.Id);
            }
        },
    };

    /// <summary>Saves what the days up to one build, mend, clear and open.</summary>
    public static void BuildDays(int lastDay, byte look)
    {
        foreach (var day in Enumerable.Range(1, lastDay).Select(ReadDay))
            Build(day, day.Tasks.Count, look);
    }

    private static void Build(Day day, int tasks, byte look)
    {
        // The day's own opening modules apply even when no task is taken, as they come before the
        // first task.
        var stages = day.Tasks.Take(tasks).SelectMany(task => task.Stages).SelectMany(stage => stage.Modules);
        foreach (var module in day.DayInitModules.Concat(day.BeginDayModules).Concat(stages))
        {
            if ((module.RepairObjectModule?.ObjectId ?? module.AddObjectWithInheritModule?.ObjectId) is { } styled)
                LocationChanges.Add(styled, look, locked: false, removed: false);
            // Objects that cannot be customized are stored with look 0, whatever look was asked
            // for.
            if (module.AddObjectModule is { } add)
                LocationChanges.Add(add.ObjectId, add.Customizable ? look : (byte)0, locked: false, removed: false);
            if (module.RemoveObjectModule is { } removal)
                LocationChanges.Add(removal.ObjectId, 0, locked: false, removed: true);
            if (module.OpenZoneModule is { } opening)
                PlayerData.Story.SetZoneOpenState(opening.ZoneId, true);
        }

        LocationChanges.SaveChanges();
    }
}
