namespace Kitchen.Engine;

/// <summary>One look of a rig: its parts at rest, back to front, and the sprites that their picture numbers stand for.</summary>
internal sealed class RigSkin(string name, RigPart[] parts, Sprite?[] pictures)
{
    public string Name { get; } = name;

    public RigPart[] Parts { get; } = parts;

    public Sprite?[] Pictures { get; } = pictures;

    /// <summary>The numbers of all parts but the root, each after its parent.</summary>
    public int[] ParentsFirst { get; } = [.. Enumerable.Range(1, parts.Length - 1).OrderBy(part => Depth(parts, part))];

    /// <summary>How many parts lie above a part; as many as there are parts when it hangs in a circle.</summary>
    public static int Depth(RigPart[] parts, int part)
    {
        var depth = 0;
        for (; part != 0 && depth < parts.Length; part = parts[part].Parent)
            depth++;
        return depth;
    }
}
