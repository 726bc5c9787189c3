using Kitchen.Foundation;

namespace Kitchen.Tutorials;

/// <summary>The pulse of a thing that a lesson draws attention to.</summary>
public static class DefaultTutorialAnimations
{
    private const float Large = 1.15f;
    private const float Small = 0.95f;
    private const float Beat = 0.6f;

    public static void PlayPunchAnimation(Node node) => ScaleTo(node, Large).Tag(node).OnComplete(() =>
        Tween.Sequence().Append(ScaleTo(node, Small)).Append(ScaleTo(node, Large)).Loops(Tween.Endless).Tag(node));

    /// <summary>Ends all the node's tweens and leaves it at its natural size.</summary>
    public static void StopAnimation(Node node)
    {
        node.KillTweens(complete: true);

        // Completing the first beat has started the loop.
        node.KillTweens();
        node.SetScaleXY(1);
    }

    private static Tween ScaleTo(Node node, float scale) => node.TweenScaleXY(scale, Beat).Ease(Ease.InOutQuad);
}
