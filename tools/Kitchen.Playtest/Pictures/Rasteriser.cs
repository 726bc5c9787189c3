/*
 * Renders indexed triangles into a Picture on the processor. The static Draw makes one rasteriser
 * for a picture and runs the batches in list order, so later ones blend over earlier ones. The
 * clip is set per batch and the texture with its texels per triangle; Fill then walks the covered
 * pixels, and Sample reads the colours. Both rely on those fields being set for the triangle in
 * hand.
 */
using System.Runtime.CompilerServices;

namespace Kitchen.Playtest;

/// <summary>Draws a <see cref="DrawList"/> as a graphics card does: at pixel centres, bilinear, premultiplied.</summary>
internal sealed class Rasteriser
{
    private readonly Picture _picture;
    private readonly Rect _view;
    private readonly float _scale;

    private Texture _texture = Texture.White;
    private byte[] _texels = [];
    private Rect _clip;

    private Rasteriser(Rect view, float scale)
    {
        (_view, _scale) = (view, scale);
        _picture = new Picture((int)MathF.Round(view.Width * scale), (int)MathF.Round(view.Height * scale));
    }

    /// <summary>Draws the part of the canvas in <paramref name="view"/>, which counts pixels from the top left.</summary>
    public static Picture Draw(DrawList list, Rect view, float scale)
    {
        var rasteriser = new Rasteriser(view, scale);
        foreach (var batch in list.Batches)
            rasteriser.Draw(batch);
        return rasteriser._picture;
    }

    /// <summary>The first pixel whose centre is at or after a coordinate.</summary>
    private static int FirstPixel(float coordinate, float min, float max) =>
        (int)MathF.Ceiling(Math.Clamp(coordinate, min, max) - 0.5f);

    // An edge is always followed from its upper end, so triangles that share it meet without a gap or an overlap.
    private static float EdgeAt(Vector2 upper, Vector2 lower, float y) =>
        upper.X + (lower.X - upper.X) * (y - upper.Y) / (lower.Y - upper.Y);

    /// <summary>
    /// The middle lies inside the triangle, whereas its corners may sit on the border between two
    /// pieces.
    /// </summary>
    private static Vector2 MiddleUv(Batch batch, int first) =>
        (VertexOf(batch, first).Uv + VertexOf(batch, first + 1).Uv + VertexOf(batch, first + 2).Uv) / 3;

    private static Vertex VertexOf(Batch batch, int index) => batch.Vertices[batch.Indices[index]];

    // The collage is never put together here: each triangle is drawn from the piece that it shows.
    private void Draw(Batch batch)
    {
        // Starting from the whole picture keeps rows and columns within the pixel array, even for
        // a clip that reaches outside.
        _clip = new Rect(0, 0, _picture.Width, _picture.Height);
        if (batch.Clip is { } clip)
            _clip = _clip.Intersect(Rect.Between(ToPicture(clip.Min), ToPicture(clip.Max)));

        for (var i = 0; i + 2 < batch.Indices.Length; i += 3)
        {
            // Without a collage, or when no piece is found, the batch's own texture is used and
            // the unit rectangle leaves the coordinates unchanged.
            var piece = (batch.Texture as Collage)?.PieceAt(MiddleUv(batch, i));
            _texture = piece?.Source ?? batch.Texture;
            _texels = _texture.Pixels;
            var place = piece?.Uv ?? Rect.Unit;
            Fill(Corner(batch, i, place), Corner(batch, i + 1, place), Corner(batch, i + 2, place));
        }
    }

    private Vector2 ToPicture(Vector2 canvasPoint) => (canvasPoint - _view.Min) * _scale;

