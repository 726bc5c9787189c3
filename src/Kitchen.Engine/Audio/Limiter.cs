/*
 * Scales interleaved stereo frames in place by one gain that carries over between calls, then
 * bends whatever still exceeds the threshold.
 */
namespace Kitchen.Engine;

/// <summary>Turns the mix down while many sounds pile up, and rounds off what still pokes through.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 0.18f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.2f * Mixer.SampleRate);

    private float _gain = 1;

    public void Apply(Span<float> frames)
    {
        for (var i = 0; i + 1 < frames.Length; i += Mixer.Channels)
        {
            var peak = Math.Max(Math.Abs(frames[i]), Math.Abs(frames[i + 1]));
            // A peak of 1.6 wants a gain of 0.5, and both channels share it, so the stereo balance
            // holds.
            var wanted = peak > Threshold ? Threshold / peak : 1;
            _gain += (wanted - _gain) * (wanted < _gain ? Attack : Release);
            frames[i] = RoundOff(frames[i] * _gain);
            frames[i + 1] = RoundOff(frames[i + 1] * _gain);
        }
    }

    private static float RoundOff(float sample)
    {
        var excess = Math.Abs(sample) - Threshold;
        // Tanh levels off at 1, so the result levels off at 0.98 however loud the sample is.
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
