using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Walks authoring graphs, and finds the characters that a list of steps names.</summary>
public static partial class NodeHelper
{
    /// <summary>The character of every step that places, walks, animates or turns one; duplicates are kept.</summary>
    public static List<CharacterId> FindCharacterInSubmodules(List<Submodule> submodules) =>
        [.. submodules.Select(ParticipantOf).OfType<CharacterId>()];

    public static List<CharacterId> CollectParticipants(Module module) => FindCharacterInSubmodules([.. SubmodulesOf(module)]);

    /// <summary>Each participant of the modules once, in order of appearance.</summary>
    public static List<CharacterId> CollectParticipants(List<Module> modules) =>
        [.. modules.SelectMany(CollectParticipants).Distinct()];

    /// <summary>
    /// The participants, and also those who only speak or follow a path: all whose idle life would disturb the scene.
    /// </summary>
    public static List<CharacterId> CollectActors(List<Module> modules) => FindActors(modules.SelectMany(SubmodulesOf));

    /// <inheritdoc cref="CollectActors"/>
    public static List<CharacterId> FindActors(IEnumerable<Submodule> submodules) =>
        [.. submodules.Select(ActorOf).OfType<CharacterId>().Distinct()];

    /// <summary>The steps of a nested cutscene, or of all the lines of a dialogue.</summary>
    public static IEnumerable<Submodule> SubmodulesOf(Module module) => module.ModuleType switch
    {
        ModuleType.Cutscene => module.CutsceneModule!.Submodules,
        ModuleType.Dialog => module.DialogModule!.Speeches.SelectMany(speech => speech.CutsceneSubmodules),
        _ => [],
    };

    /// <summary>The character that a step makes do something.</summary>
    public static CharacterId? ActorOf(Submodule step) => step.SubmoduleType switch
    {
        SubmoduleType.Speech => step.CharacterSpeakSubmodule!.CharacterId,
        SubmoduleType.CharacterSpeakRandom => step.CharacterSpeakRandomSubmodule!.CharacterId,
        SubmoduleType.CharacterPath => step.CharacterPathSubmodule!.CharacterId,
        SubmoduleType.MoveToObject => step.MoveToObjectSubmodule!.CharacterId,
        _ => ParticipantOf(step),
    };

    private static CharacterId? ParticipantOf(Submodule step) => step.SubmoduleType switch
    {
        SubmoduleType.CharacterPosition => step.CharacterPositionSubmodule!.CharacterId,
        SubmoduleType.CharacterMovement => step.CharacterMovementSubmodule!.CharacterId,
        SubmoduleType.CharacterAnimation => step.CharacterAnimationSubmodule!.CharacterId,
        SubmoduleType.CharacterAnimationStop => step.CharacterAnimationStopSubmodule!.CharacterId,
        SubmoduleType.CharacterRotation => step.CharacterRotationSubmodule!.CharacterId,
        _ => null,
    };
}
