using System.Text.Json.Serialization;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Tutorials;
using Kitchen.World;
using ProtoBuf;

namespace Kitchen.Player;

// The field numbers are the save file's format; the names and their order are the upload's.
public sealed partial class PlayerData
{
    /// <summary>Everything the game remembers about one player, with the values of a new one.</summary>
    [ProtoContract]
    public sealed class Model : IRepairable
    {
        // The first and last Unix milliseconds that are a date.
        private const long MinTimestamp = -62_135_596_800_000;
        private const long MaxTimestamp = 253_402_300_799_999;

        /// <summary>Counts the saves.</summary>
        [ProtoMember(1)] public int Version { get; set; }
        [ProtoMember(3)] public string? Name { get; set; }
        [ProtoMember(4)] public SafeInt Coins { get; set; } = new(100);
        [ProtoMember(5)] public SafeInt Cash { get; set; } = new(0);
        [ProtoMember(6)] public SafeInt Stars { get; set; } = new(0);
        [ProtoMember(7)] public SafeInt Lives { get; set; } = new(PlayerData.Lives.MaxCount);

        /// <summary>When the running refill or endless period began, in Unix milliseconds.</summary>
        [ProtoMember(8)] public long LifeCountdownTimestamp { get; set; }
        [ProtoMember(9)] public SegmentType Segment { get; set; }
        [ProtoMember(10)] public List<Booster> Boosters { get; set; } = [];
        [ProtoMember(11)] public List<Bonus> Bonuses { get; set; } = [];
        [ProtoMember(12)] public ushort CurrentLevelNumber { get; set; }

        /// <summary>Levels won in a row, or lost in a row when negative.</summary>
        public short Winstreak { get; set; }
        [ProtoMember(14)] public List<LevelProgress> LevelProgress { get; set; } = [];
        [ProtoMember(15)] public List<byte> CompletedTutorials { get; set; } = [];
        [ProtoMember(16)] public LocationId CurrentLocationId { get; set; }
        [ProtoMember(17)] public List<LocationsProgressDataTuple> LocationsProgress { get; set; } = [];
        [ProtoMember(18)] public List<LocationStoryDataTuple> LocationStory { get; set; } = [];

        /// <summary>The length in seconds of the running endless period; -1 when there is none.</summary>
        [ProtoMember(19)] public float DurationEndlessLives { get; set; } = -1;

        /// <summary>The store's transactions that were granted but not yet confirmed at the last save. Never uploaded.</summary>
        [ProtoMember(20), JsonIgnore] public List<string> GrantedPurchases { get; set; } = [];

        /// <summary>The names of the completed premium collections whose gifts are still to be given. Never uploaded.</summary>
        [ProtoMember(21), JsonIgnore] public List<string> OwedCollections { get; set; } = [];

        [ProtoMember(13)]
        private ushort WinstreakBits
        {
            get => (ushort)Winstreak;
            set => Winstreak = (short)value;
        }

