namespace Kitchen.Engine;

/// <summary>One live particle, in its emitter's pixels.</summary>
internal struct Particle
{
    public Sprite Sprite;
    public Color Color;

    /// <summary>Where the emitter stood in the world at its birth.</summary>
    public Vector2 Origin;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;

    /// <summary>An angle of its own, so that particles do not sway and flutter in step.</summary>
    public float Phase;
}
