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
    public sealed class Model : ICheckedRecord
    {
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

        public string? Flaw()
        {
            SafeInt[] balances = [Coins, Cash, Stars, Lives];
            var stock = Boosters.Select(booster => (Kind: (Enum)booster.Type, booster.Powerup))
                .Concat(Bonuses.Select(bonus => (Kind: (Enum)bonus.Type, bonus.Powerup)))
                .ToList();
            var tasks = LocationStory.SelectMany(story => story.Data.Tasks).ToList();
            return true switch
            {
                _ when balances.Any(balance => balance.Value < 0 || !SafeInt.IsOffset(balance.Offset)) => "a balance below zero",
                _ when Lives.Value > PlayerData.Lives.MaxCount => $"{Lives.Value} lives",
                _ when CurrentLevelNumber > CoreLevelsData.MaxLevelsCount => $"level {CurrentLevelNumber}",
                _ when LevelProgress.Count > CoreLevelsData.MaxLevelsCount => $"progress on {LevelProgress.Count} levels",
                _ when stock.Any(entry => !Enum.IsDefined(entry.Kind.GetType(), entry.Kind) || entry.Powerup.Count < 0) =>
                    "a stock below zero or of no kind",
                _ when stock.CountBy(entry => entry.Kind).Any(kind => kind.Value > 1) => "two stocks of one kind",
                _ when CompletedTutorials.Any(id => !Enum.IsDefined((TutorialId)id)) => "an unknown lesson",
                _ when CompletedTutorials.Distinct().Count() < CompletedTutorials.Count => "a lesson done twice",
                _ when !Enum.IsDefined(Segment) || !Enum.IsDefined(CurrentLocationId) => "no such segment or location",
                _ when LocationsProgress.Select(entry => entry.LocationId).Concat(LocationStory.Select(entry => entry.LocationId))
                    .Any(id => !Enum.IsDefined(id)) => "an unknown location",
                _ when tasks.Any(task => !Enum.IsDefined(task.Task.State)) => "a task in no known state",
                _ when tasks.CountBy(task => task.TaskId).Any(task => task.Value > 1) => "a task listed twice",
                _ when DurationEndlessLives != -1 && !(DurationEndlessLives >= 0 && float.IsFinite(DurationEndlessLives)) =>
                    $"endless lives for {DurationEndlessLives} s",
                _ => null,
            };
        }

        // A timestamp that is no date would stop every start, so it marks the file as damaged.
        [ProtoAfterDeserialization]
        private void CheckTimestamp() => LifeCountdownTimestamp.ToDateTime();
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
