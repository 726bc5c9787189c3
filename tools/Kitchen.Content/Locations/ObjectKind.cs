/*
 * Bakes a recipe into sprites and describes it as an object to be placed. Bake must have succeeded
 * for this kind and for those in its Rows before Describe is called, since bounds, footprint and
 * pieces read the baked result. Bake and BakeIcon go through Cached, which builds a model only
 * when the cache has nothing under the key. Describe joins the kind's own pieces, as row 0, with
 * those of its rows, and standing pictures are cut into strips that each sort at one depth.
 */
using System.Text.Json;
using Kitchen.Content.Props;
using Kitchen.World;

namespace Kitchen.Content.Locations;

/// <summary>A recipe in one set of colours, turned one way: what is baked once and placed many times.</summary>
internal sealed class ObjectKind(string id, Recipe recipe, Line use)
{
    /// <summary>How far people keep from furniture.</summary>
    private const float Clearance = 0.075f;

    private const float ColumnWidth = 0.1f;
    private const float DepthLeeway = 0.3f;
    private const float LeastDepthLeeway = 0.05f;
    private const int IconPixels = 192;

    /// <summary>
    /// Vectors keep their coordinates in fields, which the serializer skips unless told otherwise.
    /// </summary>
    private static readonly JsonSerializerOptions CacheFormat = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    private BakedProp? _baked;

    public string Id => id;

    public Recipe Recipe => recipe;

    public Line Use => use;

    /// <summary>The other kinds that grow out of this one, row by row.</summary>
    public List<List<(ObjectKind Kind, Spot Spot)>> Rows { get; } = [];

    /// <summary>The atlas of its standing picture, unless the recipe names one.</summary>
    public string Atlas { get; set; } = "";

    /// <summary>
    /// Whether a group can show it. One spare is pooled if so: more would cost every frame, parked as they are.
    /// </summary>
    public bool IsInLook { get; set; }

    public bool IsBaked => _baked is not null;

    public Bounds Bounds => Rows.SelectMany(row => row).Aggregate(
        Baked.Bounds, (all, part) => all.Union(part.Kind.Bounds with { Center = part.Kind.Bounds.Center + part.Spot.Position }));

    private BakedProp Baked => _baked ?? throw new InvalidOperationException($"'{id}' has not been baked.");

    private string SpriteName => $"Object/{id}";

    private string ShadowName => $"Object/{id}/Shadow";

    public void Bake(ContentBuild build, RecipeBook book)
    {
        var baked = Cached(build, book, "prop", model => BakedProp.Bake(model, recipe));
        var atlas = recipe.Layer == GroundLayer.Standing ? recipe.Atlas ?? Atlas : "ground";
        build.Sprites.Add(baked.Body.ToSprite(SpriteName, $"world-{atlas}", recipe.Source));
        if (baked.Shadow is { } shadow)
            build.Sprites.Add(shadow.ToSprite(ShadowName, "world-ground", recipe.Source));
        // Set last, so a bake that throws leaves IsBaked false, and LocationStep then writes no
        // location.
        _baked = baked;
    }

    public void BakeIcon(ContentBuild build, RecipeBook book, string name)
    {
        const float pixelsPerUnit = SpriteSource.DefaultDensity * SpriteSource.DefaultPixelsPerUnit;
        var parts =
            Rows.SelectMany(row => row).Select(part => (part.Kind, Offset: part.Spot.Position / BakedProp.RecipeUnit)).ToList();
        var more = parts.ConvertAll(part => use.Reworded($"{part.Kind.Use.Text} {part.Offset.X} 0 {part.Offset.Z}"));
        // Cached leaves the extra lines out of its key, so the icon size and the offsets and
        // recipes of the parts go into the purpose; a change to any of them then gives a new key.
        var key = Fingerprint.Of([IconPixels, .. parts.Select(part => (part.Offset, book.FingerprintOf(part.Kind.Recipe)))]);
        var icon = Cached(build, book, key, model => BakedProp.Icon(model, IconPixels, pixelsPerUnit), more);
        build.Sprites.Add(icon.ToSprite(name, "world-icons", recipe.Source));
    }

    public LocationObjectData Describe()
    {
        var isFlat = recipe.Layer != GroundLayer.Standing;
        var pick = Bounds;
        if (isFlat && Rows.Count == 0)
        {
            // Of flat things that overlap, the one drawn on top is picked.
            var top = (recipe.Layer - GroundLayer.Grass) * 0.002f;
            // For a layer numbered two above Grass the box is 0.004 high.
            pick = Bounds.Between(pick.Min.WithY(0), pick.Max.WithY(top));
        }

        var grown = Rows.SelectMany((row, index) => row.SelectMany(part => part.Kind.Pieces(part.Spot.Position, index + 1)));
        // The recipe's Solid setting decides about obstacles when it is given; otherwise only
        // standing things with Nearer at 0 get a footprint. Having rows outranks being flat in the
        // choice of style.
        return new LocationObjectData
        {
            Id = id,
            Icon = SpriteName,
            CategoryType = recipe.Category,
            MaxInstances = IsInLook ? (byte)1 : (byte)0,
            ObstaclePoints = recipe.Solid ?? (!isFlat && recipe.Nearer == 0) ? Footprint() : [],
            Template = new ObjectTemplate
            {
                Style = Rows.Count > 0 ? BuildStyle.Rows : isFlat ? BuildStyle.Fade : BuildStyle.Drop,
                IsInteractive = recipe.Interactive,
                PickCenter = pick.Center,
                PickSize = recipe.Nearer == 0 ? pick.Size : default,
                Pieces = [.. Pieces(default, 0), .. grown],
            },
        };
    }

