using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Walks a character straight through some points, and turns it at the last.</summary>
public sealed class CharacterPathAction(string id, CharacterFacade character, List<Vector3> path, CharacterRotation rotation)
    : WalkAction(id, character)
{
    protected override void Start() => Character.Move(path, rotation, OnComplete);
}
