using Kitchen.Localization;

namespace Kitchen.UI;

/// <summary>Fills the label on its node from the table of texts.</summary>
public sealed class TextLocalizer : TextLocalizer<Text>
{
    public override string Text
    {
        get => TextMesh.Value;
        set => TextMesh.Value = value;
    }
}
