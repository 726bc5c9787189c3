namespace Kitchen.UI;

/// <summary>The fonts on offer to texts, and the colours, gradients and pictures that markup can name.</summary>
public sealed class TextData
{
    public const string Path = "Text/TextData";

    /// <summary>Empty when the asset does not exist.</summary>
    public static TextData Instance => field ??= Assets.Exists(Path) ? Assets.Load<TextData>(Path) : new TextData();

    public List<Font> Fonts { get; init; } = [];

    public List<MaterialData> Materials { get; init; } = [];

    public List<ColorData> Colors { get; init; } = [];

    public List<GradientData> Gradients { get; init; } = [];

    public List<QuadData> Quads { get; init; } = [];
}
