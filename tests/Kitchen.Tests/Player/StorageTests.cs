/*
 * Damages, cuts or blocks the files of the player's record, rewards, journal and preferences, then
 * checks what the game makes of them. The usual path is to make progress through the game's own
 * calls, spoil a file on disk, and force a fresh read, either by clearing Data or through Reopen,
 * which stands for a restart. A record has a main file and a copy, and a reward also passes
 * through a journal, so the expected result depends on which of these was hit. Refused writes must
 * also show in Storage.IsUpToDate.
 */
using Kitchen.Player;
using Kitchen.Tutorials;

namespace Kitchen.Tests.Player;

public sealed class StorageTests : PlayerTest
{
    private static string PlayerFile => PlayerData.Instance.FilePath;

    /// <summary>
    /// The first two cannot be parsed: the name announces 9 bytes and has 2, and the run of ff
    /// never ends its varint. The other four parse, so they are refused for their values alone.
    /// </summary>
    [Theory]
    [InlineData("0801 1a09416c")] // cut inside the name
    [InlineData("ffffffffffffffffffffff")]
    [InlineData("40ffffffffffffffff7f")] // well-formed, but the countdown's start is no date
    [InlineData("220b 08fbffffffffffffffff01")] // -5 coins
    [InlineData("60c801")] // level 200 of a catalogue of 155
    [InlineData("781a")] // a lesson that does not exist
    public void ADamagedSaveGivesANewPlayerAndIsKept(string hex)
    {
        // With the first name taken, the damaged save has to go to ".damaged2" and leave the
        // earlier one untouched.
        File.WriteAllText(PlayerFile + ".damaged1", "an earlier mishap");
        File.WriteAllBytes(PlayerFile, Hex(hex));

        PlayerData.FakeSync();
        PlayerData.Coins.Add(1);

        Assert.Equal(101, PlayerData.Instance.Load()!.Coins.Value);
        Assert.Equal(1, CountLogged("[Storage] Load data error: "));
        Assert.Equal(Hex(hex), File.ReadAllBytes(PlayerFile + ".damaged2"));
        Assert.Equal("an earlier mishap", File.ReadAllText(PlayerFile + ".damaged1"));
    }

