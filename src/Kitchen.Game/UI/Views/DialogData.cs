namespace Kitchen.UI;

/// <summary>What a <see cref="Dialog"/> asks, and what runs once it has closed.</summary>
public sealed class DialogData(string message = "", Action? positiveClicked = null, Action? negativeClicked = null)
    : MonologData(message)
{
    public Action? PositiveClicked { get; set; } = positiveClicked;

    /// <summary>Also runs when the dialog is closed without an answer.</summary>
    public Action? NegativeClicked { get; set; } = negativeClicked;
}
