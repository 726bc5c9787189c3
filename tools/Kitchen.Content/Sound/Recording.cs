/*
 * Turns a score into interleaved 16-bit stereo bytes, using one private instance for each score.
 * Each part is performed as a mono track, then scaled, panned and added to the left, right and
 * echo tracks, which therefore stay equal in length. After the last part come echo, rumble filter,
 * loop wrap and final gain, in that order, each working on what the step before left.
 */
using System.Runtime.InteropServices;

namespace Kitchen.Content.Sound;

/// <summary>Performs a score: plays its parts, balances them, adds the room and brings the whole to its loudness.</summary>
public sealed class Recording
{
    private const int Rate = Mixer.SampleRate;
    private const float HighestPeak = 0.75f;
    private const float Inaudible = 0.0008f;
    private const float RumbleHz = 35;
    private const int ClosingFade = Rate / 50;

    /// <summary>Seconds by which a tune's notes may come late, and the share by which their force may differ.</summary>
    private const float LooseTiming = 0.007f;
    private const float LooseForce = 0.18f;

    private readonly Score _score;
    private readonly Notation _notation;
    /// <summary>
    /// The fixed seed makes a score come out the same on each run. Parts draw from it in turn, so
    /// changing one part can also change the noise and timing of those after it.
    /// </summary>
    private readonly Random _random = new(1);
    private float[] _left = [];
    private float[] _right = [];
    private float[] _send = [];

    private Recording(Score score) => (_score, _notation) = (score, new Notation(score));

    /// <summary>The score as the 16-bit stereo frames that the mixer plays.</summary>
    public static byte[] Make(Score score, IReadOnlyDictionary<string, Timbre[]> instruments)
    {
        var recording = new Recording(score);
        foreach (var part in score.Parts)
        {
            var instrument = instruments.GetValueOrDefault(part.Play.Text)
                ?? throw part.Play.Error($"there is no instrument '{part.Play.Text}'");
            recording.Add(part, recording.Perform(part, instrument));
        }

        return recording.Finish();
    }

    /// <summary>
    /// Array.Resize puts a longer array in place of the old one, hence the ref.
    /// </summary>
    private static void AddScaled(ref float[] track, float[] samples, int start, float gain)
    {
        if (track.Length < start + samples.Length)
            Array.Resize(ref track, start + samples.Length);
        for (var i = 0; i < samples.Length; i++)
            track[start + i] += samples[i] * gain;
    }

    /// <summary>Lays what rings past a loop's end over its beginning, which is what makes the seam inaudible.</summary>
    private static float[] Wrap(float[] channel, int length)
    {
        var loop = new float[length];
        // With a length of 100, sample 250 lands on 50, so a tail longer than the loop is folded
        // too.
        for (var i = 0; i < channel.Length; i++)
            loop[i % length] += channel[i];
        return loop;
    }

    private float[] Perform(Part part, Timbre[] instrument)
    {
        var notes = _notation.Read(part);
        if (notes.Count == 0)
            throw part.Notes.Error("the part has only rests");

        // Tunes repeat the same few notes, so each is synthesised once; noise is made afresh, or it would sound mechanical.
        var takes = new Dictionary<Note, float[]>();
        var isNoise = instrument.All(layer => layer.Noise != NoiseFilter.None);
        var looseness = _notation.IsTune ? 1 : 0;
        // This is a first estimate: a long release or a late start can reach past it, and
        // AddScaled then grows the track.
        var track = new float[(int)((notes.Max(note => note.Start + note.Length) + instrument.Max(layer => layer.Decay)) * Rate)];
        foreach (var note in notes)
        {
            // Start and force are applied when the take is laid down, so neutral values here, and
            // a length in whole milliseconds, let more notes share a take.
            var shape = note with { Start = 0, Length = MathF.Round(note.Length, 3), Force = 1 };
            if (isNoise || !takes.TryGetValue(shape, out var take))
                takes[shape] = take = Synthesiser.Render(instrument, shape, _random);

            var start = note.Start + looseness * LooseTiming * _random.NextSingle();
            AddScaled(ref track, take, (int)(start * Rate), note.Force * (1 - looseness * LooseForce * _random.NextSingle()));
        }

        return track;
    }

    private void Add(Part part, float[] track)
    {
        // A part written at -6 whose track measures -10 is raised by 4, so its level holds
        // whatever the instrument's own loudness.
        var gain = Loudness.Gain(part.Level - Loudness.Of(track));
        // Pan -1 gives only left, 0 about 0.707 on both sides and 1 only right; the squares add up
        // to 1, which keeps the power steady.
        var (right, left) = MathF.SinCos((part.Pan + 1) * MathF.PI / 4);
        AddScaled(ref _left, track, 0, gain * left);
        AddScaled(ref _right, track, 0, gain * right);
        AddScaled(ref _send, track, 0, gain * part.Room * _score.Room);
    }

    private byte[] Finish()
    {
        var length = _left.Length + (int)(Room.Seconds * Rate);
        Array.Resize(ref _left, length);
        Array.Resize(ref _right, length);
        Array.Resize(ref _send, length);
        Room.AddEcho(_send, _left, _right);

        float[][] channels = [_left, _right];
        foreach (var channel in channels)
        {
            // The filter carries state from sample to sample, so each channel has its own. It runs
            // before the wrap, or its start from rest would fall on the loop's seam.
            var rumble = new Filter().Tune(RumbleHz, 0.7f);
            for (var i = 0; i < length; i++)
                channel[i] = rumble.Next(channel[i], NoiseFilter.High);
        }

        if (_score.Loops)
            channels = Array.ConvertAll(channels, channel => Wrap(channel, (int)MathF.Round(_notation.LoopSeconds * Rate)));

        var peak = channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));
        // The peak limit wins over the loudness: a peak of 1.5 holds the gain to 0.5, even if the
        // score asks for more.
        return Encode(channels, Math.Min(Loudness.Gain(_score.Loudness - Loudness.Of(channels)), HighestPeak / peak));
    }

    private byte[] Encode(float[][] channels, float gain)
    {
        // A loop keeps its exact length. Other sounds end at the last audible sample of either
        // channel; if there is none, the index -1 gives 0 frames.
        var frames = _score.Loops
            ? channels[0].Length
            : 1 + channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) * gain > Inaudible));
        var samples = new short[frames * channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (frame, channel) = Math.DivRem(i, channels.Length);
            var fade = _score.Loops ? 1 : Math.Min(1, (frames - 1f - frame) / ClosingFade);
            samples[i] = (short)MathF.Round(channels[channel][frame] * gain * fade * short.MaxValue);
        }

        return MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
    }
}
