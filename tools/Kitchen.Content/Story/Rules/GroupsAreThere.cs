/*
 * Replays every cutscene and checks, module by module, that the group a module names is in the
 * state it needs. Restaurant.Before gives the state that is certain when the cutscene starts;
 * Fault judges each module against it, and Apply then carries the state on to the next module.
 * Groups that a task beside this one also changes are refused before the state is looked at, since
 * the order of the two tasks is up to the player.
 */
using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>
/// In whatever order the player takes the tasks, each step finds its group in an open zone and in the state that it
/// needs.
/// </summary>
internal sealed class GroupsAreThere : StoryRule
{
    protected override IEnumerable<(ScriptLine, string)> Faults(LocationStory story, ContentBuild build)
    {
        foreach (var script in story.Days)
        {
            foreach (var (modules, task, line) in Cutscenes(script))
            {
                var restaurant = Restaurant.Before(story, script, task, modules);
                var changed = modules.Select(ChangedGroup).OfType<string>().ToList();
                // Modules that change no group were dropped above. Changes to a, b and a again
                // give two distinct ids out of three, which is a fault even if one builds and the
                // other removes.
                if (changed.Distinct().Count() < changed.Count)
                    yield return (line, "a cutscene changes each group once at most, so that backing out can undo it");

                var rivals = script.TasksBeside(task).SelectMany(other => other.Stages);
                var contested = rivals.SelectMany(stage => stage.Modules).Select(ChangedGroup).ToList();
                foreach (var module in modules)
                {
                    // An object animation changes nothing, but its group has to be there all the
                    // same.
                    if ((ChangedGroup(module) ?? module.ObjectAnimationModule?.ObjectId) is { } id)
                    {
                        var fault = contested.Contains(id)
                            ? "is changed by another task that may come before or after this one"
                            : Fault(module, story.Set.Location.Group(id)!, restaurant, story.Set);
                        if (fault is not null)
                            yield return (line, $"'{id}' {fault}");
                    }

                    // Applied only after the check, or each build would find its own group there
                    // already. It is applied after a fault as well, so later modules are judged as
                    // if this one had worked.
                    restaurant.Apply(module);
                }
            }
        }
    }

    private static string? Fault(Module module, LocationGroupData group, Restaurant restaurant, StorySet set)
    {
        var isBuilt = module.ModuleType is ModuleType.AddObject or ModuleType.AddObjectWithInherit;
        if (!restaurant.OpenZones.Contains(group.ZoneId))
            return "lies in a zone that may still be closed";
        // One comparison covers both cases: building needs the group absent, anything else needs
        // it present. A build of a shown group compares true with true, a repair of a hidden one
        // false with false, and both are faults.
        if (restaurant.Shown.Contains(group.Id) == isBuilt)
            return isBuilt ? "is there already" : "may not be there";
        if (module.ModuleType == ModuleType.ObjectRepair && !restaurant.Broken.Contains(group.Id))
            return "is not broken";
        if (module.AddObjectModule is { } add && add.Customizable != group.IsCustomizable)
            return add.Customizable ? "has no looks to choose from" : "has looks, so it must be chosen or matched";
        if (module.AddObjectWithInheritModule?.InheritedObject is not { } source)
            return null;

        // A look counts as chosen once the source group is shown and no longer broken. Only the
        // regular looks are then counted, not the premium ones.
        var isChosen = restaurant.Shown.Contains(source) && !restaurant.Broken.Contains(source);
        return isChosen && set.Location.Group(source)!.Customizations.Count == group.Customizations.Count
            ? null
            : $"cannot match '{source}', which needs as many looks and one of them chosen";
    }
}
