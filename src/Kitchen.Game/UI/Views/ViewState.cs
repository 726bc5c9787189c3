namespace Kitchen.UI;

/// <summary>
/// A view is <see cref="Open"/> from the end of its opening to the start of its closing, else <see cref="Close"/>.
/// </summary>
public enum ViewState
{
    Close,
    Closed,
    Closing,
    Stack,
    Open,
    Opened,
    Opening,
}
