/*
 * Puts flawed records on disk past the normal save and checks what the reader makes of them. Flaws
 * pairs each way to spoil a record with the expected result and the words of the report;
 * WriteVeteran gives the sound record that they are applied to. Edit works on encoded bytes, so
 * clean, flawed and expected versions come from the same start. Setting Data to null before a read
 * is what sends the reader back to the disk.
 */
using Kitchen.Bonuses;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Tutorials;
using Kitchen.World;

namespace Kitchen.Tests.Player;

/// <summary>Records that decode but hold what no game writes: the flaw is mended and everything else kept.</summary>
public sealed class RepairTests : PlayerTest
{
    /// <summary>Each flaw, what it does to a record, and the repair that the reader reports.</summary>
    private static readonly Dictionary<string, Flaw> Flaws = new()
    {
        ["coins below zero"] = new(record => record.Coins = new(-5), record => record.Coins = new(0), "Coins from -5 to 0"),
        ["a mask no value draws"] = new(record => record.Stars = new() { OriginalValue = 5007, Offset = 5000 }, _ => { },
            "Stars's mask from 5000 to "),
        ["lives above the most"] = new(record => record.Lives = new(9), record => record.Lives = new(5), "Lives from 9 to 5"),
        ["a level beyond the catalogue"] = new(record => record.CurrentLevelNumber = 200,
            record => record.CurrentLevelNumber = CoreLevelsData.MaxLevelsCount, "CurrentLevelNumber from 200 to 155"),
        ["progress beyond the catalogue"] = new(record => Pad(record, CoreLevelsData.MaxLevelsCount + 3),
            record => Pad(record, CoreLevelsData.MaxLevelsCount + 1), "LevelProgress entries from 158 to 156"),
        ["a lesson done twice"] = new(record => record.CompletedTutorials.Add((byte)TutorialId.Welcome), _ => { },
            "CompletedTutorials entries from 3 to 2"),
        ["an unknown lesson"] = new(record => record.CompletedTutorials.Insert(0, 200), _ => { },
            "CompletedTutorials entries from 3 to 2"),
        ["two stocks of a booster"] = new(record => record.Boosters.Add(new() { Type = BoosterType.Hammer }), _ => { },
            "Boosters entries from 2 to 1"),
        ["a stock below zero"] = new(record => record.Bonuses[0].Powerup.Count = -3,
            record => record.Bonuses[0].Powerup.Count = 0, "Bonuses[BombSauce] from -3 to 0"),
        ["a sauce of no kind"] = new(record => record.Bonuses.Add(new() { Type = (BonusType)9 }), _ => { },
            "Bonuses entries from 2 to 1"),
        ["a task listed twice"] = new(record => record.LocationStory[0].Data.Tasks.Add(new() { TaskId = "d1_t1" }), _ => { },
            "Tasks entries from 2 to 1"),
        ["a task in no state"] = new(record => record.LocationStory[0].Data.Tasks[0].Task.State = (TaskState)9,
            record => record.LocationStory[0].Data.Tasks[0].Task.State = TaskState.Closed, "State from 9 to Closed"),
        ["an unknown location"] = new(record => record.LocationsProgress.Add(new() { LocationId = (LocationId)7 }), _ => { },
            "LocationsProgress entries from 2 to 1"),
        ["a countdown that is no date"] = new(record => record.LifeCountdownTimestamp = long.MaxValue,
            record => record.LifeCountdownTimestamp = 0, $"LifeCountdownTimestamp from {long.MaxValue} to 0"),
        ["endless lives for ever"] = new(record => record.DurationEndlessLives = float.PositiveInfinity, _ => { },
            "DurationEndlessLives from Infinity to -1"),
        ["no such segment"] = new(record => record.Segment = (SegmentType)42, _ => { }, "Segment from 42 to Whale"),
    };

    private static string PlayerFile => PlayerData.Instance.FilePath;

