namespace Kitchen.Engine;

/// <summary>Paints arms and legs as chains of rounded bars that share one outline and are lit from the upper left.</summary>
internal readonly struct LimbBrush(Painter painter, Sprite disc, Color tint)
{
    private const float OutlineWidth = 0.8f;
    private const float DiscMargin = 10f / 9;

    private static readonly Color Line = new(0.44f, 0.34f, 0.4f);
    private static readonly Color Shade = new(0.84f, 0.78f, 0.86f);
    private static readonly Vector2 TowardsLight = new(-0.2f, 0.16f);

    private static ReadOnlySpan<int> Triangles => [0, 1, 3, 0, 3, 2, 2, 3, 5, 2, 5, 4, 4, 5, 7, 4, 7, 6];

    /// <summary>Later bars cover earlier ones.</summary>
    public void Paint(params ReadOnlySpan<Bar> bars)
    {
        foreach (var bar in bars)
            Stroke(bar.From, bar.To, bar.Radius + OutlineWidth, bar.Color * Line);
        foreach (var bar in bars)
            Stroke(bar.From, bar.To, bar.Radius, bar.Color * Shade);
        foreach (var bar in bars)
            Stroke(bar.From + TowardsLight * bar.Radius, bar.To + TowardsLight * bar.Radius, bar.Radius * 0.74f, bar.Color);
    }

    // The halves of the disc make the ends, and its middle column is stretched between them.
    private void Stroke(Vector2 from, Vector2 to, float radius, Color color)
    {
        var along = (from == to ? Vector2.UnitX : Vector2.Normalize(to - from)) * radius * DiscMargin;
        var across = new Vector2(-along.Y, along.X);
        ReadOnlySpan<Vector2> stops = [from - along, from, to, to + along];
        ReadOnlySpan<float> columns = [0, 0.5f, 0.5f, 1];
        Span<MeshVertex> vertices = stackalloc MeshVertex[8];
        for (var i = 0; i < vertices.Length; i++)
        {
            var corner = stops[i / 2] + (i % 2 == 0 ? -across : across);
            vertices[i] = new MeshVertex(corner, disc.UvAt(new Vector2(columns[i / 2], i % 2)), color);
        }

        painter.Triangles(disc.Texture, vertices, Triangles, tint);
    }

    public readonly record struct Bar(Vector2 From, Vector2 To, float Radius, Color Color);
}
