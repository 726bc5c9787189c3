/*
 * Compiles small scores through SoundStep in a temporary folder and checks the blamed lines, the
 * pitch and the use of the cache. One further test reads the compiled output of the checkout
 * itself, so that output must exist before it runs.
 */
using Kitchen.Content;
using Kitchen.Content.Sound;
using Kitchen.Foundation;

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
        Assert.Contains(build.Errors, error => error.Message.Contains(message) && error.Line == line);
    }

    [Fact]
    public void ANoteSoundsAtItsPitchAndIsOnlySynthesisedAgainWhenItChanges()
    {
        const string Score = "UI:\n  Beep: { step: 1, room: 0, parts: [{ play: sine, notes: A4 }] }";
        Assert.Empty(Compile(Score).Errors);
        var left = LeftChannel(File.ReadAllBytes(Path.Combine(ContentFolders.Under(_root).Output, "Sound/UI/Beep.bytes")));
        // One rise through zero is counted for each period, so a second of A4 gives 440, with one
        // more or less allowed for where the second is cut. The sound must last longer than a
        // second, or the index runs past its end.
        Assert.InRange(Enumerable.Range(1, Mixer.SampleRate).Count(i => left[i - 1] < 0 && left[i] >= 0), 439, 441);

        // Both builds share the folder of the first and so find its cache. The added comment line
        // moves the score without changing the sound, so nothing may miss; a new harmonic changes
        // the one sound, so one must.
        Assert.Equal(0, Compile("# Moved down a line.\n" + Score).Cache.Misses);
        Assert.Equal(1, Compile(Score, harmonics: "1, 0.5").Cache.Misses);
    }

    [Fact]
    public void EverySoundOfTheGameIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        var output = ContentFolders.OfThisCheckout().Output;
        byte[] Read(string path) => File.ReadAllBytes(Path.Combine(output, path + Assets.BytesExtension));
        var bank = SoundBank.Open(Read);
        Assert.All(SoundEvents.All, path =>
        {
            Assert.True(bank.TryFind(path, out var sound));
            var left = LeftChannel(Read(SoundBank.SamplesResource(sound.Path)));
            // The peak is measured against a full scale of 1, so the upper bound leaves room for
            // other sounds in the mix.
            Assert.InRange(left.Max(Math.Abs), 0.02f, 0.8f);

            // The step from the last sample round to the first must be no larger than the music's own steps beside it.
            var ordinaryStep = Enumerable.Range(left.Length - 500, 500).Max(i => Math.Abs(left[i] - left[i - 1]));
            Assert.InRange(Math.Abs(left[0] - left[^1]), 0, sound.Loops ? ordinaryStep : 0.001f);
            if (sound.Bus == SoundBus.MusicPath)
                Assert.True(sound.Loops && left.Length >= 30 * Mixer.SampleRate);
        });
    }

    /// <summary>
    /// A frame is two 16-bit samples with the left one first, hence the stride of 4 bytes. Dividing
    /// by 32767 brings full scale to 1.
    /// </summary>
    private static float[] LeftChannel(byte[] bytes) =>
        [.. Enumerable.Range(0, bytes.Length / 4).Select(frame => BitConverter.ToInt16(bytes, frame * 4) / 32767f)];

    /// <summary>
    /// Overwrites both source files on each call but keeps the folder. The step is told of the
    /// single event UI/Beep, so a score named Boop gives two faults: Boop is never played, and Beep
    /// has no score.
    /// </summary>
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
