namespace Kitchen.Content.Sound;

/// <summary>Measures how loud a signal seems, so that scores can state levels instead of guessing at gains.</summary>
public static class Loudness
{
    private const int Hop = Mixer.SampleRate / 20;
    private const int HopsPerWindow = 4;

    /// <summary>The level, in dB below full scale, of the fifths of a second that lie within 10 dB of the loudest.</summary>
    public static float Of(params float[][] channels)
    {
        var hops = new double[channels[0].Length / Hop + 2 * HopsPerWindow];
        foreach (var channel in channels)
        {
            // The ear makes little of the lowest bass and much of the treble.
            var bass = new Filter().Tune(60, 0.5f);
            var treble = new Filter().Tune(1500, 0.7f);
            for (var i = 0; i < channel.Length; i++)
            {
                var body = bass.Next(channel[i], NoiseFilter.High);
                var edge = treble.Next(body, NoiseFilter.High);
                hops[HopsPerWindow + i / Hop] += body * body + 1.5f * edge * edge;
            }
        }

        var windows = new double[hops.Length - HopsPerWindow];
        for (var i = 0; i < windows.Length; i++)
            windows[i] = hops[i..(i + HopsPerWindow)].Sum() / (Hop * HopsPerWindow);

        var gate = windows.Max() / 10;
        return (float)(10 * Math.Log10(windows.Where(power => power >= gate).Average() + 1e-20));
    }

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);
}
