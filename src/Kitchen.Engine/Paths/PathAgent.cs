namespace Kitchen.Engine;

/// <summary>Walks its node along a path over the ground, turning it to face its way. Agents do not avoid each other.</summary>
public class PathAgent : Component
{
    private readonly Queue<Vector3> _path = [];
    private bool _isSearchPending;
    private bool _isWalking;
    private int _startFrame;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 0.7f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    /// <summary>A stopped agent stands still, but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where the next <see cref="SearchPath"/> leads.</summary>
    public Vector3 Destination { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Asks for a path to the destination, or as near to it as can be reached. Without a graph it is a straight line.
    /// </summary>
    public void SearchPath()
    {
        FollowPath([]);
        _isSearchPending = true;
    }

    /// <summary>Walks through the points in order, whatever stands between them.</summary>
    public void FollowPath(IEnumerable<Vector3> points)
    {
        CancelPath();
        foreach (var point in points)
            _path.Enqueue(point);
        (_isWalking, _startFrame) = (true, Clock.Frame);
    }

    /// <summary>Drops the path and any pending search; that walk never reports its end.</summary>
    public void CancelPath()
    {
        _path.Clear();
        _isSearchPending = _isWalking = false;
        Velocity = default;
    }

    public void Teleport(Vector3 position)
    {
        CancelPath();
        Node.Position = position;
    }

    /// <summary>Once for each walk, even one of no length, and never in the frame that asked for it.</summary>
    protected virtual void OnEndOfPath()
    {
    }

    protected override void Update()
    {
        Velocity = default;
        if (!_isWalking || IsStopped || Clock.Frame == _startFrame)
            return;

        if (_isSearchPending)
            Search();
        Advance();
        if (_path.Count > 0)
            return;

        CancelPath();
        OnEndOfPath();
    }

    private void Search()
    {
        _isSearchPending = false;
        var grid = WalkGraph.Active;
        var points = grid?.FindPath(Node.Position, Destination) ?? [Destination];

        // Someone parked far off the grid would otherwise walk for many minutes to reach it.
        if (grid is not null && points.Count > 0 && !grid.Contains(Node.Position))
            Node.Position = points[0];
        points.ForEach(_path.Enqueue);
    }

    private void Advance()
    {
        var (start, position) = (Node.Position, Node.Position);
        var stride = Speed * Clock.Delta;
        while (_path.TryPeek(out var corner))
        {
            var distance = Vector3.Distance(position, corner);
            if (distance > stride)
            {
                position = Vector3.Lerp(position, corner, stride / distance);
                break;
            }

            (position, stride) = (_path.Dequeue(), stride - distance);
        }

        Node.Position = position;
        if (Vector3.DistanceSquared(start, position) < 1e-10f)
            return;

        Velocity = (position - start) / Clock.Delta;
        var heading = float.RadiansToDegrees(MathF.Atan2(Velocity.X, Velocity.Z));
        var mostTurn = TurnSpeed * Clock.Delta;
        var turn = Math.Clamp(Angles.Delta(Node.Rotation.Y, heading), -mostTurn, mostTurn);
        Node.Rotation = new Vector3(0, Angles.Normalize(Node.Rotation.Y + turn), 0);
    }
}
