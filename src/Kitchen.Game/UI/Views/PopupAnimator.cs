using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>Moves a plain <see cref="Popup"/> on its own node: the content springs up once the screen is dimmed.</summary>
public sealed class PopupAnimator : Component
{
    private const float OnDuration = 0.28f;
    private const float OffDuration = 0.16f;

    [Bind] private Node _content = null!;

    public void PlayOn(Action complete) => _content.TweenScaleXY(1, OnDuration).Ease(Ease.OutBack).OnComplete(complete);

    public void PlayOff(Action complete) => _content.TweenScaleXY(0, OffDuration).Ease(Ease.InBack).OnComplete(complete);

    protected override void OnEnable() => _content.SetScaleXY(0);
}
