namespace Kitchen.Engine;

/// <summary>A component that draws. <see cref="Component.Enabled"/> is its switch; smaller z is nearer.</summary>
public abstract class Renderer : Component
{
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>From -128 to 127; a higher order is drawn later, whatever the depths.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Sorts the renderer as if it were this much nearer.</summary>
    public float DepthBias { get; set; }

    /// <summary>What it covers in its node's space; it is skipped while this is off the canvas.</summary>
    public abstract Rect LocalRect { get; }

    /// <summary>The box around it in the world, up to date even while it is inactive.</summary>
    public Bounds Bounds => new Bounds(LocalRect.Center.WithZ(0), LocalRect.Size.WithZ(0)).Transformed(Node.ToWorld);

    /// <summary>False for particles and the like, whose bounds come and go and must not count in a layout.</summary>
    public virtual bool HasShape => true;

    /// <summary>Whether there is nothing to see, so that drawing can be skipped.</summary>
    protected internal virtual bool IsTransparent => Color.A <= 0;

    /// <summary>Paints the current state. It must not change the game, since not every frame is drawn.</summary>
    protected internal abstract void Draw(Painter painter);
}
