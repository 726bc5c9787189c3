namespace Kitchen.UI;

/// <summary>A colour that markup asks for, by its name in <see cref="TextData"/> or by value.</summary>
public sealed class ColorData
{
    public Color Color { get; init; } = Color.White;

    public string Name { get; init; } = "Color";
}
