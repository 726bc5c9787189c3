using System.Runtime.InteropServices;

namespace Kitchen.Engine;

/// <summary>One sounding copy of an event in a <see cref="Mixer"/>.</summary>
public sealed class Voice
{
    /// <summary>Seconds of the shortest change of level; anything faster is heard as a click.</summary>
    private const float ShortestFade = 0.01f;

    private readonly byte[] _samples;
    private readonly SoundBus _bus;
    private readonly double _speed;
    private double _position;
    private float _level;
    private float _busLevel;
    private volatile float _levelStep;

    internal Voice(SoundEvent sound, byte[] samples, SoundBus bus, double speed, long startFrame)
    {
        Sound = sound;
        StartFrame = startFrame;
        _samples = samples;
        _bus = bus;
        _speed = speed;
        _level = sound.FadeIn > 0 ? 0 : 1;
        _levelStep = StepOf(sound.FadeIn);
        _busLevel = bus.IsMuted ? 0 : 1;
    }

    internal SoundEvent Sound { get; }

    internal long StartFrame { get; }

    internal bool IsStopping => _levelStep < 0;

    /// <summary>Fades out over the event's fade-out time. Safe while another thread mixes.</summary>
    public void Stop() => _levelStep = Math.Min(_levelStep, -StepOf(Sound.FadeOut));

    /// <summary>Gives way to another voice as fast as can be done without a click.</summary>
    internal void Cut() => _levelStep = -StepOf(0);

    /// <summary>Adds the next frames to the output; false once the voice has ended.</summary>
    internal bool AddTo(Span<float> output)
    {
        var samples = MemoryMarshal.Cast<byte, short>(_samples.AsSpan());
        var frames = samples.Length / Mixer.Channels;
        var levelStep = _levelStep;
        var busStep = _bus.IsMuted ? -StepOf(0) : StepOf(0);
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            if (_position >= frames)
            {
                if (!Sound.Loops || frames == 0)
                    return false;
                _position -= frames;
            }

            _level = Math.Min(_level + levelStep, 1);
            if (_level <= 0)
                return false;

            _busLevel = Math.Clamp(_busLevel + busStep, 0, 1);
            var gain = _level * _level * _busLevel / short.MaxValue;
            var frame = (int)_position;
            var between = (float)(_position - frame);
            var here = frame * Mixer.Channels;
            var next = frame + 1 < frames ? here + Mixer.Channels : 0;
            output[i] += float.Lerp(samples[here], samples[next], between) * gain;
            output[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * gain;
            _position += _speed;
        }

        return true;
    }

    private static float StepOf(float seconds) => 1 / (Math.Max(seconds, ShortestFade) * Mixer.SampleRate);
}
