using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kitchen.Services;

/// <summary>
/// A stand-in's state in a JSON file, with a checked copy beside it as the saves have. A damaged file comes back from its copy,
/// and without one keeps the fields before the damage; a field that holds what no game writes starts afresh and the others are
/// kept. A damaged file is set aside, never deleted. A save that the disk refuses stays due, and the next save of any
/// stand-in's file writes it whole.
/// </summary>
public sealed class StateFile<T> : StateFile
    where T : class, new()
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    /// <param name="path">The file.</param>
    /// <param name="unixMode">
    /// Outside Windows, the permissions that the file and its copy have from the moment they exist, and are given again at each
    /// start.
    /// </param>
    public StateFile(string path, UnixFileMode? unixMode = null)
        : base(path, unixMode)
    {
        var damaged = ReadIfAny(path);
        var reading = CopiedFile.Read(path, Decode);
        var name = Path.GetFileName(path);
        var decoded = reading.Value;
        if (reading.Damage is { } damage)
        {
            // With no copy to come back from, the fields before the damage are kept, such as the installation's id at the top.
            var outcome = reading.IsFromCopy ? "come back from its copy" : "been set aside";
            decoded ??= damaged is null ? null : Salvage(damaged);
            if (decoded is not null && !reading.IsFromCopy)
                outcome += $", keeping {string.Join(", ", decoded.Kept)}";
            Log.Warning($"[Services] {name} is damaged and has {outcome}: {damage}");
        }

        State = decoded?.State ?? new T();
        Dropped = decoded?.Dropped ?? [];
        foreach (var field in Dropped)
            Log.Warning($"[Services] {name} held what no game writes in '{field}', which starts afresh.");

        GiveModes();
        if (reading.IsFromCopy || decoded != reading.Value || Dropped.Count > 0)
            TrySave();
    }

    public T State { get; }

    /// <summary>The fields, as the file names them, that held what no game writes, and start afresh.</summary>
    public IReadOnlyList<string> Dropped { get; }

    protected override byte[] Encode() => JsonSerializer.SerializeToUtf8Bytes(State, Json);

    /// <summary>The state in the file, field by field. Contents that hold no JSON object throw, as damaged ones must.</summary>
    private static Decoded Decode(byte[] contents)
    {
        var fields = JsonNode.Parse(contents) as JsonObject ?? throw new JsonException("It holds no object.");
        try
        {
            return new(fields.Deserialize<T>(Json) ?? new T(), [.. fields.Select(field => field.Key)], []);
        }
        catch (JsonException)
        {
            // Measured one field at a time, so that a field that no game writes costs only itself.
            var kept = new JsonObject();
            var dropped = new List<string>();
            foreach (var (field, value) in fields)
            {
                if (IsWhole(field, value))
                    kept[field] = value?.DeepClone();
                else
                    dropped.Add(field);
            }

            return new(kept.Deserialize<T>(Json) ?? new T(), [.. kept.Select(field => field.Key)], dropped);
        }
    }

    private static bool IsWhole(string field, JsonNode? value)
    {
        try
        {
            new JsonObject { [field] = value?.DeepClone() }.Deserialize<T>(Json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The whole fields of a file that is cut short or damaged further on, read up to the damage.</summary>
    private static Decoded? Salvage(byte[] contents)
    {
        var fields = new JsonObject();
        var reader = new Utf8JsonReader(contents);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var field = reader.GetString()!;
                reader.Read();
                fields[field] = JsonNode.Parse(ref reader);
            }
        }
        catch (JsonException)
        {
        }

        return fields.Count == 0 ? null : Decode(JsonSerializer.SerializeToUtf8Bytes(fields));
    }

    private static byte[]? ReadIfAny(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    private sealed record Decoded(T State, List<string> Kept, List<string> Dropped);
}

/// <summary>What every stand-in's file shares: its path, its permissions, and whether a save is due.</summary>
public abstract class StateFile
{
    private static readonly List<StateFile> Due = [];

    private readonly string _path;
    private readonly UnixFileMode? _unixMode;

    private protected StateFile(string path, UnixFileMode? unixMode) => (_path, _unixMode) = (path, unixMode);

    /// <summary>Whether the file lags behind the state in memory, because the disk refused its last save.</summary>
    public bool IsDue => Due.Contains(this);

    /// <exception cref="IOException">The file cannot be written; the last whole write stands, and the save stays due.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public void Save()
    {
        try
        {
            CopiedFile.Write(_path, Encode(), _unixMode);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (!Due.Contains(this))
                Due.Add(this);
            throw;
        }

        Due.Remove(this);
        foreach (var file in Due.ToList())
            file.TrySave();
    }

    /// <summary>
    /// Saves, or says why it cannot, once until a save succeeds again; the state in memory stands either way, and the save
    /// stays due.
    /// </summary>
    public bool TrySave()
    {
        var wasDue = IsDue;
        try
        {
            Save();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (!wasDue)
                Log.Warning($"[Services] {Path.GetFileName(_path)} cannot be written: {error.Message}");
            return false;
        }
    }

    protected abstract byte[] Encode();

    /// <summary>Gives the file and its copy their permissions again, should anything have changed them.</summary>
    private protected void GiveModes()
    {
        if (_unixMode is not { } mode || OperatingSystem.IsWindows())
            return;

        foreach (var file in new[] { _path, CopiedFile.CopyPath(_path) }.Where(File.Exists))
        {
            try
            {
                if (File.GetUnixFileMode(file) != mode)
                    File.SetUnixFileMode(file, mode);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                Log.Warning($"[Services] {Path.GetFileName(file)} keeps its permissions: {error.Message}");
            }
        }
    }
}
