/*
 * Feeds a mixer sounds of known level and checks the samples that come out. `Steady` makes a
 * constant signal, so the sum of the playing levels is the expected output, and any slope or jump
 * comes from the mixer. `Mix` is also the clock of these tests, because a sound advances only by
 * as much as is mixed. The looping test uses `Tone` and a mixer of its own instead, to compare a
 * coded file with the signal it was made from.
 */
using System.Runtime.InteropServices;
using Kitchen.Content.Sound;

namespace Kitchen.Tests.Engine;

public sealed class MixerTests
{
    private static readonly SoundEvent _shot = new("event:/Shot", SoundBus.SoundPath);
    private static readonly SoundEvent _loop = new("event:/Loop", SoundBus.MusicPath) { Loops = true, FadeOut = 0.2f };

    private readonly Mixer _mixer = new();
    private readonly SoundBus _bus = new();

    [Fact]
    public void AOneShotEndsAndALoopRunsOnUntilItHasFadedOut()
    {
        // Both sounds add up to 0.75 while the shot lasts. The next 0.02 s carry the mix past the
        // shot's end at 0.1 s, after which only the loop's 0.5 remains, although its own data is
        // just 0.03 s long.
        _mixer.Play(_shot, Steady(0.25f, 0.1f), _bus);
        var loop = _mixer.Play(_loop, Steady(0.5f, 0.03f), _bus)!;
        Assert.All(Mix(0.09f), sample => Assert.Equal(0.75f, sample, 0.001f));
        Mix(0.02f);
        Assert.All(Mix(0.2f), sample => Assert.Equal(0.5f, sample, 0.001f));

        loop.Stop();
        // Slightly longer than the fade of 0.2 s, so the last sample must be exactly zero.
        var fade = Mix(0.21f);
        Assert.InRange(fade[fade.Length / 2], 0.05f, 0.3f);
        Assert.True(LargestStep(fade) < 0.001f);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void MutingSilencesOnlyThatBusWithoutAClickWhileItsSoundsRunOn()
    {
        _mixer.Play(_loop, Steady(0.5f, 0.1f), _bus);
        _mixer.Play(_shot, Steady(0.1f, 0.1f), _bus);
        _mixer.Play(_shot, Steady(0.2f, 1), new SoundBus());
        _bus.IsMuted = true;
        // Cutting 0.6 off at once would show as a step of that size, so the small limit proves a
        // ramp.
        Assert.True(LargestStep(Mix(0.02f)) < 0.005f);
        Assert.All(Mix(0.1f), sample => Assert.Equal(0.2f, sample, 0.001f));

        _bus.IsMuted = false;
        // The result is 0.5 + 0.2, without the 0.1 of the first shot: that one lasted 0.1 s and
        // ran out during the 0.12 s of silence on its bus.
        Assert.Equal(0.7f, Mix(0.02f)[^1], 0.001f);
    }

    [Fact]
    public void ASoundStartedOnAMutedBusIsNeverHeard()
    {
        _bus.IsMuted = true;
        _mixer.Play(_shot, Steady(0.5f, 0.1f), _bus);
        // Compared without a tolerance, as even a short fade down from full level would be heard.
        Assert.All(Mix(0.1f), sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// Nothing is mixed between the 200 calls, so no time passes and any gap lets only the first
    /// shot through. Without a gap the event's own limit applies, or else the mixer's, where the
    /// loop holds one of the voices.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 0.05f, 1)]
    [InlineData(100, 0, Mixer.MaxVoices - 1)]
    public void AFloodOfOneShotsIsCappedAndSparesTheMusic(int voices, float gap, int heard)
    {
        _mixer.Play(_loop, Steady(0.3f, 0.1f), _bus);
        for (var i = 0; i < 200; i++)
            _mixer.Play(_shot with { Voices = voices, Gap = gap }, Steady(0.01f, 0.1f), _bus);

        // Three shots give 0.33 and one gives 0.31. The tolerance is smaller than the 0.01 of a
        // single voice, so a count that is off by one fails.
        Assert.Equal(0.3f + heard * 0.01f, Mix(0.05f)[^1], 0.008f);
    }

    [Fact]
    public void APileOfLoudSoundsNeverClipsAndTheLevelRecovers()
    {
        _mixer.Play(_loop, Steady(0.3f, 0.1f), _bus);
        for (var i = 0; i < 4; i++)
            _mixer.Play(_shot, Steady(1, 0.1f), _bus);

        // The sounds would add up to 4.3. The lower bound makes sure that the mixer holds the
        // level down without making the pile too quiet.
        Assert.All(Mix(0.09f), sample => Assert.InRange(sample, 0.7f, 0.99f));
        Assert.Equal(0.3f, Mix(1.5f)[^1], 0.005f);
    }

    [Theory]
    [InlineData(1000, 10, 0)]
    [InlineData(2 * Mixer.SampleRate + 17, 400, 0)]
    [InlineData(10_007, 30, 2)]
    public void ALoopPlayedFromItsCodedFileKeepsItsLengthItsSoundAndASmoothSeam(int frames, int cycles, float vary)
    {
        // Not a whole number of the codec's packets, nor of a voice's reads, and with a strayed pitch read between frames.
        var original = Tone(frames, cycles, 0.5f);
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(file, LoopCoding.Encode([.. MemoryMarshal.AsBytes<short>([.. original])]));
            // Closed at the end of the try block, before the finally block deletes the file, which
            // Windows would refuse while the handle is open.
            using var handle = File.OpenHandle(file);
            var samples = Samples.Streamed(handle);
            Assert.Equal(frames, samples.Frames);

            // Three times round, mixed a little at a time as a device asks.
            var mixer = new Mixer();
            mixer.Play(_loop with { Vary = vary }, samples, _bus);
            var output = new float[3 * frames * Mixer.Channels];
            for (var at = 0; at < output.Length; at += 1000)
                mixer.Mix(output.AsSpan(at, Math.Min(1000, output.Length - at)));

            var (step, originalStep) =
                (LargestStepInTime(output), LargestStepInTime([.. original.Select(sample => sample / 32767f)]));
            // A click at the seam would be a larger step than any in the tone itself. The extra
            // fifth leaves room for coding errors and for a raised pitch.
            Assert.True(step <= 1.2f * originalStep, $"A step of {step} against {originalStep}.");
            // A varied pitch shifts the samples in time, so they can be compared one by one with
            // the original only without it.
            if (vary == 0)
            {
                var noise = output.Take(original.Length).Select((sample, i) => Math.Pow(sample - original[i] / 32767.0, 2)).Sum();
                var signal = original.Select(sample => Math.Pow(sample / 32767.0, 2)).Sum();
                // 25 dB means that the error has less than about 1/316 of the signal's power,
                // measured over the first round.
                Assert.True(10 * Math.Log10(signal / noise) > 25, $"The loop is {10 * Math.Log10(signal / noise):0.0} dB clean.");
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>A chord that goes round a whole number of times in the given frames, so that it loops without a seam.</summary>
    private static short[] Tone(int frames, int cycles, float level) =>
    [
        .. Enumerable.Range(0, frames * Mixer.Channels).Select(i =>
        {
            // The integer division gives both samples of a frame the same phase. The shift by
            // channel in the next line then makes the channels differ, so that swapped channels
            // would show up as noise.
            var phase = 2 * Math.PI * cycles * (i / Mixer.Channels) / frames;
            var wave = Math.Sin(phase) + 0.5 * Math.Sin(3 * phase + i % Mixer.Channels) + 0.25 * Math.Sin(7 * phase);
            // The three waves can reach 1 + 0.5 + 0.25 = 1.75 together, so dividing by that keeps
            // the peak within `level`.
            return (short)(level / 1.75 * wave * short.MaxValue);
        }),
    ];

    private static byte[] Steady(float level, float seconds) =>
        [.. MemoryMarshal.AsBytes<short>([.. Enumerable.Repeat((short)(level * short.MaxValue), SamplesIn(seconds))])];

    /// <summary>
    /// Rounds down to whole frames before multiplying, so a buffer never ends between the channels
    /// of one frame.
    /// </summary>
    private static int SamplesIn(float seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    /// <summary>
    /// Compares neighbours in the interleaved data, which is meaningful only when the channels
    /// carry the same level, as those of `Steady` do.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// Compares each sample with the one a frame earlier in the same channel, because the channels
    /// of `Tone` differ from each other.
    /// </summary>
    private static float LargestStepInTime(float[] frames) =>
        Enumerable.Range(Mixer.Channels, frames.Length - Mixer.Channels)
            .Max(i => Math.Abs(frames[i] - frames[i - Mixer.Channels]));

    private float[] Mix(float seconds)
    {
        var output = new float[SamplesIn(seconds)];
        _mixer.Mix(output);
        return output;
    }
}
