using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>One showing of the speech bubble, for a script to wait on and to close.</summary>
public sealed class Bubble
{
    private const float Dimming = 0.2f;
    private const float DeepDimming = 0.5f;

    private readonly string _message;
    private readonly Promise _opened = new();
    private readonly Promise _closed = new();

    public Bubble(string message, Vector2 position, BubbleStyle style)
    {
        _message = message;
        TutorialController.OpenMonolog(
            message,
            position.WithZ(0),
            fade: style.HasFlag(BubbleStyle.Dimming),
            useTouchArea: style.HasFlag(BubbleStyle.Shield),
            tapToClose: style.HasFlag(BubbleStyle.TapToClose),
            disableTouchArea: style.HasFlag(BubbleStyle.Intangible),
            fadeValue: style.HasFlag(BubbleStyle.DeepDimming) ? DeepDimming : Dimming,
            opened: _opened.Complete,
            closed: _closed.Complete);
    }

    public Routine Opened => _opened;

    public Routine Closed => _closed;

    private bool IsShown => !Closed.IsCompleted && BaseMessageBox.Head is TutorialDialog dialog && dialog.Message == _message;

    /// <summary>Closes this bubble and no other: if it still waits in the queue, as soon as its turn comes.</summary>
    public void Close() => CloseWhenShown().Forget();

    private async Routine CloseWhenShown()
    {
        if (Closed.IsCompleted)
            return;
        if (!IsShown)
            await Wait.Until(() => IsShown || Closed.IsCompleted);
        if (IsShown)
            TutorialController.CloseMonolog();
    }
}
