/*
 * Drives a mixer by hand with sounds of constant level, so the expected output is the sum of the
 * levels still heard and a click shows as a large step between samples. Each call to Mix moves the
 * mixer on by that many seconds, so the order and lengths of the calls are the timeline of a test.
 * The test framework makes a new instance for each case, which gives each a fresh mixer and bus.
 */
using System.Runtime.InteropServices;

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
        _mixer.Play(_shot, Steady(0.25f, 0.1f), _bus);
        var loop = _mixer.Play(_loop, Steady(0.5f, 0.03f), _bus)!;
        // The levels add up to 0.25 + 0.5. This stops just short of the shot's end at 0.1 s, the
        // next call passes over it, and by then the 0.03 s loop has gone round several times.
        Assert.All(Mix(0.09f), sample => Assert.Equal(0.75f, sample, 0.001f));
        Mix(0.02f);
        Assert.All(Mix(0.2f), sample => Assert.Equal(0.5f, sample, 0.001f));

        loop.Stop();
        var fade = Mix(0.21f);
        // The fade takes 0.2 s, so the middle of 0.21 s lies well inside it; a straight fade from
        // 0.5 would stand near 0.24 there.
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
        // The bus falls from 0.6 to 0, so steps below 0.005 mean that the fall is spread over more
        // than 120 of them.
        Assert.True(LargestStep(Mix(0.02f)) < 0.005f);
        Assert.All(Mix(0.1f), sample => Assert.Equal(0.2f, sample, 0.001f));

        _bus.IsMuted = false;
        // The 0.1 shot ran out during the 0.12 s of silence, so only the loop's 0.5 and the other
        // bus's 0.2 are left.
        Assert.Equal(0.7f, Mix(0.02f)[^1], 0.001f);
    }

    [Fact]
    public void ASoundStartedOnAMutedBusIsNeverHeard()
    {
        _bus.IsMuted = true;
        _mixer.Play(_shot, Steady(0.5f, 0.1f), _bus);
        Assert.All(Mix(0.1f), sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 0.05f, 1)]
    [InlineData(100, 0, Mixer.MaxVoices - 1)]
    public void AFloodOfOneShotsIsCappedAndSparesTheMusic(int voices, float gap, int heard)
    {
        // The loop starts first and holds a voice, which is why the largest flood can fill only
        // MaxVoices - 1.
        _mixer.Play(_loop, Steady(0.3f, 0.1f), _bus);
        for (var i = 0; i < 200; i++)
            _mixer.Play(_shot with { Voices = voices, Gap = gap }, Steady(0.01f, 0.1f), _bus);

        // The tolerance is less than the 0.01 of a single shot, so a count that is wrong by one
        // fails. No time passes between the shots, so with a gap just the first is heard.
        Assert.Equal(0.3f + heard * 0.01f, Mix(0.05f)[^1], 0.008f);
    }

    [Fact]
    public void APileOfLoudSoundsNeverClipsAndTheLevelRecovers()
    {
        _mixer.Play(_loop, Steady(0.3f, 0.1f), _bus);
        for (var i = 0; i < 4; i++)
            _mixer.Play(_shot, Steady(1, 0.1f), _bus);

        // The plain sum would be 4.3, far above full scale.
        Assert.All(Mix(0.09f), sample => Assert.InRange(sample, 0.7f, 0.99f));
        Assert.Equal(0.3f, Mix(1.5f)[^1], 0.005f);
    }

    [Fact]
    public void ALoopPlayedFromItsFileSoundsAsItDoesFromMemory()
    {
        // Longer than a voice reads at a time, not a whole number of its reads, and played a little fast.
        short[] ramp = [.. Enumerable.Range(0, 2 * 10_007).Select(i => (short)(i % 2 == 0 ? i : -i))];
        var sound = _loop with { Vary = 2 };
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(file, MemoryMarshal.AsBytes(ramp.AsSpan()));
            // Closed at the end of the try block, before the file is deleted, since Windows does
            // not delete a file held open this way.
            using var handle = File.OpenHandle(file);
            var streamed = new Mixer();
            streamed.Play(sound, Samples.Streamed(handle), _bus);
            _mixer.Play(sound, MemoryMarshal.AsBytes(ramp.AsSpan()).ToArray(), _bus);

            var expected = Mix(1);
            var output = new float[expected.Length];
            // Mixed in pieces here and in one go above; the exact comparison shows that the size
            // of the buffer does not change the sound.
            for (var at = 0; at < output.Length; at += 1000)
                streamed.Mix(output.AsSpan(at, Math.Min(1000, output.Length - at)));
            Assert.Equal(expected, output);
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static byte[] Steady(float level, float seconds) =>
        [.. MemoryMarshal.AsBytes<short>([.. Enumerable.Repeat((short)(level * short.MaxValue), SamplesIn(seconds))])];

    /// <summary>
    /// Cuts to whole frames before multiplying by the channels, so a buffer never ends in the
    /// middle of a frame.
    /// </summary>
    private static int SamplesIn(float seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    /// <summary>
    /// Neighbouring samples may be two channels of one frame. Steady gives the channels equal
    /// values, so the steps found are those between frames.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private float[] Mix(float seconds)
    {
        var output = new float[SamplesIn(seconds)];
        _mixer.Mix(output);
        return output;
    }
}
