using System.Globalization;
using System.Text.Json;

namespace Kitchen.Engine;

/// <summary>Small named values that outlive the run. Every change is on disk when its call returns.</summary>
public static class Preferences
{
    private static readonly SortedDictionary<string, string> Values = new(StringComparer.Ordinal);

    /// <summary>While set, changes last only for this run.</summary>
    public static bool IsReadOnly { get; set; }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    internal static void Load(string path)
    {
        Values.Clear();
        try
        {
            // A damaged file is set aside, and the copy of the last good one is read in its place.
            var (values, damage, _) = CopiedFile.Read(path, Decode);
            if (damage is not null)
            {
                var fallback = values is null ? "the defaults apply" : "its copy is read";
                Log.Warning($"[Preferences] The file cannot be read, so {fallback}: {damage}");
            }

            foreach (var (key, value) in values ?? [])
                Values[key] = value;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"[Preferences] The file cannot be read, so the defaults apply: {error.Message}");
        }
    }

    private static Dictionary<string, string> Decode(byte[] contents)
    {
        using var document = JsonDocument.Parse(contents);
        var values = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ToString();
        return values;
    }

    private static void Save()
    {
        if (IsReadOnly)
            return;

        using var contents = new MemoryStream();
        using (var writer = new Utf8JsonWriter(contents, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        try
        {
            CopiedFile.Write(Application.Host.Data.PreferencesFile, contents.ToArray());
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A full disk is no fault of the game's, which goes on with the values in memory.
            Log.Warning($"[Preferences] The file cannot be written: {error.Message}");
        }
    }
}
