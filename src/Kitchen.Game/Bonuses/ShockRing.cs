using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The ring that runs out from a bomb or a hammer blow.</summary>
internal static class ShockRing
{
    public static void Play(Renderer ring, float scale, float growDuration, float dissolveDuration)
    {
        ring.Node.SetScaleXY(0);
        ring.SetAlpha(1);
        ring.Show();
        ring.Node.TweenScaleXY(scale, growDuration);
        ring.TweenFade(0, dissolveDuration).OnComplete(ring.Hide);
    }
}
