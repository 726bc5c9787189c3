/*
 * Renders a note by summing the layers of an instrument, each with its own length and envelope. A
 * layer's filtered noise and its sine partials are added into one wave, which the envelope then
 * shapes. Both generators take their pitch from the same function once per block and hold it in
 * between, so bends, glides and vibrato cost little. Start and force of the note are not used
 * here; the caller applies them.
 */
namespace Kitchen.Content.Sound;

/// <summary>Turns one note of an instrument into mono samples.</summary>
public static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;

    /// <summary>Samples between two updates of a moving pitch.</summary>
    private const int Block = 32;

    private const float HighestHz = 15000;
    private const float ShortestRelease = 0.015f;
    private const float Fall60Db = 6.91f;
    private const int StringHarmonics = 18;
    private const float StringStiffness = 0.00008f;
    private const float GrainSeconds = 0.003f;

    /// <summary>Noise is dulled from this multiple of its pitch upwards, which keeps it soft.</summary>
    private const float HissRatio = 2.5f;

    public static float[] Render(IReadOnlyList<Timbre> instrument, Note note, Random random)
    {
        var samples = new float[instrument.Max(layer => SampleCount(layer, note))];
        foreach (var layer in instrument)
        {
            var wave = new float[SampleCount(layer, note)];
            if (layer.Noise != NoiseFilter.None)
                AddNoise(wave, layer, note, random);
            foreach (var (ratio, level) in PartialsOf(layer))
                AddPartial(wave, layer, note, ratio, level);

            for (var i = 0; i < wave.Length; i++)
                samples[i] += wave[i] * Envelope(layer, note, (float)i / Rate);
        }

        return samples;
    }

    private static bool RingsOn(Timbre layer) => layer.Decay > 0 && layer.Release == 0;

    private static float ReleaseOf(Timbre layer) => Math.Max(layer.Release, ShortestRelease);

    /// <summary>
    /// A layer with a decay of 0.5 and no release lasts 0.5 s whatever the note's length. With a
    /// release of 0.1, a note of 0.2 s makes it last 0.3 s.
    /// </summary>
    private static int SampleCount(Timbre layer, Note note) =>
        (int)(Rate * (RingsOn(layer) ? layer.Decay : note.Length + ReleaseOf(layer)));

    private static IEnumerable<(float Ratio, float Level)> PartialsOf(Timbre layer)
    {
        for (var i = 0; i < layer.Harmonics.Length; i++)
            yield return (i + 1, layer.Harmonics[i]);
        foreach (var partial in layer.Partials)
            yield return (partial[0], partial[1]);
        for (var n = 1; layer.Pluck > 0 && n <= StringHarmonics; n++)
        {
            // Plucking at 0.5 silences the even harmonics, as sin(n * pi / 2) is 0 there.
            var level = MathF.Sin(n * MathF.PI * layer.Pluck) / MathF.Pow(n, layer.Tilt);
            // Stiffness sharpens the upper harmonics: the first stays almost at 1, while the 18th
            // lies near 18.23.
            yield return (n * MathF.Sqrt(1 + StringStiffness * n * n), level);
        }
    }

    private static float Envelope(Timbre layer, Note note, float time)
    {
        var level = layer.Level * Rise(time / layer.Attack);
        // A layer that rings on is only eased out over its last 15 ms. Otherwise the fall starts
        // at the note's end: halfway through the release the factor is about 0.707.
        level *= Rise(RingsOn(layer) ? (layer.Decay - time) / ShortestRelease : 1 - (time - note.Length) / ReleaseOf(layer));
        if (layer.Tremolo[1] > 0)
            level *= 1 - layer.Tremolo[1] * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.Tremolo[0] * time));
        if (layer.Swell > 0)
        {
            // Past the note's end the progress exceeds 1 and the swell is 0, so a swelling layer
            // is silent during its release.
            var progress = time / note.Length;
            var swell = Rise(progress < layer.Swell ? progress / layer.Swell : (1 - progress) / (1 - layer.Swell));
            level *= swell * swell;
        }

        return level;
    }

    /// <summary>A quarter sine from 0 to 1, so that a release crossing an equal attack keeps a noise's power steady.</summary>
    private static float Rise(float progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : MathF.Sin(progress * MathF.PI / 2);

    private static float Frequency(Timbre layer, Note note, float time)
    {
        // After the settling time exp(-3) leaves about 5% of the bend: a start 2 semitones off is
        // then 0.1 off.
        var semitones = layer.Shift + layer.Bend[0] * MathF.Exp(-3 * time / layer.Bend[1]);

        // A player lets a note speak before shaking it.
        semitones += layer.Vibrato[1] * MathF.Sin(MathF.Tau * layer.Vibrato[0] * time) * Math.Min(1, time * layer.Vibrato[0] / 2);
        if (layer.Hz > 0)
            return layer.Hz * MathF.Pow(2, semitones / 12);

        // The glide is even in semitones and stays at the end pitch during the release. Pitch 69
        // is 440 Hz and 81 is 880 Hz.
        var pitch = float.Lerp(note.Pitch, note.EndPitch, Math.Min(1, time / note.Length));
        return 440 * MathF.Pow(2, (pitch + semitones - 69) / 12);
    }

    /// <summary>
    /// exp(-6.91) is about 0.001, so the level falls by 60 dB in Decay seconds. With a damping of
    /// 0.5, a partial at ratio 3 falls twice as fast.
    /// </summary>
    private static float DecayPerSample(Timbre layer, float ratio) =>
        layer.Decay > 0 ? MathF.Exp(-Fall60Db * (1 + layer.Damping * Math.Max(0, ratio - 1)) / (layer.Decay * Rate)) : 1;

    // The partial is a point turning round a shrinking circle, which costs far less than a sine for every sample.
    private static void AddPartial(float[] wave, Timbre layer, Note note, float ratio, float level)
    {
        var decay = DecayPerSample(layer, ratio);
        var (x, y) = (level, 0f);
        // The squared radius is the squared amplitude, so a partial that has faded out, or has
        // level 0, costs no further work.
        for (var start = 0; start < wave.Length && x * x + y * y > 1e-9f; start += Block)
        {
            var hz = ratio * Frequency(layer, note, (float)start / Rate);
            // A partial that climbs past the limit ends for good, even if its pitch would fall
            // again later.
            if (hz > HighestHz)
                return;

            // The point itself carries over from block to block, so a new pitch changes the speed
            // of turning without a jump in the wave.
            var (sin, cos) = MathF.SinCos(MathF.Tau * hz / Rate);
            (sin, cos) = (sin * decay, cos * decay);
            var end = Math.Min(start + Block, wave.Length);
            for (var i = start; i < end; i++)
            {
                wave[i] += y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    private static void AddNoise(float[] wave, Timbre layer, Note note, Random random)
    {
        var filter = new Filter();
        var hissFilter = new Filter();
        var decay = DecayPerSample(layer, 1);
        var grainDecay = MathF.Exp(-1 / (GrainSeconds * Rate));
        var level = 1f;
        var grain = 1f;
        var makeUp = 1f;
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % Block == 0)
            {
                var hz = Math.Min(Frequency(layer, note, (float)i / Rate), HighestHz);
                filter.Tune(hz, layer.Focus);
                // High-passed noise lies above its pitch, so dulling it from a multiple of that
                // pitch would remove much of what is wanted.
                hissFilter.Tune(layer.Noise == NoiseFilter.High ? HighestHz : Math.Min(hz * HissRatio, HighestHz), 0.7f);

                // A narrow band holds little of the noise's power; make it up so that a level means the same at any pitch.
                makeUp = layer.Noise == NoiseFilter.High ? 1 : MathF.Sqrt(Rate / (MathF.PI * hz * layer.Focus));
            }

            // Grains / Rate is the chance of a crackle at each sample, which averages Grains a
            // second. Each starts at a strength from 0.5 to 2.5 and falls to about 37% in 3 ms.
            if (layer.Grains > 0)
                grain = random.NextSingle() < layer.Grains / Rate ? 0.5f + 2 * random.NextSingle() : grain * grainDecay + 1e-9f;

            var noise = filter.Next((random.NextSingle() * 2 - 1) * grain, layer.Noise);
            wave[i] += hissFilter.Next(noise, NoiseFilter.Low) * makeUp * level;
            level *= decay;
        }
    }
}
