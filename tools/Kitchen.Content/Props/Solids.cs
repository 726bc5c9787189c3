/*
 * Builds each shape from corners that carry a position and an outward normal, and passes them to
 * the model as sheets, quads or triangles. Shapes lean on one another: Cylinder only draws a
 * profile for Lathe to spin, Tube closes its ends with Ball, and Slab takes its faces from
 * Polygons. Lathe and Slab share EdgeNormals and NormalAtEnd, which rely on the direction in which
 * the points run. Everything is in the part's own coordinates with y up, and only the model is
 * changed.
 */
namespace Kitchen.Content.Props;

/// <summary>The hard shapes that recipes are made of. Most stand on the origin; a ball and a ring are centred on it.</summary>
internal static class Solids
{
    private const int RoundSides = 28;

    public static void Box(this Model model, Vector3 size, float rounding)
    {
        var half = size / 2;
        // The upper bound keeps the core below from turning negative. Math.Clamp throws if its
        // bounds cross, so no side may be under 0.02.
        rounding = Math.Clamp(rounding, 0.01f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(rounding);
        // The first three grid lines belong to one edge and the last three to the other. The two
        // zeros share a normal but lie on opposite sides of the core, which leaves the flat middle
        // between them; at 1 the normal is halfway to the next face, so the faces meet without a
        // gap.
        float[] bulge = [-1, -0.41f, 0, 0, 0.41f, 1];

        Corner At(int axis, int side, int column, int row)
        {
            Vector3 outward = default, quadrant = default;
            (outward[axis], quadrant[axis]) = (side, side);
            (outward[(axis + 1) % 3], quadrant[(axis + 1) % 3]) = (bulge[column], column < 3 ? -1 : 1);
            (outward[(axis + 2) % 3], quadrant[(axis + 2) % 3]) = (bulge[row], row < 3 ? -1 : 1);
            var normal = Vector3.Normalize(outward);
            // With a side of 10 and a rounding of 1, the core reaches 4 and the flat face 5.
            // Raising by half the height stands the box on the origin.
            return new Corner(quadrant * core + normal * rounding + Vector3.UnitY * half.Y, normal);
        }

        // The face number holds axis and side: 3 is axis 1, side 1, the top.
        for (var face = 0; face < 6; face++)
            model.Sheet(5, 5, (column, row) => At(face / 2, face % 2 * 2 - 1, column, row));
    }

    /// <summary>A block that narrows to its top: a gable, a hipped roof, a pyramid or a flared tub.</summary>
    public static void Roof(this Model model, Vector3 size, Vector2 top)
    {
        // The corners must run round in this order, or the cross product below would point
        // inwards. No underside is made.
        Vector3[] quadrants = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];
        var low = quadrants.Select(quadrant => quadrant * size / 2).ToArray();
        var high = quadrants.Select(quadrant => quadrant * new Vector3(top.X, 0, top.Y) / 2 + Vector3.UnitY * size.Y).ToArray();
        for (var i = 0; i < 4; i++)
        {
            var next = (i + 1) % 4;
            model.Flat(Vector3.Cross(high[i] - low[i], low[next] - low[i]), low[i], low[next], high[next], high[i]);
        }

        model.Flat(Vector3.UnitY, high[0], high[1], high[2], high[3]);
    }

    public static void Cylinder(this Model model, float radius, float height, float topRadius, float rounding, int? sides)
    {
        // Limited by the top radius too, so a cone, whose top is 0, gets no bevel.
        var bevel = MathF.Min(rounding, MathF.Min(height / 2, topRadius / 2));
        // The radius of the sloping side where the bevel starts: from 4 to 2 over a height of 10,
        // a bevel of 1 starts at 2.2.
        var shoulder = float.Lerp(topRadius, radius, bevel / height);
        var edge = new Vector2(topRadius, height);
        Vector2[] rim = bevel > 0
            ? [new(shoulder, height - bevel), edge - new Vector2(bevel * 0.3f), edge - new Vector2(bevel, 0)]
            : [edge];
        // Starting and ending on the axis closes both ends, and running upwards makes the normals
        // point outwards.
        model.Lathe([Vector2.Zero, new(radius, 0), .. rim, new(0, height)], sides);
    }

    public static void Ball(this Model model, Vector3 radii, Vector3 centre = default, bool upperHalf = false)
    {
        // Small balls get fewer rings; with equal radii the change comes at about 3.5.
        var rings = radii.Length() < 6 ? 5 : 12;
        model.Sheet(rings * 2, rings, (column, row) =>
        {
            var latitude = float.Lerp(upperHalf ? 0 : -MathF.PI / 2, MathF.PI / 2, (float)row / rings);
            var direction = Around(column * MathF.PI / rings, MathF.Cos(latitude), MathF.Sin(latitude));
            // Dividing by the radii gives the true normal of a stretched ball, so no radius may be
            // zero.
            return new Corner(centre + direction * radii, Vector3.Normalize(direction / radii));
        });
    }

