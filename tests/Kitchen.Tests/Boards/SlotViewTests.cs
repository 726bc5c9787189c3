/*
 * Drives a slot's white mask first by direct calls and then through the light animation, running
 * the clock a little past each fade before reading the renderer.
 */
using Kitchen.Boards;
using Kitchen.Tests.UI;

namespace Kitchen.Tests.Boards;

public sealed class SlotViewTests : InterfaceTest
{
    [Fact]
    public void TheMaskShowsFadesAndIsPutOutWithTheLight()
    {
        var view = Make<SlotView>("Board/SlotView");
        var mask = FindComponent<SpriteRenderer>("WhiteMask");

        view.ShowMask();
        view.SetMaskAlpha(0.5f);
        Assert.Equal((true, 0.5f), (mask.Enabled, mask.Alpha));
        view.FadeMask(1, 0.2f);
        RunFor(0.3f);
        Assert.Equal(1, mask.Alpha);
        view.HideMask();
        Assert.False(mask.Enabled);

        view.PlayLightAnimation();
        RunFor(0.2f);
        Assert.Equal((true, 0.3f), (mask.Enabled, mask.Alpha));
        view.PlayLightAnimationHide();
        RunFor(0.2f);
        Assert.Equal((false, 0f), (mask.Enabled, mask.Alpha));

        // Putting the light out stops a fade that is still on its way.
        view.PlayLightAnimation();
        // One frame leaves the fade unfinished. If it were not stopped, it would raise the alpha
        // again during the 0.2 seconds that follow.
        RunFrames(1);
        view.LightAnimationHide();
        RunFor(0.2f);
        Assert.Equal((false, 0f), (mask.Enabled, mask.Alpha));
    }
}
