namespace Kitchen.Engine;

/// <summary>A named picture: a part of a texture with a size and a pivot.</summary>
/// <param name="uv">Its place on the texture in fractions, counted from the top left.</param>
/// <param name="rect">What it covers around its pivot, in world units with y up.</param>
/// <param name="slice">Left, top, right and bottom borders in world units, which keep their size when it is sliced.</param>
public sealed class Sprite(string name, Texture texture, Rect uv, Rect rect, Vector4 slice = default) : IReadable<Sprite>
{
    /// <summary>A white square of one unit around its centre.</summary>
    public static Sprite White { get; } = FromTexture(Texture.White, new Vector2(0.5f), Texture.White.Width);

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Rect Uv { get; } = uv;

    public Rect Rect { get; } = rect;

    public Vector4 Slice { get; } = slice;

    public Vector2 Size => Rect.Size;

    /// <summary>The texture's pixels to one world unit.</summary>
    public float PixelsPerUnit { get; } = uv.Width * texture.Width / rect.Width;

    /// <summary>A sprite over a whole texture; the pivot is in fractions from the bottom left.</summary>
    public static Sprite FromTexture(Texture texture, Vector2 pivot, float pixelsPerUnit)
    {
        var size = new Vector2(texture.Width, texture.Height) / pixelsPerUnit;
        return new Sprite("", texture, Rect.Unit, Rect.Between(-size * pivot, size - size * pivot));
    }

    public static Sprite Read(DataNode node) =>
        node.Text == nameof(White)
            ? White
            : Assets.Sprites.GetValueOrDefault(node.Text) ?? throw node.Error($"there is no sprite '{node.Text}'");

    /// <summary>The texture coordinates of a point given in fractions of the sprite from its bottom left.</summary>
    public Vector2 UvAt(Vector2 fraction) => Uv.At(new Vector2(fraction.X, 1 - fraction.Y));
}
