/*
 * Turns the lines of ground plans into shared object kinds and gathers the icons wanted of them.
 * Place expands each line at each spot and asks KindAt for the kind, which reuses an entry when
 * recipe, wear, colours, scale and turn agree. Bake works through what has been gathered so far,
 * so placing and asking for icons must come before it.
 */
using Kitchen.Content.Props;

namespace Kitchen.Content.Locations;

/// <summary>The object kinds that ground plans have asked for, and the icons wanted of them.</summary>
internal sealed class KindCatalog(RecipeBook book)
{
    private readonly Dictionary<string, ObjectKind> _kinds = [];
    private readonly List<(string Name, ObjectKind Kind)> _icons = [];

    public IEnumerable<ObjectKind> Kinds => _kinds.Values;

    /// <summary>What the statements put at each of the spots. A kind goes to the atlas of whoever asks for it first.</summary>
    public List<(ObjectKind Kind, Spot Spot)> Place(List<Line> lines, IEnumerable<Spot> spots, string atlas) =>
        [.. from line in lines from origin in spots from spot in origin.Expand(line) select (KindAt(line, spot, atlas), spot)];

    public string AskForIcon(string name, ObjectKind kind)
    {
        _icons.Add((name, kind));
        return name;
    }

    public void Bake(ContentBuild build)
    {
        build.ForEach(_kinds.Values, kind => kind.Bake(build, book));
        build.ForEach(_icons, icon => icon.Kind.BakeIcon(build, book, icon.Name));
    }

    private ObjectKind KindAt(Line line, Spot spot, string atlas)
    {
        var recipe = book.Find(Line.Pick(line.Words.FirstOrDefault() ?? "", spot.Index), line);
        line.AllowOnly(1, ["worn", "shuffle"], [.. Spot.Options, "scale", .. recipe.Colors.Keys]);

        List<(string Use, string Id)> traits = [($"use {recipe.Name}", recipe.Name)];
        if (line.Has("worn"))
            traits.Add(("worn", "worn"));
        foreach (var name in recipe.Colors.Keys.Where(name => line.Option(name) is not null))
        {
            var color = Line.Pick(line.Option(name)!, spot.Index);
            traits.Add(($"{name}={color}", name == "main" ? color : $"{name}.{color}"));
        }

        if (line.Amount("scale", 1) is not 1 and var scale)
            traits.Add(($"scale={scale}", $"x{scale}"));
        if (Angles.Normalize(spot.Turn) is not 0 and var turn)
            traits.Add(($"turn={turn}", $"{turn}"));

        // Traits come in a fixed order, colours in the recipe's own, so lines that write the same
        // options in another order share a kind. A recipe named stool with main red, scale 2 and
        // turn 90 gives stool_red_x2_90.
        var id = string.Join('_', traits.Select(trait => trait.Id));
        if (_kinds.TryGetValue(id, out var kind))
            return kind;

        var use = line.Reworded(string.Join(' ', traits.Select(trait => trait.Use)));
        // Registered before its rows are read, so that a recipe whose row names itself finds this
        // entry and meets the error below instead of recursing without end.
        kind = _kinds[id] = new ObjectKind(id, recipe, use) { Atlas = atlas };
        foreach (var row in Line.ReadAll(recipe.Rows))
        {
            var grown = Place([row], [new Spot(default, spot.Turn)], atlas);
            kind.Rows.Add(
                grown.Exists(part => part.Kind.Recipe.Rows is not null) ? throw row.Error("a row cannot have rows") : grown);
        }

        return kind;
    }
}
