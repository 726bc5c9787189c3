/*
 * Adds a stereo echo to a finished recording in one pass over a mono send. The send is first
 * smeared in place by a chain of diffusers, then fed to eight delay lines whose damped outputs are
 * mixed back into their inputs. Left and right take different lines, so the echo sounds wide.
 */
namespace Kitchen.Content.Sound;

/// <summary>The echo of a warm, smallish room: eight delay lines that feed one another.</summary>
internal static class Room
{
    /// <summary>Seconds in which the echo falls by 60 dB.</summary>
    public const float Seconds = 1.4f;

    private const float Brightness = 0.55f;
    private const float LowestHz = 220;
    private const float Diffusion = 0.65f;

    /// <summary>
    /// Lengths in samples, all prime, so that the lines' repeats seldom coincide.
    /// </summary>
    private static readonly int[] _lineLengths = [1087, 1283, 1531, 1777, 2003, 2311, 2617, 2953];
    private static readonly int[] _diffuserLengths = [142, 107, 379, 277];

    /// <summary>Adds the echo of a mono signal, which is used up, to both channels.</summary>
    public static void AddEcho(float[] send, float[] left, float[] right)
    {
        foreach (var length in _diffuserLengths)
            Diffuse(send, length);

        var lines = Array.ConvertAll(_lineLengths, length => new float[length]);
        // Longer lines lose more on each pass, so all fade alike: passes adding up to Seconds
        // multiply to 0.001, which is 60 dB.
        var losses = Array.ConvertAll(_lineLengths, length => MathF.Pow(0.001f, length / (Seconds * Mixer.SampleRate)));
        var taps = new float[lines.Length];
        var rumble = new Filter().Tune(LowestHz, 0.7f);
        for (var i = 0; i < send.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                // Moving only 55% of the way to each delayed sample dulls the echo a little more
                // on every pass.
                taps[n] += (lines[n][i % lines[n].Length] * losses[n] - taps[n]) * Brightness;
                sum += taps[n];
            }

            var input = rumble.Next(send[i], NoiseFilter.High) + 1e-12f;
            // This mix keeps the energy as it is, so only the losses and the dulling make the echo
            // die. It needs the whole sum, hence the second loop.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input + taps[(n + 1) % lines.Length] - sum * 2 / lines.Length;

            left[i] += (taps[0] - taps[2] + taps[5] - taps[7]) / 3;
            right[i] += (taps[1] - taps[3] + taps[4] - taps[6]) / 3;
        }
    }

    private static void Diffuse(float[] signal, int length)
    {
        var line = new float[length];
        for (var i = 0; i < signal.Length; i++)
        {
            var delayed = line[i % length];
            // The tiny constant keeps a fading tail out of the very small floats that are slow to
            // compute.
            var fed = signal[i] + delayed * Diffusion + 1e-12f;
            line[i % length] = fed;
            signal[i] = delayed - fed * Diffusion;
        }
    }
}
