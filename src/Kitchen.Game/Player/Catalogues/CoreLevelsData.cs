using Kitchen.Online;

namespace Kitchen.Player;

/// <summary>The level catalogue, and which of its levels is about to be played. Level numbers count from 0.</summary>
public sealed partial class CoreLevelsData() : Catalogue<CoreLevelsData, List<CoreLevelsData.LevelData>>("CoreLevelsData")
{
    public const int MaxLevelsCount = 155;
    public const int FirstPrestigeLevel = 24;

    private static LevelData? _testLevelData;

    /// <summary>Why a level is being played: it is the next one, a replay for its prestige goal, or a designer's test.</summary>
    public enum LevelType
    {
        Simple,
        Prestige,
        Test,
    }

    public static List<LevelData> Levels => Instance.Data;

    public static bool HasData => Levels.Count > 0;

    /// <summary>Whether the player has beaten every level.</summary>
    public static bool IsOver => !IsLevelExists(PlayerData.Core.CurrentLevelNumber);

    public static LevelType CurrentLevelType { get; private set; }

    public static bool IsTestLevel => CurrentLevelType == LevelType.Test;

    public static bool IsPrestigeLevel => CurrentLevelType == LevelType.Prestige;

    /// <summary>A test level leaves this at the level selected before it.</summary>
    public static int SelectedLevelNumber { get; private set; }

    /// <summary>False only after a test level has failed to download.</summary>
    public static bool HasCurrentLevelData => !IsTestLevel || _testLevelData is not null;

    /// <summary>The level that the board builds; see <see cref="HasCurrentLevelData"/>.</summary>
    public static LevelData CurrentLevelData => IsTestLevel
        ? _testLevelData ?? throw new InvalidOperationException("No test level has been loaded.")
        : GetLevelData(SelectedLevelNumber);

    /// <summary>Whether some beaten level still has its prestige goal open.</summary>
    public static bool HasPrestigeLevel => PrestigeLevels.Any();

    private static IEnumerable<int> PrestigeLevels => Enumerable.Range(0, PlayerData.Core.CurrentLevelNumber)
        .Skip(FirstPrestigeLevel)
        .Where(number => PlayerData.StoredData.LevelProgress.ElementAtOrDefault(number) is not { PrestigeGoalAchieved: true });

    public static LevelData GetLevelData(int levelNumber) => Levels[levelNumber];

    public static bool IsLevelExists(int levelNumber) => levelNumber < Math.Min(MaxLevelsCount, Levels.Count);

    /// <summary>Selects the player's next level.</summary>
    public static void LoadCurrentLevel()
    {
        CurrentLevelType = LevelType.Simple;
        SelectedLevelNumber = PlayerData.Core.CurrentLevelNumber;
    }

    /// <summary>Selects at random one of the levels that <see cref="HasPrestigeLevel"/> counts.</summary>
    public static void LoadPrestigeLevel()
    {
        CurrentLevelType = LevelType.Prestige;
        var candidates = PrestigeLevels.ToList();
        SelectedLevelNumber = candidates[Rng.Range(0, candidates.Count)];
    }

    /// <summary>Downloads the shared test level or the player's own, and selects it.</summary>
    public static async Routine LoadTestLevelData(bool isPublic)
    {
        CurrentLevelType = LevelType.Test;
        _testLevelData = await DataLoader.GetTestCoreLevelData(isPublic);
    }

    /// <summary>Selects a level from outside the catalogue. Playing it changes nothing in the player's progress.</summary>
    public static void LoadTestLevel(LevelData level)
    {
        CurrentLevelType = LevelType.Test;
        _testLevelData = level;
    }
}
