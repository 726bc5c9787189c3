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

    /// <summary>
    /// The files of a journal that the disk refused to carry out, which are read from here until they are written.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Unwritten = [];

    /// <summary>The managers of the data files, whose records a batch that fails puts back.</summary>
    private static readonly List<IRecordHolder> Holders = [];

    private static int _openBatches;
    private static bool _isClosed;

    /// <summary>The folder of the data files. It holds nothing else, since <see cref="DeleteAll"/> empties it.</summary>
    public static string StoragePath => Application.SavesFolder;

    private static string JournalPath => GetFilePath(JournalName);

    /// <summary>Whether every save so far has reached the disk.</summary>
    public static bool IsUpToDate => Due.Count == 0;

    /// <summary>The name joined with the data folder; a full path passes through.</summary>
    public static string GetFilePath(string filePath) => Path.Combine(StoragePath, filePath);

    /// <summary>
    /// Replaces the file in one step: whenever the process dies, the old record or the new one is left. A copy of it is kept
    /// beside it, from which a damaged file comes back.
    /// </summary>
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
    /// part them. When the changes throw, none of those saves is written, the records in memory are put back as they were,
    /// and the error goes on.
    /// </summary>
    public static void SaveTogether(Action changes)
    {
        // Saves that an earlier failure left due stay so; only those that these changes asked for are dropped.
        var dueBefore = Due.Keys.ToHashSet();
        var before = _openBatches == 0 ? Holders.Select(holder => (holder, Record: holder.Snapshot())).ToList() : null;
        _openBatches++;
        try
        {
            changes();
        }
        catch
        {
            foreach (var path in Due.Keys.Where(path => !dueBefore.Contains(path)).ToList())
                Due.Remove(path);
            PutBack(before ?? []);
            throw;
        }
        finally
        {
            _openBatches--;
        }

        TryWriteDue();
    }

    /// <summary>
    /// The file's record, else its copy's; null when neither is left whole. A damaged file is kept under another name. A record
    /// that no game could have written counts as damaged.
    /// </summary>
    public static T? Load<T>(string filePath)
        where T : class, new()
    {
        ReplayJournal();
        var path = GetFilePath(filePath);
        return Unwritten.TryGetValue(path, out var kept) && ReadKept<T>(path, kept) is { } pending ? pending : Read<T>(path);
    }

    public static void Delete(string filePath) => CopiedFile.Delete(GetFilePath(filePath));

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
        Unwritten.Clear();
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

    internal static void Hold(IRecordHolder holder) => Holders.Add(holder);

    // Otherwise a later save would write the half of the changes that were made before the failure.
    private static void PutBack(List<(IRecordHolder Holder, byte[]? Record)> before)
    {
        foreach (var (holder, record) in before)
        {
            if (record is null || holder.Snapshot() is not { } now || now.AsSpan().SequenceEqual(record))
                continue;
            try
            {
                holder.Restore(record);
            }
            catch (Exception error)
            {
                Log.Warning($"[Storage] A record cannot be put back: {error.Message}");
            }
        }
    }

    private static T? Read<T>(string path)
        where T : class, new()
    {
        var (record, damage, isFromCopy) = CopiedFile.Read(path, Decode<T>);
        if (damage is not null)
            Log.Warning($"[Storage] Load data error: {damage}");
        if (isFromCopy && record is not null)
            Log.Warning($"[Storage] {Path.GetFileName(path)} comes back from its copy");
        return record;
    }

    private static T Decode<T>(byte[] bytes)
        where T : class, new()
    {
        var record = Protobuf.Decode<T>(bytes);
        if (record is ICheckedRecord { } checkable && checkable.Flaw() is { } flaw)
            throw new InvalidDataException($"The record holds {flaw}, which no game writes.");
        return record;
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
            CopiedFile.Write(path, encode());
            Due.Clear();
            Unwritten.Clear();
            return;
        }

        // After a failure they all stay due, so that the next save cannot write one of them without the others.
        var files = Due.ToDictionary(due => Path.GetFileName(due.Key), due => due.Value());
        AtomicFile.Write(JournalPath, Protobuf.Encode(files));
        CarryOut(files);
        Due.Clear();
        Unwritten.Clear();
    }

    /// <summary>
    /// Finishes a step that an earlier run was killed in. Where the disk refuses it, its files stay due, and are read from it
    /// until the next save writes them together with whatever else is due by then.
    /// </summary>
    private static void ReplayJournal()
    {
        if (Due.Count > 0 || Read<Dictionary<string, byte[]>>(JournalPath) is not { } files)
            return;

        try
        {
            CarryOut(files);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"[Storage] Save data error, the journal to be carried out at the next save: {error.Message}");
            foreach (var (name, contents) in DataFiles(files))
            {
                Unwritten[GetFilePath(name)] = contents;
                Due[GetFilePath(name)] = () => contents;
            }
        }
    }

    private static void CarryOut(Dictionary<string, byte[]> journal)
    {
        foreach (var (name, contents) in DataFiles(journal))
            CopiedFile.Write(GetFilePath(name), contents);
        File.Delete(JournalPath);
    }

    // A damaged journal may name anything, and a data file is named by a digest.
    private static IEnumerable<KeyValuePair<string, byte[]>> DataFiles(Dictionary<string, byte[]> journal) =>
        journal.Where(file => file.Key.Length > 0 && file.Key.All(char.IsAsciiHexDigit));

    /// <summary>A record that is still to be written, as the disk would hold it; null when it cannot be decoded.</summary>
    private static T? ReadKept<T>(string path, byte[] kept)
        where T : class, new()
    {
        try
        {
            return Decode<T>(kept);
        }
        catch (Exception error)
        {
            Log.Warning($"[Storage] Load data error in what is due for {Path.GetFileName(path)}: {error.Message}");
            return null;
        }
    }

    /// <summary>A manager of one data file, whose record can be copied and put back.</summary>
    internal interface IRecordHolder
    {
        /// <summary>The held record's encoding; null while none is held.</summary>
        byte[]? Snapshot();

        void Restore(byte[] snapshot);
    }
}
