/*
 * Works out the state of a location at one point of its story by replaying modules over the
 * starting state in the database. Before runs all earlier days in full, then today's set-up,
 * opening and the tasks that must come first, and stops at the given cutscene. Callers go on from
 * there with Apply, and may change the sets, since each call to Before makes a new instance.
 */
using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>Which groups and zones the story has opened up by some point, as far as that is certain.</summary>
internal sealed class Restaurant
{
    private Restaurant(ObjectDatabase database)
    {
        Shown = [.. database.GroupsData.Where(group => group.LoadInStart).Select(group => group.Id)];
        Broken = [.. database.GroupsData.Where(group => group.Locked).Select(group => group.Id)];
        OpenZones = [.. database.Zones.Index().Where(zone => zone.Item.Open).Select(zone => zone.Index)];
    }

    public HashSet<string> Shown { get; }

    public HashSet<string> Broken { get; }

    public HashSet<int> OpenZones { get; }

    /// <summary>The restaurant as a cutscene finds it, when only what must come before it has been done.</summary>
    public static Restaurant Before(LocationStory story, DayScript script, Task? task, List<Module> cutscene)
    {
        var restaurant = new Restaurant(story.Set.Location.Database);
        var earlierDays = story.Days.TakeWhile(earlier => earlier != script)
            .SelectMany(earlier => Cutscenes(earlier.Day, earlier.Day.Tasks));
        // The task itself is included so that its earlier stages are replayed before the one asked
        // for.
        var today = Cutscenes(script.Day, task is null ? [] : [.. script.TasksBefore(task), task]);
        // Lists are compared by reference, so the caller must pass the story's own list. A copy
        // would never match, and everything up to the end of the task would be applied.
        foreach (var module in earlierDays.Concat(today).TakeWhile(modules => modules != cutscene).SelectMany(modules => modules))
            restaurant.Apply(module);
        return restaurant;
    }

    /// <summary>
    /// Shown and Broken change independently: building a group does not mend it, and repairing does
    /// not show it. No module closes a zone again.
    /// </summary>
    public void Apply(Module module)
    {
        if ((module.AddObjectModule?.ObjectId ?? module.AddObjectWithInheritModule?.ObjectId) is { } built)
            Shown.Add(built);
        if (module.RemoveObjectModule is { } removal)
            Shown.Remove(removal.ObjectId);
        if (module.RepairObjectModule is { } repair)
            Broken.Remove(repair.ObjectId);
        if (module.OpenZoneModule is { } opening)
            OpenZones.Add(opening.ZoneId);
    }

    private static IEnumerable<List<Module>> Cutscenes(Day day, List<Task> tasks) =>
        [day.DayInitModules, day.BeginDayModules, .. tasks.SelectMany(task => task.Stages).Select(stage => stage.Modules)];
}
