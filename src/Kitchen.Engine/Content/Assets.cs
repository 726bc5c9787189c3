using Microsoft.Win32.SafeHandles;

namespace Kitchen.Engine;

/// <summary>The compiled content, by resource path ("UI/Recycler"). A missing or damaged asset throws a content error.</summary>
public static class Assets
{
    /// <summary>Appended to a resource path to name the file of a <see cref="DataNode"/>.</summary>
    public const string DataExtension = ".data";

    /// <summary>Appended to a resource path to name a file of raw bytes.</summary>
    public const string BytesExtension = ".bytes";

    private static readonly Dictionary<(Type, string), object> Loaded = [];
    private static Dictionary<string, Sprite>? _sprites;

    /// <summary>The folder of the compiled content; setting it forgets everything loaded so far.</summary>
    public static string Root
    {
        get;
        set
        {
            field = value;
            _sprites = null;
            Loaded.Clear();
        }
    } = Path.Combine(AppContext.BaseDirectory, "content");

    public static IReadOnlyDictionary<string, Sprite> Sprites => _sprites ??= SpriteIndex.Load();

    public static bool Exists(string path) =>
        File.Exists(FileOf(path + DataExtension)) || File.Exists(FileOf(path + BytesExtension));

    public static Sprite Sprite(string name) =>
        Sprites.GetValueOrDefault(name) ?? throw new ContentException($"There is no sprite '{name}'.");

    public static byte[] Bytes(string path) => ReadFile(path + BytesExtension);

    /// <summary>A file of raw bytes, open for reading at any place and from any thread.</summary>
    public static SafeFileHandle OpenBytes(string path) => Read(path + BytesExtension, name => File.OpenHandle(name));

    public static DataNode Data(string path)
    {
        var bytes = ReadFile(path + DataExtension);
        try
        {
            return DataNode.Read(bytes);
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException)
        {
            throw new ContentException($"The asset '{path}' is damaged.");
        }
    }

    /// <summary>A data asset as an object, read once and then shared.</summary>
    public static T Load<T>(string path)
        where T : class =>
        Shared(path, static path => DataBinder.Read<T>(Data(path)));

    /// <summary>
    /// Like <see cref="Load{T}(string)"/>, for an asset that other content names; a missing one is blamed on that line.
    /// </summary>
    public static T Load<T>(DataNode path)
        where T : class =>
        Exists(path.Text) ? Load<T>(path.Text) : throw path.Error($"there is no asset '{path.Text}'");

    /// <summary>A file of the content folder by its whole relative name.</summary>
    public static byte[] ReadFile(string name) => Read(name, File.ReadAllBytes);

    internal static T Read<T>(string name, Func<string, T> readPath)
    {
        try
        {
            return readPath(FileOf(name));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new ContentException($"The asset '{name}' is missing or cannot be read.");
        }
    }

    internal static T Shared<T>(string path, Func<string, T> load)
        where T : class
    {
        if (!Loaded.TryGetValue((typeof(T), path), out var asset))
            Loaded[(typeof(T), path)] = asset = load(path);
        return (T)asset;
    }

    private static string FileOf(string name) => Path.Combine(Root, name);
}
