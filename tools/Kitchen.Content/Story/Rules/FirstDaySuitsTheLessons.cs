/*
 * Holds the first day of the USA story to the shape that the tutorial steps need, and passes over
 * every other location. The checks in Faults run one after another and do not rely on each other,
 * so one bad script can give several faults, each tied to the script line to blame. Checks of
 * shape read the day's modules and tasks directly, while the bench check replays the story through
 * Restaurant to learn what stands and what is still broken. CanBePressedAt looks only at the
 * compiled location, not at the script.
 */
using Kitchen.Content.Locations;
using Kitchen.Narrative;
using Kitchen.Tutorials;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>
/// The first day does what the lessons wait for; they take all other input away, so a slip here locks the game.
/// </summary>
internal sealed class FirstDaySuitsTheLessons : StoryRule
{
    private const string BenchTask = ChangeCustomizationTutorialStep.RequireTaskId;
    private const string BenchGroup = ChangeCustomizationTutorialStep.GroupId;

    /// <summary>Anything this near the lesson's focus point is on screen, and below the lesson's bubble.</summary>
    private const float BenchReach = 0.5f;

    protected override IEnumerable<(ScriptLine, string)> Faults(LocationStory story, ContentBuild build)
    {
        // A story without days, or whose first day has no tasks, also ends here without a fault.
        if (story is not { Set.Id: LocationId.USA, Days: [{ Day.Tasks: [var first, ..] tasks } script, ..] })
            yield break;

        var opening = script.Day.BeginDayModules.FindAll(module => module.ModuleType is ModuleType.Dialog or ModuleType.Popup);
        // Only dialogues and popups were kept above, so a camera move between the two does no
        // harm. After the pair, more dialogues may follow but no second popup.
        if (opening is not [{ DialogModule: { } introduction }, { PopupModule: not null }, .. var rest]
            || introduction.Speeches.Exists(speech => speech.SpeechParams.Count > 0)
            || rest.Exists(module => module.PopupModule is not null))
        {
            yield return (script.Script.One("opening"),
                "the first opening is one dialogue without the player's name, then ask-name");
        }

        if (first is not { Requirements: [], Stages: [{ Cost: 1 } stage] }
            || stage.Modules.Exists(IsPicker)
            || !stage.Modules.Exists(module => module.DialogModule is not null))
        {
            yield return (script.LineOf(first), "the first task is one stage for one star, with a dialogue and no picker");
        }

        var bench = tasks.Find(task => task.Id == BenchTask);
        // Find gives null when the task is missing, which fails the pattern too and is reported.
        // LeavesTheBench comes last because it needs the task and its only stage.
        if (bench is not { Stages: [var benchStage] } || bench == tasks[^1] || !LeavesTheBench(story, script, bench, benchStage))
        {
            yield return (script.Script,
                $"{BenchTask} is one stage, after a picker and not last, that leaves '{BenchGroup}' and the camera ready");
        }

        var focus = ChangeCustomizationTutorialStep.FocusPoint;
        if (story.Set.Location.Group(BenchGroup) is { } group && !CanBePressedAt(focus, group, story.Set.Location))
        {
            yield return (script.Script,
                $"every look of '{BenchGroup}' needs something to press within {BenchReach} of {focus.X} {focus.Z}");
        }

        // The lesson marks the first card, and cannot run during the welcome or under the day's gift.
        var everyTask = story.Days.SelectMany(day => day.Day.Tasks.Select(task => (day, task)));
        // When no task has several stages, the default is a pair of nulls, the pattern fails and
        // nothing is reported.
        if (everyTask.FirstOrDefault(each => each.task.IsMultipleStage) is ({ } owner, { } multiple))
        {
            var earlier = owner.TasksBefore(multiple);
            var isAlone = owner.TasksBeside(multiple) is [];
            // Having only the story's very first task before it counts as too early, just like
            // having none.
            if (!isAlone || earlier is [] || earlier.SequenceEqual([first]) || multiple == owner.Day.Tasks[^1])
            {
                yield return (owner.LineOf(multiple),
                    "the first task of several stages must appear alone, in the middle of a day");
            }
        }
    }

    /// <summary>
    /// The first regular look is left out, while the premium ones all count. An object 0.4 away
    /// with a pick size will do, one 0.6 away will not. Each object within reach must have its kind
    /// and template in the database, since neither lookup is checked for null.
    /// </summary>
    private static bool CanBePressedAt(Vector3 focus, LocationGroupData group, CompiledLocation location) =>
        group.Customizations.Skip(1).Concat(group.PremiumCustomizations).All(look => look.Objects.Exists(each =>
            Vector3.Distance(each.Position, focus) <= BenchReach
            && location.Database.ObjectsData.Find(kind => kind.Id == each.DataId)!.Template!.PickSize != default));

    private static bool LeavesTheBench(LocationStory story, DayScript script, Task task, Stage stage)
    {
        // Before stops just short of this stage, so its own modules are applied next to get the
        // state in which the stage leaves the bench.
        var restaurant = Restaurant.Before(story, script, task, stage.Modules);
        stage.Modules.ForEach(restaurant.Apply);
        return restaurant.Shown.Contains(BenchGroup)
            && !restaurant.Broken.Contains(BenchGroup)
            && story.Set.Location.Group(BenchGroup)!.IsCustomizable
            && script.TasksBefore(task).SelectMany(earlier => earlier.Stages).Any(earlier => earlier.Modules.Exists(IsPicker))
            && !stage.Submodules.Exists(step =>
                step.SubmoduleType is SubmoduleType.CameraMovement or SubmoduleType.CameraPosition);
    }
}
