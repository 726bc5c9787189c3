using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>
/// Walks a character to a point in an object's own space. Without the object there is nowhere to go, and it completes.
/// </summary>
public sealed class MoveToObjectAction(
    string id,
    LocationObject? locationObject,
    CharacterFacade character,
    Vector3 position,
    CharacterRotation rotation) : WalkAction(id, character)
{
    protected override void Start()
    {
        if (locationObject.IsAlive())
            Character.Move(locationObject.Node.LocalToWorld(position), rotation, OnComplete);
        else
            OnComplete();
    }
}
