namespace Kitchen.Engine;

/// <summary>
/// A behaviour on a node. When a tree becomes active, children wake before their parents, so a component's
/// <see cref="OnAwake"/> can use everything it is bound to. A hook that throws is logged and the frame goes on.
/// </summary>
public abstract class Component : IMortal, IPlaced
{
    private bool _isAwake;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch: off, it gets no updates, and a renderer or collider does nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isAwake)
                RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in its tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The phases in whose rosters this component stands.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Goes up to end all frame routines started so far.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// True for what others rely on as they wake, such as cameras and anchors; these wake first, from the top down.
    /// </summary>
    protected internal virtual bool WakesEarly => false;

    /// <summary>Runs a frame routine up to its first wait; it ends early when this node is deactivated or destroyed.</summary>
    public FrameRoutine StartRoutine(IEnumerable<Wait> steps) => new(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Takes this component off its node at once.</summary>
    public void Remove()
    {
        Enabled = false;
        MarkDestroyed();
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} ({Node})";

    internal void RefreshActivity()
    {
        if (!_isAwake && Node.IsActiveInTree && !IsDestroyed)
        {
            _isAwake = true;
            Guard(static self => self.OnAwake());
        }

        if (_isAwake && !Enabled && this is IAnimated)
            Roster.Enlist(this);
        if (IsRunning == (_isAwake && Enabled && Node.IsActiveInTree && !IsDestroyed))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            Roster.Enlist(this);
        Guard(IsRunning ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (_isAwake)
            Guard(static self => self.OnDestroy());
    }

    internal void Run(Phases phase) => Guard(phase switch
    {
        Phases.Start => static self => self.OnStart(),
        Phases.EarlyUpdate => static self => self.EarlyUpdate(),
        Phases.Update => static self => self.Update(),
        Phases.Animate => static self => ((IAnimated)self).Animate(Clock.Delta),
        _ => static self => self.LateUpdate(),
    });

    /// <summary>Once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every frame before all updates, where input is read.</summary>
    protected virtual void EarlyUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Every frame after tweens and animations.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Each time the component stops running.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, if the component ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