    /// <summary>
    /// Hands over only the names, which the runner can show for each case; the test looks up the
    /// actions by name.
    /// </summary>
    public static TheoryData<string> FlawNames => [.. Flaws.Keys];

    /// <summary>
    /// A file with the flaw and no copy is repaired; one with a whole copy of the record before the flaw comes back from it;
    /// one whose copy holds the same flaw, as a game with a rule at odds with the reader's would write it, is repaired.
    /// </summary>
    [Theory]
    [MemberData(nameof(FlawNames))]
    public void AFlawIsRepairedFieldByFieldAndNeverGivesANewPlayer(string flaw)
    {
        var clean = WriteVeteran();
        var (spoil, fix, repair) = Flaws[flaw];
        // Edit returns new bytes, so the clean ones stay usable for the copy and for the expected
        // record.
        var flawed = Edit(clean, spoil);
        // The expected record is encoded and decoded as well, so both sides of the comparison have
        // been through the same format. Where Fix does nothing, it is simply the clean record.
        var expected = Describe(Protobuf.Decode<PlayerData.Model>(Edit(clean, fix)));

        foreach (var copy in new[] { "no copy", "a whole copy", "a copy with the flaw" })
        {
            // The log is shared by the three rounds; starting from this count keeps the reports of
            // one round out of the next.
            var before = Logged.Count;
            // This writes the file and its copy alike. The next line then replaces only the file,
            // so the copy keeps the chosen content while the file has the flaw.
            CopiedFile.Write(PlayerFile, copy == "a copy with the flaw" ? flawed : clean);
            File.WriteAllBytes(PlayerFile, flawed);
            if (copy == "no copy")
                File.Delete(CopiedFile.CopyPath(PlayerFile));

            // Without this, StoredData would give back the record already in memory and the file
            // would not be read.
            PlayerData.Instance.Data = null;
            // A whole copy brings back the value from before the flaw, not the repaired one. For
            // coins below zero that is 100 + 150 = 250, where a repair gives 0.
            var kept = copy == "a whole copy" ? Describe(Protobuf.Decode<PlayerData.Model>(clean)) : expected;
            Assert.Equal(kept, Describe(PlayerData.StoredData));
            var warnings = Logged.Skip(before).Select(entry => entry.Message).ToList();
            // The repair is reported exactly when there was no whole copy to go back to. The text
            // is searched for as a part, since a new mask, for one, cannot be foretold.
            Assert.Equal(copy != "a whole copy", warnings.Exists(warning => warning.Contains(repair)));
            Assert.DoesNotContain(warnings, warning => warning.Contains("Load data error"));
            // A flawed record still decodes, so it must not be set aside as a damaged file is.
            Assert.Empty(Directory.GetFiles(Storage.StoragePath, "*.damaged*"));
        }
    }

    [Fact]
    public void TheDailyRewardKeepsItsDayAndItsDate()
    {
        DailyReward.Unlock();
        DailyReward.Instance.Data.RewardIndex = 9;
        DailyReward.Instance.Data.LastRewardReceivedTime = new DateTime(2027, 2, 27, 13, 30, 0);
        // Written straight to the file, because Save would trip the harness on a record that its
        // reader repairs. The copy is deleted next, so that the reader has to repair and cannot
        // fall back on it.
        File.WriteAllBytes(DailyReward.Instance.FilePath, Protobuf.Encode(DailyReward.Instance.Data));
        File.Delete(CopiedFile.CopyPath(DailyReward.Instance.FilePath));

        DailyReward.Instance.Data = null;
        // The index comes down from 9 to 6 and the date loses its time of day, 13:30, while the
        // unlocked state stays as it was.
        Assert.Equal((6, new DateTime(2027, 2, 27), true), (DailyReward.RewardIndex,
            DailyReward.Instance.Data.LastRewardReceivedTime, DailyReward.Instance.Data.IsUnlocked));
        // One report for the index and one for the date.
        Assert.Equal(2, CountLogged(" is repaired: "));
    }

