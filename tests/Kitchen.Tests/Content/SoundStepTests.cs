/*
 * Checks sound from score to speaker: faults in a score, the pitch and caching of one synthesised
 * note, and the finished sounds of the game. The first two use a temporary folder through Compile,
 * which knows a single event, event:/UI/Beep. The last reads the output of this checkout, so that
 * must have been built beforehand, and plays it through a real Mixer.
 */
using Kitchen.Content;
using Kitchen.Content.Sound;
using Kitchen.Foundation;
using Microsoft.Win32.SafeHandles;

namespace Kitchen.Tests.Content;

public sealed class SoundStepTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("Beep", "play: tuba, notes: C4", "there is no instrument 'tuba'", 5)]
    [InlineData("Beep", "play: sine, notes: 'C4 H4 . .'", "'H4' is not a note", 5)]
    [InlineData("Beep", "play: sine, notes: 'C4 . . . | C4 . .'", "bar 2 has 3 steps", 5)]
    [InlineData("Beep", "play: sine, notes: 'R . . .', bars: 2-3", "'2-3' is not a range", 5)]
    [InlineData("Beep", "play: sine", "each with 'play' and 'notes'", 2)]
    [InlineData("Boop", "play: sine, notes: 'R . . .'", "never plays 'event:/UI/Boop'", 2)]
    [InlineData("Boop", "play: sine, notes: 'R . . .'", "'event:/UI/Beep', which has no score", 1)]
    public void AFaultyScoreIsBlamedOnItsLine(string name, string part, string message, int line)
    {
        var build = Compile($"UI:\n  {name}:\n    bar: 4\n    chords: C | F\n    parts: [{{ {part} }}]");
        // Looks for one matching error among possibly several, since the Boop cases yield more
        // than one.
        Assert.Contains(build.Errors, error => error.Message.Contains(message) && error.Line == line);
    }

    [Fact]
    public void ANoteSoundsAtItsPitchAndIsOnlySynthesisedAgainWhenItChanges()
    {
        const string Score = "UI:\n  Beep: { step: 1, room: 0, parts: [{ play: sine, notes: A4 }] }";
        Assert.Empty(Compile(Score).Errors);
        var left = LeftChannel(File.ReadAllBytes(Path.Combine(ContentFolders.Under(_root).Output, "Sound/UI/Beep.bytes")));
        // Each rise through zero is one cycle, so one second of A4 must count 440, give or take
        // one at the edges. The loop reads index SampleRate, so the output must run at least one
        // frame past a second.
        Assert.InRange(Enumerable.Range(1, Mixer.SampleRate).Count(i => left[i - 1] < 0 && left[i] >= 0), 439, 441);

        Assert.Equal(0, Compile("# Moved down a line.\n" + Score).Cache.Misses);
        Assert.Equal(1, Compile(Score, harmonics: "1, 0.5").Cache.Misses);
    }

    [Fact]
    public void EverySoundOfTheGameIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        var output = ContentFolders.OfThisCheckout().Output;
        string FileOf(string path) => Path.Combine(output, path + Assets.BytesExtension);
        var handles = new List<SafeFileHandle>();
        var bank = SoundBank.Open(path => File.ReadAllBytes(FileOf(path)), path =>
        {
            // The bank gets its handles from here, and the test keeps them so that the finally
            // block can close them even when an assertion fails.
            handles.Add(File.OpenHandle(FileOf(path)));
            return handles[^1];
        });
        try
        {
            Assert.All(SoundEvents.All, path =>
            {
                Assert.True(bank.TryFind(path, out var sound));
                var samples = bank.Samples(sound);
                var left = LeftChannel(sound, samples, rounds: 1);
                Assert.InRange(left.Max(Math.Abs), 0.02f, 0.8f);

                // Round from the last sample to the first, the step must be no larger than the music's own steps beside it.
                var ordinaryStep = Enumerable.Range(left.Length - 500, 500).Max(i => Math.Abs(left[i] - left[i - 1]));
                // A looping sound is mixed twice round to get the join as it is heard: with 1000
                // frames, samples 999 and 1000. One that does not loop compares its own last and
                // first samples, which must lie within 0.001.
                var seam = sound.Loops
                    ? LeftChannel(sound, samples, rounds: 2)[(left.Length - 1)..(left.Length + 1)]
                    : [left[^1], left[0]];
                Assert.InRange(Math.Abs(seam[1] - seam[0]), 0, sound.Loops ? ordinaryStep : 0.001f);
                if (sound.Bus == SoundBus.MusicPath)
                    Assert.True(sound.Loops && left.Length >= 30 * Mixer.SampleRate);
            });
        }
        finally
        {
            handles.ForEach(handle => handle.Dispose());
        }
    }

    /// <summary>The frames as the mixer plays them, once or more times round.</summary>
    private static float[] LeftChannel(SoundEvent sound, Samples samples, int rounds)
    {
        var mixer = new Mixer();
        // Fade and variation are set to zero on a copy, so that the measured levels and steps are
        // those of the samples themselves.
        mixer.Play(sound with { FadeIn = 0, Vary = 0 }, samples, new SoundBus());
        var output = new float[rounds * samples.Frames * Mixer.Channels];
        mixer.Mix(output);
        return [.. output.Where((_, i) => i % Mixer.Channels == 0)];
    }

    /// <summary>
    /// A frame is four bytes, two 16-bit samples with the left one first; dividing by 32767 brings
    /// it to about -1 to 1.
    /// </summary>
    private static float[] LeftChannel(byte[] bytes) =>
        [.. Enumerable.Range(0, bytes.Length / 4).Select(frame => BitConverter.ToInt16(bytes, frame * 4) / 32767f)];

    private ContentBuild Compile(string scores, string harmonics = "1")
    {
        var folders = ContentFolders.Under(_root);
        var sound = Directory.CreateDirectory(Path.Combine(folders.Source, "sound")).FullName;
        File.WriteAllText(Path.Combine(sound, "instruments.yaml"), $"sine: [{{ harmonics: [{harmonics}] }}]");
        File.WriteAllText(Path.Combine(sound, "scores.yaml"), scores);
        var build = new ContentBuild(folders);
        build.Run(new SoundStep(["event:/UI/Beep"]));
        return build;
    }
}
