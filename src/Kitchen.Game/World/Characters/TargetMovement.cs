/*
 * Searches for a new path only when the target has strayed beyond a threshold from where the last
 * search aimed.
 */
namespace Kitchen.World;

/// <summary>Keeps an agent heading for a node that moves.</summary>
public sealed class TargetMovement : Component
{
    [Bind(".")] private PathAgent _pathAgent = null!;
    [Bind] private Node _target = null!;
    [Setting] private float _thresholdDistanceToUpdate = 0.2f;

    private Vector3 _prevPosition;

    protected override void Update()
    {
        // Small steps add up: at 0.2, three of 0.08 in one direction start a search.
        if (Vector3.Distance(_target.Position, _prevPosition) <= _thresholdDistanceToUpdate)
            return;
        _pathAgent.Destination = _prevPosition = _target.Position;
        _pathAgent.SearchPath();
    }
}
