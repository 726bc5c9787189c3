/*
 * Damages or blocks the files that the services and the save keep on disk, then checks what the
 * game recovers, sets aside and reports. Tests that need a fresh start put their checks in the
 * callback of Restart(killed: true), so they judge what reached the disk and not what was in
 * memory. Settings is parsed from the file at each use, so a value taken before the damage can be
 * compared with one taken after it. The purchase tests interrupt single writes, through
 * RefusedDraft or the static AtomicFile.Replacing hook.
 */
using System.Text.Json.Nodes;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Services;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.ShopDriver;

namespace Kitchen.Tests.Online;

public sealed class ServiceFileTests : GameTest
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static string SettingsPath => Path.Combine(Application.ServicesFolder, "settings.json");

    private static string LedgerPath => Path.Combine(Application.ServicesFolder, "store.json");

    /// <summary>
    /// Throws when the file is missing or is not a JSON object, so reading it after a restart also
    /// proves that the file is whole again.
    /// </summary>
    private static JsonObject Settings => JsonNode.Parse(File.ReadAllText(SettingsPath))!.AsObject();

    /// <summary>
    /// The second key has 32 characters but 56 bytes in UTF-8, because its 24 Cyrillic letters take
    /// two bytes each; a check that counts characters would let it pass. The last two cases have
    /// the wrong JSON type.
    /// </summary>
    [Theory]
    [InlineData("encryptionKey", "\"abcde\"")]
    [InlineData("encryptionKey", "\"ключ-ключ-ключ-ключ-ключ-ключ-12\"")]
    [InlineData("encryptionIV", "7")]
    [InlineData("analytics", "[]")]
    public void ASettingThatNoGameWritesIsMadeAgainOnceAndTheInstallationStays(string field, string value)
    {
        EnterRestaurant(new PreparedSave { Level = 2 });
        var before = Settings;
        var edited = before.DeepClone().AsObject();
        edited[field] = JsonNode.Parse(value);
        File.WriteAllText(SettingsPath, edited.ToJsonString());
        // With the copy gone the old value cannot be restored from it, so the game has to make a
        // new one.
        File.Delete(CopiedFile.CopyPath(SettingsPath));

        Restart(killed: true, rest: () =>
        {
            var after = Settings;
            Assert.Single(Logged, entry => entry.Type == LogType.Warning && entry.Message.Contains(field));
            Assert.NotEqual(before[field]!.ToJsonString(), after[field]!.ToJsonString());
            // Putting the old value back makes the two objects equal only if no other field
            // changed. The clone is needed because a JsonNode that already has a parent cannot be
            // assigned to another.
            after[field] = before[field]!.DeepClone();
            Assert.True(JsonNode.DeepEquals(before, after));

            // Every two minutes the record goes up, sealed with the new key.
            LoadGame();
            // 130 seconds are enough to pass one two-minute tick.
            RunFor(130);
            Assert.Contains(Logged, entry => entry.Message.Contains("Data sync completed successfully"));

            var healed = File.ReadAllText(SettingsPath);
            // The second restart shows that the repair was saved: the text stays the same and the
            // file is not mentioned in the log again.
            Restart(killed: true, rest: () =>
            {
                Assert.Equal(healed, File.ReadAllText(SettingsPath));
                Assert.DoesNotContain(Logged, entry => entry.Message.Contains("settings.json"));
            });
        });
    }

    /// <summary>
    /// A copy restores everything. Without one, a cut file still yields its device id from the half
    /// that is left, while a flipped first byte loses it.
    /// </summary>
    [Theory]
    [InlineData("a flipped bit", true)]
    [InlineData("a cut", true)]
    [InlineData("a flipped bit", false)]
    [InlineData("a cut", false)]
    public void DamagedSettingsComeBackFromTheirCopyOrKeepWhatCanBeRead(string damage, bool hasCopy)
    {
        EnterRestaurant(new PreparedSave { Level = 2 });
        var (before, whole) = (Settings, File.ReadAllBytes(SettingsPath));

        // The opening brace becomes a letter, which leaves nothing to read.
        File.WriteAllBytes(SettingsPath, damage == "a cut" ? whole[..(whole.Length / 2)] : [(byte)(whole[0] ^ 1), .. whole[1..]]);
        if (!hasCopy)
            File.Delete(CopiedFile.CopyPath(SettingsPath));

        Restart(killed: true, rest: () =>
        {
            EnterRestaurant();
            var backend = File.ReadAllText(Path.Combine(Application.ServicesFolder, "backend.json"));
            var accounts = JsonNode.Parse(backend)!["accounts"]!.AsObject();
            // The device id decides which account the backend finds. Only the flipped bit without
            // a copy gives a new id, and that shows as a second account in backend.json.
            var isKept = hasCopy || damage == "a cut";
            Assert.Equal(hasCopy, JsonNode.DeepEquals(before, Settings));
            Assert.Equal(isKept, before["deviceId"]!.ToJsonString() == Settings["deviceId"]!.ToJsonString());
            Assert.Equal(isKept ? 1 : 2, accounts.Count);
            // The damaged file is kept under a new name even when the copy could replace it.
            Assert.True(File.Exists(SettingsPath + ".damaged1"));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(OwnerOnly, File.GetUnixFileMode(SettingsPath));
        });
    }

    [Fact]
    public void TheSettingsAndTheirCopyAreTheOwnersAloneAfterEveryStart()
    {
        // Unix file modes are not supported on Windows, and setting one there throws.
        if (OperatingSystem.IsWindows())
            return;

        string[] files = [SettingsPath, CopiedFile.CopyPath(SettingsPath)];
        const UnixFileMode Shared = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // The modes are loosened while the game runs, so the start that follows has to tighten
        // them again.
        foreach (var file in files)
            File.SetUnixFileMode(file, Shared);

        Restart(killed: true, rest: () =>
        {
            foreach (var file in files)
            {
                if (!OperatingSystem.IsWindows())
                    Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
            }
        });
    }

    [Fact]
    public void AFolderInTheJournalsPlaceIsSetAsideOnceAndTheEventsGoOn()
    {
        var path = Path.Combine(Application.ServicesFolder, "analytics.jsonl");
        File.Delete(path);
        // A file inside the folder shows later that the folder was moved with its contents and not
        // deleted.
        File.WriteAllText(Directory.CreateDirectory(path).FullName + "/kept", "");

        // The first event meets the folder and the second meets the journal made in its place, so
        // a single warning means that the obstacle was dealt with once.
        foreach (var name in new[] { "one", "two" })
            LocalServices.Journal.Add(new JsonObject { ["eventName"] = name });

        Assert.Single(Logged, entry => entry.Type == LogType.Warning);
        Assert.True(File.Exists(Path.Combine(path + ".damaged1", "kept")));
        Assert.Equal(["one", "two"], LocalServices.Journal.Read().Select(entry => (string?)entry["eventName"]));
    }

    [Fact]
    public void AJournalLineThatAKillCutShortCostsOnlyItself()
    {
        var path = Path.Combine(Application.ServicesFolder, "analytics.jsonl");
        // The second line has neither its end nor a line break. An event appended straight after
        // it would join the fragment and be lost with it.
        File.WriteAllText(path, """{"eventName":"whole"}""" + "\n" + """{"eventName":"cu""");

        LocalServices.Journal.Add(new JsonObject { ["eventName"] = "next" });

        Assert.Equal(["whole", "next"], LocalServices.Journal.Read().Select(entry => (string?)entry["eventName"]));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file")]
    public void WhatStandsInADraftsPlaceIsSetAsideAndTheSavesGoOn(string obstacle)
    {
        EnterRestaurant(new PreparedSave { Level = 2, Coins = 100 });
        // The draft is the neighbouring file through which a save is written.
        var draft = PlayerData.Instance.FilePath + ".tmp";
        if (obstacle == "a folder")
            File.WriteAllText(Directory.CreateDirectory(draft).FullName + "/kept", "");
        else
            File.WriteAllText(draft, "left by a killed run");

        // Two saves, so that the one after the obstacle is tried as well.
        PlayerData.Coins.Add(5, withSave: true);
        PlayerData.Coins.Add(5, withSave: true);

        Assert.True(Storage.IsUpToDate);
        Assert.DoesNotContain(Logged, entry => entry.Type == LogType.Warning);
        Assert.Equal(obstacle == "a folder", Directory.Exists(draft + ".damaged1"));
        // Load reads the save from disk: 100 + 5 + 5 = 110, so both additions were written.
        Restart(killed: true, rest: () => Assert.Equal(110, PlayerData.Instance.Load()!.Coins.Value));
    }

    [Fact]
    public void APurchaseThatTheStoreCannotRecordIsRefusedWithAWarning()
    {
        EnterRestaurant(new PreparedSave { Level = 2, Coins = 100 });
        OpenBank();
        // Until Lift is called, the store cannot write its ledger.
        var refusal = RefusedDraft.Of(LedgerPath);

        // The store's answer is yes, so the failure shown next comes from the ledger alone.
        Click(Tile<CoinsPackView>(0));
        AnswerStore(true);
        WaitForPopup<PurchaseCompletedPopup>();

        Assert.Equal("Icon/Fail", FindComponent<SpriteRenderer>("PurchaseResultIcon").Sprite!.Name);
        Assert.Equal(
            [LogType.Warning, LogType.Warning],
            Logged.Where(entry => entry.Type != LogType.Log).Select(entry => entry.Type));
        Assert.Equal(100, PlayerData.Coins.Count);

        // The same pack can be bought once the ledger is writable, and the total holds one pack,
        // so the refused attempt left nothing to be granted later.
        refusal.Lift();
        Click("PurchaseCompletedPopup/OkButton");
        WaitForBank();
        Buy(Tile<CoinsPackView>(0));
        Assert.Equal(100 + Bank.GetCoinPacks()[0].Count, PlayerData.Coins.Count);
    }

    /// <summary>
    /// The writes of one purchase: the store records it, the game saves the goods with its transaction's id, the store forgets
    /// it; each of them a file and its copy.
    /// </summary>
    public static TheoryData<int, bool> PurchaseWrites
    {
        get
        {
            var writes = new TheoryData<int, bool>();
            // Three writes of two files each give steps 0 to 5: 0 and 1 record the purchase, 2 and
            // 3 save the goods, 4 and 5 forget the purchase.
            foreach (var step in Enumerable.Range(0, 6))
            {
                writes.Add(step, true);
                writes.Add(step, false);
            }

            return writes;
        }
    }

    [Theory]
    [MemberData(nameof(PurchaseWrites))]
    public void APurchaseCutAtAnyWriteIsGrantedOnceAndAsThePlayerWasTold(int step, bool isKill)
    {
        EnterRestaurant(new PreparedSave { Level = 2, Coins = 100 });
        OpenBank();
        var writes = new List<string>();
        // The snapshot lies beside the data folder, since inside it the copy would become part of
        // its own source.
        var killedAt = Path.Combine(Host.Data.Root, "..", "killed");
        // A refusal throws in the middle of the write. A kill cannot be staged in the running
        // process, so the folder is copied as it stands at that write, the game runs on, and the
        // copy is put back before the restart.
        AtomicFile.Replacing = path =>
        {
            writes.Add(Path.GetFileName(path));
            // Counting from zero, only the chosen write is disturbed; those before and after it go
            // through.
            if (writes.Count - 1 != step)
                return;
            if (!isKill)
                throw new IOException("No space left on device");
            CopyFolder(Host.Data.Root, killedAt);
        };

        Click(Tile<CoinsPackView>(0));
        AnswerStore(true);
        RunUntil(() => !Loading.IsShown);
        RunFor(2);
        // The hook is static, so it is cleared before the restart makes writes of its own.
        AtomicFile.Replacing = null;
        // A kill run only takes a snapshot, so all six writes must have happened; with fewer, the
        // step numbers would no longer match the stages.
        Assert.True(!isKill || writes.Count >= 6, string.Join(", ", writes));
        // Taken from the log of the run that made the purchase, since this is what the player was
        // told before the restart.
        var isToldFailed = Logged.Any(entry => entry.Message.Contains("Не удалось купить", StringComparison.Ordinal));
        if (isKill)
            CopyFolder(killedAt, Host.Data.Root);

        var pack = Bank.GetCoinPacks()[0].Count;
        Restart(killed: true, rest: () =>
        {
            EnterRestaurant();
            // After the restart the store owes nothing, wherever the purchase was cut.
            Assert.Empty(LocalServices.Store.Pending);

            // Once the store has the purchase whole, no kill takes it; a refusal leaves it as the player was told, and a purchase
            // that the game could not save is owed.
            if (!isKill || step >= 2)
                Assert.Equal(isToldFailed ? 100 : 100 + pack, PlayerData.Coins.Count);
            else
                Assert.Contains(PlayerData.Coins.Count, new[] { 100, 100 + pack });
        });
    }

    /// <summary>Makes one folder as the other is, but for the lock that the running game holds.</summary>
    private static void CopyFolder(string from, string to)
    {
        // Files already in the target go first, or those missing from the source would survive and
        // the folder would mix two states.
        if (Directory.Exists(to))
        {
            foreach (var file in Directory.GetFiles(to, "*", SearchOption.AllDirectories).Where(IsCopied))
                File.Delete(file);
        }

        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(IsCopied))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }

        static bool IsCopied(string file) => Path.GetFileName(file) != "lock";
    }
}
