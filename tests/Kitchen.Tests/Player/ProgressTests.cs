/*
 * Checks levels, rewards, gifts, lessons, looks and stories through the player's state alone, with
 * no scene running. The base constructor boots a player for each test, and changes are made by
 * calling PlayerData and its neighbours directly. Where announcements matter, handlers add them to
 * one list as text, so a single comparison covers their values, order and number. Reopen runs its
 * callback after a kill and a new boot, so what is checked there has come from disk.
 */
using Kitchen.Bonuses;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Tutorials;
using Kitchen.World;

namespace Kitchen.Tests.Player;

public sealed class ProgressTests : PlayerTest
{
    /// <summary>
    /// The runner makes a new instance for each test, so the list starts empty; handlers add to it
    /// in the order in which events fire.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void ARunOfWinsUnlocksEverythingOnItsLevelAndCostsNoLife()
    {
        // 200 is more than the game's 155 levels, so the loop is ended by IsOver and not by a lack
        // of level data.
        SetLevels(200);
        // The level is read as the event fires, so an unlock that came a level late, or twice,
        // would change the list.
        PlayerData.Boosters.Unlocked += kind => _heard.Add($"{kind} {PlayerData.Core.CurrentLevelNumber}");
        PlayerData.Bonuses.Unlocked += kind => _heard.Add($"{kind} {PlayerData.Core.CurrentLevelNumber}");

        while (!CoreLevelsData.IsOver)
        {
            CoreLevelsData.LoadCurrentLevel();
            Win();
        }

        Assert.Equal(["Hammer 5", "BombSauce 19", "Glove 37", "Whisk 57", "LavaSauce 63", "Burner 82", "ComboSauce 91"], _heard);
        // Levels count from 0: the last one won is 154, which moves the number to 155. One attempt
        // and five lives show that no win cost anything.
        Reopen(() => Assert.Equal(
            (155, 5, 1),
            (PlayerData.Core.CurrentLevelNumber, PlayerData.Lives.Count, PlayerData.Core.GetLevelProgress(154).Attempts)));
    }

    [Fact]
    public void AReplayPicksALevelWithAnOpenGoalAndDoesNotAdvance()
    {
        SetLevels(40);
        for (var level = 0; level < 30; level++)
        {
            // Checked before the step forward, so it is false at levels 0 to 24 and true from 25
            // on, when level 24 has been won.
            Assert.Equal(level > 24, CoreLevelsData.HasPrestigeLevel);
            PlayerData.SetNextLevel();
        }

        // Closes every goal from 24 to 29 except that of level 26, which leaves the choice of
        // replay only one answer. The current level must stay at 30, and closing the last goal
        // must end the offer.
        foreach (var level in (int[])[24, 25, 27, 28, 29])
            PlayerData.Core.GetLevelProgress(level).PrestigeGoalAchieved = true;
        CoreLevelsData.LoadPrestigeLevel();
        Win();
        PlayerData.Core.CompletePrestigeGoal();

        Assert.Equal((26, 30), (CoreLevelsData.SelectedLevelNumber, PlayerData.Core.CurrentLevelNumber));
        Assert.False(CoreLevelsData.HasPrestigeLevel);
    }

    [Fact]
    public void ATestLevelUnlocksEverythingAndLeavesNoTrace()
    {
        CoreLevelsData.LoadTestLevel(new());

        Win();

        Assert.True(PlayerData.Boosters.IsUnlocked(BoosterType.Burner) && PlayerData.Bonuses.IsUnlocked(BonusType.ComboSauce));
        // Nothing on disk and no progress in memory: the unlocks seen above hold for the test
        // level without being recorded.
        Assert.Empty(Directory.GetFiles(Storage.StoragePath));
        Assert.Empty(PlayerData.StoredData.LevelProgress);
    }

    [Fact]
    public void StartUpAnnouncesEveryValueOnceAndInOrder()
    {
        PlayerData.SetName("Al");
        PlayerData.Boosters.Unlock(BoosterType.Whisk);
        // Called after the name and the booster are set, so the list holds only what the sync
        // announces.
        Listen();

        PlayerData.FakeSync();
        // The second call must add nothing; a repeated announcement would lengthen the list.
        PlayerData.FakeSync();

        Assert.Equal(
            "Al, coins 100, cash 0, stars 0, lives 5, Hammer 0, Whisk 0, Whisk unlocked, Glove 0, Burner 0, "
            + "BombSauce 0, SecretSauce 0, LavaSauce 0, ComboSauce 0, level 0",
            string.Join(", ", _heard));
    }

    [Fact]
    public void RewardsReachTheirOwnStockInOneSave()
    {
        Listen();

        // Each reward's amount is its place in the enum plus one, so a reward sent to the wrong
        // stock shows in the numbers: coins go from 100 to 101, cash to 2, stars to 3. The last
        // value of the enum is left out.
        PlayerData.AddReward(Enum.GetValues<RewardType>().SkipLast(1).Select((type, index) => new Reward(type, index + 1)));

        Assert.Equal(
            "coins 101, cash 2, stars 3, Hammer 4, Whisk 5, Glove 6, Burner 7, BombSauce 8, LavaSauce 9, ComboSauce 10",
            string.Join(", ", _heard));
        // One save for the whole batch, and 8 + 9 + 10 = 27 sauces in stock.
        Assert.Equal((1, 27), (Saves, PlayerData.Bonuses.GetCount()));
    }

