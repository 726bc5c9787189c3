namespace Kitchen.Content;

/// <summary>
/// Replaces each <c>use</c> by the template it names, with the node's own keys laid over it. Values keep the file and line they
/// were written at, and are never changed in place, since templates share them.
/// </summary>
internal sealed class TemplateResolver(IEnumerable<SourceFile> sources)
{
    private const string Use = "use";
    private const string Children = "children";
    private const string Removal = "remove";

    private readonly ILookup<string, SourceFile> _sources = sources.ToLookup(source => source.Name);
    private readonly Dictionary<SourceFile, DataNode> _resolved = [];
    private readonly HashSet<SourceFile> _unfinished = [];

    public DataNode Resolve(SourceFile source)
    {
        if (_resolved.TryGetValue(source, out var resolved))
            return resolved;

        _unfinished.Add(source);
        try
        {
            return _resolved[source] = MergeNode(null, source.ReadYaml());
        }
        finally
        {
            _unfinished.Remove(source);
        }
    }

    private DataNode Used(DataNode path)
    {
        var source = _sources[path.Text].FirstOrDefault() ?? throw path.Error($"there is no template '{path.Text}'");
        return _unfinished.Contains(source) ? throw path.Error($"the template '{path.Text}' uses itself") : Resolve(source);
    }

    private DataNode MergeNode(DataNode? under, DataNode own)
    {
        if (own[Use] is { } path)
            under = MergeNode(under, Used(path));

        var node = CopyOf(under, own);
        foreach (var (key, value) in own.Entries.Where(entry => entry.Key != Use))
        {
            if (key == Children)
                node.Entries[key] = MergeChildren(node[key], value);
            else if (!char.IsUpper(key.FirstOrDefault()))
                SetNodeKey(node, own, key, value);
            else if (!TryRemove(node, key, value))
                node.Entries[key] = MergeSettings(node[key], value);
        }

        return node;
    }

    private DataNode MergeChildren(DataNode? under, DataNode own)
    {
        var children = CopyOf(under, own);
        foreach (var (path, value) in own.Entries)
            MergeChild(children, path, value, mustExist: path.Contains('/'));
        return children;
    }

    /// <summary>A name with slashes reaches down to a node that is already there.</summary>
    private void MergeChild(DataNode children, string path, DataNode own, bool mustExist)
    {
        var names = path.Split('/', 2);
        var child = children[names[0]];
        if (child is null && mustExist)
            throw own.Error($"there is no node '{names[0]}' here to change, only: {string.Join(", ", children.Entries.Keys)}");

        if (names is [var name, var rest])
        {
            var holder = children.Entries[name] = CopyOf(child, child!);
            MergeChild(holder.Entries[Children] = CopyOf(holder[Children], own), rest, own, mustExist);
        }
        else if (!TryRemove(children, path, own))
        {
            children.Entries[path] = MergeNode(child, own);
        }
    }

    private static void SetNodeKey(DataNode node, DataNode own, string key, DataNode value)
    {
        // Of the several ways to give a position, the last one counts: so a new one goes to the end.
        node.Entries.Remove(key);
        node.Entries.Add(key, value);
        if (key == "at" && value is { Kind: DataKind.List, Items.Count: 3 } && own["z"] is null)
            node.Entries.Remove("z");
    }

    /// <summary>Maps merge key by key at any depth; lists and single values replace what was there.</summary>
    private static DataNode MergeSettings(DataNode? under, DataNode own)
    {
        var settings = CopyOf(under, own);
        foreach (var (key, value) in own.Entries)
        {
            var areMaps = value.Kind == DataKind.Map && settings[key]?.Kind == DataKind.Map;
            settings.Entries[key] = areMaps ? MergeSettings(settings[key], value) : value;
        }

        return settings;
    }

    private static bool TryRemove(DataNode map, string key, DataNode value)
    {
        if (value is not { Kind: DataKind.Scalar, Text: Removal })
            return false;
        return map.Entries.Remove(key) ? true : throw value.Error($"there is no '{key}' to remove");
    }

    private static DataNode CopyOf(DataNode? map, DataNode place) =>
        new(new OrderedDictionary<string, DataNode>(map?.Entries ?? []), place.File, place.Line);
}
