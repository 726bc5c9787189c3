/*
 * Checks that stored data outlives kills, damage and refused writes, and that only one copy of the
 * program can use a data folder. The base class has a host running on a folder of its own, and
 * `Restart` replaces it and then runs the given checks, so they see what reached the disk instead
 * of what was in memory. Other tests damage files directly, or open the folder a second time while
 * the host still holds it.
 */
namespace Kitchen.Tests.Engine;

public sealed class HostStorageTests : EngineTest
{
    [Fact]
    public void PreferencesSurviveAKill()
    {
        Preferences.SetInt("Volume", -3);
        Preferences.SetString("Name", "Zoë \"Z\"\n");
        Preferences.SetInt("Reset", 0);
        Preferences.DeleteKey("Reset");

        Restart(killed: true, rest: () =>
        {
            // Nothing was saved explicitly before the kill, so each change must have reached the
            // file by itself. Reading the text `Name` as a number gives the default of 7.
            Assert.Equal((-3, "Zoë \"Z\"\n"), (Preferences.GetInt("Volume"), Preferences.GetString("Name")));
            Assert.Equal((false, 7), (Preferences.HasKey("Reset"), Preferences.GetInt("Name", 7)));
            Preferences.DeleteAll();
            Restart(killed: true, rest: () => Assert.False(Preferences.HasKey("Volume")));
        });
    }

    /// <summary>
    /// An empty file, JSON that breaks off, and valid JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Volume\": \"3")]
    [InlineData("[1]")]
    public void DamagedPreferencesGiveTheDefaults(string contents)
    {
        File.WriteAllText(Host.Data.PreferencesFile, contents);

        Restart(() => Assert.Equal(1, Preferences.GetInt("Volume", 1)));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile()
    {
        Preferences.SetInt("Volume", 1);
        using var refusal = RefusedDraft.Of(Host.Data.PreferencesFile);

        Preferences.SetInt("Volume", 2);

        Assert.Contains(Logged, entry => entry.Type == LogType.Warning && entry.Message.Contains("cannot be written"));
        // The first value was written before the refusal began, so the new run finds 1 and not 2.
        Restart(() => Assert.Equal(1, Preferences.GetInt("Volume")));
    }

    [Fact]
    public void ADataFolderThatIsTakenOrUnwritableIsRefused()
    {
        Assert.StartsWith("Another copy", Assert.Throws<HostException>(() => new DataFolder(Application.DataRoot)).Message);

        // `lock` is a file, so no folder can be created beneath it.
        var underAFile = Path.Combine(Application.DataRoot, "lock", "data");
        Assert.StartsWith("Cannot write", Assert.Throws<HostException>(() => new DataFolder(underAFile)).Message);
    }

    [Fact]
    public void NoSecondCopyGetsInByDeletingTheLockFile()
    {
        // On Unix an open file can be deleted and another made under its name. A lock held on the
        // old file alone would not stop a second copy from locking the new one.
        File.Delete(Path.Combine(Application.DataRoot, "lock"));

        Assert.StartsWith("Another copy", Assert.Throws<HostException>(() => new DataFolder(Application.DataRoot)).Message);
    }

    [Fact]
    public void AFileWithPermissionsHasThemFromTheStart()
    {
        if (OperatingSystem.IsWindows())
            return;

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var path = Path.Combine(Application.DataRoot, "secret");
        // A draft left behind has ordinary permissions, and a write that reused it as it is would
        // pass them on to the finished file.
        File.WriteAllText(path + ".tmp", "left by a killed run");

        AtomicFile.Write(path, "key", OwnerOnly);

        Assert.Equal((OwnerOnly, "key"), (File.GetUnixFileMode(path), File.ReadAllText(path)));
    }

    /// <summary>
    /// The first case changes only the last digit and keeps the length, so comparing sizes would
    /// miss it. The second removes the file, and the third damages the manifest itself.
    /// </summary>
    [Theory]
    [InlineData("a.bytes", "0123456780")]
    [InlineData("a.bytes", null)]
    [InlineData(ContentManifest.FileName, "1")]
    public void DamagedContentIsFoundAtLaunch(string file, string? contents)
    {
        Assets.Root = Application.SavesFolder;
        File.WriteAllText(Path.Combine(Assets.Root, "a.bytes"), "0123456789");
        File.WriteAllBytes(Path.Combine(Assets.Root, ContentManifest.FileName), ContentManifest.Write(Assets.Root, ["a.bytes"]));
        // Passing here first shows that the later exception comes from the damage.
        ContentManifest.Verify();

        File.Delete(Path.Combine(Assets.Root, file));
        if (contents is not null)
            File.WriteAllText(Path.Combine(Assets.Root, file), contents);

        Assert.Contains(file, Assert.Throws<ContentException>(ContentManifest.Verify).Message);
    }
}
