namespace Kitchen.UI;

/// <summary>An inline picture as a text draws it: fitted into its box without distortion.</summary>
public readonly record struct Quad(Sprite Sprite, Matrix3x2 Placement, Color Color)
{
    /// <summary>What it covers in the text's space.</summary>
    public Rect Rect => Sprite.Rect.Transformed(Placement);

    /// <summary>The picture of a record, or null when it has no sprite. Markup colours never reach it.</summary>
    internal static Quad? Of(in TextInfo record, Vector2 origin, Color textColor)
    {
        if (record.QuadData is not { Sprite: { } sprite } data)
            return null;

        var stretched = sprite.Size * data.Size;
        var fit = MathF.Max(data.Size.X, data.Size.Y) / MathF.Max(stretched.X, stretched.Y);
        var center = origin + record.Position + (data.Offset.XY() + data.Size / 2) * record.Size + data.AdditionalOffset.XY();
        var placement = Matrix3x2.CreateScale(data.Size * fit * record.Size) * Matrix3x2.CreateTranslation(center);
        return new Quad(sprite, placement, data.IsColored ? textColor : Color.White.WithAlpha(textColor.A));
    }
}
