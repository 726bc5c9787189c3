using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Boards;

/// <summary>A number for the length of a chain. The board itself shows none.</summary>
public sealed class SequenceCounterView : Element
{
    [Bind] private Text _counterText = null!;

    public void SetValue(int value) => _counterText.Value = value.ToString();
}
