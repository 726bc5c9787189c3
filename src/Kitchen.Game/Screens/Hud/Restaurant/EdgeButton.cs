using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>A button at the top or bottom edge, which hides as far beyond the edge as it stands inside it.</summary>
public abstract class EdgeButton : ButtonWithContent
{
    private const float SlideDuration = 0.3f;

    [Bind(".")] private CameraAnchor _cameraAnchor = null!;

    private float _shownOffsetY;

    public void AnimateShow() => _cameraAnchor.TweenOffsetMoveY(_shownOffsetY, SlideDuration);

    public void AnimateHide() => _cameraAnchor.TweenOffsetMoveY(-_shownOffsetY, SlideDuration);

    protected override void OnCreated()
    {
        _shownOffsetY = _cameraAnchor.OffsetY;
        _cameraAnchor.OffsetY = -_shownOffsetY;
    }
}
