namespace Kitchen.World;

/// <summary>A path-following agent that tells whoever sent it when it has arrived.</summary>
public sealed class AIMovement : PathAgent
{
    private Action? _destinationReached;

    public void Move(Vector3 position, Action? completeCallback)
    {
        (IsStopped, _destinationReached, Destination) = (false, completeCallback, position);
        SearchPath();
    }

    public void Move(List<Vector3> path, Action? completeCallback)
    {
        (IsStopped, _destinationReached) = (false, completeCallback);
        FollowPath(path);
    }

    /// <summary>Stops on the spot; the walk's callback does not run.</summary>
    public void Cancel()
    {
        CancelPath();
        IsStopped = true;
    }

    protected override void OnEndOfPath() => _destinationReached?.Invoke();
}
