/*
 * Flips a switch from the touch list and, while it is on, smooths the frame time and writes it to
 * a label that is created on first display and kept across scenes.
 */
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.World;

/// <summary>A developer's overlay of the frame time, switched on and off by lifting a finger out of five.</summary>
public sealed class FpsCounter : Component
{
    private const int ToggleTouchCount = 5;
    private const float Smoothing = 0.1f;

    private Text? _label;
    private float _frameTime;

    public bool IsOn { get; private set; }

    protected override void Update()
    {
        // Counts the ended touches at the head of the list: one flips the switch, two in the same
        // frame cancel out.
        if (Input.Touches.Count == ToggleTouchCount)
            IsOn ^= Input.Touches.TakeWhile(touch => touch.Phase == TouchPhase.Ended).Count() % 2 == 1;
        if (IsOn)
            _frameTime = float.Lerp(_frameTime, Clock.UnscaledDelta, Smoothing);

        var isShown = IsOn && DebugModeManager.IsEnabled;
        if (isShown)
        {
            _label ??= Template.Load("World/FpsCounter").Instantiate().KeepAcrossScenes().Get<Text>()!;
            _label.Value = $"{_frameTime * 1000:0.0} ms ({1 / _frameTime:0.} fps)";
        }

        _label?.Visible = isShown;
    }
}
