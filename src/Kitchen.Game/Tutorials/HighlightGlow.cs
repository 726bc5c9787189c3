using Kitchen.Foundation;

namespace Kitchen.Tutorials;

/// <summary>Shows its sprite while a lesson highlights it, for things too dark to stand out from the dimming alone.</summary>
public sealed class HighlightGlow : Component
{
    private const float Pace = 4;

    [Bind(".")] private SpriteRenderer _sprite = null!;

    protected override void LateUpdate()
    {
        _sprite.Enabled = TutorialController.InProgress && Node.Layer == LayerHelper.Tutorial;
        if (_sprite.Enabled)
            _sprite.Alpha = 0.85f + 0.15f * (float)Math.Sin(Pace * Clock.GameTime);
    }
}
