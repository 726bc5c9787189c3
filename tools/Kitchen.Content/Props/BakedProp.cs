using Kitchen.World;

namespace Kitchen.Content.Props;

/// <summary>A prop's pictures and measures, in world units.</summary>
/// <param name="Ground">The convex outline (x, z) of what stands low enough to be walked into.</param>
internal sealed record BakedProp(BakedPicture Body, BakedPicture? Shadow, Bounds Bounds, List<Vector2> Ground)
{
    /// <summary>Recipes are measured in hundredths of a world unit.</summary>
    public const float RecipeUnit = 0.01f;

    private const float PixelsPerUnit = 340;
    private const float ShadowPixelsPerUnit = 70;
    private const float HeadRoom = 30;

    /// <summary>Floors are outlined faintly, so that what stands on them stands out.</summary>
    private const float FloorLineStrength = 0.42f;

    public static BakedProp Bake(Model model, Recipe recipe)
    {
        var density = PixelsPerUnit * recipe.Detail;
        var lineStrength = recipe.Layer < GroundLayer.Rug ? FloorLineStrength : 1;
        var body = BakedPicture.Of(Studio.Photograph(model, density * RecipeUnit, lineStrength), density);
        var shadow = recipe is { Layer: GroundLayer.Standing, Nearer: 0 }
            ? BakedPicture.Of(Studio.Shadow(model, ShadowPixelsPerUnit * RecipeUnit), ShadowPixelsPerUnit)
            : null;
        var points = model.Points.ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var low = points.Where(point => point.Y < min.Y + HeadRoom).Select(point => Vector2.Round(new Vector2(point.X, point.Z)));
        var ground = Polygons.Hull(low).ConvertAll(point => point * RecipeUnit);
        return new BakedProp(body, shadow, Bounds.Between(min * RecipeUnit, max * RecipeUnit), ground);
    }

    /// <summary>A picture of the model that fills a square of the given pixels, with its pivot in the middle.</summary>
    public static BakedPicture Icon(Model model, int pixels, float pixelsPerUnit)
    {
        const int room = 12;
        var seen = model.Points.Select(Studio.Project).ToList();
        var size = seen.Aggregate(Vector3.Max) - seen.Aggregate(Vector3.Min);
        var picture = Studio.Photograph(model, (pixels - room) / MathF.Max(size.X, size.Y), halos: false);
        return BakedPicture.Of(picture with { Pivot = new Vector2(picture.Width, picture.Height) / 2 }, pixelsPerUnit);
    }
}
