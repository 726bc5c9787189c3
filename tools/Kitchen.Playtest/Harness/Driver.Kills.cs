namespace Kitchen.Playtest;

// Kills at the worst moments: just before a file is replaced.
public static partial class Driver
{
    private const string KillsFolder = "kills";

    /// <summary>Which of the disks that <see cref="RestartOnEach"/> was given this game started on, from 0.</summary>
    public static int KilledBefore { get; private set; }

    /// <summary>
    /// Runs a step of the game, keeping aside for each file that it replaces the disk as a kill just before that replacement
    /// would leave it: the data folder as it stands, with a draft of the file half written. The game goes on unharmed.
    /// </summary>
    /// <returns>The folders of those disks, in the order of the replacements, and last the disk after the step.</returns>
    public static List<string> KeepKilledDisks(Action step)
    {
        var disks = new List<string>();
        var before = AtomicFile.Replacing;
        AtomicFile.Replacing = path =>
        {
            before?.Invoke(path);
            var disk = Path.Combine(Host.Data.Root, KillsFolder, $"{disks.Count}");
            CopyDisk(Host.Data.Root, disk);
            var draft = Path.Combine(disk, Path.GetRelativePath(Host.Data.Root, path) + ".tmp");
            if (Path.GetFullPath(draft).StartsWith(disk + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                // The new contents are not known yet; the start of the old ones is as good a torn record as any.
                var contents = File.Exists(path) ? File.ReadAllBytes(path) : [0x0a, 0x7f];
                Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
                File.WriteAllBytes(draft, contents.AsSpan(0, (contents.Length + 1) / 2));
            }

            disks.Add(disk);
        };
        try
        {
            step();
        }
        finally
        {
            AtomicFile.Replacing = before;
        }

        var after = Path.Combine(Host.Data.Root, KillsFolder, $"{disks.Count}");
        CopyDisk(Host.Data.Root, after);
        disks.Add(after);
        return disks;
    }

    /// <summary>
    /// Ends this game as a crash does, and starts a new one on each of the disks in turn, which runs the check with
    /// <see cref="KilledBefore"/> telling which disk it is on. The check follows the rules of a restart's rest.
    /// </summary>
    public static void RestartOnEach(List<string> disks, Action check)
    {
        foreach (var (index, disk) in disks.Index())
        {
            foreach (var folder in new[] { Host.Data.Saves, Host.Data.Services })
                Directory.Delete(folder, recursive: true);
            foreach (var file in Directory.GetFiles(Host.Data.Root, Path.GetFileName(Host.Data.PreferencesFile) + "*"))
                File.Delete(file);
            CopyDisk(disk, Host.Data.Root);
            Restart(killed: true, rest: () =>
            {
                KilledBefore = index;
                check();
            });
        }
    }

    /// <summary>The saves, the services' state and the preferences, as one disk holds them.</summary>
    private static void CopyDisk(string from, string to)
    {
        foreach (var folder in new[] { Host.Data.Saves, Host.Data.Services }.Select(Path.GetFileName))
        {
            var target = Directory.CreateDirectory(Path.Combine(to, folder!));
            var source = Path.Combine(from, folder!);
            if (!Directory.Exists(source))
                continue;
            foreach (var file in Directory.GetFiles(source))
                File.Copy(file, Path.Combine(target.FullName, Path.GetFileName(file)), overwrite: true);
        }

        // With its copy and its draft.
        foreach (var file in Directory.GetFiles(from, Path.GetFileName(Host.Data.PreferencesFile) + "*"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
