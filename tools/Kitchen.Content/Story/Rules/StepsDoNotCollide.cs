/*
 * Treats a scene as steps linked by Id and Require, gives each step the set of things it occupies,
 * and reports two steps that want the same thing when neither waits for the other. Faults applies
 * this to the modules of each cutscene and to every list of submodules in the day. For submodules,
 * Fault first looks for loops that nothing stops, then hands over to Collision. Check runs the
 * same test on a single list and throws instead of reporting.
 */
using Kitchen.Narrative;

namespace Kitchen.Content.Story;

/// <summary>
/// A character has one walk, one speech and one animation at a time, and the camera one glide: a second would take the
/// first one's callback, and its scene would never end. Nothing runs beside a picker, and every loop is stopped.
/// </summary>
internal sealed class StepsDoNotCollide : StoryRule
{
    /// <summary>
    /// Serves both as a need that clashes with every other need and as the wording in the message.
    /// </summary>
    private const string Everything = "the screen";

    /// <summary>Checks a list of submodules, blaming the line.</summary>
    public static void Check(List<Submodule> steps, ScriptLine line)
    {
        if (Fault(steps) is { } fault)
            throw line.Error(fault);
    }

    protected override IEnumerable<(ScriptLine, string)> Faults(LocationStory story, ContentBuild build) =>
        from script in story.Days
        from each in Faults(script)
        where each.Fault is not null
        select (each.Line, each.Fault!);

    /// <summary>
    /// Lists without a fault yield null here, and the query above filters them out.
    /// </summary>
    private static IEnumerable<(ScriptLine Line, string? Fault)> Faults(DayScript script)
    {
        foreach (var (modules, _, line) in Cutscenes(script))
        {
            yield return (line, Collision(modules.ConvertAll(module => new Step(module.Id, module.Require, [.. Needs(module)]))));
            foreach (var module in modules)
            {
                yield return (line, Fault(module.CutsceneModule?.Submodules ?? []));
                foreach (var speech in module.DialogModule?.Speeches ?? [])
                    yield return (line, Fault(speech.CutsceneSubmodules));
            }
        }

        foreach (var stage in script.Day.Tasks.SelectMany(task => task.Stages))
            yield return (script.LineOf(stage), Fault(stage.Submodules));
        foreach (var greeting in script.Greetings.Greetings)
            yield return (script.LineOf(greeting), Fault(greeting.CutsceneSubmodules));
    }

    private static string? Fault(List<Submodule> submodules)
    {
        var steps = submodules.ConvertAll(step => new Step(step.Id, step.Require, [.. Needs(step)]));
        // A negative duration marks an animation that loops.
        foreach (var loop in submodules.Where(step => step.CharacterAnimationSubmodule?.Duration < 0))
        {
            var actor = NodeHelper.ActorOf(loop);
            var stops = submodules.Where(step => step.CharacterAnimationStopSubmodule?.CharacterId == actor);
            // A stop counts only if it waits for some step and runs alongside the loop. One that
            // requires the loop itself follows it, so it does not count.
            if (!stops.Any(stop => stop.Require != "" && AreConcurrent(steps, loop.Id, stop.Id)))
                return $"nothing stops the animation that {actor} loops";
        }

        return Collision(steps);
    }

    /// <summary>
    /// Each pair is looked at once. A picker and a dialogue share no need, so the fallback finds
    /// the screen and they clash unless one follows the other. A picker and a step without needs
    /// multiply to 1 * 0 = 0 and may run together.
    /// </summary>
    private static string? Collision(List<Step> steps) =>
        (from first in steps.Index()
         from second in steps.Skip(first.Index + 1)
         let shared = first.Item.Needs.Intersect(second.Needs).FirstOrDefault()
             ?? first.Item.Needs.Concat(second.Needs).FirstOrDefault(need => need == Everything)
         where shared is not null && first.Item.Needs.Count * second.Needs.Count > 0
         where AreConcurrent(steps, first.Item.Id, second.Id)
         select $"two steps need {shared} at the same time").FirstOrDefault();

    private static bool AreConcurrent(List<Step> steps, string first, string second) =>
        !Follows(steps, first, second) && !Follows(steps, second, first);

    /// <summary>
    /// Climbs the chain of Require: if c requires b and b requires a, then c follows a on the
    /// second call. It ends when no step has the required id, so it relies on unique ids and on
    /// chains without a cycle.
    /// </summary>
    private static bool Follows(List<Step> steps, string id, string earlier) =>
        steps.Find(step => step.Id == id) is { } step && (step.Require == earlier || Follows(steps, step.Require, earlier));

    /// <summary>
    /// A dialogue or cutscene also takes on the needs of the steps inside it, so a walk under the
    /// lines clashes with the same person's walk in a parallel module. In the last case the
    /// module's own id keeps the set from being empty, which bars it from running beside a picker.
    /// </summary>
    private static IEnumerable<string> Needs(Module module) => module.ModuleType switch
    {
        _ when IsPicker(module) => [Everything],
        ModuleType.Popup => [Everything],
        ModuleType.Dialog => ["the dialogue box", .. NodeHelper.SubmodulesOf(module).SelectMany(Needs)],
        ModuleType.SpawnFx or ModuleType.ObjectAnimation => [],
        _ => [module.Id, .. NodeHelper.SubmodulesOf(module).SelectMany(Needs)],
    };

    /// <summary>
    /// Needs name the actor, so two people can walk at once, and one person can walk while
    /// speaking. Steps in the last case, such as placing a character, occupy nothing.
    /// </summary>
    private static IEnumerable<string> Needs(Submodule step) => step.SubmoduleType switch
    {
        SubmoduleType.CharacterMovement or SubmoduleType.CharacterPath or SubmoduleType.MoveToObject
            or SubmoduleType.CharacterRotation or SubmoduleType.CharacterAnimation => [$"the body of {NodeHelper.ActorOf(step)}"],
        SubmoduleType.Speech or SubmoduleType.CharacterSpeakRandom => [$"the voice of {NodeHelper.ActorOf(step)}"],
        SubmoduleType.CameraMovement or SubmoduleType.CameraPosition => ["the camera"],
        _ => [],
    };

    private sealed record Step(string Id, string Require, HashSet<string> Needs);
}
