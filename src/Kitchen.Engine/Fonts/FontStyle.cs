namespace Kitchen.Engine;

/// <summary>Which of a font's four faces a character is set in.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = Bold | Italic,
}
