using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>Something that a location's exported story must hold to, or the game could lock up or look wrong.</summary>
internal abstract class StoryRule
{
    public void Check(LocationStory story, ContentBuild build)
    {
        foreach (var (line, problem) in Faults(story, build))
            build.Error(line.File, line.Number, problem);
    }

    /// <summary>The cutscenes of a day in the order of its script; the set-up and the opening have no task.</summary>
    protected static IEnumerable<(List<Module> Modules, Task? Task, ScriptLine Line)> Cutscenes(DayScript script) =>
    [
        (script.Day.DayInitModules, null, script.Script.One("setup")),
        (script.Day.BeginDayModules, null, script.Script.One("opening")),
        .. from task in script.Day.Tasks from stage in task.Stages select (stage.Modules, task, script.LineOf(stage)),
    ];

    /// <summary>The days from the first on which a character appears; its idle life is the same on all of them.</summary>
    protected static List<DayScript> DaysWith(LocationStory story, CharacterId id) =>
        [.. story.Days.SkipWhile(day => !Cutscenes(day).Any(scene => NodeHelper.CollectActors(scene.Modules).Contains(id)))];

    protected static bool IsPicker(Module module) =>
        module.ModuleType == ModuleType.ObjectRepair || module.AddObjectModule is { Customizable: true };

    protected static bool IsInstant(Submodule step) =>
        step.SubmoduleType is SubmoduleType.CharacterPosition or SubmoduleType.CameraPosition or SubmoduleType.DeleteCharacter;

    /// <summary>The group that a module builds, repairs or removes.</summary>
    protected static string? ChangedGroup(Module module) =>
        module.RepairObjectModule?.ObjectId
        ?? module.AddObjectModule?.ObjectId
        ?? module.AddObjectWithInheritModule?.ObjectId
        ?? module.RemoveObjectModule?.ObjectId;

    protected abstract IEnumerable<(ScriptLine Line, string Problem)> Faults(LocationStory story, ContentBuild build);
}
