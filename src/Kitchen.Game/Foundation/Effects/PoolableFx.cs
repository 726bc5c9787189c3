namespace Kitchen.Foundation;

/// <summary>
/// One instance of a pooled effect: it plays, stops, flips and resets its particles, and goes back to its pool.
/// </summary>
public sealed class PoolableFx : Component
{
    private const float HalfTurn = 180;

    private readonly List<(ParticleEmitter Emitter, Interval Lifetime, float Duration)> _defaults = [];
    private List<ParticleEmitter> _particleSystems = [];
    private List<TrailRenderer> _trails = [];
    private Vector3 _startScale;
    private bool _isFlipped;
    private FrameRoutine? _pendingRelease;

    /// <summary>Raised with the new value whenever <see cref="InUse"/> is assigned.</summary>
    public event Action<bool>? StateChanged;

    public string Name { get; private set; } = "";

    /// <summary>Whether it goes back to its pool when its particles are gone; a looping effect never does.</summary>
    public bool AutoRelease { get; set; }

    public bool InUse
    {
        get;
        set
        {
            field = value;
            StateChanged?.Invoke(value);
        }
    } = true;

    public Node Transform => Node;

    /// <summary>The emitters in the order of the tree, the root's first.</summary>
    public IReadOnlyList<ParticleEmitter> ParticleSystems => _particleSystems;

    /// <summary>Whether the first emitter is emitting.</summary>
    public bool IsPlaying => _particleSystems is [{ IsEmitting: true }, ..];

    public PoolableFx Play()
    {
        _particleSystems.ForEach(emitter => emitter.Play());
        _trails.ForEach(trail => trail.Show());
        return this;
    }

    public void Stop(bool clear = false) => _particleSystems.ForEach(emitter => emitter.Stop(clear));

    /// <summary>Switches the trails off until the next <see cref="Play"/>.</summary>
    public void ClearTrails() => _trails.ForEach(trail => trail.Hide());

    public PoolableFx Flip() => Flip(!_isFlipped);

    /// <summary>Turns the effect upside down, or back.</summary>
    public PoolableFx Flip(bool needFlip)
    {
        if (needFlip == _isFlipped)
            return this;
        foreach (var emitter in _particleSystems)
        {
            emitter.Rotation = new Interval(emitter.Rotation.Max + HalfTurn, emitter.Rotation.Min + HalfTurn);
            emitter.SetLocalPositionY(-emitter.Node.LocalPosition.Y);
            _isFlipped = needFlip;
        }

        return this;
    }

    public PoolableFx SetLayer(int layer)
    {
        Node.SetLayer(layer);
        return this;
    }

    /// <summary>Makes new particles live longer, until the effect is released.</summary>
    public PoolableFx AppendLifetime(float seconds)
    {
        _particleSystems.ForEach(
            emitter => emitter.Lifetime = new Interval(emitter.Lifetime.Min + seconds, emitter.Lifetime.Max + seconds));
        return this;
    }

    /// <summary>The longest that one of its particles can live.</summary>
    public float GetLifeTime() => _particleSystems.Select(emitter => emitter.Lifetime.Max).DefaultIfEmpty().Max();

    /// <summary>Releases it after some game time, and not before, whatever its particles do.</summary>
    public FrameRoutine ReleaseAfter(float seconds)
    {
        AutoRelease = false;
        return _pendingRelease = DelayedCall.Run(seconds, Release);
    }

    public void Release() => FxManager.Release(this);

    /// <summary>Stops emitting and stays where it is, so that the particles already out can finish.</summary>
    public void DetachFromObject()
    {
        Stop();
        Node.Parent = null;
    }

    public void Reset()
    {
        DelayedCall.Stop(_pendingRelease);
        Stop(clear: true);
        ClearTrails();
        Node.SetParent(FxPool.Transform, Vector3.Zero, _startScale).SetLocalRotation(Vector3.Zero);
        Node.Layer = LayerHelper.Default;
        foreach (var (emitter, lifetime, duration) in _defaults)
            (emitter.Lifetime, emitter.Duration) = (lifetime, duration);
        InUse = false;
        Flip(false);
    }

    internal void SetUp(string name)
    {
        (Name, _startScale) = (name, Node.LocalScale);
        (_trails, _particleSystems) = (Node.GetAll<TrailRenderer>(), Node.GetAll<ParticleEmitter>());
        foreach (var emitter in _particleSystems)
        {
            emitter.PlayOnStart = false;
            emitter.Stop(clear: true);
            _defaults.Add((emitter, emitter.Lifetime, emitter.Duration));
        }

        Node.Get<ParticleEmitter>()?.Stopped += OnParticlesStopped;
    }

    private void OnParticlesStopped()
    {
        if (AutoRelease && !_particleSystems[0].Loop)
            Release();
    }
}