    [Fact]
    public void ASaveCutAtAnyByteStillStartsTheGame()
    {
        PlayerData.FakeSync();
        PlayerData.StoredData.CurrentLevelNumber = 30;
        PlayerData.OnLevelStarted();
        PlayerData.Story.CompleteStage("d1_t1", 2);
        PlayerData.Location.SetCustomization("bench", 1, isPremium: true);
        var whole = File.ReadAllBytes(PlayerFile);

        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(PlayerFile, whole[..length]);
            // Clearing the record in memory forces the next access to read the file just cut.
            PlayerData.Instance.Data = null;
            PlayerData.FireSyncEvents();
            Assert.Equal((100, 5), (PlayerData.Coins.Count, PlayerData.Lives.Count));
            // Level 30 may or may not come back, depending on the cut. Either way the level data
            // has to agree with the level number that was loaded.
            Assert.Equal(PlayerData.Core.CurrentLevelNumber == 30, CoreLevelsData.HasPrestigeLevel);
        }
    }

    [Fact]
    public void AnyOneBitFlippedOrAnyCutOfTheSaveOrOfItsCopyLosesNothing()
    {
        PlayerData.Stars.Add(7);
        PlayerData.Tutorial.CompleteTutorialStep(TutorialId.Welcome);
        PlayerData.Story.CompleteStage("d1_t1", 2);
        var expected = PlayerData.StoredData;
        var copy = CopiedFile.CopyPath(PlayerFile);
        var wholes = new[] { PlayerFile, copy }.ToDictionary(path => path, File.ReadAllBytes);

        foreach (var (path, whole) in wholes)
        {
            // A file of n bytes gives 8n flips and n cuts, from empty to one byte short.
            var damaged = Enumerable.Range(0, whole.Length * 8).Select(bit => Flip(whole, bit))
                .Concat(Enumerable.Range(0, whole.Length).Select(length => whole[..length]));
            foreach (var bytes in damaged)
            {
                File.WriteAllBytes(path, bytes);
                PlayerData.Instance.Data = null;
                Assert.Equivalent(expected, PlayerData.StoredData, strict: true);
                // Reading a damaged record may change the files, so both are restored; otherwise
                // later cases would not start with one damaged file and one whole one.
                foreach (var (other, contents) in wholes)
                    File.WriteAllBytes(other, contents);
            }
        }

        File.Delete(PlayerFile);
        Reopen(() => Assert.Equal((7, 1), (PlayerData.Stars.Count, PlayerData.Story.GetCurrentStage("d1_t1"))));

        static byte[] Flip(byte[] bytes, int bit)
        {
            var flipped = bytes.ToArray();
            // Bit 10, for example, is bit 2 of byte 1, flipped with the mask 4.
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            return flipped;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatDoesNotFinishLeavesTheOldRecord(bool isCopyCut)
    {
        PlayerData.Coins.Add(5);
        // From here on writes to one draft fail, either the copy's or the main file's. The next 20
        // coins then count in memory (125), while a restart finds 105 in both cases.
        var draft = RefusedDraft.Of(isCopyCut ? CopiedFile.CopyPath(PlayerFile) : PlayerFile);

        PlayerData.Coins.Add(20);
        Assert.False(Storage.IsUpToDate);
        Assert.Equal(125, PlayerData.Coins.Count);

        draft.Lift();
        // Leaves a half-written draft behind, as an interrupted save would. It must not be read at
        // the restart, and must be gone after the next save.
        File.WriteAllBytes(draft.Name, Hex("0802 22"));
        Reopen(() =>
        {
            Assert.Equal(105, PlayerData.Coins.Count);
            PlayerData.Coins.Add(1);
            Assert.Equal([PlayerFile, CopiedFile.CopyPath(PlayerFile)], Directory.GetFiles(Storage.StoragePath).Order());
        });
    }

    [Theory]
    [InlineData(true, "the journal")]
    [InlineData(true, "the player's file")]
    [InlineData(true, "its own file")]
    [InlineData(false, "the player's file")]
    [InlineData(false, "its own file")]
    public void ARewardCutShortAtAnyWriteIsEitherPaidOrStillOnOffer(bool isDaily, string cutAt)
    {
        DailyReward.Unlock();
        // The gift pays 15 coins, as the first daily reward does, so both kinds share the expected
        // amounts.
        GiftsManager.Sync([new() { Rewards = [new(RewardType.Coin, 15)] }]);
        var path = cutAt switch
        {
            "the journal" => Storage.GetFilePath("Journal"),
            "the player's file" => PlayerFile,
            _ => isDaily ? DailyReward.Instance.FilePath : GiftsManager.Instance.FilePath,
        };

        var obstacle = RefusedDraft.Of(path);
        (isDaily ? DailyReward.Claim : (Action)GiftsManager.Claim)();
        Assert.False(Storage.IsUpToDate);
        obstacle.Lift();

        Reopen(() =>
        {
            var isOnOffer = isDaily ? DailyReward.IsAvailable : GiftsManager.IsAvailable;
            // The journal decides. If it could not be written, nothing is paid and the reward is
            // still on offer (100 coins); once it is written, the restart completes the claim
            // whichever later file failed (115), and the journal is gone.
            Assert.Equal(cutAt == "the journal" ? (100, true) : (115, false), (PlayerData.Coins.Count, isOnOffer));
            Assert.False(File.Exists(Storage.GetFilePath("Journal")));
        });
    }

    [Fact]
    public void AJournalLeftByAFailedWriteNeverUndoesLaterProgress()
    {
        DailyReward.Unlock();
        var obstacle = RefusedDraft.Of(DailyReward.Instance.FilePath);
        DailyReward.Claim();
        PlayerData.Coins.Add(1);
        Assert.False(Storage.IsUpToDate);
        obstacle.Lift();

        // 100 + 15 + 1 gives 116. Replaying the journal over the newer player record would return
        // it to 115, while dropping the journal unread would offer the reward twice.
        Reopen(() => Assert.Equal((116, false), (PlayerData.Coins.Count, DailyReward.IsAvailable)));
    }

    /// <summary>
    /// The second journal is well formed, one entry with a name and one byte of content, so it has
    /// to be refused for a name that leads out of the save folder.
    /// </summary>
    [Theory]
    [InlineData("ffffffffffffffffffffff")]
    [InlineData("0a09 0a042e2e2f78 120100")] // names "../x"
    public void ADamagedJournalWritesNothing(string hex)
    {
        PlayerData.Coins.Add(5);
        File.WriteAllBytes(Storage.GetFilePath("Journal"), Hex(hex));

        Reopen(() =>
        {
            Assert.Equal(105, PlayerData.Coins.Count);
            Assert.False(File.Exists(Storage.GetFilePath("Journal")) || File.Exists(Storage.GetFilePath("../x")));
        });
    }

    [Fact]
    public void TheWipeTakesSavesAndPreferencesAndNothingElse()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(Application.DataRoot, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "precious"), "");
        // The wipe must remove the link itself and not follow it to the folder behind. Windows is
        // left out because creating links there can need extra rights.
        if (!OperatingSystem.IsWindows())
            Directory.CreateSymbolicLink(Storage.GetFilePath("link"), elsewhere);
        PlayerData.Coins.Add(5);
        Preferences.SetInt("Reset", 1);

        Reopen(() =>
        {
            // Gaining focus must not read the record that is about to be wiped.
            SetFocus(false);
            SetFocus(true);
            Storage.DeleteAll();

            Assert.Equal(100, PlayerData.Coins.Count);
            Assert.False(Preferences.HasKey("Reset"));
            Assert.Empty(Directory.GetFileSystemEntries(Storage.StoragePath));
            Assert.NotEmpty(Directory.GetFiles(elsewhere));
            Assert.NotEmpty(Directory.GetFiles(Application.ServicesFolder));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostDailyRewardStaysUnlockedForAPlayerPastTheFirstLesson(bool isPastIt)
    {
        if (isPastIt)
            PlayerData.Tutorial.CompleteTutorialStep(TutorialId.Welcome);
        DailyReward.Unlock();
        DailyReward.Claim();

        File.WriteAllText(DailyReward.Instance.FilePath, "garbage");
        File.Delete(CopiedFile.CopyPath(DailyReward.Instance.FilePath));
        // Both the file and its copy are lost, so the unlock has to be inferred from the completed
        // lesson. After two days a reward is due if it is unlocked at all.
        Reopen(() => Assert.Equal(isPastIt, DailyReward.IsAvailable), after: TimeSpan.FromDays(2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DamagedPreferencesAreSetAsideAndComeBackFromTheirCopy(bool isCopyLost)
    {
        Preferences.SetInt("IsMusicOn", 0);
        var path = Host.Data.PreferencesFile;
        File.WriteAllText(path, "{\"IsMusicOn\": ");
        if (isCopyLost)
            File.Delete(CopiedFile.CopyPath(path));

        Reopen(() =>
        {
            Settings.Initialize();
            // The saved 0 means off and survives only through the copy; without it music returns
            // to its default, on.
            Assert.Equal(isCopyLost, Settings.Music.IsOn);
            Assert.Equal("{\"IsMusicOn\": ", File.ReadAllText(path + ".damaged1"));
            Assert.Equal(1, CountLogged(isCopyLost ? "the defaults apply" : "its copy is read"));
        });
    }

    [Fact]
    public void SwitchesAnnounceThenStoreAndAnOddValueReadsAsOff()
    {
        Preferences.SetInt("IsMusicOn", 2);
        Settings.Initialize();
        var heard = new List<string>();
        // Records the stored sound value at the moment of the event. The first event still sees 1,
        // because the announcement precedes the write; the second sees the 0 stored in between.
        Settings.OptionChanged += (option, isOn) => heard.Add($"{option} {isOn} {Preferences.GetInt("IsSoundOn")}");

        Settings.Sound.ChangeState();
        Settings.NewsNotifications.IsOn = true;

        Assert.Equal(["SOUND False 1", "NEWS_NOTIFICATIONS True 0"], heard);
        Assert.Equal((false, "0"), (Settings.Music.IsOn, Preferences.GetString("IsMusicOn")));
    }

    [Fact]
    public void TheLastLoginIsKeptAsInvariantText()
    {
        Assert.Equal(0, DataManager.IntervalBetweenLogins);
        DataManager.LastLoginTime = Time.Now;

        Assert.Equal("03/01/2027 12:00:00", Preferences.GetString("LastLoginTime"));
        // The interval is in minutes, and 0 while no login has been stored.
        Reopen(() => Assert.Equal(90, DataManager.IntervalBetweenLogins), after: TimeSpan.FromMinutes(90));
    }
}
