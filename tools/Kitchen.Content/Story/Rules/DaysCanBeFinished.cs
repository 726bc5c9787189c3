/*
 * Checks the days of a location for what would stop a player, and yields every fault with the
 * script line to blame. The stars of the whole story are compared with the levels first; then each
 * day is checked for its task order, gift, picture, stages and the task ids that its scenes and
 * greetings name. It leans on DayScript for TasksBefore and LineOf.
 */
using Kitchen.Narrative;
using Kitchen.Player;

namespace Kitchen.Content.Story;

/// <summary>Every task can be reached, shown and paid for, the last ends its day, and the day's gift can be opened.</summary>
internal sealed class DaysCanBeFinished : StoryRule
{
    private const int MostRewards = 4;

    protected override IEnumerable<(ScriptLine, string)> Faults(LocationStory story, ContentBuild build)
    {
        var cost = story.Days.SelectMany(script => script.Day.Tasks).Sum(task => task.TotalStars);
        // Each numbered level counts as one star. Without any such level the comparison is
        // skipped.
        var levels = build.Shared<List<CompiledLevel>>().Count(level => level.Number is not null);
        if (levels > 0 && cost > levels)
            yield return (story.Days[^1].Script, $"the story costs {cost} stars, and the levels only pay {levels}");

        foreach (var script in story.Days)
        {
            var (day, tasks) = (script.Day, script.Day.Tasks);
            // The count is tested first, so an empty day never reaches tasks[^1]. If the last of
            // three tasks requires only the first, and that one nothing, TasksBefore gives 1,
            // which is less than 2, and the day is reported.
            if (tasks.Count < 2 || script.TasksBefore(tasks[^1]).Count < tasks.Count - 1)
                yield return (script.Script, "a day has two tasks or more, and the last comes after all the others");
            if (day.Rewards.Count > MostRewards || !day.Rewards.TrueForAll(FitsTheGiftBox))
                yield return (script.Script.One("rewards"), $"the gift holds up to {MostRewards} things, and no stars or lives");
            if (!build.Sprites.Contains($"{story.Set.Id}/{day.Number}"))
                yield return (script.Script, $"there is no picture '{story.Set.Id}/{day.Number}' for the laptop");

            foreach (var (index, task) in tasks.Index())
            {
                if (task.Stages.Count == 0 || task.Stages.Exists(stage => stage.Cost == 0))
                    yield return (script.LineOf(task), "a task has a stage or more, each costing a star or more");
                // This also catches unknown ids and a task that requires itself. TasksBefore
                // depends on this order for its single backward pass.
                if (task.Requirements.Except(tasks.Take(index).Select(earlier => earlier.Id)).Any())
                    yield return (script.LineOf(task), "a task can only come after tasks that are listed before it");
            }

            // Ids from scenes are paired with the scene's line, and those from greetings with the
            // greeting's.
            var named = Cutscenes(script).SelectMany(scene => scene.Modules.SelectMany(TaskIds).Select(id => (id, scene.Line)))
                .Concat(script.Greetings.Greetings.Select(greeting => (greeting.TaskId, script.LineOf(greeting))));
            foreach (var (id, line) in named)
            {
                if (id != GreetingManager.DefaultTaskId && !tasks.Exists(task => task.Id == id))
                    yield return (line, $"the day has no task {id}");
            }
        }
    }

    private static bool FitsTheGiftBox(Reward reward) =>
        reward is { Count: > 0, RewardType: not (RewardType.Stars or RewardType.UnlimitedLives) };

    /// <summary>
    /// Ids come from an "only-after" step or from the cards under spoken lines; other modules give
    /// none.
    /// </summary>
    private static IEnumerable<string> TaskIds(Module module) =>
        module.TasksRequireModule?.TaskIds ?? module.DialogModule?.Speeches.SelectMany(speech => speech.TaskIds) ?? [];
}
