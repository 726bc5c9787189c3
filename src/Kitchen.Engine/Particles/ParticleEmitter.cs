using System.Runtime.InteropServices;

namespace Kitchen.Engine;

/// <summary>Emits, moves and draws particles. Playing, stopping and being alive include the emitters below its node.</summary>
public sealed partial class ParticleEmitter : Renderer, IAnimated
{
    private const float Pixel = 1 / Canvas.PixelsPerUnit;

    // Wide enough for any particle's flight, yet a view parked off the screen is still skipped.
    private static readonly Rect Reach = Rect.Around(Vector2.Zero, new Vector2(200));

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _isBurstDue;
    private bool _owesReport;
    private Vector2? _lastPlace;

    /// <summary>Raised once after each play, when the last particle is gone; not when the particles were cleared.</summary>
    public event Action? Stopped;

    /// <summary>True from <see cref="Play"/> until its duration is over or it is stopped.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether this emitter or one below it emits or has particles left.</summary>
    public bool IsAlive => AnyIn(Node, static emitter => emitter.IsEmitting || emitter._particles.Count > 0);

    public int ParticleCount => _particles.Count;

    public override bool HasShape => false;

    public override Rect LocalRect => Reach;

    protected internal override bool IsTransparent => _particles.Count == 0 || base.IsTransparent;

    /// <summary>Starts from the beginning; particles already out fly on.</summary>
    public void Play() => ForAllIn(Node, static emitter => emitter.Restart());

    /// <summary>Ends the emission, and with <paramref name="clear"/> also removes the particles.</summary>
    public void Stop(bool clear = false)
    {
        ForAllIn(Node, static emitter => emitter.IsEmitting = false);
        if (clear)
            Clear();
    }

    /// <summary>Removes the particles; an emission goes on.</summary>
    public void Clear() => ForAllIn(Node, static emitter =>
    {
        emitter._particles.Clear();
        emitter._owesReport &= emitter.IsEmitting;
    });

    public void Animate(float delta)
    {
        Move(delta);
        if (IsEmitting)
            Emit(delta);
        if (!_owesReport || IsAlive)
            return;
        _owesReport = false;
        Stopped?.Invoke();
    }

    protected internal override void Draw(Painter painter)
    {
        var local = painter.Transform;
        var world = painter.WorldTransform;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            if (World)
                painter.Transform = local with { Translation = Vector2.Transform(particle.Origin, world) };
            var life = particle.Age / particle.Lifetime;
            var color = particle.Color * Color * (ColorOverLife?.At(life) ?? Color.White);
            painter.Sprite(
                particle.Sprite, Placement(particle, life), color.WithAlpha(color.A * AlphaOverLife.At(life)), Additive);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnStart)
            Restart();
    }

    // A pooled object must not come back with the particles of its last use.
    protected override void OnDisable()
    {
        if (Node.IsActiveInTree)
            return;
        IsEmitting = false;
        _particles.Clear();
    }

    private static bool AnyIn(Node node, Func<ParticleEmitter, bool> test)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter && test(emitter))
                return true;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive && AnyIn(node.Children[i], test))
                return true;
        }

        return false;
    }

    private static void ForAllIn(Node node, Action<ParticleEmitter> action) => node.GetAll<ParticleEmitter>().ForEach(action);

    private static T Pick<T>(IReadOnlyList<T> choices, T otherwise) =>
        choices.Count == 0 ? otherwise : choices[Rng.Looks.Next(choices.Count)];

    private void Restart()
    {
        (IsEmitting, _isBurstDue, _owesReport, _time, _owed, _lastPlace) = (true, true, true, -Delay, 0, null);

        // Room for the steady state, so that no later frame has to grow the list.
        var rounds = Loop && Duration > 0 ? 1 + Lifetime.Max / Duration : 1;
        _particles.EnsureCapacity((int)(Burst * rounds + Rate * Lifetime.Max) + 2);
    }

    private void Emit(float delta)
    {
        var place = Node.Position.XY();
        var from = _lastPlace ?? place;
        _lastPlace = place;
        _time += delta;
        if (_time <= 0)
            return;

        for (var i = 0; _isBurstDue && i < Burst; i++)
            Spawn(place, (i + Rng.Looks.NextSingle()) / Burst);
        _isBurstDue = false;

        _owed += Rate * delta + RateOverDistance * Vector2.Distance(from, place) / (100 * Pixel);
        var count = (int)_owed;
        _owed -= count;
        for (var i = 1; i <= count; i++)
            Spawn(Vector2.Lerp(from, place, (float)i / count), Rng.Looks.NextSingle());

        if (_time >= Duration)
            (IsEmitting, _isBurstDue, _time) = (Loop, true, _time - Duration);
    }

    /// <param name="share">
    /// Where in the range of directions it flies; a burst spreads these evenly, so that it has no gaps.
    /// </param>
    private void Spawn(Vector2 origin, float share)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(Direction.Min, Direction.Max, share)));
        var heading = new Vector2(cos, sin * Flatten);
        var scatter = new Vector2(Rng.Looks.NextSingle() - 0.5f, Rng.Looks.NextSingle() - 0.5f);
        _particles.Add(new Particle
        {
            Sprite = Pick(Sprites, Sprite.White),
            Color = Pick(Colors, Color.White),
            Origin = origin,
            Position = Offset + Area * scatter + heading * Radius.Draw(),
            Velocity = heading * Speed.Draw(),
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Phase = MathF.Tau * Rng.Looks.NextSingle(),
        });
    }

    private void Move(float delta)
    {
        if (_particles.Count == 0)
            return;

        var particles = CollectionsMarshal.AsSpan(_particles);
        var (slowing, kept) = (MathF.Exp(-Drag * delta), 0);
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particles[kept++] = particle;
        }

        _particles.RemoveRange(kept, particles.Length - kept);
    }

    private Matrix3x2 Placement(in Particle particle, float life)
    {
        var scale = new Vector2(particle.Size * Pixel / particle.Sprite.Size.X * (SizeOverLife?.At(life) ?? 1));
        if (Flutter > 0)
            scale.Y *= MathF.Cos(particle.Phase + MathF.PI * Flutter * particle.Age);

        var angle =
            float.DegreesToRadians(particle.Rotation) + (Align ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0);
        var (sin, cos) = MathF.SinCos(particle.Phase + MathF.Tau * SwayRate * particle.Age);
        var swing = Whirl ? new Vector2(sin, cos * 0.4f) * (0.2f + 0.8f * life) : new Vector2(sin, 0);

        var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle);
        placement.Translation = (particle.Position + swing * Sway) * Pixel;
        return placement;
    }
}
