/*
 * Tests each point where a step places or sends a character against the walkable ground and the
 * outlines of objects, and writes the settled point back into the step, so running this rule
 * changes the story. Faults first lists the footprints of all looks, then takes from Scenes each
 * list of steps with the groups that may be shown, and keeps the footprints that matter there.
 * Scenes hands out the live set of its Restaurant and changes it when asked for the next module,
 * so each scene must be dealt with before moving on.
 */
using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>
/// Nobody is placed or sent off the walkable ground, or into anything that may stand there in any of its looks. A point that is
/// only just inside something is moved out of it.
/// </summary>
internal sealed class PeopleStandClear : StoryRule
{
    /// <summary>
    /// Six steps of 0.03 move a point by at most 0.18 along each axis, or about 0.25 across a
    /// corner.
    /// </summary>
    private const float NudgeStep = 0.03f;
    private const int MostNudgeSteps = 6;

    /// <summary>The shortest first, starting with none.</summary>
    private static readonly Vector3[] Nudges =
    [
        .. from x in Enumerable.Range(-MostNudgeSteps, (2 * MostNudgeSteps) + 1)
           from z in Enumerable.Range(-MostNudgeSteps, (2 * MostNudgeSteps) + 1)
           orderby (x * x) + (z * z)
           select new Vector3(x, 0, z) * NudgeStep,
    ];

    protected override IEnumerable<(ScriptLine, string)> Faults(LocationStory story, ContentBuild build)
    {
        var location = story.Set.Location;
        var kinds = location.Database.ObjectsData.ToDictionary(kind => kind.Id);
        // Every look of a group counts at once, since the player's choice is unknown. Scenery has
        // no group and therefore stands in every scene.
        var footprints = location.Database.GroupsData
            .SelectMany(group => group.Customizations.Concat(group.PremiumCustomizations).SelectMany(look => look.Objects)
                .Select(each => new Footprint(group.Id, each, kinds[each.DataId])))
            .Concat(location.Layout.Scenery.Where(each => each.IsObject)
                .Select(each => new Footprint(null, each, kinds[each.DataId])))
            .ToList();

        foreach (var (steps, shown, line) in Scenes(story))
        {
            var standing = footprints.FindAll(each => each.Group is null || shown.Contains(each.Group));
            foreach (var step in steps)
            {
                // Settle sets this from inside the assignments below. If several points of one
                // path fail, only the last is reported.
                string? problem = null;
                // The right side runs only if the submodule is there, so steps of other types are
                // left alone.
                step.CharacterPositionSubmodule?.Position = Settle(step.CharacterPositionSubmodule.Position);
                step.CharacterMovementSubmodule?.Position = Settle(step.CharacterMovementSubmodule.Position);
                step.CharacterPathSubmodule?.Path = step.CharacterPathSubmodule.Path.ConvertAll(Settle);
                if (problem is not null)
                    yield return (line, problem);

                Vector3 Settle(Vector3 point)
                {
                    // The nudges are tried lazily and the zero nudge comes first, so a clear point
                    // stays exactly where it is and a blocked one takes the shortest move that
                    // frees it.
                    foreach (var near in Nudges.Select(nudge => point + nudge).Where(near => Obstacle(near) is null))
                        return near;
                    problem = $"{NodeHelper.ActorOf(step)} would stand in {Obstacle(point)}, at {point.X:0.00} {point.Z:0.00}";
                    return point;
                }
            }

            string? Obstacle(Vector3 point) => location.Layout.Walkable.Contains(point.XZ())
                ? standing.Find(each => each.Covers(point))?.Name
                : "ground that nobody can walk on";
        }
    }

    /// <summary>Every list of steps, with the groups that may be shown while it plays.</summary>
    private static IEnumerable<(IEnumerable<Submodule> Steps, HashSet<string> Shown, ScriptLine Line)> Scenes(LocationStory story)
    {
        foreach (var script in story.Days)
        {
            foreach (var (modules, task, line) in Cutscenes(script))
            {
                var restaurant = Restaurant.Before(story, script, task, modules);
                // Tasks beside this one may have been done already, so what they build might be in
                // the way.
                restaurant.Shown.UnionWith(Built(script.TasksBeside(task)));
                foreach (var module in modules)
                {
                    // Applied before the steps are handed out, so people in a module are also kept
                    // out of what that same module builds.
                    restaurant.Apply(module);
                    yield return (NodeHelper.SubmodulesOf(module), restaurant.Shown, line);
                }
            }

            var today = ShownDuring(story, [script]);
            foreach (var greeting in script.Greetings.Greetings)
                yield return (greeting.InitSubmodules.Concat(greeting.CutsceneSubmodules), today, script.LineOf(greeting));
        }

        foreach (var (id, (life, line)) in story.Behaviors.Idles)
        {
            if (DaysWith(story, id) is [_, ..] days)
                yield return (life.Behaviors.SelectMany(behavior => behavior.Submodules), ShownDuring(story, days), line);
        }
    }

    /// <summary>
    /// Starts from the state before the first day's set-up and adds what the tasks of all the given
    /// days build. Removals take nothing out, because the scene may play before them.
    /// </summary>
    private static HashSet<string> ShownDuring(LocationStory story, List<DayScript> days) =>
    [
        .. Restaurant.Before(story, days[0], null, days[0].Day.DayInitModules).Shown,
        .. Built(days.SelectMany(script => script.Day.Tasks)),
    ];

    /// <summary>
    /// Repairs count as well as builds; only removals are left out.
    /// </summary>
    private static IEnumerable<string> Built(IEnumerable<Task> tasks) =>
        from task in tasks
        from stage in task.Stages
        from module in stage.Modules
        where module.RemoveObjectModule is null && ChangedGroup(module) is not null
        select ChangedGroup(module);

    private sealed record Footprint(string? Group, LocationObjectParam Object, LocationObjectData Kind)
    {
        public string Name => Group is null ? $"the scenery '{Kind.Id}'" : $"'{Kind.Id}' of '{Group}'";

        /// <summary>
        /// Fewer than three points enclose no area, so such an object blocks nobody. The outline is
        /// relative to the object, hence the subtraction.
        /// </summary>
        public bool Covers(Vector3 point) =>
            Kind.ObstaclePoints.Count > 2 && WalkGrid.IsInside(Kind.ObstaclePoints, point - Object.Position);
    }
}
