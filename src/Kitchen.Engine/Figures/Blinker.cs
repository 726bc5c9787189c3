/*
 * One countdown runs from a random wait down to zero, and the eyes are shut for its last 0.13
 * seconds.
 */
namespace Kitchen.Engine;

/// <summary>Times the blinking of one pair of eyes.</summary>
public sealed class Blinker
{
    private const float ShutTime = 0.13f;
    private const float ShortestGap = 1.8f;
    private const float LongestGap = 4.5f;

    private float _untilOpenAgain;

    public bool IsShut => _untilOpenAgain is > 0 and < ShutTime;

    public void Advance(float delta)
    {
        _untilOpenAgain -= delta;
        // Also true on the first call if delta is not negative, since the countdown starts at 0.
        if (_untilOpenAgain <= 0)
            _untilOpenAgain = float.Lerp(ShortestGap, LongestGap, Rng.Looks.NextSingle());
    }
}
