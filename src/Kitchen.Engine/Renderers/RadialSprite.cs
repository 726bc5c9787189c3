namespace Kitchen.Engine;

/// <summary>Shows a slice of a sprite like the hand of a clock sweeping round its centre.</summary>
public sealed class RadialSprite : SpriteRenderer
{
    /// <summary>The share of the full turn that shows, clockwise.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Where the slice begins, in degrees clockwise from the top.</summary>
    public float StartAngle { get; set; }

    private static ReadOnlySpan<int> Fan => [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6];

    protected override void Paint(Painter painter, Sprite sprite)
    {
        var end = StartAngle + 360 * Math.Clamp(Fill, 0, 1);
        Span<MeshVertex> vertices = stackalloc MeshVertex[7];
        vertices[0] = At(sprite, new Vector2(0.5f));
        vertices[1] = AtRim(sprite, StartAngle);
        var count = 2;
        for (var corner = 90 * MathF.Floor((StartAngle - 45) / 90) + 135; corner < end; corner += 90)
            vertices[count++] = AtRim(sprite, corner);
        vertices[count++] = AtRim(sprite, end);
        painter.Triangles(sprite.Texture, vertices[..count], Fan[..((count - 2) * 3)], Color, Additive);
    }

    private static MeshVertex At(Sprite sprite, Vector2 fraction) =>
        new(sprite.Rect.At(fraction), sprite.UvAt(fraction), Color.White);

    private static MeshVertex AtRim(Sprite sprite, float degrees)
    {
        var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
        return At(sprite, new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
    }
}
