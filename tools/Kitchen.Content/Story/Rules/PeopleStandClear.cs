using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>Nobody is placed or sent off the walkable ground, or into anything that may stand there, in any of its looks.</summary>
internal sealed class PeopleStandClear : StoryRule
{
    protected override IEnumerable<(ScriptLine, string)> Faults(LocationStory story, ContentBuild build)
    {
        var location = story.Set.Location;
        var kinds = location.Database.ObjectsData.ToDictionary(kind => kind.Id);
        var footprints = location.Database.GroupsData
            .SelectMany(group => group.Customizations.Concat(group.PremiumCustomizations).SelectMany(look => look.Objects)
                .Select(each => new Footprint(group.Id, each, kinds[each.DataId])))
            .Concat(location.Layout.Scenery.Where(each => each.IsObject).Select(each => new Footprint(null, each, kinds[each.DataId])))
            .ToList();

        return from scene in Scenes(story)
               from step in scene.Steps
               from point in Points(step)
               let obstacle = location.Layout.Walkable.Contains(point.XZ())
                   ? footprints.Find(each => (each.Group is null || scene.Shown.Contains(each.Group)) && each.Covers(point))?.Name
                   : "the ground that nobody can walk on"
               where obstacle is not null
               select (scene.Line, $"{NodeHelper.ActorOf(step)} would stand in {obstacle}, at {point.X:0.00} {point.Z:0.00}");
    }

    /// <summary>Every list of steps, with the groups that may be shown while it plays.</summary>
    private static IEnumerable<(IEnumerable<Submodule> Steps, HashSet<string> Shown, ScriptLine Line)> Scenes(LocationStory story)
    {
        foreach (var script in story.Days)
        {
            foreach (var (modules, task, line) in Cutscenes(script))
            {
                var restaurant = Restaurant.Before(story, script, task, modules);
                var others = task is null ? [] : script.Day.Tasks.Where(other => other != task && !script.TasksBefore(other).Contains(task));
                restaurant.Shown.UnionWith(Built(others.Except(task is null ? [] : script.TasksBefore(task))));
                foreach (var module in modules)
                {
                    restaurant.Apply(module);
                    yield return (NodeHelper.SubmodulesOf(module), restaurant.Shown, line);
                }
            }

            foreach (var greeting in script.Greetings.Greetings)
                yield return (greeting.InitSubmodules.Concat(greeting.CutsceneSubmodules), ShownFrom(story, script), script.LineOf(greeting));
        }

        // An idle life is the same on every day, from the first on which its character appears.
        foreach (var (id, (life, line)) in story.Behaviors.Idles)
        {
            if (story.Days.Find(script => Cutscenes(script).Any(scene => NodeHelper.CollectActors(scene.Modules).Contains(id))) is { } first)
                yield return (life.Behaviors.SelectMany(behavior => behavior.Submodules), ShownFrom(story, first), line);
        }
    }

    private static HashSet<string> ShownFrom(LocationStory story, DayScript first) =>
    [
        .. Restaurant.Before(story, first, null, first.Day.DayInitModules).Shown,
        .. Built(story.Days.SkipWhile(script => script != first).SelectMany(script => script.Day.Tasks)),
    ];

    private static IEnumerable<string> Built(IEnumerable<Task> tasks) =>
        from task in tasks
        from stage in task.Stages
        from module in stage.Modules
        where module.RemoveObjectModule is null && ChangedGroup(module) is not null
        select ChangedGroup(module);

    private static List<Vector3> Points(Submodule step) =>
        (step.CharacterPositionSubmodule?.Position ?? step.CharacterMovementSubmodule?.Position) is { } point
            ? [point]
            : step.CharacterPathSubmodule?.Path ?? [];

    private sealed record Footprint(string? Group, LocationObjectParam Object, LocationObjectData Kind)
    {
        public string Name => Group is null ? $"the scenery '{Kind.Id}'" : $"'{Kind.Id}' of '{Group}'";

        /// <summary>Footprints are convex, so a point inside is on the same side of every edge.</summary>
        public bool Covers(Vector3 point)
        {
            var corners = Kind.ObstaclePoints;
            var local = point - Object.Position;
            var sides = corners.Select((corner, i) => Vector3.Cross(corners[(i + 1) % corners.Count] - corner, local - corner).Y > 0);
            return corners.Count > 2 && sides.Distinct().Count() == 1;
        }
    }
}
