/*
 * Maps story records to the actions that perform them and collects those, in record order, into a
 * sequence for the caller to run. Modules and submodules take separate routes: a module's
 * requirements are set in Build, a submodule's in CreateAction, so an action made from a lone
 * submodule already carries them. Records that yield no action are left out, and since Run counts
 * the steps that the sequence holds, they don't hold up its completion. Characters are fetched
 * during the build, so build a scene only when its cast may appear.
 */
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Turns story records into scenes. The characters that a list of submodules names are spawned as it is built.</summary>
public static class ActionSequenceBuilder
{
    public static ActionSequence Build(List<Module>? modules)
    {
        // Created before its steps because the repair, add and task-gate steps keep hold of it, to
        // cancel the whole scene or end it early.
        var sequence = new ActionSequence();
        if (modules is null)
            Log.Error("[ActionSequenceBuilder] Modules null.");
        // A null list is logged and treated as empty; the sequence then holds 0 steps, so Run
        // reports completion at once.
        foreach (var module in modules ?? [])
        {
            if (CreateAction(module, sequence) is not { } action)
                continue;
            action.SetRequirements(module.Require);
            sequence.Add(action);
        }

        return sequence;
    }

    /// <summary>Steps that walk to an object take their points in the space of <paramref name="locationObject"/>.</summary>
    public static ActionSequence Build(List<Submodule>? submodules, LocationObject? locationObject)
    {
        if (submodules is null)
            Log.Error("[ActionSequenceBuilder] Submodules null.");
        // The spread runs the query to its end here, so the cast is fetched before the first step
        // runs. OfType drops the nulls of submodules without an action.
        return [.. (submodules ?? []).Select(submodule => CreateAction(submodule, locationObject)).OfType<ActionBase>()];
    }

    /// <summary>
    /// With no location object, a MoveToObject step completes without walking.
    /// </summary>
    public static ActionSequence Build(Submodule submodule) => Build([submodule], null);

    /// <summary>Null for a type of submodule that has no action.</summary>
    public static ActionBase? CreateAction(Submodule submodule, LocationObject? locationObject)
    {
        var id = submodule.Id;
        // An arm matches only when the type and its own payload are both present: a Delay
        // submodule whose DelaySubmodule is null falls to the last arm and yields null, not an
        // exception. DeleteCharacter passes on the bare id, so building that step spawns nobody.
        ActionBase? action = submodule switch
        {
            { SubmoduleType: SubmoduleType.CharacterPosition, CharacterPositionSubmodule: { } step } =>
                new CharacterPositionAction(id, Character(step.CharacterId), step.Position, step.Rotation),
            { SubmoduleType: SubmoduleType.CharacterMovement, CharacterMovementSubmodule: { } step } =>
                new CharacterMovementAction(id, Character(step.CharacterId), step.Position, step.Rotation),
            { SubmoduleType: SubmoduleType.CharacterAnimation, CharacterAnimationSubmodule: { } step } =>
                new CharacterAnimationAction(id, Character(step.CharacterId), step.AnimationName, step.Duration),
            { SubmoduleType: SubmoduleType.CameraPosition, CameraPositionSubmodule: { } step } =>
                new CameraPositionAction(id, LocationFacade.Camera, step.Position, step.Zoom),
            { SubmoduleType: SubmoduleType.CameraMovement, CameraMovementSubmodule: { } step } =>
                new CameraMovementAction(id, LocationFacade.Camera, step.Position, step.Zoom, step.Time),
            { SubmoduleType: SubmoduleType.Delay, DelaySubmodule: { } step } =>
                new DelayAction(id, step.Delay),
            { SubmoduleType: SubmoduleType.Speech, CharacterSpeakSubmodule: { } step } =>
                new CharacterSpeakAction(id, Character(step.CharacterId), step.Message),
            { SubmoduleType: SubmoduleType.MoveToObject, MoveToObjectSubmodule: { } step } =>
                new MoveToObjectAction(id, locationObject, Character(step.CharacterId), step.Position, step.Rotation),
            { SubmoduleType: SubmoduleType.CharacterAnimationStop, CharacterAnimationStopSubmodule: { } step } =>
                new CharacterAnimationStopAction(id, Character(step.CharacterId)),
            { SubmoduleType: SubmoduleType.DeleteCharacter, DeleteCharacterSubmodule: { } step } =>
                new DeleteCharacterAction(id, step.CharacterId),
            { SubmoduleType: SubmoduleType.CharacterSpeakRandom, CharacterSpeakRandomSubmodule: { } step } =>
                new CharacterSpeakRandomAction(id, Character(step.CharacterId), step.Messages),
            { SubmoduleType: SubmoduleType.CharacterPath, CharacterPathSubmodule: { } step } =>
                new CharacterPathAction(id, Character(step.CharacterId), step.Path, step.Rotation),
            { SubmoduleType: SubmoduleType.CharacterRotation, CharacterRotationSubmodule: { } step } =>
                new CharacterRotationAction(id, Character(step.CharacterId), step.Rotation),
            _ => null,
        };
        action?.SetRequirements(submodule.Require);
        return action;
    }

    /// <summary>
    /// Unlike the submodule switch, this one looks at the type alone, so the payload that belongs
    /// to it must be set: a Fade module without FadeModule throws while the scene is being built. A
    /// type without an arm gives null, which Build skips.
    /// </summary>
    private static ActionBase? CreateAction(Module module, ActionSequence sequence) => module.ModuleType switch
    {
        ModuleType.ObjectRepair => new RepairObjectAction(module.Id, module.RepairObjectModule!, sequence.CancelAll),
        ModuleType.Cutscene => new CutsceneAction(module.Id, module.CutsceneModule!),
        ModuleType.Dialog => new DialogAction(module.Id, module.DialogModule!),
        ModuleType.Popup => new PopupAction(module.Id),
        ModuleType.AddObject => new AddObjectAction(module.Id, module.AddObjectModule!, sequence.CancelAll),
        ModuleType.RemoveObject => new RemoveObjectAction(module.Id, module.RemoveObjectModule!),
        ModuleType.AddObjectWithInherit => new AddObjectWithInheritAction(module.Id, module.AddObjectWithInheritModule!),
        ModuleType.Fade => new FadeAction(module.Id, module.FadeModule!.Duration),
        ModuleType.Delay => new DelayAction(module.Id, module.DelayModule!.Delay),
        ModuleType.ObjectAnimation => new ObjectAnimationAction(module.Id, module.ObjectAnimationModule!),
        ModuleType.SpawnFx => new SpawnFxAction(module.Id, module.SpawnFxModule!.SpawnFxList),
        ModuleType.TasksRequire => new TasksRequireAction(module.Id, module.TasksRequireModule!.TaskIds, sequence),
        ModuleType.OpenZone => new OpenZoneAction(module.Id, module.OpenZoneModule!.ZoneId),
        _ => null,
    };

    private static CharacterFacade Character(CharacterId id) => CharacterManager.GetOrCreate(id)!;
}
