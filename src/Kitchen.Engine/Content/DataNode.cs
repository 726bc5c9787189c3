/*
 * Holds content as a tree of scalars, lists and maps, and turns such a tree into compact bytes and
 * back. A constructor fills the one backing field that matches Kind, and the accessors for the
 * other shapes throw an error carrying the node's file and line. ToBytes and the public Read each
 * start an empty word table and hand it down their recursion, so both sides have to visit words,
 * counts and children in exactly the same order.
 */
namespace Kitchen.Engine;

/// <summary>
/// These numbers are stored in the byte form, so reordering the members would make bytes written
/// earlier read as other kinds.
/// </summary>
public enum DataKind : byte
{
    Scalar,
    List,
    Map,
}

/// <summary>One value of a content file, which remembers where it was written so that errors can point there.</summary>
public sealed class DataNode
{
    private readonly string? _text;
    private readonly List<DataNode>? _items;
    private readonly OrderedDictionary<string, DataNode>? _entries;

    public DataNode(string text, string file = "", int line = 0) =>
        (Kind, _text, File, Line) = (DataKind.Scalar, text, file, line);

    public DataNode(List<DataNode> items, string file = "", int line = 0) =>
        (Kind, _items, File, Line) = (DataKind.List, items, file, line);

    public DataNode(OrderedDictionary<string, DataNode> entries, string file = "", int line = 0) =>
        (Kind, _entries, File, Line) = (DataKind.Map, entries, file, line);

    public DataKind Kind { get; }

    public string File { get; }

    public int Line { get; }

    /// <summary>A key written with no value; it also passes for an empty list or map.</summary>
    public bool IsEmpty => _text is "";

    public string Text => _text ?? throw Error("expected a single value");

    /// <summary>
    /// A list node hands out its own list, so changes to it stick. An empty scalar gets a new list
    /// on each call, and what is added to that is lost.
    /// </summary>
    public List<DataNode> Items => _items ?? (IsEmpty ? [] : throw Error("expected a list"));

    public OrderedDictionary<string, DataNode> Entries => _entries ?? (IsEmpty ? [] : throw Error("expected keys with values"));

    /// <summary>The value of a key of this map, or null.</summary>
    public DataNode? this[string key] => Entries.GetValueOrDefault(key);

    public static DataNode Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return Read(reader, []);
    }

    /// <summary>An exception that points at this value.</summary>
    public ContentException Error(string message) => new(message, File, Line);

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            Write(writer, []);
        // The writer is disposed first, which flushes it; ToArray still works on the stream that
        // this closes.
        return stream.ToArray();
    }

    /// <summary>
    /// A node is its kind byte, its file as a word and its line, then either one word of text or a
    /// count followed by the children.
    /// </summary>
    private static DataNode Read(BinaryReader reader, List<string> words)
    {
        var kind = (DataKind)reader.ReadByte();
        var file = ReadWord(reader, words);
        var line = reader.Read7BitEncodedInt();
        if (kind == DataKind.Scalar)
            return new DataNode(ReadWord(reader, words), file, line);

        var count = reader.Read7BitEncodedInt();
        // The node starts empty and is filled through Items or Entries, which return the
        // collection it owns.
        var node = kind == DataKind.List
            ? new DataNode(new List<DataNode>(), file, line)
            : new DataNode(new OrderedDictionary<string, DataNode>(), file, line);
        for (var i = 0; i < count; i++)
        {
            // Arguments are evaluated from left to right, so a key is read before its value, as
            // Write puts them. A repeated key makes Add throw.
            if (kind == DataKind.List)
                node.Items.Add(Read(reader, words));
            else
                node.Entries.Add(ReadWord(reader, words), Read(reader, words));
        }

        return node;
    }

    private static string ReadWord(BinaryReader reader, List<string> words)
    {
        // A number equal to the table's size announces a new word whose text follows; a smaller
        // one refers back. The words a, b, a are stored as 0 "a", 1 "b", 0.
        var index = reader.Read7BitEncodedInt();
        if (index == words.Count)
            words.Add(reader.ReadString());
        return words[index];
    }

    // Keys and file names repeat, so each text is spelt out once and then referred to by number.
    private static void WriteWord(BinaryWriter writer, string word, Dictionary<string, int> words)
    {
        // The count is taken before the word goes in, so the first word gets 0, the very number at
        // which ReadWord expects text.
        var isNew = words.TryAdd(word, words.Count);
        writer.Write7BitEncodedInt(words[word]);
        if (isNew)
            writer.Write(word);
    }

    private void Write(BinaryWriter writer, Dictionary<string, int> words)
    {
        writer.Write((byte)Kind);
        WriteWord(writer, File, words);
        writer.Write7BitEncodedInt(Line);
        switch (Kind)
        {
            case DataKind.Scalar:
                WriteWord(writer, Text, words);
                break;
            case DataKind.List:
                writer.Write7BitEncodedInt(Items.Count);
                foreach (var item in Items)
                    item.Write(writer, words);
                break;
            default:
                writer.Write7BitEncodedInt(Entries.Count);
                foreach (var (key, value) in Entries)
                {
                    WriteWord(writer, key, words);
                    value.Write(writer, words);
                }

                break;
        }
    }
}
