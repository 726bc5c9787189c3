namespace Kitchen.UI;

// The mesh pass and drawing, back to front: the outline, the shadow, the glyphs, the pictures.
public sealed partial class Text
{
    private const float Diagonal = 1 / 1.5f;

    private static readonly GradientData PlainGradient = new();

    private static readonly Vector2[] InPlace = [Vector2.Zero];

    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, 0), new(-Diagonal, Diagonal), new(0, 1), new(Diagonal, Diagonal),
        new(1, 0), new(Diagonal, -Diagonal), new(0, -1), new(-Diagonal, -Diagonal),
    ];

    private readonly List<GlyphQuad> _glyphs = [];
    private readonly TextMesh _face = new();
    private readonly TextMesh _outline = new();
    private readonly TextMesh _shadow = new();
    private readonly List<Quad> _quads = [];
    private Rect _covered;
    private bool _hasOwnColors;

    /// <summary>The glyphs that are drawn, in reading order.</summary>
    public IReadOnlyList<GlyphQuad> Glyphs => _glyphs;

    /// <summary>The inline pictures that are drawn, in reading order.</summary>
    public IReadOnlyList<Quad> Quads => _quads;

    public override Rect LocalRect => _covered;

    // Characters with a colour or a gradient of their own do not fade with the text.
    protected override bool IsTransparent => _color.A <= 0 && !_hasOwnColors;

    private GradientData? OwnGradient => _isGradientColor ? _gradientData ?? PlainGradient : null;

    public TextGradient.AlphaKey[] GetGradientAlphaKeys() => _gradientData?.Gradient.AlphaKeys ?? [];

    /// <summary>Changes the text's own gradient, and with it every text that shares that gradient.</summary>
    public void SetGradientAlphaKeys(TextGradient.AlphaKey[] alphaKeys)
    {
        _gradientData?.Gradient.AlphaKeys = alphaKeys;
        RebuildMesh();
    }

    protected override void Draw(Painter painter)
    {
        var additive = _material == TextMaterial.Additive;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(painter.Transform.GetDeterminant())) * Canvas.Density;
        var width = Outline ? OutlineOffset * FactorSize : 0;
        var growth = RoundOutline ? width : 0;
        if (Outline)
        {
            _outline.Prepare(_glyphs, pixelsPerUnit, growth, OutlineColor);
            foreach (var direction in RoundOutline ? InPlace : OutlineDirections)
                _outline.Draw(painter, direction * width, Color.White, additive);
        }

        if (Shadow)
        {
            _shadow.Prepare(_glyphs, pixelsPerUnit, growth, ShadowColor);
            _shadow.Draw(painter, ShadowOffset * FactorSize, Color.White, additive);
        }

        _face.Prepare(_glyphs, pixelsPerUnit, 0);
        _face.Draw(painter, Vector2.Zero, Color.White, additive);
        foreach (var quad in _quads)
            painter.Sprite(quad.Sprite, quad.Placement, quad.Color);
    }

    /// <summary>
    /// The colour of an outline or a shadow behind a corner of a glyph, at 8 bits a channel: its alpha is that of the copy's
    /// colour scaled by the corner's share of <see cref="GlyphQuad.CopyAlphas"/>, rounded down.
    /// </summary>
    internal static Color CopyColor(Color copy, float copyAlpha)
    {
        // A step short of a whole number is a whole number that single precision could not hold.
        var alpha = MathF.Floor(Math.Clamp(copyAlpha, 0, 1) * ToByte(copy.A) + 1e-3f);
        return ToBytes(copy.WithAlpha(alpha / 255));
    }

    private static Color ToBytes(Color color) =>
        Color.FromBytes(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static CornerColors Shade(GradientData data, in TextInfo record, Rect box)
    {
        var (size, line) = (record.Size, record.Position.Y);
        if (data.Direction == GradientDirection.Horizontal)
        {
            var left = ToBytes(data.At(box.X, size));
            var right = data.SmoothGradient ? ToBytes(data.At(box.MaxX, size)) : left;
            return new CornerColors(left, right, right, left);
        }

        if (!data.SmoothGradient)
            return new CornerColors(ToBytes(data.At(line, size)));

        var top = ToBytes(data.At(line + size, size).WithAlpha(data.Gradient.FirstAlpha));
        var bottom = ToBytes(data.At(line, size).WithAlpha(data.Gradient.LastAlpha));
        return new CornerColors(top, top, bottom, bottom);
    }

    private void RebuildMesh()
    {
        _glyphs.Clear();
        _face.Invalidate();
        _outline.Invalidate();
        _shadow.Invalidate();
        _quads.Clear();
        _hasOwnColors = _isGradientColor;
        Rect? covered = null;
        var origin = BlockOrigin;
        var records = Records;
        for (var i = 0; i < records.Length; i++)
        {
            if (AddToMesh(records[i], origin, i, records.Length) is { } box)
                covered = covered?.Union(box) ?? box;
        }

        _covered = covered is { } all && float.IsFinite(all.X + all.Y + all.Width + all.Height) ? all : default;
    }

    /// <summary>Adds the picture or glyph of a character and gives what that covers; null for a blank.</summary>
    private Rect? AddToMesh(in TextInfo record, Vector2 origin, int index, int count)
    {
        if (Quad.Of(record, origin, _color) is { } quad)
        {
            _quads.Add(quad);
            return quad.Rect;
        }

        if (record is not { QuadData: null, GlyphInfo: { Width: > 0 } glyph })
            return null;

        var box = Rect.Between(record.Box.Min + origin, record.Box.Max + origin);
        var gradient = record.GradientData ?? (record.ColorData is null ? OwnGradient : null);
        var colors = gradient is null
            ? new CornerColors(ToBytes(record.ColorData?.Color ?? _color))
            : Shade(gradient, record, box);
        var copyAlphas = OwnGradient?.Gradient is { } own
            ? CopyAlphas(own, index, count)
            : new CornerAlphas(ToByte(_color.A) / 255f);
        _hasOwnColors |= record.GradientData is not null || record.ColorData is not null;
        _glyphs.Add(new GlyphQuad(glyph, origin + record.Position, record.Size, colors, copyAlphas));
        return box;
    }

    /// <summary>
    /// Under the text's own gradient the outline and the shadow run from its first alpha to its last over every corner of the
    /// text, four to a character, blanks and pictures included.
    /// </summary>
    private static CornerAlphas CopyAlphas(TextGradient gradient, int index, int count)
    {
        var corners = 4f * count;
        return new CornerAlphas(At(0), At(1), At(2), At(3));

        float At(int corner) => float.Lerp(gradient.FirstAlpha, gradient.LastAlpha, (4 * index + corner) / corners);
    }
}
