/*
 * Turns the parser's stream of events into a tree of DataNodes. Parse reads one document and turns
 * parser failures into ContentExceptions with a file and line. ReadNode, ReadItems and ReadEntries
 * call each other, each consuming exactly the events of its own node, so the parser always stands
 * at the start of the next one. Anchors are collected along the way and must come before their
 * aliases.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Kitchen.Content;

/// <summary>Reads YAML into <see cref="DataNode"/>s that know their file and line; anchors and merge keys are resolved.</summary>
public sealed class Yaml
{
    private const string MergeKey = "<<";

    private readonly Parser _parser;
    private readonly string _file;
    private readonly Dictionary<AnchorName, DataNode> _anchors = [];

    private Yaml(string text, string file) => (_parser, _file) = (new Parser(new StringReader(text)), file);

    public static DataNode Parse(string text, string file)
    {
        var yaml = new Yaml(text, file);
        try
        {
            return yaml.ReadDocument();
        }
        catch (YamlException error)
        {
            throw new ContentException(error.Message, file, (int)error.Start.Line);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up in this way on some brackets that are never closed.
            throw new ContentException("the YAML from here on is malformed", file, (int)(yaml._parser.Current?.End.Line ?? 1));
        }
    }

    private DataNode ReadDocument()
    {
        _parser.Consume<StreamStart>();
        if (!_parser.TryConsume<DocumentStart>(out _))
            return new DataNode("", _file, 1);

        var root = ReadNode();
        _parser.Consume<DocumentEnd>();
        return _parser.TryConsume<DocumentStart>(out var second) ? throw Fault(second, "a file holds one document") : root;
    }

    /// <param name="keyLine">The line of the value's key, where a fault in a block as a whole is best shown.</param>
    private DataNode ReadNode(int? keyLine = null)
    {
        // An alias gives the very node of its anchor, not a copy, so its faults are shown at the
        // anchor's line and a change to one shows in both.
        if (_parser.TryConsume<AnchorAlias>(out var alias))
            return _anchors.GetValueOrDefault(alias.Value) ?? throw Fault(alias, $"there is no anchor '{alias.Value}' above");

        var start = _parser.Consume<NodeEvent>();
        var line = keyLine ?? (int)start.Start.Line;
        var node = start switch
        {
            Scalar scalar => new DataNode(scalar.Value, _file, line),
            SequenceStart => new DataNode(ReadItems(), _file, line),
            _ => new DataNode(ReadEntries(), _file, line),
        };
        // The anchor is stored once its node is complete, so an alias inside its own anchor is not
        // found. A later anchor of the same name replaces the earlier one.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;
        return node;
    }

    private List<DataNode> ReadItems()
    {
        var items = new List<DataNode>();
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return items;
    }

    private OrderedDictionary<string, DataNode> ReadEntries()
    {
        var entries = new OrderedDictionary<string, DataNode>();
        // Kept apart from the entries, since a key that a merge brought in may be written again,
        // but one written twice in the map itself is an error.
        var ownKeys = new HashSet<string>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            var value = ReadNode(key.Line);
            if (!ownKeys.Add(key.Text))
                throw key.Error($"the key '{key.Text}' is written twice");

            if (key.Text != MergeKey)
            {
                // Overwrites a merged value, whereas TryAdd below never replaces anything, so the
                // map's own keys win wherever the merge stands. Merging a: 1, b: 2 into a map with
                // a: 3 gives a: 3, b: 2; among several merged maps the earlier one wins.
                entries[key.Text] = value;
                continue;
            }

            foreach (var (name, merged) in (value.Kind == DataKind.List ? value.Items : [value]).SelectMany(map => map.Entries))
                entries.TryAdd(name, merged);
        }

        return entries;
    }

    private ContentException Fault(ParsingEvent at, string message) => new(message, _file, (int)at.Start.Line);
}
