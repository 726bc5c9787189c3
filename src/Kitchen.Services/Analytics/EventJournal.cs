using System.Text.Json.Nodes;

namespace Kitchen.Services;

/// <summary>A file of events, one JSON object to a line, that forgets its older half when it has grown too big.</summary>
public sealed class EventJournal(string path)
{
    public const int MaxBytes = 1 << 20;

    private const int MaxUnwritten = 1000;

    private readonly Queue<string> _unwritten = [];

    /// <summary>The events in the file, oldest first.</summary>
    public List<JsonObject> Read() =>
        File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!.AsObject())] : [];

    /// <summary>Stamps an event with the time and writes it; if that fails, it waits for the next flush.</summary>
    public void Add(JsonObject entry)
    {
        entry.Insert(0, "time", Application.UtcNow);
        _unwritten.Enqueue(entry.ToJsonString());
        if (_unwritten.Count > MaxUnwritten)
            _unwritten.Dequeue();
        Flush();
    }

    public void Flush()
    {
        if (_unwritten.Count == 0)
            return;

        try
        {
            File.AppendAllLines(path, _unwritten);
            _unwritten.Clear();
            if (new FileInfo(path).Length > MaxBytes)
                DropOlderHalf();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"[Services] {Path.GetFileName(path)} cannot be written: {error.Message}");
        }
    }

    private void DropOlderHalf()
    {
        var tail = File.ReadAllBytes(path).AsSpan()[^(MaxBytes / 2)..];
        AtomicFile.Write(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
