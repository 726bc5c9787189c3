using System.Text.Json;
using Kitchen.Player;
using Kitchen.Screens;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests.Player;

/// <summary>The saves of players who have won every level, and the folders that earlier builds of the game left.</summary>
public sealed class EndGameSaveTests : EngineTest
{
    /// <summary>
    /// A replay after the last level pads the progress to one entry past the catalogue, which the reader must take as it is.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplayAfterTheLastLevelKeepsEverythingAcrossARestart(bool killed)
    {
        var lastTask = StoryProgress.ReadDay(StoryProgress.LastDay).Tasks.Count;
        EnterRestaurant(StoryProgress.Before(StoryProgress.LastDay, lastTask, 2) with
        {
            Level = CoreLevelsData.MaxLevelsCount,
            Coins = 900,
            Cash = 70,
            Stars = 9,
        });
        Click(MetaGameplayPage.PrestigeLevelButton);
        StartOfferedLevel();
        WinLevel();
        CollectRewards();
        Assert.Equal(CoreLevelsData.MaxLevelsCount + 1, PlayerData.StoredData.LevelProgress.Count);
        var kept = Describe();

        Restart(killed: killed, rest: () =>
        {
            EnterRestaurant();
            Assert.Equal(kept, Describe());
            Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("[Storage]", StringComparison.Ordinal));
        });
    }

    /// <summary>
    /// Folders written by the build before the checked copies, and by the one that wrote each copy after its file, with the
    /// end-game save of 156 entries that the latter could not read back.
    /// </summary>
    [Theory]
    [InlineData("Uncopied", "EndGame", "level 155, 156 entries, 800 coins, 88 cash, 9 stars, 26 lessons, day 6")]
    [InlineData("Uncopied", "MidGame", "level 30, 30 entries, 465 coins, 12 cash, 4 stars, 26 lessons, day 2")]
    [InlineData("FileFirst", "EndGame", "level 155, 156 entries, 800 coins, 88 cash, 9 stars, 26 lessons, day 6")]
    [InlineData("FileFirst", "MidGame", "level 30, 30 entries, 465 coins, 12 cash, 4 stars, 26 lessons, day 2")]
    public void AFolderOfAnEarlierBuildOpensWhole(string build, string save, string expected)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Player", "Saves", build, save);
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(Host.Data.Root, Path.GetRelativePath(folder, file)), overwrite: true);
        var preference = save == "EndGame" ? "IsMusicOn" : "IsSoundOn";

        Restart(killed: true, rest: () =>
        {
            EnterRestaurant();
            Assert.Equal(expected, Summary());
            Assert.Equal("0", Preferences.GetString(preference));
            Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("[Storage]", StringComparison.Ordinal));

            var coins = PlayerData.Coins.Count + 1;
            PlayerData.Coins.Add(1);
            Restart(killed: true, rest: () =>
            {
                LoadGame();
                Assert.Equal(coins, PlayerData.Coins.Count);
                Assert.StartsWith(expected[..expected.IndexOf(" coins", StringComparison.Ordinal)][..^3], Summary());
            });
        });
    }

    private static string Summary()
    {
        var record = PlayerData.StoredData;
        return $"level {record.CurrentLevelNumber}, {record.LevelProgress.Count} entries, {record.Coins.Value} coins, " +
            $"{record.Cash.Value} cash, {record.Stars.Value} stars, {record.CompletedTutorials.Count} lessons, " +
            $"day {PlayerData.Story.GetCurrentLocationStoryData().CurrentDay}";
    }

    private static string Describe() => string.Join(
        "; ",
        Summary(),
        $"{PlayerData.Lives.Count} lives {PlayerData.Name}",
        JsonSerializer.Serialize(PlayerData.StoredData.LocationStory),
        JsonSerializer.Serialize(PlayerData.StoredData.LocationsProgress),
        string.Join(',', PlayerData.StoredData.Boosters.Select(entry => $"{entry.Type} {entry.Powerup.Count}")));
}
