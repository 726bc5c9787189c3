using System.Collections.Concurrent;

namespace Kitchen.Content;

/// <summary>One run of the compiler as its steps see it: sources, outputs, cache and errors. Safe across threads.</summary>
public sealed class ContentBuild(ContentFolders folders)
{
    private readonly List<string> _sources = ContentFolders.List(folders.Source);
    private readonly ConcurrentDictionary<string, bool> _outputs = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<Type, object> _shared = new();
    private readonly ConcurrentBag<ContentError> _errors = [];

    public ContentFolders Folders => folders;

    public BuildCache Cache { get; } = new(folders.Cache);

    /// <summary>The sprites to be packed. Steps listed before <see cref="AtlasStep"/> may add their own.</summary>
    public SpriteCatalog Sprites { get; } = new();

    /// <summary>Each distinct error so far, by file and line.</summary>
    public IReadOnlyList<ContentError> Errors =>
    [
        .. _errors.Distinct()
            .OrderBy(error => error.File, StringComparer.Ordinal)
            .ThenBy(error => error.Line)
            .ThenBy(error => error.Message, StringComparer.Ordinal),
    ];

    /// <summary>The files with an extension (".yaml") at any depth of a content folder ("levels"), in order of path.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string extension) =>
    [
        .. from path in _sources
           where path.StartsWith(folder + "/", StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal)
           let name = path[(folder.Length + 1)..^extension.Length]
           select new SourceFile($"content/{path}", name, Path.Combine(folders.Source, path)),
    ];

    /// <summary>The one object of its type in this build, by which a step hands its results to later steps and checks.</summary>
    public T Shared<T>() where T : class, new() => (T)_shared.GetOrAdd(typeof(T), _ => new T());

    public void Error(string file, int line, string message) =>
        _errors.Add(new ContentError(file, Math.Max(line, 1), message.ReplaceLineEndings(" ")));

    public void Error(DataNode at, string message) => Error(at.File, at.Line, message);

    /// <summary>Records a fault, against the blamed file if it knows no place of its own.</summary>
    public void Error(ContentException error, string blamed) =>
        Error(error.File.Length > 0 ? error.File : blamed, error.Line, error.Problem);

    /// <summary>Does a piece of work, turning an exception into an error; false if there was one.</summary>
    public bool Try(Action work, string blamed = "content")
    {
        try
        {
            work();
            return true;
        }
        catch (ContentException error)
        {
            Error(error, blamed);
        }
        catch (Exception error)
        {
            // A fault of the code rather than of the content, but the file that brought it out is the best clue.
            Error(blamed, 1, $"the compiler failed: {error}");
        }

        return false;
    }

    /// <summary>Works on the items in parallel; a fault in one is recorded and does not stop the others.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        item => Try(() => work(item), (item as SourceFile)?.Path ?? "content"));

    /// <summary>Converts the items in parallel, keeping their order and leaving out those with a fault.</summary>
    public List<TResult> Convert<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> convert) where TResult : class
    {
        var results = new TResult?[items.Count];
        ForEach(Enumerable.Range(0, items.Count), index => results[index] = convert(items[index]));
        return [.. results.OfType<TResult>()];
    }

    /// <summary>Makes a file part of the compiled content. It is left untouched if it already holds these bytes.</summary>
    public void Write(string path, byte[] bytes)
    {
        if (!_outputs.TryAdd(path, true))
            throw new ContentException($"another source also compiles to '{path}'");

        var file = Path.Combine(folders.Output, path);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            ContentFolders.Replace(file, bytes);
    }

    /// <summary>Writes what <see cref="Assets.Data"/> and <see cref="Assets.Load{T}(string)"/> find at a resource path.</summary>
    public void WriteData(string resourcePath, DataNode data) => Write(resourcePath + Assets.DataExtension, data.ToBytes());

    /// <summary>Writes what <see cref="Assets.Bytes"/> finds at a resource path.</summary>
    public void WriteBytes(string resourcePath, byte[] bytes) => Write(resourcePath + Assets.BytesExtension, bytes);

    /// <summary>Writes a costly file, which is only made when no earlier build made it under the same key.</summary>
    public void WriteCached(string path, string key, Func<byte[]> make) => Write(path, Cache.Get(key, make));

    /// <summary>Whether this build has written the file.</summary>
    public bool HasWritten(string path) => _outputs.ContainsKey(path);

    /// <summary>Runs the steps in order, carrying on after errors so that one build reports them all.</summary>
    public void Run(params IEnumerable<IContentStep> steps)
    {
        foreach (var step in steps)
            Try(() => step.Run(this));
    }

    /// <summary>Deletes what earlier builds wrote and this one has not.</summary>
    internal void RemoveStaleOutputs()
    {
        foreach (var path in ContentFolders.List(folders.Output).Where(path => !HasWritten(path)))
            File.Delete(Path.Combine(folders.Output, path));
    }
}
