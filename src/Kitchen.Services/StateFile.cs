using System.Text.Json;

namespace Kitchen.Services;

/// <summary>A stand-in's state in a JSON file. One that cannot be understood is set aside, and the state starts afresh.</summary>
public sealed class StateFile<T>
    where T : class, new()
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    private readonly string _path;
    private readonly UnixFileMode? _unixMode;

    /// <param name="path">The file.</param>
    /// <param name="unixMode">Outside Windows, the permissions that the file has from the moment it exists.</param>
    public StateFile(string path, UnixFileMode? unixMode = null)
    {
        (_path, _unixMode) = (path, unixMode);
        State = Read() ?? new T();
    }

    public T State { get; }

    /// <exception cref="IOException">The file cannot be written; the old one stands.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public void Save() => AtomicFile.Write(_path, JsonSerializer.Serialize(State, Json), _unixMode);

    /// <summary>Saves, or logs why it cannot; the state in memory stands either way.</summary>
    public bool TrySave()
    {
        try
        {
            Save();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"[Services] {Path.GetFileName(_path)} cannot be written: {error.Message}");
            return false;
        }
    }

    private T? Read()
    {
        try
        {
            if (Directory.Exists(_path))
                throw new IOException("A folder stands in its place.");
            if (!File.Exists(_path))
                return null;
            return JsonSerializer.Deserialize<T>(File.ReadAllText(_path), Json);
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"[Services] {Path.GetFileName(_path)} is damaged and has been set aside: {error.Message}");
            SetAside();
            return null;
        }
    }

    private void SetAside()
    {
        try
        {
            AtomicFile.SetAside(_path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"[Services] {Path.GetFileName(_path)} cannot be set aside: {error.Message}");
        }
    }
}
