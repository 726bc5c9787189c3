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

    public StateFile(string path)
    {
        _path = path;
        State = Read() ?? new T();
    }

    public T State { get; }

    public void Save() => AtomicFile.Write(_path, JsonSerializer.Serialize(State, Json));

    private T? Read()
    {
        if (!File.Exists(_path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(_path), Json);
        }
        catch (JsonException error)
        {
            Log.Warning($"[Services] {Path.GetFileName(_path)} is damaged and has been set aside: {error.Message}");
            AtomicFile.SetAside(_path);
            return null;
        }
    }
}
