/*
 * Polls several fingers in one frame and drives the control under each. PollAllTouches first fills
 * the sample and hit arrays, which share slot numbers, then lets Follow update or release the
 * controls already held, and only then presses new ones. Held controls are matched to samples by
 * finger id, since a finger's slot may change between frames.
 */
namespace Kitchen.Foundation;

public sealed partial class InputManager
{
    private readonly Control?[] _pressedControls = new Control?[MaxMultiTouchesCount];
    private readonly InputTouch[] _pressedControlsTouches = new InputTouch[MaxMultiTouchesCount];
    private readonly List<Control> _pressedPreviouslyControls = [];

    private void PollAllTouches()
    {
        var count = SampleAllTouches();
        for (var slot = 0; slot < count; slot++)
            _pressedControls[slot] = ControlUnder(_pressedControlsTouches[slot].Position);

        // Loops over a copy, because the body removes from the list.
        foreach (var control in _pressedPreviouslyControls.ToList())
        {
            // Slots from count on hold samples of earlier frames, so the search stops there. A
            // control whose finger has no sample stays in the list.
            var slot = Array.FindIndex(_pressedControlsTouches, 0, count, sample => sample.FingerId == control.Touch.FingerId);
            if (control.IsDestroyed || (slot >= 0 && !Follow(control, slot)))
                _pressedPreviouslyControls.Remove(control);
        }

        for (var slot = 0; slot < count; slot++)
        {
            var sample = _pressedControlsTouches[slot];
            // Press answers false for a control that is not interactive or is already pressed, and
            // such a hit is not added.
            if (sample.Phase == TouchPhase.Began && _pressedControls[slot].OrNull() is { } hit && hit.Press(sample))
                _pressedPreviouslyControls.Add(hit);
        }

        if (count > 0)
            InputDetected?.Invoke();
    }

    private int SampleAllTouches()
    {
        var count = Math.Min(Input.Touches.Count, MaxMultiTouchesCount);
        for (var slot = 0; slot < count; slot++)
            _pressedControlsTouches[slot] = new InputTouch(Input.Touches[slot]);
        // The old sample in slot 0 gives the mouse its origin for measuring movement, so it must
        // be read before being overwritten.
        if (count > 0 || SampleMouse(_pressedControlsTouches[0].Position) is not { } mouse)
            return count;
        _pressedControlsTouches[0] = mouse;
        return 1;
    }

    // Hands a pressed control its finger's sample; false once the control has been let go.
    private bool Follow(Control control, int slot)
    {
        var sample = _pressedControlsTouches[slot];
        switch (sample.Phase)
        {
            case TouchPhase.Began when control == _pressedControls[slot]:
                return true;
            // The same finger id has begun again elsewhere, so the old hold ends before the new
            // press.
            case TouchPhase.Began:
                control.Unpress(default);
                return false;
            case TouchPhase.Moved or TouchPhase.Stationary or TouchPhase.Canceled:
                control.UpdateTouch(sample);
                return true;
            case TouchPhase.Ended:
                control.UpdateTouch(sample);
                control.Unpress(default);
                return false;
            default:
                throw new ArgumentOutOfRangeException(nameof(slot));
        }
    }
}
