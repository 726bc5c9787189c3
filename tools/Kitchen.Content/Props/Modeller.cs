/*
 * Builds one model by walking recipe lines recursively. Build starts each line in a root scope;
 * Run works out the line's copies and hands each to Use, which sends another recipe's lines back
 * through Run, or to Shape, which sets the model's transform and finish before ShapeLine draws.
 * What a line inherits travels down in an immutable Scope, while the one model is shared and
 * filled in line order. Random choices are seeded from the line's text and its scope, so they
 * repeat from one build to the next.
 */
namespace Kitchen.Content.Props;

/// <summary>Carries out the lines of a recipe, and of the recipes that it uses, to make a model.</summary>
internal sealed class Modeller
{
    private const float MissingWhenWorn = 0.2f;
    private static readonly Vector3 Withered = new(0.55f, 0.47f, 0.22f);
    private static readonly string[] Flags = ["gloss", "glow", "worn", "unlined", "joined", "loose"];
    private static readonly string[] Placing = ["turn", "tilt", "roll", "scale", "row", "around", "mirror", "scatter", "only"];
    /// <summary>
    /// Keyed by lower-case name, so a new Pattern member becomes an option of shape lines with no
    /// change here.
    /// </summary>
    private static readonly Dictionary<string, Pattern> Patterns =
        Enum.GetValues<Pattern>().ToDictionary(pattern => pattern.ToString().ToLowerInvariant());

    private readonly Model _model = new();
    private readonly RecipeBook _book;

    private Modeller(RecipeBook book) => _book = book;

    /// <summary>The model that "use" lines stand for.</summary>
    public static Model Build(RecipeBook book, params IEnumerable<Line> uses)
    {
        var modeller = new Modeller(book);
        foreach (var use in uses)
            modeller.Run(use, new Scope(Matrix4x4.Identity, new Dictionary<string, Vector3>(), Worn: false, Seed: 0));
        return modeller._model;
    }

