/*
 * Turns one recipe line into calls on the model. Draw matches the shape's word together with the
 * count of numbers after the place, fills in defaults for missing options, and throws when no case
 * fits. The caller must set the model's transform and finish first, since shapes are built about
 * the origin and several cases amend the finish before drawing.
 */
namespace Kitchen.Content.Props;

/// <summary>What the numbers and options of a recipe's line mean to each shape. The first three numbers are its place.</summary>
internal static class ShapeLine
{
    /// <summary>
    /// Modeller accepts only these beside its own options, so an option newly read in Draw must be
    /// added here too. It is Modeller that reads "bloom".
    /// </summary>
    public static readonly string[] Options =
        ["round", "top", "sides", "smooth", "sag", "arc", "leaf", "bloom", "petal", "count", "droop"];

    public static void Draw(Model model, Line line, Vector3[] blooms, Random random)
    {
        // Null means a smooth round shape; a number means flat facets.
        var sides = line.Option("sides") is null ? (int?)null : (int)line.Amount("sides", 0);
        var smooth = (int)line.Amount("smooth", 0);
        var rounding = line.Amount("round", 0.9f);
        void Wrap(float radius) => model.Finish = model.Finish with { WrapRadius = radius };

        switch (line.Words[0], line.Numbers.Skip(3).ToArray())
        {
            case ("box", [var width, var height, var depth]):
                model.Box(new Vector3(width, height, depth), rounding);
                break;
            case ("roof", [var width, var height, var depth]):
                // By default the top is a ridge as long as the width and with no depth, which is a
                // gable. A single 0 makes a pyramid.
                var top = line.Option("top") is { } given ? line.Amounts(given, 1, 2) : [width, 0];
                model.Roof(new Vector3(width, height, depth), new Vector2(top[0], top[^1]));
                break;
            case ("cyl", [var radius, var height]):
                Wrap(radius);
                model.Cylinder(radius, height, line.Amount("top", radius), rounding, sides);
                break;
            case ("cone", [var radius, var height]):
                // The radius shrinks to nothing at the tip, so the pattern is wrapped at a radius
                // in between.
                Wrap(radius * 0.7f);
                model.Cylinder(radius, height, 0, 0, sides);
                break;
            case ("ball" or "dome", { Length: 1 or 3 } radii):
                Wrap(radii[0]);
                model.Ball(Radii(radii), upperHalf: line.Words[0] == "dome");
                break;
            // An odd count of numbers cannot form pairs and falls through to the error.
            case ("lathe", { Length: >= 4 } profile) when profile.Length % 2 == 0:
                Wrap(Pairs(profile).Max(point => point.X) * 0.8f);
                model.Lathe(Polygons.Smooth(Pairs(profile), smooth, closed: false), sides);
                break;
            case ("slab", [var depth, .. { Length: >= 6 } outline]) when outline.Length % 2 == 0:
                model.Slab(Polygons.Smooth(Pairs(outline), smooth, closed: true), depth);
                break;
            case ("rod", [var x, var y, var z, var radius]):
                // The rod's far end is written in the same coordinates as its place, which the
                // transform already adds: from 0 10 0 to 5 10 0 leaves a span of 5 0 0.
                var span = new Vector3(x, y, z) - new Vector3([.. line.Numbers]);
                var sag = Vector3.UnitY * line.Amount("sag", 0);
                // 4t(1 - t) is 0 at both ends and 1 in the middle, so a sag of 3 drops 2.25 a
                // quarter of the way along. A straight rod needs just one step.
                model.Tube(
                    Curve(sag == default ? 1 : 14, t => span * t - sag * 4 * t * (1 - t)), radius, line.Amount("top", radius));
                break;
            case ("ring", [var radius, var thickness]):
                var arc = float.DegreesToRadians(line.Amount("arc", 360));
                // Centred on angle 0, so a partial arc opens evenly to both sides of +z.
                model.Tube(Curve(32, t => Solids.Around((t - 0.5f) * arc, radius, 0)), thickness, thickness);
                break;
            case ("foliage", { Length: 1 or 3 } radii):
                model.Foliage(Radii(radii), line.Amount("leaf", 2.6f), blooms, line.Amount("petal", 2), random);
                break;
            case ("blades", [var reach, var height]):
                model.Blades(
                    reach, height, (int)line.Amount("count", 9), line.Amount("leaf", 2.2f), line.Amount("droop", 0.2f), random);
                break;
            case ("blossom", [var size]):
                model.Finish = model.Finish with { Leafy = true };
                model.Blossom(Vector3.Zero, Vector3.UnitY, size);
                break;
            default:
                throw line.Error($"there is no shape '{line.Words[0]}' that takes {line.Numbers.Count} numbers");
        }
    }

    private static Vector3 Radii(float[] sizes) => sizes.Length == 1 ? new Vector3(sizes[0]) : new Vector3(sizes);

    private static List<Vector2> Pairs(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>
    /// Gives steps + 1 points, both ends included.
    /// </summary>
    private static Vector3[] Curve(int steps, Func<float, Vector3> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => at((float)step / steps))];
}
