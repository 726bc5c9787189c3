using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.Tutorials;

namespace Kitchen.Playtest;

/// <summary>
/// A player who is some way into the game. By default no lesson and no opening scene is left to get in the way.
/// </summary>
public sealed record PreparedSave
{
    private static readonly Dictionary<BonusType, TutorialId> SauceLessons = new()
    {
        [BonusType.BombSauce] = TutorialId.PowerUpBombSauce,
        [BonusType.LavaSauce] = TutorialId.PowerUpLavaSauce,
        [BonusType.ComboSauce] = TutorialId.PowerUpComboSauce,
    };

    /// <summary>The next level, counted from 0.</summary>
    public int Level { get; init; }

    public int Stars { get; init; }

    public int Coins { get; init; } = 100;

    public int Cash { get; init; }

    public int Lives { get; init; } = PlayerData.Lives.MaxCount;

    /// <summary>
    /// When set, every booster and sauce is unlocked with so many in stock. Otherwise the player has what the levels behind
    /// unlocked, and of each sauce what its lesson gave, less the one that it took into its level.
    /// </summary>
    public int? Stock { get; init; }

    /// <summary>The lessons that are not done yet.</summary>
    public IReadOnlyList<TutorialId> LessonsLeft { get; init; } = [];

    public int Day { get; init; } = 1;

    /// <summary>False leaves the day's opening scene to be played.</summary>
    public bool IsDayStarted { get; init; } = true;

    /// <summary>Changes the record further before it is saved.</summary>
    public Action<PlayerData.Model>? Edit { get; init; }

    /// <summary>Makes this the saved player of a game that has started but not yet loaded.</summary>
    public void Write()
    {
        var record = PlayerData.StoredData;
        record.Name = "Chef";
        record.CurrentLevelNumber = (ushort)Level;
        (record.Stars, record.Coins, record.Cash, record.Lives) = (new(Stars), new(Coins), new(Cash), new(Lives));
        record.LevelProgress = [.. Enumerable.Range(0, Level).Select(_ => new PlayerData.LevelProgress { Attempts = 1 })];
        record.CompletedTutorials = [.. Enum.GetValues<TutorialId>().Except(LessonsLeft).Select(id => (byte)id)];
        PlayerData.Lives.RememberRefillTime();

        var story = PlayerData.Story.GetCurrentLocationStoryData();
        (story.CurrentDay, story.IsDayStarted) = ((byte)Day, IsDayStarted);
        if (Stock is { } count)
        {
            var boosters = Enum.GetValues<BoosterType>().Select(PlayerData.Boosters.Get);
            foreach (var powerup in boosters.Concat(Enum.GetValues<BonusType>().Select(PlayerData.Bonuses.Get)))
                (powerup.IsUnlocked, powerup.Count) = (true, count);
        }
        else
        {
            UnlockAsPlayed();
        }

        Edit?.Invoke(record);
        PlayerData.Instance.Save();

        // Locked, so that its popup does not get in the way; a lost file would come back unlocked for a player this far on.
        DailyReward.Instance.Data = new();
        DailyReward.Instance.Save();
    }

    // A booster unlocks as its level loads, and its lesson lends the one that it has the player use.
    private void UnlockAsPlayed()
    {
        foreach (var (_, booster) in PlayerData.BoosterUnlockLevels.Where(unlock => unlock.Key < Level))
            PlayerData.Boosters.Get(booster).IsUnlocked = true;

        foreach (var (_, sauce) in PlayerData.BonusUnlockLevels.Where(unlock => unlock.Key <= Level))
        {
            var powerup = PlayerData.Bonuses.Get(sauce);
            var isTaught = !LessonsLeft.Contains(SauceLessons[sauce]);
            (powerup.IsUnlocked, powerup.Count) = (true, isTaught ? PowerUpTutorialStep.FreeSauces - 1 : 0);
        }
    }
}