    /// <summary>Spins a profile of (radius, height) points about the upright; with a number of sides it is faceted.</summary>
    public static void Lathe(this Model model, IEnumerable<Vector2> points, int? sides)
    {
        var profile = points.ToList();
        // A repeated point would make an edge of no length, whose normal is not a number. A cone
        // does repeat its tip: the rim's edge and the closing point coincide.
        profile = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        var normals = EdgeNormals(profile);
        var step = MathF.Tau / (sides ?? RoundSides);
        for (var edge = 0; edge < normals.Count; edge++)
        {
            for (var side = 0; side < (sides ?? RoundSides); side++)
            {
                Corner At(int across, int up)
                {
                    var (point, normal) = (profile[edge + up], NormalAtEnd(normals, edge, up));
                    // A round shape turns the normal with each corner; a faceted one gives both
                    // corners the normal of the side's middle, which keeps it flat.
                    var facing = side + (sides is null ? across : 0.5f);
                    return new Corner(
                        Around((side + across) * step, point.X, point.Y), Around(facing * step, normal.X, normal.Y));
                }

                model.Quad(At(0, 0), At(1, 0), At(1, 1), At(0, 1));
            }
        }
    }

    /// <summary>A round bar through the points, with rounded ends.</summary>
    public static void Tube(this Model model, IReadOnlyList<Vector3> path, float radius, float endRadius)
    {
        const int sides = 10;
        // Any start will do that is not parallel to the path. Each point takes the previous
        // direction and removes the part along the path, so the frames follow bends without sudden
        // twists.
        var across = new Vector3(0.31f, 0.17f, 0.93f);
        var frames = new List<(Vector3 Across, Vector3 Up)>();
        for (var i = 0; i < path.Count; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            frames.Add((across, Vector3.Cross(along, across)));
        }

        model.Sheet(sides, path.Count - 1, (side, i) =>
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
            var normal = frames[i].Across * cos + frames[i].Up * sin;
            // The path needs at least two points, or this divides by zero.
            return new Corner(path[i] + normal * float.Lerp(radius, endRadius, i / (path.Count - 1f)), normal);
        });
        model.Ball(new Vector3(radius), path[0]);
        model.Ball(new Vector3(endRadius), path[^1]);
    }

    /// <summary>An upright cut-out of the outline (x, y), as thick as the depth.</summary>
    public static void Slab(this Model model, List<Vector2> outline, float depth)
    {
        outline = [.. outline.Distinct()];
        // Triangulate expects anticlockwise corners, and EdgeNormals points outwards only for that
        // direction.
        if (Polygons.Area(outline) < 0)
            outline.Reverse();

        foreach (var (a, b, c) in Polygons.Triangulate(outline))
        {
            foreach (var side in (int[])[-1, 1])
            {
                Corner At(Vector2 point) => new(new Vector3(point, side * depth / 2), Vector3.UnitZ * side);
                model.Triangle(At(a), At(b), At(c));
            }
        }

        // Repeating the first corner adds the closing edge, so there is one normal per corner.
        var normals = EdgeNormals([.. outline, outline[0]]);
        for (var edge = 0; edge < normals.Count; edge++)
        {
            model.Sheet(1, 1, (end, side) => new Corner(
                new Vector3(outline[(edge + end) % outline.Count], (side - 0.5f) * depth),
                new Vector3(NormalAtEnd(normals, edge, end), 0)));
        }
    }

    /// <summary>
    /// Angle 0 is +z and a quarter turn is +x.
    /// </summary>
    public static Vector3 Around(float angle, float radius, float height) =>
        new(MathF.Sin(angle) * radius, height, MathF.Cos(angle) * radius);

    private static void Flat(this Model model, Vector3 facing, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Normalize(facing);
        model.Quad(new Corner(a, normal), new Corner(b, normal), new Corner(c, normal), new Corner(d, normal));
    }

    private static List<Vector2> EdgeNormals(List<Vector2> line) =>
        [.. line.Zip(line.Skip(1), (from, to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)))];

    /// <summary>Gentle bends are shaded as a curve; sharp ones, and the rims of level faces, stay creases.</summary>
    private static Vector2 NormalAtEnd(List<Vector2> normals, int edge, int end)
    {
        // End 0 looks at the edge before and end 1 at the edge after. At either end of the list an
        // edge is its own neighbour and keeps its normal.
        var (own, other) = (normals[edge], normals[Math.Clamp(edge + end * 2 - 1, 0, normals.Count - 1)]);
        // Both are unit vectors, so 0.68 means a bend of about 47 degrees.
        return own.Y < 0.999f && Vector2.Dot(own, other) > 0.68f ? Vector2.Normalize(own + other) : own;
    }
}
