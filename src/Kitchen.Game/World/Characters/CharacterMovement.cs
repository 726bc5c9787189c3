/*
 * Hands walking to the AIMovement and turning to the node's own rotation, so Stop cancels a walk
 * but leaves a turn's tween running.
 */
namespace Kitchen.World;

/// <summary>Walks, places and turns a character.</summary>
public sealed class CharacterMovement : Component
{
    private const float TurnDuration = 0.4f;

    [Bind(".")] private AIMovement _ai = null!;
    [Bind(".")] private Node _transform = null!;

    public float Speed => _ai.Velocity.Length();

    public void Move(Vector3 position, Action? completeCallback) => _ai.Move(position, completeCallback);

    public void Move(List<Vector3> path, Action? completeCallback) => _ai.Move(path, completeCallback);

    public void Stop() => _ai.Cancel();

    public void SetPosition(Vector3 position)
    {
        // Ends the walk first, so that it does not go on from the new place.
        _ai.Cancel();
        _ai.Teleport(position);
    }

    public void SetRotation(CharacterRotation rotation)
    {
        // A turn still running would go on to overwrite the rotation set here.
        _transform.KillTweens();
        _transform.Rotation = rotation.ToEuler();
    }

    public void Rotate(CharacterRotation rotation, Action? completeCallback) =>
        _transform.TweenRotate(rotation.ToEuler(), TurnDuration).OnComplete(completeCallback);
}