    [Fact]
    public void GiftsAreClaimedInOrderAndOnlyOnce()
    {
        GiftsManager.Sync([new() { Rewards = [new(RewardType.Coin, 50), new(RewardType.Hammer, 2)] }]);
        // The second sync adds to the queue and does not replace the gift that is waiting.
        GiftsManager.Sync([new() { Reason = "Second" }]);

        GiftsManager.Claim();

        Reopen(() =>
        {
            // The 50 coins of the gift join the 100 that a new player has. The second gift, still
            // unclaimed at the kill, is now the active one.
            Assert.Equal((150, 2), (PlayerData.Coins.Count, PlayerData.Boosters.GetCount(BoosterType.Hammer)));
            Assert.Equal("Second", GiftsManager.ActiveGift.Reason);
            GiftsManager.Claim();
            Assert.False(GiftsManager.IsAvailable);
        });
    }

    [Fact]
    public void ARepeatedTutorialIsAnnouncedButCountsOnce()
    {
        var (steps, endings) = (0, 0);
        PlayerData.Tutorial.TutorialStepCompleted += _ => steps++;
        PlayerData.Tutorial.TutorialCompleted += () => endings++;

        // Welcome is completed twice, once in front and once in its own place. Each of the 27
        // calls announces a step, but the end is announced only once.
        foreach (var id in Enum.GetValues<TutorialId>().Prepend(TutorialId.Welcome))
            PlayerData.Tutorial.CompleteTutorialStep(id, withSave: false);

        Assert.Equal((27, 1), (steps, endings));
    }

    [Fact]
    public void AChosenLookIsSavedAndOnlyAPremiumOneCountsAsBought()
    {
        PlayerData.Location.SetLocationGroupProgress(new() { Id = "bench", Locked = true });
        PlayerData.Location.SetCustomization("bench", 2, isPremium: true);
        // Writing the group again without Locked unlocks it, but must not drop the premium look 2
        // bought just before.
        PlayerData.Location.SetLocationGroupProgress(new() { Id = "bench" });
        PlayerData.Location.SetCustomization("bench", 1, isPremium: false);

        Reopen(() =>
        {
            var bench = PlayerData.Location.GetObjectWithId("bench");
            Assert.Equal((1, false, false), (bench.CurrentCustomization, bench.IsPremiumCustomization, bench.Locked));
            Assert.Equal([2], bench.PurchasedPremiumCustomizations);
        });
    }

    [Fact]
    public void EachLocationHasAStoryWhoseTasksEndWithTheDay()
    {
        PlayerData.Story.SetCurrentLocationId(LocationId.France);
        // Changing the location alone saves nothing, hence the 0.
        Assert.Equal((1, 0), (PlayerData.Story.CurrentDay, Saves));

        PlayerData.Story.CompleteStage("a", totalStages: 2);
        PlayerData.Story.CloseTask("b");
        // One of two stages leaves the task in Update, so the pair is not complete although b is
        // already closed.
        Assert.Equal(TaskState.Update, PlayerData.Story.GetTaskWithId("a").State);
        Assert.False(PlayerData.Story.AreTasksCompleted(["a", "b"]));

        PlayerData.Story.CompleteStage("a", totalStages: 2);
        Assert.True(PlayerData.Story.AreTasksCompleted(["a", "b"]));

        PlayerData.Story.SetZoneOpenState(4, open: true);
        PlayerData.Story.SetNextDay();
        Reopen(() =>
        {
            // The new day clears the finished tasks but leaves the zone open.
            Assert.Equal((2, 0), (PlayerData.Story.CurrentDay, PlayerData.Story.GetCompletedTasksCount()));
            Assert.True(PlayerData.Story.IsOpenZone(4));
            // The other location has a story of its own, still on day 1 and with zone 4 closed.
            PlayerData.Story.SetCurrentLocationId(LocationId.USA);
            Assert.Equal((1, false), (PlayerData.Story.CurrentDay, PlayerData.Story.IsOpenZone(4)));
        });
    }

    [Fact]
    public void TheLastContinueOfferRepeats()
    {
        Bank.Sync(new() { ReplayData = [new() { Price = 1 }, new() { Price = 2 }] });

        // An index past the end gives the last offer: 0 gives 1, 1 gives 2, and both 2 and 200
        // give 2 again.
        Assert.Equal([1, 2, 2, 2], ((int[])[0, 1, 2, 200]).Select(used => (int)Bank.GetReplayData(used).Price));
        // Replay offers alone do not count as data for the bank.
        Assert.False(Bank.HasData);
    }

    /// <summary>
    /// Stands in for a played level by making the three calls in the order in which a level goes
    /// through them.
    /// </summary>
    private static void Win()
    {
        PlayerData.OnLevelLoaded();
        PlayerData.OnLevelStarted();
        PlayerData.OnLevelCompleted();
    }

    /// <summary>
    /// Writes each announcement in a short fixed form that the tests compare as one string. Changes
    /// made before this call are not heard.
    /// </summary>
    private void Listen()
    {
        PlayerData.NameChanged += _heard.Add;
        PlayerData.Coins.CountChanged += count => _heard.Add($"coins {count}");
        PlayerData.Cash.CountChanged += count => _heard.Add($"cash {count}");
        PlayerData.Stars.CountChanged += count => _heard.Add($"stars {count}");
        PlayerData.Lives.CountChanged += count => _heard.Add($"lives {count}");
        PlayerData.Boosters.CountChanged += (kind, count) => _heard.Add($"{kind} {count}");
        PlayerData.Boosters.Unlocked += kind => _heard.Add($"{kind} unlocked");
        PlayerData.Bonuses.CountChanged += (kind, count) => _heard.Add($"{kind} {count}");
        PlayerData.Core.CurrentLevelNumberChanged += number => _heard.Add($"level {number}");
    }
}
