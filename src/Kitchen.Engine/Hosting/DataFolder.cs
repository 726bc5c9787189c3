namespace Kitchen.Engine;

/// <summary>The per-user data root, held by one copy of the game at a time until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="HostException">The folder cannot be written to, or another copy of the game holds it.</exception>
    public DataFolder(string root)
    {
        try
        {
            Root = Path.GetFullPath(root);
            foreach (var folder in new[] { Root, Saves, Services })
                CreateWritable(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"Cannot write to the data folder '{root}': {error.Message}", error);
        }

        try
        {
            // The system drops the lock with the process, so a crash never leaves the folder locked.
            _lock = new FileStream(Path.Combine(Root, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error)
        {
            throw new HostException($"Another copy of the game is already using the data folder '{Root}'.", error);
        }
    }

    public string Root { get; }

    /// <summary>The player's saved files: the only folder the game ever wipes.</summary>
    public string Saves => Path.Combine(Root, "saves");

    /// <summary>The state of the local services, which outlives a wipe.</summary>
    public string Services => Path.Combine(Root, "services");

    public string PreferencesFile => Path.Combine(Root, "preferences.json");

    public void Dispose() => _lock.Dispose();

    private static void CreateWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
    }
}
