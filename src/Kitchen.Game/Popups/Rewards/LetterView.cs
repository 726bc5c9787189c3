using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>One character of the new day's title.</summary>
public sealed class LetterView : Element, IRecyclable
{
    [Bind] private Text _letterText = null!;

    /// <summary>The character's width at scale 1, with half its outline, which it shares with its neighbours.</summary>
    public float BoundsSizeX => _letterText.LocalRect.Width + _letterText.OutlineOffset;

    public bool IsSpace => string.IsNullOrWhiteSpace(_letterText.Value);

    public void Init(char letterSymbol) => _letterText.Value = letterSymbol.ToString();
}
