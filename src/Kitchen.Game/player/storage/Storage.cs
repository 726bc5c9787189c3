namespace Kitchen.Player;

/// <summary>Reads, writes and deletes the data files, one record to a file.</summary>
public static class Storage
{
    private static bool _isClosed;

    /// <summary>The folder of the data files. It holds nothing else, since <see cref="DeleteAll"/> empties it.</summary>
    public static string StoragePath => Application.SavesFolder;

    /// <summary>The name joined with the data folder; a full path passes through.</summary>
    public static string GetFilePath(string filePath) => Path.Combine(StoragePath, filePath);

    /// <summary>Replaces the file in one step: whenever the process dies, the old record or the new one is left.</summary>
    public static void Save<T>(T data, string filePath)
    {
        if (!_isClosed)
            AtomicFile.Write(GetFilePath(filePath), Protobuf.Encode(data));
    }

    /// <summary>The file's record; null when it is missing or damaged. A damaged file is kept under another name.</summary>
    public static T? Load<T>(string filePath)
        where T : class, new()
    {
        var path = GetFilePath(filePath);
        if (!File.Exists(path))
            return null;

        var bytes = File.ReadAllBytes(path);
        try
        {
            return Protobuf.Decode<T>(bytes);
        }
        catch (Exception error)
        {
            Log.Warning($"[Storage] Load data error: {error.Message}");
            AtomicFile.SetAside(path);
            return null;
        }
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
}
