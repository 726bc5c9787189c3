/*
 * Damages one saved file at a time, restarts the game as after a kill and checks that it still
 * reaches the restaurant with its levels loaded and purchases ready. WriteEveryFile first plays
 * far enough to put the files on disk, and PathOf turns a test's name into the place of its file.
 * The checks run in the callback given to Restart, so they see the state of the new start. Only
 * damage to PlayerData may cost the player level 30.
 */
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Popups;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests.Player;

public sealed class DamagedFileTests : GameTest
{
    [Theory]
    [InlineData("PlayerData")]
    [InlineData("Bank")]
    [InlineData("CoreLevelsData")]
    [InlineData("DataVersion")]
    [InlineData("DailyReward")]
    [InlineData("GiftsManager")]
    [InlineData("ShareLives")]
    [InlineData("Journal")]
    [InlineData("preferences.json")]
    [InlineData("services/settings.json")]
    [InlineData("services/backend.json")]
    [InlineData("services/store.json")]
    [InlineData("services/attribution.json")]
    [InlineData("services/analytics.jsonl")]
    public void TheGameStartsWithAFileCutShortOrFullOfGarbage(string name)
    {
        WriteEveryFile();

        // A journal would mend the files it names, so it is left only when it is the one damaged.
        if (name == "Journal")
            LeaveAJournal();
        // The bytes are read from what the setup wrote, so a name whose file was never written
        // throws here instead of passing unnoticed.
        var path = PathOf(name);
        var whole = File.ReadAllBytes(path);
        // The garbage is 64 bytes longer than the file, and the fixed seed gives the same bytes on
        // every run.
        var garbage = new byte[whole.Length + 64];
        new Random(1).NextBytes(garbage);
        var keepsPlayer = name != "PlayerData";

        // Keeps the first two thirds, rounded down: a file of 100 bytes is left with 66.
        File.WriteAllBytes(path, whole[..(whole.Length * 2 / 3)]);
        Restart(killed: true, rest: () =>
        {
            AssertPlayable(keepsPlayer);
            // The garbage goes in only after a start from the short file, so the second restart
            // also follows whatever that first start wrote.
            File.WriteAllBytes(path, garbage);
            Restart(killed: true, rest: () => AssertPlayable(keepsPlayer));
        });
    }

    [Theory]
    [InlineData("PlayerData")]
    [InlineData("Bank")]
    [InlineData("CoreLevelsData")]
    [InlineData("DataVersion")]
    [InlineData("Journal")]
    [InlineData("preferences.json")]
    [InlineData("services/settings.json")]
    [InlineData("services/backend.json")]
    [InlineData("services/store.json")]
    [InlineData("services/attribution.json")]
    [InlineData("lock")]
    public void AFolderInAFilesPlaceIsSetAsideAndTheGameStarts(string name)
    {
        WriteEveryFile();
        var path = PathOf(name);
        File.Delete(path);
        // The file inside shows what becomes of the folder: finding it under the .damaged1 name
        // proves that the folder was moved with its contents, not deleted.
        File.WriteAllText(Directory.CreateDirectory(path).FullName + "/kept", "");

        Restart(killed: true, rest: () =>
        {
            AssertPlayable(keepsPlayer: name != "PlayerData");
            Assert.True(File.Exists(Path.Combine(path + ".damaged1", "kept")));
        });
    }

    /// <summary>
    /// The arms are tried in order. A name with a dot, or lock, is a path under the data root;
    /// Journal keeps its own name in Storage; any other, such as Bank, is hashed first.
    /// </summary>
    private static string PathOf(string name) => name switch
    {
        _ when name.Contains('.') || name == "lock" => Path.Combine(Host.Data.Root, name),
        "Journal" => Storage.GetFilePath(name),
        _ => Storage.GetFilePath(name.ToMD5()),
    };

    private static void WriteEveryFile()
    {
        EnterRestaurant(new PreparedSave { Level = 30 });
        ShopDriver.LogIn();
        ShopDriver.OpenBank();
        ShopDriver.Buy(ShopDriver.Tile<CoinsPackView>(0));
        DailyReward.Claim();
        GiftsManager.Instance.Save();
        ShareLives.Instance.Save();
        Preferences.SetInt("Volume", 3);
    }

    /// <summary>
    /// Leaves the journal that a save of several files leaves when the game dies before it has written them all.
    /// </summary>
    private static void LeaveAJournal()
    {
        // Refusing the gifts file leaves the joint save unfinished, which is what keeps the
        // journal on disk.
        var obstacle = RefusedDraft.Of(GiftsManager.Instance.FilePath);
        Storage.SaveTogether(() =>
        {
            DailyReward.Instance.Save();
            GiftsManager.Instance.Save();
        });
        Assert.False(Storage.IsUpToDate);
        // Lifted before the restart, so that the damaged journal is the only trouble the next
        // start meets.
        obstacle.Lift();
        Assert.True(File.Exists(Storage.GetFilePath("Journal")));
    }

    private static void AssertPlayable(bool keepsPlayer)
    {
        EnterRestaurant();
        Assert.Equal(CoreLevelsData.MaxLevelsCount, CoreLevelsData.Levels.Count);
        Assert.True(PurchaseManager.IsInitialized);
        if (keepsPlayer)
            Assert.Equal(30, PlayerData.Core.CurrentLevelNumber);
    }
}
