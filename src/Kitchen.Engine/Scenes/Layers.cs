namespace Kitchen.Engine;

/// <summary>The names of the up to 32 layers. A mask has bit n set for layer n.</summary>
public static class Layers
{
    public const int All = -1;

    /// <summary>The game names its layers before it loads any template; a layer's number is its place here.</summary>
    public static IReadOnlyList<string> Names { get; set; } = ["Default"];

    /// <summary>The number of a layer, or -1 for an unknown name.</summary>
    public static int Find(string name)
    {
        for (var layer = 0; layer < Names.Count; layer++)
        {
            if (Names[layer] == name)
                return layer;
        }

        return -1;
    }

    public static int MaskOf(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & MaskOf(layer)) != 0;

    public static int Read(DataNode name) =>
        Find(name.Text) is >= 0 and var layer ? layer : throw name.Error($"there is no layer '{name.Text}'");
}
