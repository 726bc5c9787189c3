using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kitchen.Services;

/// <summary>
/// A file of events, one JSON object to a line, that forgets its older half when it has grown too big. A folder in its place,
/// or a file that this user may not open, is set aside, so that it refuses no more than the one event.
/// </summary>
public sealed class EventJournal(string path)
{
    public const int MaxBytes = 1 << 20;

    private const int MaxUnwritten = 1000;

    private readonly Queue<string> _unwritten = [];
    private bool _isRefused;

    /// <summary>The events in the file, oldest first; a line that a killed run cut short is passed over.</summary>
    public List<JsonObject> Read() => File.Exists(path) ? [.. File.ReadLines(path).Select(Parse).OfType<JsonObject>()] : [];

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
            long length;
            using (var stream = Open())
            {
                var lines = new StringBuilder();
                if (stream.Length > 0)
                {
                    stream.Seek(-1, SeekOrigin.End);
                    if (stream.ReadByte() != '\n')
                        lines.Append('\n');
                }

                foreach (var line in _unwritten)
                    lines.Append(line).Append('\n');
                stream.Write(Encoding.UTF8.GetBytes(lines.ToString()));
                length = stream.Length;
            }

            _isRefused = false;
            _unwritten.Clear();
            if (length > MaxBytes)
                DropOlderHalf();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Said once, not for every event while the disk is full.
            if (!_isRefused)
                Log.Warning($"[Services] {Path.GetFileName(path)} cannot be written: {error.Message}");
            _isRefused = true;
        }
    }

    private static JsonObject? Parse(string line)
    {
        try
        {
            return JsonNode.Parse(line) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private FileStream Open()
    {
        if (Directory.Exists(path))
            SetAside("A folder stands in its place.");
        try
        {
            return OpenFile();
        }
        catch (UnauthorizedAccessException error) when (File.Exists(path))
        {
            SetAside(error.Message);
            return OpenFile();
        }

        FileStream OpenFile() => new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
    }

    private void SetAside(string why)
    {
        AtomicFile.SetAside(path);
        Log.Warning($"[Services] {Path.GetFileName(path)} could not be opened and has been set aside: {why}");
    }

    private void DropOlderHalf()
    {
        var tail = File.ReadAllBytes(path).AsSpan()[^(MaxBytes / 2)..];
        AtomicFile.Write(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
