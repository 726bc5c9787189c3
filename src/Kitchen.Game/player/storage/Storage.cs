namespace Kitchen.Player;

/// <summary>
/// Reads, writes and deletes the data files, one record to a file. A save that the disk refuses is logged and stays due, so
/// that the game goes on with the records in memory and the next save writes them all.
/// </summary>
public static class Storage
{
    /// <summary>Holds the new contents of several files, by name, for as long as they are being replaced.</summary>
    private const string JournalName = "Journal";

    /// <summary>How to encode each record that is still to be written, by its file's path.</summary>
    private static readonly OrderedDictionary<string, Func<byte[]>> Due = [];

    private static int _openBatches;
    private static bool _isClosed;

    /// <summary>The folder of the data files. It holds nothing else, since <see cref="DeleteAll"/> empties it.</summary>
    public static string StoragePath => Application.SavesFolder;

    private static string JournalPath => GetFilePath(JournalName);

    /// <summary>Whether every save so far has reached the disk.</summary>
    public static bool IsUpToDate => Due.Count == 0;

    /// <summary>The name joined with the data folder; a full path passes through.</summary>
    public static string GetFilePath(string filePath) => Path.Combine(StoragePath, filePath);

    /// <summary>Replaces the file in one step: whenever the process dies, the old record or the new one is left.</summary>
    public static void Save<T>(T data, string filePath)
    {
        if (_isClosed)
            return;
        ReplayJournal();
        Due[GetFilePath(filePath)] = () => Protobuf.Encode(data);
        TryWriteDue();
    }

    /// <summary>
    /// Makes one step of all the saves that some changes ask for, in one file or several, so that no ending of the game can
    /// part them.
    /// </summary>
    public static void SaveTogether(Action changes)
    {
        _openBatches++;
        try
        {
            changes();
        }
        finally
        {
            _openBatches--;
            TryWriteDue();
        }
    }

    /// <summary>The file's record; null when it is missing or damaged. A damaged file is kept under another name.</summary>
    public static T? Load<T>(string filePath)
        where T : class, new()
    {
        ReplayJournal();
        return Read<T>(GetFilePath(filePath));
    }

    public static void Delete(string filePath)
    {
        var path = GetFilePath(filePath);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Deletes a folder with all it holds. Links are removed, never followed.</summary>
    public static void DeleteDirectory(string directoryPath)
    {
        if (Directory.Exists(directoryPath))
            Directory.Delete(directoryPath, recursive: true);
    }

    /// <summary>Forgets the player: every preference and every data file. Records already in memory stay there.</summary>
    public static void DeleteAll()
    {
        // Files first: a wipe that is cut short then still finds the preference that asked for it.
        Due.Clear();
        DeleteDirectory(StoragePath);
        Directory.CreateDirectory(StoragePath);
        Preferences.DeleteAll();
    }

    /// <summary>
    /// Forgets the player, and writes nothing more in this run: the records in memory would bring the files back.
    /// </summary>
    public static void DeleteAllForGood()
    {
        DeleteAll();
        _isClosed = Preferences.IsReadOnly = true;
    }

    private static T? Read<T>(string path)
        where T : class, new()
    {
        byte[] bytes;
        try
        {
            if (Directory.Exists(path))
                throw new IOException($"A folder stands in the place of '{Path.GetFileName(path)}'.");
            if (!File.Exists(path))
                return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SetAside(path, error);
            return null;
        }

        try
        {
            return Protobuf.Decode<T>(bytes);
        }
        catch (Exception error)
        {
            SetAside(path, error);
            return null;
        }
    }

    /// <summary>Keeps what is left of a file that cannot be used, out of the way of the next save.</summary>
    private static void SetAside(string path, Exception error)
    {
        Log.Warning($"[Storage] Load data error: {error.Message}");
        try
        {
            AtomicFile.SetAside(path);
        }
        catch (Exception failure) when (AtomicFile.IsFileError(failure))
        {
            Log.Warning($"[Storage] {Path.GetFileName(path)} cannot be set aside: {failure.Message}");
        }
    }

    private static void TryWriteDue()
    {
        try
        {
            WriteDue();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"[Storage] Save data error, to be tried again at the next save: {error.Message}");
        }
    }

    private static void WriteDue()
    {
        if (_openBatches > 0 || Due.Count == 0)
            return;
        if (Due.Count == 1)
        {
            var (path, encode) = Due.GetAt(0);
            AtomicFile.Write(path, encode());
            Due.Clear();
            return;
        }

        // After a failure they all stay due, so that the next save cannot write one of them without the others.
        var files = Due.ToDictionary(due => Path.GetFileName(due.Key), due => due.Value());
        AtomicFile.Write(JournalPath, Protobuf.Encode(files));
        CarryOut(files);
        Due.Clear();
    }

    /// <summary>Finishes a step that an earlier run was killed in.</summary>
    private static void ReplayJournal()
    {
        if (Due.Count == 0 && Read<Dictionary<string, byte[]>>(JournalPath) is { } files)
            CarryOut(files);
    }

    private static void CarryOut(Dictionary<string, byte[]> journal)
    {
        // A damaged journal may name anything, and a data file is named by a digest.
        foreach (var (name, contents) in journal.Where(file => file.Key.Length > 0 && file.Key.All(char.IsAsciiHexDigit)))
            AtomicFile.Write(GetFilePath(name), contents);
        File.Delete(JournalPath);
    }
}
