/*
 * Pins the bytes of the saved records and catalogues, so that a changed field number, type or
 * default fails here before it makes existing files unreadable. The format tests fill a record and
 * pass it with the expected hex to AssertFormat, which saves it, compares the file and reads it
 * back. Two further tests decode hex with fields missing or unknown, and the others cover the file
 * names and the arithmetic of masked balances.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.World;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Tests.Player;

/// <summary>The bytes here are worked out by hand from the wire format, one field to a group.</summary>
public sealed class SaveFormatTests : PlayerTest
{
    /// <summary>
    /// The names are MD5 digests of fixed words, such as "PlayerData" for the player's record. With
    /// another word the game would look for a different file and miss the existing save.
    /// </summary>
    [Fact]
    public void FilesAreNamedByTheDigestOfTheirWord() => Assert.Equal(
        [
            "181ff4cf41c10392c93502d17e6839e2", "eb45bd2725cb8ac50d0795432a918f86", "bae4d32029e40b21fcc9856ba9f89425",
            "27d5634d6eb8957b8d310f6d4a94d5c7", "c529d221383f388f2c2ea89fe9febb48", "e0a1be122cd35ad63df3f882603725d3",
            "07ed8ed8997b4885b4d7f7657809b40b",
        ],
        [
            PlayerData.Instance.FileName, Bank.Instance.FileName, CoreLevelsData.Instance.FileName, DailyReward.Instance.FileName,
            DataVersionManager.Instance.FileName, GiftsManager.Instance.FileName, ShareLives.Instance.FileName,
        ]);

    [Fact]
    public void ThePlayerRecord()
    {
        // The length prefixes around this object build on each other: 15 bytes here (0f), 20 with
        // the object's id (14), 22 with the list entry (16) and 24 for the whole progress entry
        // (18).
        var bench = new PlayerData.LocationGroupProgressData
        {
            Id = "a",
            CurrentCustomization = 2,
            Locked = true,
            Removed = true,
            IsPremiumCustomization = true,
            PurchasedPremiumCustomizations = [0, 3],
        };
        var story = new PlayerData.LocationStoryData
        {
            CurrentDay = 2,
            IsDayStarted = true,
            Tasks = [new() { TaskId = "t", Task = new() { CompletedStages = 1, State = TaskState.Completed } }],
            OpenZones = [4],
            Followers = 10,
            TotalFollowers = 20,
        };
        var record = new PlayerData.Model
        {
            Version = 1,
            Name = "Al",
            Coins = new() { OriginalValue = 105, Offset = 5 },
            Cash = new() { OriginalValue = 0, Offset = 0 },
            Stars = new() { OriginalValue = -1, Offset = -1 },
            Lives = new() { OriginalValue = 5, Offset = 0 },
            LifeCountdownTimestamp = 300,
            Segment = SegmentType.Minnow,
            Boosters = [new() { Type = BoosterType.Glove, Powerup = new() { IsUnlocked = true, Count = 3 } }],
            Bonuses = [new() { Type = BonusType.BombSauce }],
            CurrentLevelNumber = 7,
            Winstreak = -3,
            LevelProgress = [new(), new() { Attempts = 2, PrestigeGoalAchieved = true }],
            CompletedTutorials = [0, 25],
            CurrentLocationId = LocationId.France,
            LocationsProgress =
                [new() { LocationProgressData = new() { Objects = [new() { ObjectId = "a", LocationProgressData = bench }] } }],
            LocationStory = [new() { LocationId = LocationId.France, Data = story }],
        };

        // A tag is the field number times 8 plus the wire type, so 22 is field 4 with a length;
        // inside it 0869 1005 are 105 and 5. Plain zeros are left out, which shrinks the cash to
        // 2a00, but zeros in a list stay, as in 7800. An int of -1 takes ten bytes, while the
        // winstreak of -3 is written as the 16-bit 65533 (fdff03). The final float, -1, is the
        // starting duration of endless lives, not set above.
        AssertFormat(record, """
            0801 1a02416c 220408691005 2a00 3216-08ffffffffffffffffff01-10ffffffffffffffffff01 3a020805 40ac02 4802
            5208-0802-120408011003 5a021200 6007 68fdff03 7200 720408021001 7800 7819 800101
            8a0118-1216-0a14-0a0161-120f-0a0161-1002-1801-2001-2801-3000-3003
            920119-0801-1215-0802-1001-1a09-0a0174-120408011003-2004-280a-3014
            9d01000080bf
            """);
    }

    [Fact]
    public void TheLevelCatalogue()
    {
        // The whole numbers in the token generator equal their field numbers, so two swapped
        // fields would show in the bytes. DefaultPoints is not set here and still appears as 0801,
        // because it starts at 1.
        var level = new LevelData
        {
            TokenGeneratorData = new()
            {
                HelpAddedPoints = 2,
                HinderDeprivePoints = 3,
                SlotsPercentageLimit = 0.5f,
                SlotsPercentAddedPoints = 5,
                SlotsPercentDeprivePoints = 6,
                HelpStreakValue = 7,
                HinderStreakValue = 8,
            },
            MovesCount = 200,
            AdditionalTarget = new() { TargetType = TargetType.ToGoBag, Count = 300 },
            Customers = [new() { CustomerType = CustomerType.ManPunk, Orders = [new() { Color = ChipColor.Red, Count = 9 }] }],
            EnabledSlots = [0, 98],
            Generators = [new() { Index = 9, Queue = [ChipColor.Blue, ChipColor.Yellow] }],
            EnabledColors = [1],
            SlotsWithRandomColors = [8],
            ConcreteColors = [new() { Index = 9, Color = ChipColor.Green }],
            BombSauce = [10],
            SecretSauce = [11],
            LavaSauce = [12],
            ComboSauce = [13],
            SaltShakers = [14],
            SaltShakerOuts = [15],
            PlatesAndDishes = [16],
            PlatesAndDishesConnectors = [new() { From = 1, To = 2 }],
            ToGoBags = [new() { Index = 1, LayersCount = 5 }],
            Tablecloth = [19],
            DestructibleWalls = [new() { Index = 2, IsHorizontal = true, LayersCount = 3 }],
            IndestructibleWalls = [new() { Index = 3, IsHorizontal = true }],
            WallConnectors = [22],
            Ice = [new() { Index = 4, LayersCount = 3 }],
            FoodBoxes = [new() { Index = 5, LayersCount = 2 }],
            Teleports = [new() { In = 6, Out = 7 }],
            FoodTrays = [new() { Index = 7, Height = 2, Width = 3 }],
            FoodTrayCovering = [new() { Index = 8, LayersCount = 1 }],
            IsHard = true,
            PrestigeGoalThreshold = 1,
        };

        // Each level is a separate field 1. The second sets nothing and still takes 4 bytes, since
        // its token generator exists from the start with DefaultPoints 1.
        AssertFormat<List<LevelData>>([new() { MovesCount = 1 }, new()], "0a06-0a020801-1001 0a04-0a020801");
        // Number lists repeat their tag for each element: slots 0 and 98 become 2800 2862. From
        // field 16 on, the tag itself needs two bytes, as in 8001.
        AssertFormat(level, """
            0a13-0801-1002-1803-250000003f-2805-3006-3807-4008 10c801 1a05080210ac02 2208-0804-120408041009 2800 2862
            3206-0809-1000-1005 3801 4008 4a0408091001 500a 580b 600c 680d 700e 780f 800110 8a010408011002 92010408011005 980113
            a20106080210011803 aa010408031001 b00116 ba010408041003 c2010408051002 ca010408061007 d20106080710021803
            da010408081001 e00101 ed010000803f
            """);
    }

    [Fact]
    public void TheShopCatalogue()
    {
        var shop = new Bank.Model
        {
            Bundles = [new() { BundleId = "b", CoinsCount = 2, BombSauceCount = 3, LavaSauceCount = 4, ComboSauceCount = 5 }],
            CoinPacks = [new() { BundleId = "c", Count = 500 }],
            Boosters = [new() { Price = 1, Count = 2 }],
            Bonuses = [new()],
            SpecialOffers =
                [new() { BundleId = "s", CoinsCount = 2, WhiskCount = 8, BurnerCount = 9, UnlimitedLivesDuration = 10 }],
            ReplayData = [new() { Price = 1, BombSauceCount = 2, SecretSauceCount = 3, LavaSauceCount = 4, ComboSauceCount = 5 }],
            LevelCompletionData = new() { BaseCoinsRewardEasyLevel = 1, BaseCoinsRewardHardLevel = 2, BaseCoinsRewardMove = 3 },
        };
        (shop.Bundles[0].HammerCount, shop.Bundles[0].GloveCount) = (6, 7);

        // 500 becomes f403: the low seven bits (116) with a continuation bit, then 3 times 128.
        // The empty bonus remains as 2200, so the list keeps its length.
        AssertFormat(shop, """
            0a0f-0a0162-1002-1803-2004-2805-3006-3807 1206-0a0163-10f403 1a0408011002 2200 2a0b-0a0173-1002-4008-4809-500a
            320a-0801-1002-1803-2004-2805 3a06080110021803
            """);
    }

    [Fact]
    public void TheSmallRecordsAndTheirDates()
    {
        var thirdDay = new DateTime(1970, 1, 4, 0, 0, 0, DateTimeKind.Utc);
        // FriendLifeReceived is filled but has no bytes in the expected hex: it is not part of the
        // save.
        var shared = new ShareLivesData
        {
            LifeRequests = [new("a", DateTime.UnixEpoch.AddHours(1))],
            SentLifes = [new("b", DateTime.UnixEpoch.AddMilliseconds(1))],
            FriendLifeReceived = { new("unsaved", thirdDay) },
        };

        // A date is a zigzag count and a scale: 0806 is 3 days with scale 0 left out, 0802 1001
        // one hour, 0802 1004 one millisecond. A new record's date is the special pair of -1 and
        // scale 0f. Life entries add 1801 for UTC, which the reward date lacks.
        AssertFormat(new DailyRewardData(), "1204-0801-100f");
        AssertFormat(
            new DailyRewardData { RewardIndex = 2, LastRewardReceivedTime = thirdDay, IsUnlocked = true }, "0802 12020806 1801");
        AssertFormat(new DataVersionManager.Model { BankDataVersion = 7, CoreLevelsVersion = 12 }, "0807 100c");
        AssertFormat(
            new GiftsManager.GiftsData { Gifts = [new() { Rewards = [new(RewardType.Hammer, 2)], Reason = "é" }] },
            "0a0a-0a0408031002-1202c3a9");
        AssertFormat(shared, "0a0b-0a0161-1206-080210011801 120b-0a0162-1206-080210041801");
    }

    /// <summary>
    /// A life entry without a kind is read as UTC and gains 1801 when written again, growing from 9
    /// to 11 bytes. For a claim date the kind is ignored on reading and left out on writing.
    /// </summary>
    [Fact]
    public void ALifeSavedWithoutItsKindIsReadAsUniversalAndAClaimDateNeverTakesOne()
    {
        var old = Protobuf.Decode<ShareLivesData>(Hex("0a09-0a0161-120408021001"));
        var entry = Assert.Single(old.LifeRequests);
        Assert.Equal((DateTime.UnixEpoch.AddHours(1), DateTimeKind.Utc), (entry.CreatedTime, entry.CreatedTime.Kind));
        Assert.Equal(Hex("0a0b-0a0161-1206-080210011801"), Protobuf.Encode(old));

        var claimed = Protobuf.Decode<DailyRewardData>(Hex("1204-08061801"));
        Assert.Equal(DateTimeKind.Unspecified, claimed.LastRewardReceivedTime.Kind);
        Assert.Equal(
            Hex("12020806"), Protobuf.Encode(new DailyRewardData { LastRewardReceivedTime = claimed.LastRewardReceivedTime }));
    }

    [Fact]
    public void AbsentFieldsKeepTheirStartingValuesButNeverInsideABalance()
    {
        // Coins with only an offset, cash with only a value, and a field number that is not in use.
        var record = Protobuf.Decode<PlayerData.Model>(Hex("1063 22021005 2a020807"));

        // A balance is OriginalValue minus Offset, and a missing half counts as zero: 0 - 5 is -5,
        // and 7 - 0 is 7. Lives and the duration are wholly absent, so they keep 5 and -1.
        Assert.Equal((-5, 7, 5, -1f), (record.Coins.Value, record.Cash.Value, record.Lives.Value, record.DurationEndlessLives));
        Assert.Equal(1, Protobuf.Decode<LevelData>(Hex("0a00")).TokenGeneratorData.DefaultPoints);
    }

    [Fact]
    public void MaskedArithmeticWrapsAndSurvivesADivisorOfZero()
    {
        Assert.Equal(int.MinValue, (new SafeInt(int.MaxValue) + 1).Value);
        // Plain int division throws for this pair, because 2147483648 does not fit; here the
        // result wraps.
        Assert.Equal(int.MinValue, (new SafeInt(int.MinValue) / new SafeInt(-1)).Value);
        Assert.Equal(0, (new SafeInt(7) / new SafeInt(0)).Value);
        Assert.Equal("-5", (new SafeInt(2) * new SafeInt(3) - new SafeInt(11)).ToString());
        // Equal amounts are stored under different values, so OriginalValue means nothing without
        // its Offset.
        Assert.NotEqual(new SafeInt(100).OriginalValue, new SafeInt(100).OriginalValue);
    }

    /// <summary>
    /// Checks writing and reading against one string. The file must hold exactly these bytes, with
    /// no header, and encoding the loaded record again shows that reading dropped none of them.
    /// </summary>
    private static void AssertFormat<T>(T record, string hex)
        where T : class, new()
    {
        Storage.Save(record, "record");
        Assert.Equal(Hex(hex), File.ReadAllBytes(Storage.GetFilePath("record")));
        Assert.Equal(Hex(hex), Protobuf.Encode(Storage.Load<T>("record")));
    }
}
