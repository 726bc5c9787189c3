using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Tests.Player;

/// <summary>
/// A kill or a refusal at each write of a save, in turn: a restart keeps all but the save in flight, and from the write that
/// makes it whole on, that save as well. Never an older state.
/// </summary>
public sealed class SaveFaultTests : PlayerTest
{
    private static readonly string Player = "PlayerData".ToMD5();
    private static readonly string Daily = "DailyReward".ToMD5();

    /// <summary>Each save, the files it replaces in order, and what a restart finds before it and after it.</summary>
    private static readonly Dictionary<string, (Action Save, string[] Writes, string After)> Writes = new()
    {
        ["coins"] = (() => PlayerData.Coins.Add(25), [$"{Player}.copy", Player], "125 coins, day 0, volume 1"),
        ["a daily reward"] = (DailyReward.Claim, ["Journal", $"{Player}.copy", Player, $"{Daily}.copy", Daily],
            "115 coins, day 1, volume 1"),
        ["a preference"] = (() => Preferences.SetInt("Volume", 3), ["preferences.json.copy", "preferences.json"],
            "100 coins, day 0, volume 3"),
    };

    private const string Before = "100 coins, day 0, volume 1";

    private static readonly string[] Kinds = ["kill", "refusal", "refusal, then a save"];

    public static IEnumerable<object[]> Faults =>
        from save in Writes
        from step in Enumerable.Range(0, save.Value.Writes.Length)
        from fault in Kinds
        select new object[] { save.Key, step, fault };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultAtAnyWriteCostsAtMostTheSaveInFlight(string save, int step, string fault)
    {
        Preferences.SetInt("Volume", 1);
        DailyReward.Unlock();
        PlayerData.Instance.Save();
        var (act, writes, after) = Writes[save];
        var aside = Path.Combine(Path.GetTempPath(), $"kitchen-fault-{Environment.ProcessId}");
        var seen = new List<string>();
        AtomicFile.Replacing = path =>
        {
            if (!path.StartsWith(Storage.StoragePath, StringComparison.Ordinal) && !path.Contains("preferences.json"))
                return;
            seen.Add(Path.GetFileName(path));
            if (seen.Count - 1 != step)
                return;
            if (fault != "kill")
                throw new IOException("No space left on device");
            TakeAside(aside, path);
        };

        act();
        AtomicFile.Replacing = null;
        Assert.Equal(fault == "kill" ? writes : writes[..(step + 1)], seen);
        if (fault == "kill")
        {
            PutBack(aside);
        }
        else if (fault == "refusal, then a save")
        {
            PlayerData.Instance.Save();
            Preferences.SetInt("Other", 1);
        }

        // Only the first write of a save comes before the save has reached the disk whole.
        var expected = step == 0 && fault != "refusal, then a save" ? Before : after;
        Reopen(() =>
        {
            var kept = $"{PlayerData.Coins.Count} coins, day {DailyReward.RewardIndex}, volume {Preferences.GetInt("Volume")}";
            Assert.Equal(expected, kept);
            Assert.DoesNotContain(Logged, entry => entry.Message.Contains("Load data error"));
        });
    }

    /// <summary>Copies the data folder as a kill at this moment would leave it: the draft of the file half written.</summary>
    private static void TakeAside(string aside, string path)
    {
        CopyFolder(Application.DataRoot, aside);
        var draft = Path.Combine(aside, Path.GetRelativePath(Application.DataRoot, path) + ".tmp");
        File.WriteAllBytes(draft, File.Exists(path) ? File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)] : [1]);
    }

    private static void PutBack(string aside)
    {
        foreach (var entry in Directory.GetFileSystemEntries(Storage.StoragePath))
            File.Delete(entry);
        foreach (var file in Directory.GetFiles(Application.DataRoot, "preferences.json*"))
            File.Delete(file);
        CopyFolder(aside, Application.DataRoot);
        Directory.Delete(aside, recursive: true);
    }

    /// <summary>The saves and the preferences, which are all that a save writes.</summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(Path.Combine(to, "saves"));
        foreach (var file in Directory.GetFiles(Path.Combine(from, "saves")))
            File.Copy(file, Path.Combine(to, "saves", Path.GetFileName(file)));
        foreach (var file in Directory.GetFiles(from, "preferences.json*"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