        public void Repair(Repairs repairs)
        {
            Coins = Balance(nameof(Coins), Coins, repairs);
            Cash = Balance(nameof(Cash), Cash, repairs);
            Stars = Balance(nameof(Stars), Stars, repairs);
            Lives = Balance(nameof(Lives), Lives, repairs);
            if (Lives.Value > PlayerData.Lives.MaxCount)
            {
                repairs.Note(nameof(Lives), Lives.Value, PlayerData.Lives.MaxCount);
                Lives = new(PlayerData.Lives.MaxCount);
            }

            // A start of 0 is what a new player has; the first recount of lives moves it to the present.
            if (LifeCountdownTimestamp is < MinTimestamp or > MaxTimestamp)
            {
                repairs.Note(nameof(LifeCountdownTimestamp), LifeCountdownTimestamp, 0);
                LifeCountdownTimestamp = 0;
            }

            if (!Enum.IsDefined(Segment))
            {
                repairs.Note(nameof(Segment), (int)Segment, SegmentType.Whale);
                Segment = SegmentType.Whale;
            }

            if (CurrentLevelNumber > CoreLevelsData.MaxLevelsCount)
            {
                repairs.Note(nameof(CurrentLevelNumber), CurrentLevelNumber, CoreLevelsData.MaxLevelsCount);
                CurrentLevelNumber = CoreLevelsData.MaxLevelsCount;
            }

            // A level started after the last one pads the list up to that number, one past the catalogue.
            const int MostEntries = CoreLevelsData.MaxLevelsCount + 1;
            if (LevelProgress.Count > MostEntries)
            {
                repairs.Note($"{nameof(LevelProgress)} entries", LevelProgress.Count, MostEntries);
                LevelProgress.RemoveRange(MostEntries, LevelProgress.Count - MostEntries);
            }

            Boosters = Stock(nameof(Boosters), Boosters, booster => booster.Type, booster => booster.Powerup, repairs);
            Bonuses = Stock(nameof(Bonuses), Bonuses, bonus => bonus.Type, bonus => bonus.Powerup, repairs);
            CompletedTutorials = Known(
                nameof(CompletedTutorials), CompletedTutorials, id => Enum.IsDefined((TutorialId)id), id => id, repairs);

            if (!Enum.IsDefined(CurrentLocationId))
            {
                repairs.Note(nameof(CurrentLocationId), (int)CurrentLocationId, LocationId.USA);
                CurrentLocationId = LocationId.USA;
            }

            LocationsProgress = Known(nameof(LocationsProgress), LocationsProgress, entry => Enum.IsDefined(entry.LocationId),
                entry => entry, repairs);
            LocationStory = Known(nameof(LocationStory), LocationStory, entry => Enum.IsDefined(entry.LocationId),
                entry => entry, repairs);
            foreach (var story in LocationStory)
            {
                var field = $"{nameof(LocationStory)}[{story.LocationId}].{nameof(LocationStoryData.Tasks)}";
                story.Data.Tasks = Known(field, story.Data.Tasks, _ => true, task => task.TaskId, repairs);
                foreach (var task in story.Data.Tasks.Where(task => !Enum.IsDefined(task.Task.State)))
                {
                    var state = task.Task.State < TaskState.Added ? TaskState.Added : TaskState.Closed;
                    repairs.Note($"{field}[{task.TaskId}].{nameof(Task.State)}", (int)task.Task.State, state);
                    task.Task.State = state;
                }
            }

            if (DurationEndlessLives != -1 && !(DurationEndlessLives >= 0 && float.IsFinite(DurationEndlessLives)))
            {
                repairs.Note(nameof(DurationEndlessLives), DurationEndlessLives, -1);
                DurationEndlessLives = -1;
            }
        }

        /// <summary>A balance below zero becomes 0, and one under a mask that no value draws is masked again.</summary>
        private static SafeInt Balance(string field, SafeInt balance, Repairs repairs)
        {
            if (balance.Value < 0)
            {
                repairs.Note(field, balance.Value, 0);
                return new(0);
            }

            if (SafeInt.IsOffset(balance.Offset))
                return balance;
            var masked = new SafeInt(balance.Value);
            repairs.Note($"{field}'s mask", balance.Offset, masked.Offset);
            return masked;
        }

        /// <summary>Keeps the first stock of each known kind, and brings a stock below zero up to 0.</summary>
        private static List<T> Stock<T, TKind>(
            string field, List<T> stock, Func<T, TKind> kindOf, Func<T, Powerup> powerupOf, Repairs repairs)
            where TKind : struct, Enum
        {
            var kept = Known(field, stock, entry => Enum.IsDefined(kindOf(entry)), kindOf, repairs);
            foreach (var entry in kept.Where(entry => powerupOf(entry).Count < 0))
            {
                repairs.Note($"{field}[{kindOf(entry)}]", powerupOf(entry).Count, 0);
                powerupOf(entry).Count = 0;
            }

            return kept;
        }

        /// <summary>The list without the entries that are unknown or that come again after their first.</summary>
        private static List<T> Known<T, TKey>(
            string field, List<T> list, Func<T, bool> isKnown, Func<T, TKey> keyOf, Repairs repairs)
        {
            var kept = list.Where(isKnown).DistinctBy(keyOf).ToList();
            if (kept.Count == list.Count)
                return list;
            repairs.Note($"{field} entries", list.Count, kept.Count);
            return kept;
        }
    }

