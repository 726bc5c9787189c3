using System.Text.RegularExpressions;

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

    /// <summary>
    /// Names a file that was set aside as damaged: the player's last chance, which nothing in the game deletes.
    /// </summary>
    private static readonly Regex SetAsideName = new(@"\.damaged\d+$");

    private static int _openBatches;
    private static bool _isClosed;

    /// <summary>
    /// The folder of the data files. It holds nothing else, since <see cref="DeleteAll"/> empties it of all but the files set
    /// aside as damaged.
    /// </summary>
    public static string StoragePath => Application.SavesFolder;

    private static string JournalPath => GetFilePath(JournalName);

    /// <summary>Whether every save so far has reached the disk.</summary>
    public static bool IsUpToDate => Due.Count == 0;

    /// <summary>
    /// While set, each record is read back as it is saved, with the repair that a reader applies, and one that it would change
    /// is logged as an error: what the game writes must read back untouched. The harness sets it.
    /// </summary>
    public static bool ChecksSaves { get; set; }

    /// <summary>The name joined with the data folder; a full path passes through.</summary>
    public static string GetFilePath(string filePath) => Path.Combine(StoragePath, filePath);

    /// <summary>
    /// Replaces the file in one step: whenever the process dies, the old record or the new one is left. A copy of it is kept
    /// beside it, from which a damaged file comes back.
    /// </summary>
    public static void Save<T>(T data, string filePath)
        where T : class, new()
    {
        if (_isClosed)
            return;
        ReplayJournal();
        var path = GetFilePath(filePath);
        Due[path] = () => Encode(data, path);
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
    /// The record of the last save that reached the disk whole, from the file or its copy; null when neither decodes. A damaged
    /// file is kept under another name. What no game writes in a record is repaired, and the rest kept.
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

    /// <summary>
    /// Forgets the player: every preference and every data file but those set aside as damaged. Records already in memory stay
    /// there.
    /// </summary>
    public static void DeleteAll()
    {
        // Files first: a wipe that is cut short then still finds the preference that asked for it.
        Due.Clear();
        Unwritten.Clear();
        Directory.CreateDirectory(StoragePath);
        foreach (var entry in new DirectoryInfo(StoragePath).EnumerateFileSystemInfos())
        {
            if (SetAsideName.IsMatch(entry.Name))
                continue;
            if (entry is DirectoryInfo { LinkTarget: null } folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }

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
        var reading = CopiedFile.Read(path, Protobuf.Decode<T>, Repair);
        if (reading.Damage is not null)
            Log.Warning($"[Storage] Load data error: {reading.Damage}");
        if (reading.IsFromCopy)
            Log.Warning($"[Storage] {Path.GetFileName(path)} comes back from its copy");
        foreach (var repair in reading.Repairs)
            Log.Warning($"[Storage] {Path.GetFileName(path)} is repaired: {repair}");
        return reading.Value;
    }

    /// <summary>Brings back to what a game writes whatever in the record it does not, and tells what that changed.</summary>
    private static Repairs Repair<T>(T record)
    {
        var repairs = new Repairs();
        if (record is IRepairable repairable)
            repairable.Repair(repairs);
        return repairs;
    }

    private static byte[] Encode<T>(T record, string path)
        where T : class, new()
    {
        var bytes = Protobuf.Encode(record);
        if (!ChecksSaves)
            return bytes;

        // Apart, since the new record that decoding starts from draws its masks.
        var repairs = Rng.Apart(() => Repair(Protobuf.Decode<T>(bytes)));
        foreach (var repair in repairs)
            Log.Error($"[Storage] {Path.GetFileName(path)} is saved with what its reader repairs: {repair}");
        return bytes;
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
        T record;
        try
        {
            record = Protobuf.Decode<T>(kept);
        }
        catch (Exception error)
        {
            Log.Warning($"[Storage] Load data error in what is due for {Path.GetFileName(path)}: {error.Message}");
            return null;
        }

        foreach (var repair in Repair(record))
            Log.Warning($"[Storage] What is due for {Path.GetFileName(path)} is repaired: {repair}");
        return record;
    }

    /// <summary>A manager of one data file, whose record can be copied and put back.</summary>
    internal interface IRecordHolder
    {
        /// <summary>The held record's encoding; null while none is held.</summary>
        byte[]? Snapshot();

        void Restore(byte[] snapshot);
    }
}
