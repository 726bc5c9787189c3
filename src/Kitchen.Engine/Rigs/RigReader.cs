/*
 * Turns a rig's file into RigData in two stages. The constructor merges the chain of rigs named by
 * "use" into one set of raw lines, each used rig before its user, so that the user's lines win.
 * Read then resolves names to numbers and builds parts, clips and skins. These numbers are
 * positions in _parts and _pictures, so no part may be inserted once Read has begun, and new
 * pictures must go at the end.
 */
namespace Kitchen.Engine;

/// <summary>Reads a rig's file: what it takes over from another rig, its parts and its skins.</summary>
internal sealed class RigReader
{
    private const string SkinMark = "{skin}";
    private const string NoSprite = "none";

    /// <summary>
    /// The root stays at 0, since MergeParts inserts at 1 or later; a part that names no parent
    /// hangs on it.
    /// </summary>
    private readonly OrderedDictionary<string, DataNode> _parts = new() { [RigPart.RootName] = new DataNode(NoSprite) };
    private readonly OrderedDictionary<string, DataNode> _clips = [];
    /// <summary>
    /// A picture's number is its position here, with 0 for none. The words are kept so that an
    /// error can point at the line that first named it.
    /// </summary>
    private readonly OrderedDictionary<string, Words?> _pictures = new() { [NoSprite] = null };
    private readonly HashSet<string> _used = [];
    private OrderedDictionary<string, DataNode> _skins = [];
    private string _prefix = "";
    private float _blend;

    public RigReader(DataNode file) => Merge(file);

    public static DataNode PathOf(DataNode name) => new(RigData.Folder + name.Text, name.File, name.Line);

    public RigData Read()
    {
        var rest = _parts.Select(part => ReadPart(new RigPart(part.Key), part.Value)).ToArray();
        // The list is built at once because Dress adds pictures, which must be numbered before the
        // check and MakeSkin below. Without skins, the rest parts make up the only one.
        var skins = _skins.Select(skin => (Name: skin.Key, Parts: Dress(rest, skin.Value))).DefaultIfEmpty(("", rest)).ToList();
        var clips = new ClipReader(_clips, [.. _parts.Keys], PictureNumber, _blend).ReadAll();

        foreach (var (name, source) in _pictures.Skip(1))
        {
            // A picture may be missing from some skins, where it is then not drawn, but not from
            // all of them.
            if (skins.All(skin => FindSprite(name, skin.Item1) is null))
                throw source!.Error($"there is no sprite '{FullName(name)}'");
        }

        return new RigData([.. skins.Select(skin => MakeSkin(skin.Item1, skin.Item2))], clips);
    }

    private void Merge(DataNode file)
    {
        // This is read first wherever it stands in the file, so that the file's own entries win. A
        // file uses at most one other, so a name met twice means a circle: A using B using A adds
        // B, then A, and fails at B.
        if (file["use"] is { } other)
        {
            if (!_used.Add(other.Text))
                throw other.Error($"the rig '{other.Text}' uses itself");
            Merge(Assets.Load<DataNode>(PathOf(other)));
        }

        foreach (var (key, value) in file.Entries)
        {
            switch (key)
            {
                case "use":
                    break;
                case "sprites":
                    _prefix = value.Text.TrimEnd('/') + "/";
                    break;
                case "blend":
                    _blend = DataBinder.Read<float>(value);
                    break;
                case "skins":
                    // Skins are taken whole: inherited ones are dropped, not merged by name as
                    // parts and clips are.
                    _skins = value.Entries;
                    break;
                case "parts":
                    MergeParts(value);
                    break;
                case "clips":
                    foreach (var (name, clip) in value.Entries)
                        _clips[name] = clip;
                    break;
                default:
                    throw value.Error($"a rig has no '{key}'");
            }
        }
    }

    // A new part goes right in front of the one written before it, so that a rig can slip parts between inherited ones.
    private void MergeParts(DataNode parts)
    {
        var next = _parts.Count;
        foreach (var (name, line) in parts.Entries)
        {
            // With Root, Body and Head inherited, writing Body and then Hat puts Hat at 2 and
            // moves Head to 3. A part already there keeps its place, but its line is replaced
            // whole.
            if (!_parts.ContainsKey(name))
                _parts.Insert(next, name, line);
            _parts[name] = line;
            next = _parts.IndexOf(name) + 1;
        }
    }

    private RigPart ReadPart(RigPart part, DataNode line)
    {
        var words = new Words(line);
        // The first word must name a picture, also in a skin's line; the other settings stay as
        // they were given unless a word changes them.
        part = part with { Picture = PictureNumber(words) };
        while (words.HasMore)
        {
            part = words.Next() switch
            {
                "in" => part with { Parent = PartNumber(words.Next(), line) },
                "at" => part with { Position = new Vector2(words.Number(), words.Number()) },
                "rot" => part with { Rotation = words.Number() },
                "scale" => part with { Scale = words.Pair() },
                "alpha" => part with { Alpha = words.Number() },
                "color" => part with { Tint = words.Colour() },
                "additive" => part with { IsAdditive = true },
                "mirror" => part with { IsMirrored = true },
                "ring" => part with { Copies = (int)words.Number() },
                var word => throw line.Error($"'{word}' is not one of in, at, rot, scale, alpha, color, additive, mirror, ring"),
            };
        }

        return part;
    }

    private RigPart[] Dress(RigPart[] rest, DataNode changes)
    {
        RigPart[] parts = [.. rest];
        foreach (var (name, line) in changes.Entries)
        {
            var number = PartNumber(name, line);
            parts[number] = ReadPart(parts[number], line);
        }

        return parts;
    }

    private RigSkin MakeSkin(string name, RigPart[] parts)
    {
        for (var i = 1; i < parts.Length; i++)
        {
            // Among 4 parts the longest chain to the root has depth 3, so a depth of 4 means that
            // the root is never reached.
            if (RigSkin.Depth(parts, i) == parts.Length)
                throw _parts.GetAt(i).Value.Error($"the part '{parts[i].Name}' hangs in a circle");
        }

        return new RigSkin(name, parts, [null, .. _pictures.Keys.Skip(1).Select(picture => FindSprite(picture, name))]);
    }

    private int PartNumber(string name, DataNode line) =>
        _parts.IndexOf(name) is >= 0 and var number ? number : throw line.Error($"there is no part '{name}'");

    private int PictureNumber(Words words)
    {
        _pictures.TryAdd(words.Next(), words, out var number);
        return number;
    }

    private string FullName(string picture) => picture.StartsWith('/') ? picture[1..] : _prefix + picture;

    /// <summary>
    /// The mark is replaced after the prefix is added, so it may stand in either.
    /// </summary>
    private Sprite? FindSprite(string picture, string skin) =>
        picture == "/" + nameof(Sprite.White)
            ? Sprite.White
            : Assets.Sprites.GetValueOrDefault(FullName(picture).Replace(SkinMark, skin));
}
