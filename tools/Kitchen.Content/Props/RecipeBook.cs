namespace Kitchen.Content.Props;

/// <summary>Every recipe, and the named colours that they share.</summary>
internal sealed class RecipeBook(Dictionary<string, Color> palette)
{
    private const int DeepestUse = 12;

    private readonly Dictionary<string, Recipe> _recipes = [];

    public IEnumerable<Recipe> Recipes => _recipes.Values;

    public void Add(string name, DataNode node)
    {
        if (!_recipes.TryAdd(name, Recipe.Read(name, node)))
            throw node.Error($"there is already a recipe '{name}' in {_recipes[name].Source.File}");
    }

    public Recipe Find(string name, Line asker) =>
        _recipes.GetValueOrDefault(name) ?? throw asker.Error($"there is no recipe '{name}'");

    /// <summary>
    /// A colour of the scope or the palette, or hex digits; each "+" after it lightens it and each "-" darkens it.
    /// </summary>
    public Vector3 ColorOf(string text, IReadOnlyDictionary<string, Vector3> scope, Line asker)
    {
        if (text.EndsWith('+'))
            return Vector3.Lerp(ColorOf(text[..^1], scope, asker), new Vector3(1, 0.99f, 0.92f), 0.24f);
        if (text.EndsWith('-'))
            return ColorOf(text[..^1], scope, asker) * new Vector3(0.87f, 0.84f, 0.85f);
        if (scope.TryGetValue(text, out var given))
            return given;
        return palette.TryGetValue(text, out var color) || Color.TryParse(text, out color)
            ? new Vector3(color.R, color.G, color.B)
            : throw asker.Error($"there is no colour '{text}'");
    }

    /// <summary>The recipe and all that it uses, at any depth.</summary>
    public IEnumerable<Recipe> Ingredients(Recipe recipe, int depth = 0)
    {
        if (depth > DeepestUse)
            throw recipe.Source.Error($"the recipe '{recipe.Name}' uses itself");

        var used = recipe.Lines.Where(line => line.Words is ["use", _, ..])
            .SelectMany(line => line.Words[1].Split('/').Select(name => Find(name, line)));
        return [recipe, .. used.Distinct().SelectMany(other => Ingredients(other, depth + 1))];
    }

    /// <summary>Changes whenever the recipe would bake differently.</summary>
    public string FingerprintOf(Recipe recipe) => Fingerprint.Of(
    [
        Fingerprint.OfCode("Props"),
        string.Join(' ', palette),
        (recipe.Layer, recipe.Nearer, recipe.Detail),
        .. Ingredients(recipe).SelectMany(each => each.Lines.Select(line => line.Text).Append(string.Join(' ', each.Colors))),
    ]);
}
