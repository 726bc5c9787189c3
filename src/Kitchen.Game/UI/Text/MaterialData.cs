namespace Kitchen.UI;

/// <summary>How glyphs are put over what is behind them.</summary>
public enum TextMaterial
{
    Normal,
    Additive,
}

/// <summary>A material that a font may be drawn with.</summary>
public sealed class MaterialData
{
    public Font? Font { get; init; }

    public TextMaterial? Material { get; init; }
}
