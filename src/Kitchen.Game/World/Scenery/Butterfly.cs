/*
 * Keeps two tween sequences running side by side. The movement sequence turns, travels, rests and
 * waits, then calls NextPosition again for the next point. The animation sequence loops the wing
 * beat and is replaced each time flight gives way to rest or back. Create has to set the route and
 * the wings before OnStart sets this cycle going.
 */
using Kitchen.Foundation;

namespace Kitchen.World;

/// <summary>Flutters from point to point of its route for ever, resting on each.</summary>
public sealed class Butterfly : Component
{
    private const float TurnDuration = 0.5f;
    private const float BeatDuration = 0.2f;
    private const float RestBeatDuration = 1;

    // How far the right wing is turned in each pose; the left one mirrors it.
    private const float FlightUp = 50;
    private const float FlightDown = -30;
    private const float RestUp = 80;
    private const float RestDown = 10;

    private Node _wingsContainer = null!;
    private Node _leftWing = null!;
    private Node _rightWing = null!;
    /// <summary>
    /// Index of the next target; it can equal Points.Count until NextPosition wraps it.
    /// </summary>
    private int _currentPosition;
    private Sequence? _animationSequence;
    private Sequence? _movementSequence;

    public float MinWaitingTime { get; set; } = 5;

    public float MaxWaitingTime { get; set; } = 10;

    public float Speed { get; set; } = 0.5f;

    /// <summary>How high it bobs in flight.</summary>
    public float Wave { get; set; } = 0.05f;

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Makes a node a butterfly that starts from the end of its route.</summary>
    public static Butterfly Create(ButterflyRoute route, Node node)
    {
        var butterfly = node.Add<Butterfly>();
        butterfly.Points = route.Points;
        // The first target is point 0, so starting from the last point makes the first leg the
        // same as on later laps.
        node.Position = route.Points.LastOrDefault();

        // Pitched forward, so that the axis which the wings turn about lies along the body.
        var container = butterfly._wingsContainer = new Node("Wings", node) { LocalRotation = new Vector3(75, 0, 0) };
        butterfly._leftWing = Wing("LeftWing", -1);
        butterfly._rightWing = Wing("RightWing", 1);
        return butterfly;

        Node Wing(string name, float side)
        {
            var wing = new Node(name, container) { Layer = node.Layer, LocalScale = new Vector3(side, 1, 1) };
            wing.Add<WingRenderer>().Sprite = Assets.Sprite(route.Wing);
            return wing;
        }
    }

    protected override void OnStart()
    {
        // With no points the wrap in NextPosition would divide by zero, so the butterfly then
        // stays where it is.
        if (Points.Count > 0)
            NextPosition();
    }

    protected override void OnDestroy()
    {
        // Neither sequence ends for good by itself, so both have to be killed with the component.
        _animationSequence?.Kill();
        _movementSequence?.Kill();
    }

    private void NextPosition()
    {
        _currentPosition %= Points.Count;
        var target = Points[_currentPosition++];
        var way = target - Node.Position;
        // The heading is measured from +Z, so a way of (1, 0, 0) gives 90 degrees. With no
        // horizontal way to go, as on a route of one point, the present heading is kept.
        var heading = way.XZ() == Vector2.Zero ? Node.Rotation.Y : float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        Fly();
        // Travel time is distance over speed: 2 units at 0.5 take 4 seconds. The wait is drawn
        // between the two limits, so 0.5 between 5 and 10 gives 7.5.
        _movementSequence = Tween.Sequence()
            .Append(Node.TweenRotate(new Vector3(0, heading, 0), TurnDuration).Ease(Ease.InOutQuad))
            .Append(Node.TweenMoveXZ(target, way.Length() / Speed).Ease(Ease.InOutSine))
            .AppendCallback(Rest)
            .AppendInterval(float.Lerp(MinWaitingTime, MaxWaitingTime, Rng.Looks.NextSingle()))
            .OnComplete(NextPosition);
    }

    private void Fly() => LoopFrom(FlightDown)
        .Append(TurnWings(FlightUp, BeatDuration, Ease.Linear))
        .Join(_wingsContainer.TweenLocalMoveY(Wave, BeatDuration))
        .Append(TurnWings(FlightDown, BeatDuration, Ease.Linear))
        .Join(_wingsContainer.TweenLocalMoveY(0, BeatDuration));

    private void Rest() => LoopFrom(0)
        .Append(TurnWings(RestUp, RestBeatDuration, Ease.OutQuad))
        .Append(TurnWings(RestDown, RestBeatDuration, Ease.InOutSine));

    private Sequence LoopFrom(float angle)
    {
        // The old loop must go first, or two loops would turn the same wings.
        _animationSequence?.Kill();
        SetWings(angle);
        return _animationSequence = Tween.Sequence().Loops(Tween.Endless);
    }

    private Tween TurnWings(float angle, float duration, Ease ease) =>
        Tween.To(() => _rightWing.LocalRotation.Y, SetWings, angle, duration).Ease(ease);

    private void SetWings(float angle) =>
        (_leftWing.LocalRotation, _rightWing.LocalRotation) = (new Vector3(0, -angle, 0), new Vector3(0, angle, 0));
}
