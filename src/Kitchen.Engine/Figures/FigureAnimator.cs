namespace Kitchen.Engine;

/// <summary>
/// Decides what a figure does: it stands or walks by its <see cref="Speed"/>, and plays an action over that while the action's
/// flag is set. It runs whether or not the figure is drawn.
/// </summary>
public sealed class FigureAnimator : Component, IAnimated
{
    private const float BlendTime = 0.18f;
    private const float Tolerance = 1e-4f;

    private static readonly int JointCount = Enum.GetValues<Joint>().Length;

    private readonly Vector3[] _joints = new Vector3[JointCount];
    private readonly Vector3[] _blendStart = new Vector3[JointCount];
    private Motion? _action;
    private float _actionTime;
    private float _blendLeft;
    private float _idleTime;
    private float _walkTime;
    private float _walkWeight;

    /// <summary>Raised inside the call that sets an action's flag.</summary>
    public event Action? ActionEntered;

    /// <summary>Raised once for each action that ends, in the animator's own step; never for one that another replaced.</summary>
    public event Action? ActionExited;

    public MotionSet Motions { get; set; } = new();

    /// <summary>How fast the figure moves over the ground, in world units a second.</summary>
    public float Speed { get; set; }

    /// <summary>Whether an action ends by itself after one round.</summary>
    public bool Once { get; set; }

    /// <summary>The action that has been entered and not yet left.</summary>
    public string? CurrentAction { get; private set; }

    /// <summary>The action has been told to end and will report that in the next step.</summary>
    public bool IsLeaving { get; private set; }

    internal Sprite? Eyes => _action?.Eyes;

    internal Sprite? Mouth => _action?.MouthAt(_actionTime);

    internal Sprite? Tool => _action?.Tool;

    /// <summary>Where a joint is now.</summary>
    public Vector3 this[Joint joint] => _joints[(int)joint];

    public bool HasAction(string name) => Motions.Actions.ContainsKey(name);

    /// <summary>
    /// Setting an action's flag enters it, in place of any other; clearing it leaves it. Unknown names do nothing.
    /// </summary>
    public void SetFlag(string action, bool isSet)
    {
        if (!isSet)
        {
            IsLeaving |= action == CurrentAction;
        }
        else if (Motions.Actions.TryGetValue(action, out var motion))
        {
            Switch(action, motion);
            ActionEntered?.Invoke();
        }
    }

    /// <summary>Leaves whichever action plays.</summary>
    public void JumpToIdle() => IsLeaving = CurrentAction is not null;

    public void Animate(float delta)
    {
        _idleTime = (_idleTime + delta) % Motions.Idle.Length;
        _walkWeight = Math.Clamp(_walkWeight + (Speed > 0 ? delta : -delta) / BlendTime, 0, 1);
        _walkTime = _walkWeight > 0 ? (_walkTime + delta * Speed / Motions.WalkSpeed) % Motions.Walk.Length : 0;
        _blendLeft = MathF.Max(_blendLeft - delta, 0);
        _actionTime += delta;

        if (_action is not null && (IsLeaving || (Once && _actionTime + Tolerance >= _action.Length)))
        {
            Switch(null, null);
            Log.Guard(ActionExited);
        }

        Pose();
    }

    protected override void OnAwake()
    {
        // Or a crowd would breathe in step.
        _idleTime = Rng.Looks.NextSingle() * Motions.Idle.Length;
        Pose();
    }

    private void Switch(string? name, Motion? action)
    {
        _joints.CopyTo(_blendStart);
        (CurrentAction, _action, _actionTime, _blendLeft, IsLeaving) = (name, action, 0, BlendTime, false);
    }

    private void Pose()
    {
        Array.Clear(_joints);
        Motions.Idle.Apply(_idleTime, 1, _joints);
        Motions.Walk.Apply(_walkTime, _walkWeight, _joints);
        _action?.Apply(_actionTime, 1, _joints);

        var before = Ease.InOutSine.At(_blendLeft / BlendTime);
        for (var joint = 0; joint < _joints.Length; joint++)
            _joints[joint] = Vector3.Lerp(_joints[joint], _blendStart[joint], before);
    }
}