    private Vertex Corner(Batch batch, int index, Rect place)
    {
        var vertex = VertexOf(batch, index);
        // Rescales collage coordinates to the piece: with a piece starting at 0.25 and 0.5 wide,
        // 0.5 becomes (0.5 - 0.25) / 0.5 = 0.5.
        return vertex with { Position = ToPicture(vertex.Position), Uv = (vertex.Uv - place.Min) / place.Size };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vertex a, Vertex b, Vertex c)
    {
        // Three swaps sort the corners from top to bottom. Whole vertices move, so colour and
        // texture coordinates stay with their positions.
        if (b.Position.Y < a.Position.Y)
            (a, b) = (b, a);
        if (c.Position.Y < b.Position.Y)
            (b, c) = (c, b);
        if (b.Position.Y < a.Position.Y)
            (a, b) = (b, a);

        var (top, middle, bottom) = (a.Position, b.Position, c.Position);
        // Twice the signed area. Its sign follows the winding and cancels out in the weights
        // below, so both windings are drawn. Zero, subnormal, infinite and NaN areas are dropped,
        // since the weights divide by it.
        var area = Vector2.Cross(middle - top, bottom - top);
        if (!float.IsNormal(area))
            return;

        // The end is exclusive: a span from 2.3 to 5.5 covers pixels 2, 3 and 4, and a neighbour
        // starting at 5.5 begins with pixel 5.
        var endRow = FirstPixel(bottom.Y, _clip.Y, _clip.MaxY);
        for (var row = FirstPixel(top.Y, _clip.Y, _clip.MaxY); row < endRow; row++)
        {
            var y = row + 0.5f;
            var longEdge = EdgeAt(top, bottom, y);
            // With a flat top no row centre lies above the middle, and with a flat bottom they all
            // do, so the level edge, which would divide by zero, is not followed.
            var shortEdge = y < middle.Y ? EdgeAt(top, middle, y) : EdgeAt(middle, bottom, y);
            var end = FirstPixel(MathF.Max(longEdge, shortEdge), _clip.X, _clip.MaxX);
            var pixels = _picture.Row(row);
            for (var x = FirstPixel(MathF.Min(longEdge, shortEdge), _clip.X, _clip.MaxX); x < end; x++)
            {
                var offset = new Vector2(x + 0.5f, y) - top;
                // The weights are 1 and 0 at b, 0 and 1 at c, and both 0 at a, so colour and
                // texture coordinates blend linearly between the corners.
                var (towardB, towardC) = (Vector2.Cross(offset, bottom - top) / area, Vector2.Cross(middle - top, offset) / area);
                var tint = a.Color + (b.Color - a.Color) * towardB + (c.Color - a.Color) * towardC;
                var source = tint * Sample(a.Uv + (b.Uv - a.Uv) * towardB + (c.Uv - a.Uv) * towardC);
                // The source is already multiplied by its alpha, so it is added whole: at alpha
                // 0.25, three quarters of the pixel beneath remain.
                pixels[x] = Vector4.Clamp(source + pixels[x] * (1 - source.W), Vector4.Zero, Vector4.One);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Sample(Vector2 uv)
    {
        var last = new Vector2(_texture.Width - 1, _texture.Height - 1);
        // Subtracting a half puts texel centres on whole numbers: in a texture 4 wide, 0.5 gives
        // 1.5, midway between texels 1 and 2. Clamping repeats the border texels instead of
        // wrapping round.
        var at = Vector2.Clamp(uv * (last + Vector2.One) - new Vector2(0.5f), Vector2.Zero, last);
        var (left, top) = ((int)at.X, (int)at.Y);
        var (right, bottom) = (Math.Min(left + 1, _texture.Width - 1), Math.Min(top + 1, _texture.Height - 1));
        var upper = Vector4.Lerp(Texel(left, top), Texel(right, top), at.X - left);
        var lower = Vector4.Lerp(Texel(left, bottom), Texel(right, bottom), at.X - left);
        return Vector4.Lerp(upper, lower, at.Y - top) / 255;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Texel(int x, int y)
    {
        // Four bytes to a texel, row after row; they stay in 0 to 255 until Sample divides.
        var at = (y * _texture.Width + x) * 4;
        return new Vector4(_texels[at], _texels[at + 1], _texels[at + 2], _texels[at + 3]);
    }
}
