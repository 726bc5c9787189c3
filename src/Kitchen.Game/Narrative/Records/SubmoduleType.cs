namespace Kitchen.Narrative;

/// <summary>The kinds of submodule. Story files store the values.</summary>
public enum SubmoduleType
{
    CharacterPosition,
    CharacterMovement,
    CharacterAnimation,
    CameraPosition,
    CameraMovement,
    Delay,
    Speech,
    ObjectAnimation,
    MoveToObject,
    CharacterAnimationStop,
    DeleteCharacter,
    CharacterSpeakRandom,
    CharacterPath,
    CharacterRotation,
}
