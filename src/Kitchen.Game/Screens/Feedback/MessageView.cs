using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>A line of text over the location: a notice that drifts up and vanishes, or a caption that stays.</summary>
public sealed class MessageView : Element, IRecyclable
{
    private const float Rise = 0.5f;
    private const float RiseDuration = 1.5f;
    private const float CaptionInDuration = 1;
    private const float FadeOutDuration = 0.5f;

    [Bind] private Text _messageText = null!;

    private Sequence? _openAnimationSequence;

    /// <summary>Floats a notice up from a world position, in place of the one before; it fades in over the duration.</summary>
    public void Show(string message, Vector2 position, float duration = 1)
    {
        Begin(message, position.WithZ(0));
        _openAnimationSequence?.Kill();
        _openAnimationSequence = Tween.Sequence()
            .Append(_messageText.TweenFade(1, duration))
            .Insert(0, Node.TweenLocalMoveY(Position.Y + Rise, RiseDuration))
            .OnComplete(Hide);
    }

    /// <summary>Fades a caption in at the centre of the screen.</summary>
    public void Show(string message)
    {
        Begin(message, new Vector3(0, 0, -1));
        _messageText.TweenFade(1, CaptionInDuration).Ease(Ease.InQuad);
    }

    public void Hide(Action? complete) =>
        _messageText.TweenFade(0, FadeOutDuration).Ease(Ease.InQuad).OnComplete(Hide).OnComplete(complete);

    public void Hide() => _messageText.Visible = false;

    private void Begin(string message, Vector3 position)
    {
        Position = position;
        _messageText.Value = message;
        _messageText.Color = Color.White.WithAlpha(0);
        _messageText.Visible = true;
    }
}
