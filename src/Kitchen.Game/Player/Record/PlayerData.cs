using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.World;

namespace Kitchen.Player;

/// <summary>The saved player record. All other code reads and changes it through the facades nested here.</summary>
public sealed partial class PlayerData : BaseDataManager<PlayerData.Model>
{
    private static bool _hasFakeSynced;

    private PlayerData()
        : base("PlayerData")
    {
    }

    public static event Action<string>? NameChanged;

    public static PlayerData Instance { get; } = new();

    /// <summary>The live record, read from its file on first use.</summary>
    public static Model StoredData => Instance.Data;

    public static Balance Coins { get; } = new(() => StoredData.Coins, value => StoredData.Coins = value);

    public static Balance Cash { get; } = new(() => StoredData.Cash, value => StoredData.Cash = value);

    public static Balance Stars { get; } = new(() => StoredData.Stars, value => StoredData.Stars = value);

    public static BoosterStock Boosters { get; } = new();

    public static BonusStock Bonuses { get; } = new();

    /// <summary>Empty until the player has entered one.</summary>
    public static string Name => StoredData.Name ?? "";

    public static SegmentType Segment => StoredData.Segment;

    /// <summary>What the backend reported in this run, if it has.</summary>
    public static string? ServerVersion { get; private set; }

    /// <summary>Starts following the game. It reads no file, so start-up can still wipe the saves afterwards.</summary>
    public static void Initialize()
    {
        MainThreadHelper.FocusChanged += OnFocusChanged;
        Board.LevelLoaded += OnLevelLoaded;
        Board.LevelStarted += OnLevelStarted;
        Board.LevelCompleted += OnLevelCompleted;
        CustomizationManager.Changed += Location.SetCustomization;
    }

    public static void SetName(string name, bool withSave = true)
    {
        StoredData.Name = name;
        NameChanged?.Invoke(name);
        SaveIf(withSave);
    }

    public static void SyncServerVersion(string version) => ServerVersion = version;

    /// <summary>Grants the rewards in order and saves once.</summary>
    public static void AddReward(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            Grant(reward, withSave: false);
        Instance.Save();
    }

    /// <summary>Replaces the record, announces all its values and saves it.</summary>
    public static void Sync(Model record)
    {
        Instance.Data = record;
        FireSyncEvents();
        Instance.Save();
    }

    /// <summary>Announces the saved values, the first time it is called.</summary>
    public static void FakeSync()
    {
        if (_hasFakeSynced)
            return;
        _hasFakeSynced = true;
        FireSyncEvents();
    }

    /// <summary>Raises every change event with the present value, and brings the lives up to date.</summary>
    public static void FireSyncEvents()
    {
        NameChanged?.Invoke(Name);
        Coins.OnCountChanged();
        Cash.OnCountChanged();
        Stars.OnCountChanged();
        Lives.CatchUp();
        Boosters.AnnounceAll();
        Bonuses.AnnounceAll();
        Core.OnCurrentLevelNumberChanged();
    }

    /// <summary>Counts the save in the record's version and writes it.</summary>
    public override void Save()
    {
        Data.Version++;
        base.Save();
    }

    public void SaveWithoutVersionIncreasing() => base.Save();

    internal static void Grant(Reward reward, bool withSave)
    {
        Action<int, bool> add = reward.RewardType switch
        {
            RewardType.Coin => Coins.Add,
            RewardType.Cash => Cash.Add,
            RewardType.Stars => Stars.Add,
            RewardType.Hammer => Into(Boosters, BoosterType.Hammer),
            RewardType.Whisk => Into(Boosters, BoosterType.Whisk),
            RewardType.Glove => Into(Boosters, BoosterType.Glove),
            RewardType.Burner => Into(Boosters, BoosterType.Burner),
            RewardType.BombSauce => Into(Bonuses, BonusType.BombSauce),
            RewardType.LavaSauce => Into(Bonuses, BonusType.LavaSauce),
            RewardType.ComboSauce => Into(Bonuses, BonusType.ComboSauce),
            _ => throw new ArgumentOutOfRangeException(nameof(reward), reward.RewardType, "This kind cannot be granted."),
        };
        add(reward.Count, withSave);

        static Action<int, bool> Into<TKind>(Stock<TKind> stock, TKind kind)
            where TKind : struct, Enum => (count, save) => stock.Add(kind, count, save);
    }

    private static void SaveIf(bool withSave)
    {
        if (withSave)
            Instance.Save();
    }

    private static void OnFocusChanged(bool isFocused)
    {
        // The window gains focus before start-up has had its chance to wipe an abandoned first run.
        if (isFocused && Instance.IsHeld)
            Lives.CatchUp();
    }

    private static T FindOrAdd<T>(List<T> entries, Predicate<T> match, Func<T> create, Action? added = null)
        where T : class
    {
        if (entries.Find(match) is { } found)
            return found;

        var entry = create();
        entries.Add(entry);
        added?.Invoke();
        return entry;
    }
}
