namespace Kitchen.Engine;

/// <summary>What a renderer draws with, in its node's local units. Later shapes cover earlier ones.</summary>
public sealed class Painter
{
    // Past this many texels to a real pixel, filtering skips texels and the picture shimmers.
    private const float MaxTexelsPerPixel = 1.6f;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private DrawList _list = null!;
    private Rect? _clip;
    private Vector2[] _points = new Vector2[64];

    internal Painter()
    {
    }

    public Camera Camera { get; private set; } = null!;

    /// <summary>
    /// Takes what is drawn to canvas pixels from the top left; a renderer may put its own transforms before it.
    /// </summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>
    /// The camera's own transform for the plane of a flat scene, for what stays behind in the world as its node moves.
    /// </summary>
    public Matrix3x2 WorldTransform => Matrix3x2.CreateTranslation(-Camera.Node.Position.XY())
        * new Matrix3x2(1 / Camera.PixelSize, 0, 0, -1 / Camera.PixelSize, Canvas.Width / 2f, Canvas.Height / 2f);

    /// <summary>Draws a sprite around its pivot, placed by a transform of its own.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 placement, Color color, bool additive = false)
    {
        var outer = Transform;
        Transform = placement * outer;
        Quad(sprite.Texture, sprite.Rect, sprite.Uv, color, additive);
        Transform = outer;
    }

    /// <summary>Fills a local rectangle with a part of a texture, given in fractions from its top left.</summary>
    public void Quad(Texture texture, Rect rect, Rect uv, Color color, bool additive = false) =>
        Quad(texture, rect, uv, color, additive, TexelsPerPixel(texture, rect.Size, uv.Size));

    /// <summary>Draws triangles, three indices each, with their colours multiplied by a tint.</summary>
    public void Triangles(
        Texture texture, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices, Color tint, bool additive = false)
    {
        if (indices.Length < 3 || tint.A <= 0)
            return;
        if (_points.Length < vertices.Length)
            _points = new Vector2[vertices.Length * 2];

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < vertices.Length; i++)
        {
            _points[i] = Vector2.Transform(vertices[i].Position, Transform);
            (min, max) = (Vector2.Min(min, _points[i]), Vector2.Max(max, _points[i]));
        }

        var fitting = Fitting(texture, TexelsPerPixel(texture, vertices, indices));
        if (Open(fitting, Rect.Between(min, max), indices) is not var (batch, place))
            return;
        for (var i = 0; i < vertices.Length; i++)
        {
            var shade = Premultiply(vertices[i].Color * tint, additive);
            batch.VertexList.Add(new Vertex(_points[i], shade, place.At(vertices[i].Uv)));
        }
    }

    internal void Begin(DrawList list, Camera camera, in Matrix3x2 transform, Rect? clip) =>
        (_list, Camera, Transform, _clip) = (list, camera, transform, clip);

    internal float TexelsPerPixel(Texture texture, Vector2 size, Vector2 uvSize) => texture.Smaller is null
        ? 0
        : Density(uvSize.X * texture.Width * uvSize.Y * texture.Height, size.X * size.Y);

    /// <summary>Lets the pieces of one picture agree on a copy of the texture, however each is stretched.</summary>
    internal void Quad(Texture texture, Rect rect, Rect uv, Color color, bool additive, float texelsPerPixel)
    {
        if (color.A <= 0)
            return;
        if (Open(Fitting(texture, texelsPerPixel), rect.Transformed(Transform), QuadCorners) is not var (batch, place))
            return;

        var (first, last) = (place.At(uv.Min), place.At(uv.Max));
        var shade = Premultiply(color, additive);
        var corner = Vector2.Transform(rect.Min, Transform);
        var across = new Vector2(Transform.M11, Transform.M12) * rect.Width;
        var up = new Vector2(Transform.M21, Transform.M22) * rect.Height;
        batch.VertexList.Add(new Vertex(corner, shade, new Vector2(first.X, last.Y)));
        batch.VertexList.Add(new Vertex(corner + across, shade, last));
        batch.VertexList.Add(new Vertex(corner + across + up, shade, new Vector2(last.X, first.Y)));
        batch.VertexList.Add(new Vertex(corner + up, shade, first));
    }

    private static Vector4 Premultiply(Color color, bool additive)
    {
        var plain = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return new Vector4(plain.AsVector3() * plain.W, additive ? 0 : plain.W);
    }

    private static Texture Fitting(Texture texture, float texelsPerPixel)
    {
        for (; texelsPerPixel > MaxTexelsPerPixel && texture.Smaller is not null; texelsPerPixel /= 2)
            texture = texture.Smaller;
        return texture;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private float Density(float texelArea, float localArea) =>
        MathF.Sqrt(MathF.Abs(texelArea / (localArea * Transform.GetDeterminant()))) / Canvas.Density;

    // Judged by the first triangle that has an area.
    private float TexelsPerPixel(Texture texture, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        for (var i = 0; texture.Smaller is not null && i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var area = Cross(b.Position - a.Position, c.Position - a.Position);
            if (area != 0)
                return Density(Cross(b.Uv - a.Uv, c.Uv - a.Uv) * texture.Width * texture.Height, area);
        }

        return 0;
    }

    // Adds a shape's indices to its batch and leaves the vertices to the caller; null when nothing of it would show.
    // The place is where the texture lies on the batch's own.
    private (Batch Batch, Rect Place)? Open(Texture texture, Rect area, ReadOnlySpan<int> indices)
    {
        area = area.Intersect(_clip ?? Canvas.SafeArea);
        if (area.Width <= 0 || area.Height <= 0)
            return null;

        var piece = Collage.Shared.Use(texture);
        var batch = _list.BatchFor(piece is null ? texture : Collage.Shared, _clip, area);
        var first = batch.VertexList.Count;
        foreach (var index in indices)
            batch.IndexList.Add(first + index);
        return (batch, piece?.Uv ?? Rect.Unit);
    }
}
