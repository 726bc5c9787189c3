namespace Kitchen.Engine;

/// <summary>One sounding copy of an event in a <see cref="Mixer"/>.</summary>
public sealed class Voice
{
    /// <summary>Seconds of the shortest change of level; anything faster is heard as a click.</summary>
    private const float ShortestFade = 0.01f;

    /// <summary>Frames of a streamed voice's samples that are read at a time: about a tenth of a second.</summary>
    private const int BufferedFrames = 4096;

    private readonly Samples _samples;
    private readonly FrameReader _read;
    private readonly short[] _buffer;
    private readonly SoundBus _bus;
    private readonly double _speed;
    private double _position;
    private int _bufferStart;
    private int _bufferLength;
    private float _level;
    private float _busLevel;
    private volatile float _levelStep;

    internal Voice(SoundEvent sound, Samples samples, SoundBus bus, double speed, long startFrame)
    {
        Sound = sound;
        StartFrame = startFrame;
        _samples = samples;
        _read = samples.NewReader();
        _buffer = samples.IsStreamed ? new short[BufferedFrames * Mixer.Channels] : [];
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
        var frames = _samples.Frames;
        var window = _samples.IsStreamed ? _buffer.AsSpan(0, _bufferLength) : _read(0, []);
        var start = _samples.IsStreamed ? _bufferStart : 0;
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

            // This frame and the next, which it is blended with.
            var frame = (int)_position;
            var needed = (Math.Min(frame + 2, frames) - frame) * Mixer.Channels;
            if (frame < start || (frame - start) * Mixer.Channels + needed > window.Length)
            {
                window = _read(frame, _buffer);
                (start, _bufferStart, _bufferLength) = (frame, frame, window.Length);
                if (needed > window.Length)
                    return false;
            }

            var here = (frame - start) * Mixer.Channels;
            var (nextLeft, nextRight) = frame + 1 < frames ? (window[here + 2], window[here + 3]) : _samples.First;
            var between = (float)(_position - frame);
            output[i] += float.Lerp(window[here], nextLeft, between) * gain;
            output[i + 1] += float.Lerp(window[here + 1], nextRight, between) * gain;
            _position += _speed;
        }

        return true;
    }

    private static float StepOf(float seconds) => 1 / (Math.Max(seconds, ShortestFade) * Mixer.SampleRate);
}
