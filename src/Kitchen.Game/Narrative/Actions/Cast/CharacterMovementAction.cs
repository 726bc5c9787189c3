using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Walks a character round obstacles to a point, and turns it there.</summary>
public sealed class CharacterMovementAction(string id, CharacterFacade character, Vector3 position, CharacterRotation rotation)
    : WalkAction(id, character)
{
    protected override void Start() => Character.Move(position, rotation, OnComplete);
}
