using Kitchen.World;

namespace Kitchen.Content.Props;

/// <summary>How one prop is put together, and how it behaves in a location.</summary>
internal sealed class Recipe
{
    public string Name { get; private set; } = "";

    public DataNode Source { get; private set; } = null!;

    public CategoryType Category { get; set; } = CategoryType.Wood;

    public GroundLayer Layer { get; set; } = GroundLayer.Standing;

    /// <summary>Whether people walk round it; unless it says, they do when it stands on the ground.</summary>
    public bool? Solid { get; set; }

    /// <summary>
    /// Set on a gate or an arch, which people walk through: the x of its two posts, either side of its middle, and their radius.
    /// </summary>
    public Vector2? Posts { get; set; }

    /// <summary>Whether the heroine comes over when it is tapped.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>
    /// Set on a prop that rests on another: how much nearer it is drawn. It casts no shadow, and taps go through it.
    /// </summary>
    public float Nearer { get; set; }

    /// <summary>The share of the usual resolution that it is baked at.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>The atlas for a prop that is seldom on screen, or the backdrop to all else.</summary>
    public string? Atlas { get; set; }

    /// <summary>The colours that whoever uses the recipe may change, with their defaults.</summary>
    public Dictionary<string, string> Colors { get; set; } = [];

    public DataNode? Parts { get; set; }

    /// <summary>Rows of other props that grow out of this one, row after row, when it is built.</summary>
    public DataNode? Rows { get; set; }

    public List<Line> Lines { get; private set; } = [];

    public static Recipe Read(string name, DataNode node)
    {
        var recipe = node.Kind == DataKind.Scalar ? new Recipe { Parts = node } : DataBinder.Read<Recipe>(node);
        (recipe.Name, recipe.Source, recipe.Lines) = (name, node, Line.ReadAll(recipe.Parts));
        return recipe.Lines.Count > 0 ? recipe : throw node.Error($"the recipe '{name}' has no parts");
    }
}