    /// <summary>The stock of one booster.</summary>
    [ProtoContract]
    public sealed class Booster
    {
        [ProtoMember(1)] public BoosterType Type { get; set; }
        [ProtoMember(2)] public Powerup Powerup { get; set; } = new();
    }

    /// <summary>The stock of one sauce.</summary>
    [ProtoContract]
    public sealed class Bonus
    {
        [ProtoMember(1)] public BonusType Type { get; set; }
        [ProtoMember(2)] public Powerup Powerup { get; set; } = new();
    }

    /// <summary>Whether a booster or sauce may be used, and how many are left.</summary>
    [ProtoContract]
    public sealed class Powerup
    {
        [ProtoMember(1)] public bool IsUnlocked { get; set; }
        [ProtoMember(2)] public int Count { get; set; }
    }

    /// <summary>How one level has gone so far.</summary>
    [ProtoContract]
    public sealed class LevelProgress
    {
        [ProtoMember(1)] public ushort Attempts { get; set; }
        [ProtoMember(2)] public bool PrestigeGoalAchieved { get; set; }
    }

    /// <summary>A location with the state of its objects.</summary>
    [ProtoContract]
    public sealed class LocationsProgressDataTuple
    {
        [ProtoMember(1)] public LocationId LocationId { get; set; }
        [ProtoMember(2)] public LocationProgressData LocationProgressData { get; set; } = new();
    }

    /// <summary>The object groups of a location that the player has changed.</summary>
    [ProtoContract]
    public sealed class LocationProgressData
    {
        [ProtoMember(1)] public List<LocationGroupProgressDataTuple> Objects { get; set; } = [];
    }

    /// <summary>An object group's id with its state.</summary>
    [ProtoContract]
    public sealed class LocationGroupProgressDataTuple
    {
        [ProtoMember(1)] public string ObjectId { get; set; } = "";
        [ProtoMember(2)] public LocationGroupProgressData LocationProgressData { get; set; } = new();
    }

    /// <summary>The state of one object group.</summary>
    [ProtoContract]
    public sealed class LocationGroupProgressData
    {
        [ProtoMember(1)] public string Id { get; set; } = "";
        [ProtoMember(2)] public byte CurrentCustomization { get; set; }
        [ProtoMember(3)] public bool Locked { get; set; }
        [ProtoMember(4)] public bool Removed { get; set; }
        [ProtoMember(5)] public bool IsPremiumCustomization { get; set; }
        [ProtoMember(6)] public List<byte> PurchasedPremiumCustomizations { get; set; } = [];
    }

    /// <summary>A location with the state of its story.</summary>
    [ProtoContract]
    public sealed class LocationStoryDataTuple
    {
        [ProtoMember(1)] public LocationId LocationId { get; set; }
        [ProtoMember(2)] public LocationStoryData Data { get; set; } = new();
    }

    /// <summary>How far a location's story has come. The tasks are those of the current day alone.</summary>
    [ProtoContract]
    public sealed class LocationStoryData
    {
        [ProtoMember(1)] public byte CurrentDay { get; set; } = 1;
        [ProtoMember(2)] public bool IsDayStarted { get; set; }
        [ProtoMember(3)] public List<LocationStoryTaskTuple> Tasks { get; set; } = [];
        [ProtoMember(4)] public List<byte> OpenZones { get; set; } = [];
        [ProtoMember(5)] public int Followers { get; set; }
        [ProtoMember(6)] public int TotalFollowers { get; set; }
    }

    /// <summary>A story task's id with its progress.</summary>
    [ProtoContract]
    public sealed class LocationStoryTaskTuple
    {
        [ProtoMember(1)] public string TaskId { get; set; } = "";
        [ProtoMember(2)] public Task Task { get; set; } = new();
    }

    /// <summary>The progress of one story task.</summary>
    [ProtoContract]
    public sealed class Task
    {
        [ProtoMember(1)] public byte CompletedStages { get; set; }
        [ProtoMember(2)] public TaskState State { get; set; }
    }
}
