/*
 * Tests which sounds the game asks for, and whether they can be heard. The constructor starts
 * `SoundManager` and then subscribes to `Audio`, so `_heard` collects the last part of the path of
 * each sound played, or stopped with the prefix "stop". Tests trigger sounds and compare that
 * list, often through `TakeHeard`, which also empties it. The last test mixes real samples
 * instead, because a silenced bus does not show in the events.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Tests.Foundation;

public sealed class SoundManagerTests : EngineTest
{
    private readonly List<string> _heard = [];

    public SoundManagerTests()
    {
        MainThreadHelper.Initialize();
        SoundManager.Initialize();
        Audio.Played += path => _heard.Add(Path.GetFileName(path));
        Audio.Stopped += path => _heard.Add("stop " + Path.GetFileName(path));
    }

    [Fact]
    public void AChainClimbsTheScaleAndItsHitGrowsWithItsLength()
    {
        // The scale stops at 13, and each length that first earns a sauce, whatever the board's rule makes it, is marked.
        var expected = new List<string>();
        var sauces = 0;
        for (var length = 1; length <= 15; length++)
        {
            SoundManager.Sequence.PlayTokenAddedSound(new int[length]);
            // Compares the bonus with that of a chain one shorter, so a length is marked only
            // where the bonus changes. The sauce sound then replaces the note for that length.
            var earnsAnother = SequenceManager.GetEarnedBonus(length) != SequenceManager.GetEarnedBonus(length - 1);
            expected.Add(earnsAnother ? $"sauce{++sauces}" : $"{Math.Min(length, 13)}");
        }

        Assert.Equal(3, sauces);
        Assert.Equal(
            string.Join(' ', expected),
            TakeHeard().Replace("TokenConnect", "").Replace("BoosterWillCreate", "sauce"));

        foreach (var length in (int[])[2, 3, 4, 5, 7, 8, 40])
            SoundManager.Sequence.PlayHitStartedSound(ChipColor.Red, length);
        // Seven lengths give six sounds, so one of them plays nothing; the numbers never fall as
        // the length grows.
        Assert.Equal("1 1 2 2 3 3", TakeHeard().Replace("NonTargetTokenVanish", ""));
    }

    [Fact]
    public void EachGuardDropsItsOwnRepeatsForItsOwnTime()
    {
        BlastAndBuild();
        BlastAndBuild();
        // A different sauce sounds at once, although the bomb's guard is still holding back
        // repeats.
        SoundManager.Bonus.LavaSauce.OnLavaSauceActivated();
        Assert.Equal("BombSauceAction ConstructionEvent LavaSauceAction", TakeHeard());

        RunFrames(4);
        BlastAndBuild();
        // After 4 frames the bomb may sound again while the building sound is still held back; 10
        // frames after the first call both are free.
        Assert.Equal("BombSauceAction", TakeHeard());

        RunFrames(6);
        BlastAndBuild();
        Assert.Equal("BombSauceAction ConstructionEvent", TakeHeard());

        static void BlastAndBuild()
        {
            SoundManager.Bonus.BombSauce.PlayActivationSound();
            SoundManager.Location.PlayObjectBuildSound();
        }
    }

    [Fact]
    public void ReloadingALevelStopsItsMusicAndChoosesAfresh()
    {
        for (var i = 0; i < 20; i++)
            SoundManager.Board.PlayLevelReloadedSound();

        // Each reload stops the current track before it starts the next, so the starts stand at
        // the even positions.
        var tracks = _heard.Where((_, index) => index % 2 == 0).ToList();
        Assert.Equal(["UsaGameplayMusic1", "UsaGameplayMusic2"], tracks.Distinct().Order());
        // The last track is still playing, so its stop is left off the expected list.
        Assert.Equal(tracks.SelectMany(track => new[] { track, "stop " + track }).SkipLast(1), _heard);
        Assert.Throws<ArgumentOutOfRangeException>("musicType", () => SoundManager.Music.Play((MusicType)3));
    }

    [Fact]
    public void EveryCategoryOfObjectHasASoundAndAnUnknownPathIsLogged()
    {
        // The added 99 is no defined category. It must play nothing, which is why the count below
        // equals the number of defined ones.
        foreach (var category in Enum.GetValues<CategoryType>().Append((CategoryType)99))
            SoundManager.Location.OnObjectClicked(category);
        Assert.Equal(Enum.GetValues<CategoryType>().Length, _heard.Count);
        // Uses the category's number as an index, which works while the values run from 0 without
        // gaps and each plays one sound.
        Assert.Equal("StoneObjectSelect", _heard[(int)CategoryType.Post]);

        ExpectError("event:/UI/Nothing");
        Audio.PlayOneShot("event:/UI/Nothing");
        Assert.Contains(Logged, entry => entry.ToString()!.Contains("event:/UI/Nothing"));
    }

    [Fact]
    public void TheSwitchesSilenceTheirOwnBusesFromTheDataSyncOn()
    {
        var mixer = Audio.ConnectOutput();
        Settings.Initialize();
        // Switched off before the sync, which must apply the stored choice to the music started
        // next.
        Settings.Music.IsOn = false;
        DataManager.Sync();
        SoundManager.Music.Play(MusicType.Start);
        Assert.False(IsAudible());

        SoundManager.UI.Button.PlayPositiveClickSound();
        Assert.True(IsAudible());

        Settings.Sound.IsOn = false;
        SoundManager.Music.PlayAmbient();
        Assert.False(IsAudible());

        // Nothing is played again here: silenced music keeps going and is heard once its switch is
        // on.
        Settings.Music.IsOn = true;
        Assert.True(IsAudible());

        bool IsAudible()
        {
            // Samples are interleaved, so the buffer holds two seconds for every channel; a single
            // one that is not zero counts as audible.
            var twoSeconds = new float[2 * Mixer.SampleRate * Mixer.Channels];
            mixer.Mix(twoSeconds);
            return twoSeconds.Any(sample => sample != 0);
        }
    }

    /// <summary>
    /// Clearing after the join makes each assertion see only the sounds since the one before.
    /// </summary>
    private string TakeHeard()
    {
        var heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }
}