    private T Cached<T>(ContentBuild build, RecipeBook book, string purpose, Func<Model, T> bake, params List<Line> more)
    {
        var bytes = build.Cache.Get(
            Fingerprint.Of(purpose, use.Text, book.FingerprintOf(recipe)),
            () => JsonSerializer.SerializeToUtf8Bytes(bake(Modeller.Build(book, [use, .. more])), CacheFormat));
        // A fresh result is read back from its bytes as well, so it goes through the same
        // conversion as one from the cache.
        return JsonSerializer.Deserialize<T>(bytes, CacheFormat)!;
    }

    private static List<Vector3> Octagon(float radius) =>
        [.. Enumerable.Range(0, 8).Select(i => Solids.Around((i + 0.5f) * MathF.Tau / 8, radius, 0))];

    private List<Vector3> Footprint()
    {
        // Posts come straight from the recipe, so scale and turn have to be applied to them by
        // hand, whereas the ground was baked from the use line that holds both.
        if (recipe.Posts is { } posts)
            return RoundPosts(posts * use.Amount("scale", 1) * BakedProp.RecipeUnit);

        var margins = Octagon(Clearance).ConvertAll(margin => margin.XZ());
        // Adding each octagon corner to each ground corner and taking the hull pushes the outline
        // out by the clearance. Coordinates snap to steps of 0.025: 1.03 times 40 is 41.2, which
        // rounds to 41 and gives 1.025.
        var grown = Baked.Ground.SelectMany(corner => margins.Select(margin => Vector2.Round((corner + margin) * 40) / 40));
        return Polygons.Hull(grown).ConvertAll(corner => new Vector3(corner.X, 0, corner.Y));
    }

    /// <summary>One outline that closes round each post, and crosses the gap there and back along a line of no width.</summary>
    private List<Vector3> RoundPosts(Vector2 posts)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(use.Amount("turn", 0)));
        var post = Vector3.Transform(Vector3.UnitX * posts.X, turn);
        var corners = Octagon(posts.Y + Clearance);
        // Repeating the first corner makes nine points a post, so the way across and the closing
        // edge back run between the same two points and enclose nothing.
        corners.Add(corners[0]);
        return [.. corners.Select(corner => corner + post), .. corners.Select(corner => corner - post)];
    }

    private IEnumerable<ObjectPiece> Pieces(Vector3 position, int row)
    {
        if (Baked.Shadow is not null)
            yield return new ObjectPiece { Sprite = ShadowName, Position = position, Layer = GroundLayer.Shadow, Row = row };

        // Flat things, and those with a Nearer value, stay in one uncut piece. Its depth is minus
        // Nearer in world units, which the negation below turns into a positive bias.
        var strips =
            recipe is { Layer: GroundLayer.Standing, Nearer: 0 } ? Strips() : [(0, -recipe.Nearer * BakedProp.RecipeUnit)];
        for (var i = 0; i < strips.Count; i++)
        {
            yield return new ObjectPiece
            {
                Sprite = SpriteName,
                Position = position,
                Layer = recipe.Layer,
                DepthBias = -strips[i].Depth,
                From = strips[i].From,
                To = i + 1 < strips.Count ? strips[i + 1].From : 1,
                Row = row,
            };
        }
    }

    /// <summary>Cuts the picture wherever no one depth lies near the middle of the ground under all of a strip.</summary>
    private List<(float From, float Depth)> Strips()
    {
        var seen = Baked.Ground.ConvertAll(corner => Studio.Project(new Vector3(corner.X, 0, corner.Y)).XZ());
        var (left, right) = Baked.Body.Span;
        var columns = (int)MathF.Ceiling((right - left) / ColumnWidth);
        var strips = new List<(float From, float Near, float Far)>();
        for (var column = 0; column < columns; column++)
        {
            var (front, back) = Polygons.SpanAt(seen, float.Lerp(left, right, (column + 0.5f) / columns));
            // Ground 1 deep allows 0.3 either side of its middle; ground 0.1 deep would allow 0.03
            // and is raised to 0.05.
            var leeway = MathF.Max(LeastDepthLeeway, (back - front) * DepthLeeway);
            var (near, far) = ((front + back) / 2 - leeway, (front + back) / 2 + leeway);
            // A strip keeps the range of depths that suits all its columns, and a column that
            // misses the range starts a new strip. With 0.2 to 0.8 so far, a column of 0.5 to 1.1
            // narrows it to 0.5 to 0.8, and a next one of 0.9 to 1.5 is cut off.
            if (strips is [.., var last] && near <= last.Far && far >= last.Near)
                strips[^1] = (last.From, MathF.Max(near, last.Near), MathF.Min(far, last.Far));
            else
                strips.Add(((float)column / columns, near, far));
        }

        return strips.ConvertAll(strip => (strip.From, (strip.Near + strip.Far) / 2));
    }
}
