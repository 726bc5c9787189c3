using System.Runtime.InteropServices;

namespace Kitchen.Engine;

/// <summary>The per-user data root, held by one copy of the game at a time until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";

    private readonly FolderLock? _folderLock;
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

        // The system drops both locks with the process, so a crash never leaves the folder locked.
        _folderLock = OperatingSystem.IsWindows() ? null : FolderLock.Take(Root);
        try
        {
            _lock = OpenLockFile();
        }
        catch
        {
            _folderLock?.Dispose();
            throw;
        }
    }

    public string Root { get; }

    /// <summary>The player's saved files: the only folder the game ever wipes.</summary>
    public string Saves => Path.Combine(Root, "saves");

    /// <summary>The state of the local services, which outlives a wipe.</summary>
    public string Services => Path.Combine(Root, "services");

    public string PreferencesFile => Path.Combine(Root, "preferences.json");

    public void Dispose()
    {
        _lock.Dispose();
        _folderLock?.Dispose();
    }

    private static void CreateWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
    }

    /// <summary>
    /// Holds the lock file, which alone keeps out a second copy on Windows, where an open file cannot be deleted. One that
    /// cannot be opened, or a folder in its place, is set aside for a new one.
    /// </summary>
    private FileStream OpenLockFile()
    {
        var path = Path.Combine(Root, LockName);
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                if (Directory.Exists(path))
                    throw new UnauthorizedAccessException($"A folder stands in the place of '{path}'.");
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException error) when (error is not FileNotFoundException and not DirectoryNotFoundException)
            {
                throw Taken(error);
            }
            catch (UnauthorizedAccessException error)
            {
                if (attempt > 0)
                    throw new HostException($"Cannot write to the data folder '{Root}': {error.Message}", error);
                Log.Warning($"[DataFolder] The lock file cannot be opened and has been set aside: {error.Message}");
                try
                {
                    AtomicFile.SetAside(path);
                }
                catch (Exception failure) when (AtomicFile.IsFileError(failure))
                {
                    throw new HostException($"Cannot write to the data folder '{Root}': {failure.Message}", failure);
                }
            }
        }
    }

    private HostException Taken(Exception? cause) =>
        new($"Another copy of the game is already using the data folder '{Root}'.", cause);

    /// <summary>
    /// An advisory lock on the folder itself, outside Windows. Unlike a lock on a file in it, it cannot be got round by deleting
    /// that file and making another.
    /// </summary>
    private sealed class FolderLock : IDisposable
    {
        private const int ReadOnly = 0;
        private const int Exclusive = 2;
        private const int NonBlocking = 4;

        private int _descriptor;

        private FolderLock(int descriptor) => _descriptor = descriptor;

        // Kept from any program that the game starts, such as a browser, which would otherwise hold the lock after the game.
        private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

        private static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

        public static FolderLock Take(string root)
        {
            var descriptor = Open(root, ReadOnly | CloseOnExec);
            if (descriptor < 0)
            {
                throw new HostException(
                    $"Cannot write to the data folder '{root}': it cannot be opened (error {Marshal.GetLastPInvokeError()}).");
            }

            if (Lock(descriptor, Exclusive | NonBlocking) == 0)
                return new FolderLock(descriptor);

            var error = Marshal.GetLastPInvokeError();
            _ = Close(descriptor);
            throw error == WouldBlock
                ? new HostException($"Another copy of the game is already using the data folder '{root}'.")
                : new HostException($"Cannot lock the data folder '{root}' (error {error}).");
        }

        public void Dispose()
        {
            // Closing also lets go of the lock, and nothing is left to do if it fails.
            if (_descriptor >= 0)
                _ = Close(_descriptor);
            _descriptor = -1;
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        private static extern int Lock(int descriptor, int operation);

        [DllImport("libc", EntryPoint = "close")]
        private static extern int Close(int descriptor);
    }
}