    /// <summary>
    /// Vectors are rows, so the product acts from left to right: tilt about x, then roll about z,
    /// then turn about y.
    /// </summary>
    private static Matrix4x4 Rotation(float tilt, float roll, float turn) =>
        Matrix4x4.CreateRotationX(float.DegreesToRadians(tilt))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(roll))
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(turn));

    /// <summary>Where the line's copies go, each with the number by which it picks among alternatives.</summary>
    private static List<(Matrix4x4 Place, int Turn)> Copies(Line line, Random random)
    {
        // One number scales all three axes. Of two, the first is x and the second serves both y
        // and z, since index 2 / 2 is also the last.
        var scale = line.Option("scale") is { } text ? line.Amounts(text, 1, 3) : [1];
        var origin = line.Numbers.Count >= 3 ? new Vector3([.. line.Numbers]) : default;
        var first = Matrix4x4.CreateScale(scale[0], scale[scale.Length / 2], scale[^1])
            * Rotation(line.Amount("tilt", 0), line.Amount("roll", 0), line.Amount("turn", 0))
            * Matrix4x4.CreateTranslation(origin);
        List<(Matrix4x4 Place, int Turn)> copies = [(first, 0)];

        // Replaces each copy with count copies, so repeats multiply. Turns add up: a row of 2,
        // then one of 3, gives 0, 1, 2, 1, 2, 3.
        void Repeat(float count, Func<Matrix4x4, int, Matrix4x4> move) =>
            copies =
                [.. from copy in copies from i in Enumerable.Range(0, (int)count) select (move(copy.Place, i), copy.Turn + i)];

        // Each option moves what the earlier ones made, about the recipe's origin, so order
        // matters: row then around spins the whole row, around then row repeats the whole circle.
        foreach (var (name, value) in line.Options)
        {
            if (name == "row" && line.Amounts(value, 4, 4) is var row)
            {
                Repeat(row[0], (place, i) => place * Matrix4x4.CreateTranslation(new Vector3(row.AsSpan(1)) * i));
            }
            else if (name == "around" && line.Amounts(value, 1, 2) is var around)
            {
                // With one number the copies share a full circle, so 6 stand 60 degrees apart; a
                // second number is the step in degrees.
                Repeat(around[0], (place, i) => place * Rotation(0, 0, i * (around.Length > 1 ? around[1] : 360 / around[0])));
            }
            else if (name == "scatter" && line.Amounts(value, 3, 3) is var scatter)
            {
                Repeat(scatter[0], (place, i) => Strew(place, i, scatter, random));
            }
            else if (name == "mirror")
            {
                foreach (var axis in value)
                {
                    var flip = axis switch
                    {
                        'x' => new Vector3(-1, 1, 1),
                        'z' => new Vector3(1, 1, -1),
                        _ => throw line.Error("mirror is x, z or xz"),
                    };
                    Repeat(2, (place, i) => i == 0 ? place : place * Matrix4x4.CreateScale(flip));
                }
            }
        }

        return copies;
    }

    /// <summary>Spreads copies over an ellipse like the seeds of a sunflower, each turned and sized by chance.</summary>
    private static Matrix4x4 Strew(Matrix4x4 place, int index, float[] scatter, Random random)
    {
        // The square root gives each copy an equal share of the area: of 8, the first lies about
        // 0.25 of the way out and the last about 0.97.
        var spot = Solids.Around(index * 2.4f + random.Between(-0.3f, 0.3f), MathF.Sqrt((index + 0.5f) / scatter[0]), 0);
        var strewn = place * Matrix4x4.CreateScale(random.Between(0.8f, 1.15f)) * Rotation(0, 0, random.Between(0, 360));
        // The scaling and turning above also swung the copy's place about the origin, so it is set
        // afresh from the unturned one.
        strewn.Translation = place.Translation + spot * new Vector3(scatter[1], 0, scatter[2]);
        return strewn;
    }

    private void Run(Line line, Scope scope)
    {
        if (line.Words.Count < 2)
            throw line.Error("a part needs a shape and a colour");
        if (line.Option("only") is { } only && only != (scope.Worn ? "worn" : "new"))
            return;

        // Neither wear nor the neighbouring lines enter the seed, so a worn line scatters as a new
        // one does, and editing one line does not reshuffle the rest.
        var random = new Random(Noise.Seed($"{line.Text}{scope.Seed}"));
        var copies = Copies(line, random);
        foreach (var (place, turn) in copies)
        {
            // The copy's own placement acts first, then its surroundings'. Wear can be switched on
            // here but not off, so it reaches everything further down.
            var inner = scope with { Place = place * scope.Place, Worn = scope.Worn || line.Has("worn"), Seed = random.Next() };
            if (inner.Worn && line.Has("loose"))
            {
                // Only a set of three or more loses copies; a single part or a pair is merely
                // tilted.
                if (copies.Count > 2 && random.NextSingle() < MissingWhenWorn)
                    continue;
                var lean = random.InCube() * 9;
                inner = inner with { Place = Rotation(lean.X, lean.Y, lean.Z / 2) * inner.Place };
            }

            if (line.Words[0] == "use")
                Use(line, turn, inner);
            else
                Shape(line, turn, inner);
        }
    }

    private void Use(Line line, int turn, Scope scope)
    {
        var recipe = _book.Find(Line.Pick(line.Words[1], turn), line);
        line.AllowOnly(2, ["worn", "loose"], Placing.Concat(recipe.Colors.Keys));
        if (line.Numbers.Count is not (0 or 3))
            throw line.Error("'use' takes x y z, or nothing");

        var colors = new Dictionary<string, Vector3>();
        // A given colour is looked up among the caller's colours, a default among those filled in
        // so far, so a default may build on an earlier one. Lines[0] exists because Recipe.Read
        // refuses a recipe without parts.
        foreach (var (name, fallback) in recipe.Colors)
        {
            colors[name] = line.Option(name) is { } given
                ? _book.ColorOf(Line.Pick(given, turn), scope.Colors, line)
                : _book.ColorOf(fallback, colors, recipe.Lines[0]);
        }

        foreach (var part in recipe.Lines)
            Run(part, scope with { Colors = colors });
    }

    private void Shape(Line line, int turn, Scope scope)
    {
        line.AllowOnly(2, Flags, Placing.Concat(Patterns.Keys).Concat(ShapeLine.Options));
        Vector3[] ColorsOf(string? text) => [.. text?.Split('/').Select(name => _book.ColorOf(name, scope.Colors, line)) ?? []];

        var colors = ColorsOf(line.Words[1]);
        var (pattern, size) = line.Options.Find(option => Patterns.ContainsKey(option.Name));
        var sizes = pattern is null ? [1] : line.Amounts(size, 1, 2);
        var grows = line.Words[0] is "foliage" or "blades";
        var takesBoth = pattern is not null || grows;
        // With a pattern or a plant, the first and last colours are used together. Otherwise they
        // are alternatives: three copies in "a/b" come out a, b, a.
        var (color, second) = takesBoth ? (colors[0], colors[^1]) : (colors[turn % colors.Length], colors[turn % colors.Length]);
        // A plant line with "only" is already written for one state, so it keeps its colours and
        // blooms.
        var withers = grows && scope.Worn && line.Option("only") is null;
        if (turn == 0 || !line.Has("joined"))
            _model.BeginPiece();
        _model.Transform = scope.Place;
        // Made anew for each copy, so a wrap radius that ShapeLine set for an earlier part does
        // not linger.
        _model.Finish = new Finish
        {
            Color = withers ? Vector3.Lerp(color, Withered, 0.75f) : color,
            Second = withers ? Vector3.Lerp(second, Withered * 1.3f, 0.75f) : second,
            Pattern = pattern is null ? Pattern.Plain : Patterns[pattern],
            PatternSize = new Vector2(sizes[0], sizes[^1]),
            Glossy = line.Has("gloss") && !scope.Worn,
            Glows = line.Has("glow") && !scope.Worn,
            Worn = scope.Worn && !grows,
            Outlined = !line.Has("unlined"),
        };
        ShapeLine.Draw(_model, line, withers ? [] : ColorsOf(line.Option("bloom")), new Random(scope.Seed));
    }

    private sealed record Scope(Matrix4x4 Place, IReadOnlyDictionary<string, Vector3> Colors, bool Worn, int Seed);
}
