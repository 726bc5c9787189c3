namespace Kitchen.Content.Sound;

/// <summary>A two-pole state-variable filter that stays stable while it is retuned.</summary>
internal sealed class Filter
{
    private float _slope;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public Filter Tune(float hz, float focus)
    {
        _slope = MathF.Tan(MathF.PI * hz / Mixer.SampleRate);
        _damping = 1 / focus;
        _scale = 1 / (1 + _slope * (_slope + _damping));
        return this;
    }

    public float Next(float input, NoiseFilter kind)
    {
        // The tiny offset keeps silence from decaying into denormal numbers, which are very slow.
        var band = _scale * (_bandState + _slope * (input + 1e-12f - _lowState));
        var low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState + 1e-20f;
        _lowState = 2 * low - _lowState;
        return kind switch
        {
            NoiseFilter.Low => low,
            NoiseFilter.Band => band,
            _ => input - _damping * band - low,
        };
    }
}
