namespace Kitchen.Engine;

/// <summary>Sums the sounding voices into stereo samples. The game plays on one thread while a device mixes on another.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The most voices that sound together, apart from those that are fading out.</summary>
    public const int MaxVoices = 32;

    private const double GoldenRatio = 1.618033988749895;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private long _frame;
    private long _started;

    /// <summary>Starts a voice, or gives null when the event's gap merges it with the copy before.</summary>
    public Voice? Play(SoundEvent sound, Samples samples, SoundBus bus)
    {
        lock (_lock)
        {
            var copies = _voices.FindAll(voice => voice.Sound.Path == sound.Path && !voice.IsStopping);
            if (copies.Count > 0 && _frame - copies[^1].StartFrame < sound.Gap * SampleRate)
                return null;

            if (copies.Count >= sound.Voices)
                copies[0].Cut();
            else if (_voices.Count(voice => !voice.IsStopping) >= MaxVoices)
                _voices.Find(voice => !voice.IsStopping && !voice.Sound.Loops)?.Cut();

            // A device that has stalled mixes nothing, so fading voices would pile up for ever.
            if (_voices.Count >= 2 * MaxVoices)
                _voices.RemoveAll(voice => voice.IsStopping);

            var started = new Voice(sound, samples, bus, NextSpeed(sound), _frame);
            _voices.Add(started);
            return started;
        }
    }

    /// <summary>Fills the buffer with the next frames, left and right in turn, each sample within -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }

            _limiter.Apply(output);
            _frame += output.Length / Channels;
        }
    }

    // Not drawn from the game's random source: a run must repeat from its seed with or without a device.
    private double NextSpeed(SoundEvent sound)
    {
        var stray = _started++ * GoldenRatio % 1 * 2 - 1;
        return Math.Pow(2, stray * sound.Vary / 12);
    }
}
