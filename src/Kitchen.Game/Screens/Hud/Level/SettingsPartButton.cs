/*
 * Scales a button of the strip between nothing and full size, and keeps it hidden while it is
 * collapsed.
 */
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>One of the round buttons on the level's settings strip.</summary>
public abstract class SettingsPartButton : AnimatedButton
{
    private const float AnimationDuration = 0.25f;

    [Bind]
    protected SpriteRenderer Icon { get; private set; } = null!;

    public Tween AnimateExpand()
    {
        // The node must be shown before it grows, since a finished collapse has hidden it.
        Show();
        return Node.TweenScaleXY(1, AnimationDuration).Ease(Ease.OutBack);
    }

    public Tween AnimateCollapse() => Node.TweenScaleXY(0, AnimationDuration).Ease(Ease.InBack).OnComplete(Hide);

    public void CollapseImmediately()
    {
        Node.SetScaleXY(0);
        Hide();
    }
}
