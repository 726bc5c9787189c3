/*
 * Limits what each kind of scene may contain, from set-ups and openings to task stages, their
 * closing steps and greetings. Faults goes through the days once and reports every breach at the
 * line of the scene. The two IsInstant overloads work together: the one here judges a whole
 * module, and the inherited one judges its single steps.
 */
using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>Each kind of scene holds only the steps that are safe in it.</summary>
internal sealed class ScenesKeepTheirPlace : StoryRule
{
    protected override IEnumerable<(ScriptLine, string)> Faults(LocationStory story, ContentBuild build)
    {
        foreach (var script in story.Days)
        {
            if (!script.Day.DayInitModules.TrueForAll(IsInstant))
            {
                yield return (script.Script.One("setup"),
                    "nothing waits for a set-up, so it only places things and builds quietly");
            }

            if (script.Day.BeginDayModules.Exists(IsPicker))
            {
                yield return (script.Script.One("opening"),
                    "backing out of a picker in an opening would leave the day unstarted");
            }

            foreach (var (modules, _, line) in Cutscenes(script))
            {
                // An empty Require means that the module waits for no other, so a picker with one
                // would start along with the scene.
                if (modules.Count(IsPicker) > 1 || modules.Exists(module => IsPicker(module) && module.Require == ""))
                    yield return (line, "a stage has one picker at most, and not as its first step, while the laptop closes");
                if (modules.Where(module => module.DialogModule is not null).SelectMany(NodeHelper.SubmodulesOf).Any(IsLasting))
                    yield return (line, "Skip drops the steps under the lines, so nobody can be placed or leave there");
            }

            foreach (var stage in script.Day.Tasks.SelectMany(task => task.Stages))
            {
                // A slow step is at fault only if another step waits for it. A walk "a" followed
                // by a step that requires "a" is reported; the same walk with nothing after it
                // passes, and so does a camera placement with a follower.
                if (stage.Submodules.Exists(step => !IsInstant(step) && stage.Submodules.Exists(next => next.Require == step.Id)))
                {
                    yield return (script.LineOf(stage),
                        "closing steps must all start at once, or one could cut into the next cutscene");
                }
            }

            foreach (var greeting in script.Greetings.Greetings)
            {
                var placesCamera = greeting.InitSubmodules.Exists(step => step.CameraPositionSubmodule is not null);
                if (!placesCamera || !greeting.Participants.Contains(CharacterId.Saffrona))
                {
                    yield return (script.LineOf(greeting),
                        "only a greeting puts the heroine and the camera back, so it needs both");
                }

                // The check goes one way: members of the cast need not appear in the initial
                // steps.
                if (NodeHelper.FindActors(greeting.InitSubmodules).Except(greeting.Participants).Any())
                    yield return (script.LineOf(greeting), "everyone in a greeting must be in its cast");
            }
        }
    }

    private static bool IsLasting(Submodule step) =>
        step.SubmoduleType is SubmoduleType.CharacterPosition or SubmoduleType.DeleteCharacter;

    /// <summary>
    /// A cutscene module is judged by its steps alone, and an empty one passes. Any other module
    /// must be a plain build, neither animated nor customizable; without an AddObjectModule the
    /// pattern fails, so repairs and dialogues do not pass.
    /// </summary>
    private static bool IsInstant(Module module) =>
        module.CutsceneModule?.Submodules.TrueForAll(IsInstant)
            ?? module.AddObjectModule is { Animate: false, Customizable: false };
}
