namespace Kitchen.Content.Props;

/// <summary>Plane geometry for cut-outs and footprints.</summary>
internal static class Polygons
{
    /// <summary>Corners that turn by less than this count as lying on a straight line.</summary>
    private const float Sliver = 1e-3f;

    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(List<Vector2> polygon) =>
        polygon.Select((corner, i) => Turn(Vector2.Zero, corner, polygon[(i + 1) % polygon.Count])).Sum() / 2;

    /// <summary>Cuts an anticlockwise polygon into triangles, one ear at a time.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(List<Vector2> polygon)
    {
        var left = new List<Vector2>(polygon);
        (Vector2, Vector2, Vector2) Ear(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Ear(i);
            bool Covers(Vector2 point) => Turn(a, b, point) > Sliver && Turn(b, c, point) > Sliver && Turn(c, a, point) > -Sliver;
            return Turn(a, b, c) > -Sliver && !left.Exists(Covers);
        }

        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Ear(tip);
            left.RemoveAt(tip);
        }
    }

    /// <summary>Rounds a line by cutting its corners, again and again. The ends of an open line stay.</summary>
    public static List<Vector2> Smooth(List<Vector2> line, int times, bool closed)
    {
        for (; times > 0; times--)
        {
            var cut = line.Zip(closed ? line.Skip(1).Append(line[0]) : line.Skip(1))
                .SelectMany(
                    edge => new[] { Vector2.Lerp(edge.First, edge.Second, 0.25f), Vector2.Lerp(edge.First, edge.Second, 0.75f) });
            line = closed ? [.. cut] : [line[0], .. cut, line[^1]];
        }

        return line;
    }

    /// <summary>The convex hull, anticlockwise.</summary>
    public static List<Vector2> Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        return sorted.Count < 3 ? sorted : [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
    }

    /// <summary>The least and greatest y of a convex polygon on the upright line through x, or through its nearer end.</summary>
    public static (float Min, float Max) SpanAt(List<Vector2> hull, float x)
    {
        x = Math.Clamp(x, hull.Min(corner => corner.X), hull.Max(corner => corner.X));
        var crossings = hull.Zip(hull.Skip(1).Append(hull[0]))
            .Where(edge => (edge.First.X - x) * (edge.Second.X - x) <= 0)
            .Select(edge => edge.First.X == edge.Second.X
                ? edge.First.Y
                : float.Lerp(edge.First.Y, edge.Second.Y, (x - edge.First.X) / (edge.Second.X - edge.First.X)))
            .ToList();
        return (crossings.Min(), crossings.Max());
    }

    private static List<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        var chain = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (chain.Count >= 2 && Turn(chain[^2], chain[^1], point) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        return chain[..^1];
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