    [Fact]
    public void ARecordThatWouldBeRepairedFailsTheHarnessAsItIsSaved()
    {
        // Announced before the save, so that the error is expected when it comes. Six lives is one
        // above the most a player can have.
        ExpectError("is saved with what its reader repairs: Lives from 6 to 5");
        PlayerData.StoredData.Lives = new(6);
        PlayerData.Instance.Save();
    }

    /// <summary>Saves a player well into the game, and gives the bytes.</summary>
    private static byte[] WriteVeteran()
    {
        // The reports in Flaws count on what is built here: two lessons, and one each of booster,
        // sauce, task and location. An added lesson is therefore reported as 3 to 2, and an added
        // booster as 2 to 1. Another entry here would change those numbers.
        PlayerData.SetName("Ada");
        PlayerData.Coins.Add(150);
        PlayerData.Cash.Add(40);
        PlayerData.Stars.Add(7);
        // Set directly, without playing up to the level, so it reaches the disk only with a later
        // call that saves.
        PlayerData.StoredData.CurrentLevelNumber = 40;
        PlayerData.OnLevelStarted();
        PlayerData.Boosters.Add(BoosterType.Hammer, 2);
        PlayerData.Bonuses.Add(BonusType.BombSauce, 1);
        PlayerData.Tutorial.CompleteTutorialStep(TutorialId.Welcome);
        PlayerData.Tutorial.CompleteTutorialStep(TutorialId.BonusCreation);
        PlayerData.Story.CompleteStage("d1_t1", 2);
        PlayerData.Location.SetCustomization("bench", 1, isPremium: true);
        // The file is read and not the record in memory, so the last change before this line has
        // to be one that saves.
        return File.ReadAllBytes(PlayerFile);
    }

    /// <summary>
    /// Decodes a record of its own, changes it and encodes it again; the bytes passed in are not
    /// touched.
    /// </summary>
    private static byte[] Edit(byte[] bytes, Action<PlayerData.Model> edit)
    {
        var record = Protobuf.Decode<PlayerData.Model>(bytes);
        edit(record);
        return Protobuf.Encode(record);
    }

    /// <summary>
    /// Adds entries until there are count of them, and does nothing to a list already that long.
    /// The flaw pads to 155 + 3 = 158 and the fix to 156, the most that the reader accepts.
    /// </summary>
    private static void Pad(PlayerData.Model record, int count)
    {
        while (record.LevelProgress.Count < count)
            record.LevelProgress.Add(new PlayerData.LevelProgress { Attempts = 1 });
    }

    /// <summary>Every field, with the balances by their values alone, since their masks are drawn afresh.</summary>
    private static string Describe(PlayerData.Model record) => string.Join(
        "; ",
        $"{record.Name} {record.Coins.Value} coins {record.Cash.Value} cash {record.Stars.Value} stars",
        $"{record.Lives.Value} lives",
        $"countdown {record.LifeCountdownTimestamp} endless {record.DurationEndlessLives} segment {record.Segment}",
        $"level {record.CurrentLevelNumber} progress {string.Join(',', record.LevelProgress.Select(entry => entry.Attempts))}",
        $"lessons {string.Join(',', record.CompletedTutorials)}",
        $"boosters {string.Join(',', record.Boosters.Select(entry => $"{entry.Type} {entry.Powerup.Count}"))}",
        $"sauces {string.Join(',', record.Bonuses.Select(entry => $"{entry.Type} {entry.Powerup.Count}"))}",
        $"location {record.CurrentLocationId} {System.Text.Json.JsonSerializer.Serialize(record.LocationsProgress)}",
        System.Text.Json.JsonSerializer.Serialize(record.LocationStory));

    /// <summary>What a flaw does to a record, what the repair makes of it, and how the reader reports that.</summary>
    private sealed record Flaw(Action<PlayerData.Model> Spoil, Action<PlayerData.Model> Fix, string Repair);
}
