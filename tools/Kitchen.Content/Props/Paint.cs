/*
 * Works out a point's colour in two stages. Patterned blends the finish's two colours by where the
 * point falls in a grid of cells, which Unwrap lays flat over the part's local coordinates;
 * Weathered then adds dust, rust and moss by the point's Position instead. Nothing is stored, and
 * the irregularity comes from Noise, so equal points get equal colours.
 */
namespace Kitchen.Content.Props;

/// <summary>The unlit colour of a point on a surface: its pattern, then rust and moss if it is worn.</summary>
internal static class Paint
{
    /// <summary>
    /// Half the width of a joint, in the units of the pattern size, so joints stay equally wide
    /// whatever the size.
    /// </summary>
    private const float SeamWidth = 0.45f;
    private static readonly Vector3 Dust = new(0.60f, 0.55f, 0.47f);
    private static readonly Vector3 Rust = new(0.56f, 0.33f, 0.19f);
    private static readonly Vector3 Moss = new(0.40f, 0.52f, 0.22f);

    public static Vector3 At(Finish finish, in Corner point)
    {
        var color = finish.Pattern == Pattern.Plain ? finish.Color : Patterned(finish, point);
        return finish.Worn ? Weathered(color, point.Position) : color;
    }

    private static Vector3 Patterned(Finish finish, in Corner point)
    {
        var at = Unwrap(finish, point);
        var size = finish.PatternSize;
        // The whole part of a coordinate names the cell and the fraction is the place within it,
        // so neither size may be zero.
        var cell = at / size;
        var (column, row) = (Floor(cell.X), Floor(cell.Y));
        Vector3 Mix(float amount) => Vector3.Lerp(finish.Color, finish.Second, amount);

        switch (finish.Pattern)
        {
            case Pattern.Stripes:
                // The half centres a stripe on zero. "& 1" also gives 1 for -1, so the alternation
                // runs on unbroken through negative cells.
                return Mix(Floor(cell.X + 0.5f) & 1);
            case Pattern.Bands:
                return Mix(row & 1);
            case Pattern.Wedges:
                // Here the size is a number of wedges, not a width: 8 gives wedges of 45 degrees.
                // An even number lets the alternation close round the circle.
                return Mix(Floor(MathF.Atan2(point.Local.X, point.Local.Z) / MathF.Tau * size.X) & 1);
            case Pattern.Rings:
                return Mix(Floor(float.Hypot(point.Local.X, point.Local.Z) / size.X) & 1);
            case Pattern.Checks:
                return Mix((column + row) & 1);
            case Pattern.Diamonds:
                // Sum and difference turn the checks by 45 degrees, and the halves centre one
                // diamond on the origin.
                return Mix((Floor(cell.X + cell.Y + 0.5f) + Floor(cell.X - cell.Y + 0.5f)) & 1);
            case Pattern.Gingham:
                return Mix(((column & 1) + (row & 1)) / 2f);
            case Pattern.Dots:
                return Mix(Vector2.Distance(Fraction(cell + new Vector2(row * 0.5f, 0)), new Vector2(0.5f)) < 0.24f ? 1 : 0);
            case Pattern.Planks:
                return Mix(Noise.At(column, 1)) * Grain(at.X, at.Y, column) * Seam(cell.X, size.X);
            case Pattern.Boards:
                return Mix(Noise.At(row, 2)) * Grain(at.Y, at.X, row) * Seam(cell.Y, size.Y);
            case Pattern.Bricks:
                var along = cell.X + row * 0.5f;
                // The minimum keeps a crossing of two joints at 0.76 instead of darkening it
                // twice.
                return Mix(Noise.At(Floor(along), row)) * MathF.Min(Seam(along, size.X), Seam(cell.Y, size.Y));
            case Pattern.Shingles:
                // The lower edge rises from 0 at a shingle's middle to 0.6 of a course at its
                // sides; a point under that curve belongs to the course below. Each shingle
                // darkens towards its top, under the one above.
                var sag = MathF.Pow(2 * Fraction(cell.X + row * 0.5f) - 1, 4) * 0.6f;
                var course = Fraction(cell.Y) < sag ? row - 1 : row;
                var height = Fraction(cell.Y - sag);
                return Mix(Noise.At(Floor(cell.X + course * 0.5f), course)) * (1.04f - 0.28f * Noise.Step(0.55f, 1, height));
            case Pattern.Cobbles:
                var (stone, toJoint) = NearestStone(cell);
                // The gap between the two nearest centres is 0 on a joint. Times the size, it
                // gives joints a steady width.
                return Mix(stone) * (0.76f + 0.24f * Noise.Step(0.25f, 1.3f, toJoint * size.X));
            case Pattern.Speckles:
                return Mix(Noise.Step(0.62f, 0.74f, Noise.Smooth(cell + new Vector2(cell.Y, -cell.X) * 0.6f)));
            case Pattern.Patches:
                return Mix(Noise.Step(0.35f, 0.65f, Noise.Rough(cell)));
            case Pattern.Glass:
                var streak = Fraction(cell.X - cell.Y * 0.6f);
                return Mix(streak is < 0.2f or (> 0.28f and < 0.35f) ? 0.8f : 0);
            // Ripples end up here; At has already dealt with Plain. The edges passed to Step run
            // downwards, so it gives 1 close to a swell of 0.68 and 0 further off.
            default:
                var swell = Noise.Smooth(new Vector2(cell.X + cell.Y, (cell.X - cell.Y) * 1.8f) * 0.6f);
                return Mix(swell * 0.3f + 0.6f * Noise.Step(0.045f, 0.02f, MathF.Abs(swell - 0.68f)));
        }
    }

    /// <summary>Flat coordinates on whichever side of the part the point lies.</summary>
    private static Vector2 Unwrap(Finish finish, in Corner point)
    {
        var (local, facing) = (point.Local, Vector3.Abs(point.LocalNormal));
        if (facing.Y > 0.93f)
            return new Vector2(local.X, local.Z);
        // Angle times radius is a length along the curve, so cells keep their width. The sum and
        // difference of x and z put the join on a diagonal, away from the four axes.
        if (finish.WrapRadius > 0)
            return new Vector2(MathF.Atan2(local.X + local.Z, local.X - local.Z) * finish.WrapRadius, local.Y);
        return new Vector2(facing.X > facing.Z ? local.Z : local.X, local.Y);
    }

    private static (float Stone, float ToJoint) NearestStone(Vector2 cell)
    {
        // Centres stay within 0.2 to 0.8 of their cells, so no distance in these nine cells
        // reaches the starting 9.
        var (nearest, second, stone) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (Floor(cell.X) + i % 3 - 1, Floor(cell.Y) + i / 3 - 1);
            var centre = new Vector2(x + 0.2f + Noise.At(x, y, 1) * 0.6f, y + 0.2f + Noise.At(x, y, 2) * 0.6f);
            var distance = Vector2.Distance(cell, centre);
            if (distance < nearest)
                (second, nearest, stone) = (nearest, distance, Noise.At(x, y, 3));
            else
                second = MathF.Min(second, distance);
        }

        return (stone, second - nearest);
    }

    private static Vector3 Weathered(Vector3 color, Vector3 position)
    {
        var at = new Vector2(position.X + position.Z * 0.8f + position.Y * 0.2f, position.Y + (position.Z - position.X) * 0.4f);
        color = Vector3.Lerp(color, Dust * (0.55f + color.Length() * 0.4f), 0.52f);
        color *= 0.86f + 0.2f * Noise.Rough(at / new Vector2(5, 16));
        color = Vector3.Lerp(color, Rust, 0.6f * Noise.Step(0.66f, 0.72f, Noise.Rough(at / 13)));
        // Damp is 0.1 at height 0 and fades out by 18, which lowers the bar for moss: noise of
        // 0.70 grows none high up, but counts as 0.80 at the ground.
        var damp = 0.1f * Noise.Step(18, 0, position.Y);
        return Vector3.Lerp(color, Moss, 0.6f * Noise.Step(0.74f, 0.84f, Noise.Rough(at / 12 + new Vector2(40)) + damp));
    }

    /// <summary>
    /// Noise is stretched 14 times along the plank, and shifted by plank so that neighbours differ.
    /// </summary>
    private static float Grain(float across, float along, int plank) =>
        0.96f + 0.08f * Noise.Smooth(new Vector2(across * 1.1f, along / 14 + plank * 7));

    private static float Seam(float cell, float size) => MathF.Abs(cell - MathF.Round(cell)) * size < SeamWidth ? 0.76f : 1;

    /// <summary>
    /// Rounds down where a bare cast would round towards zero and make the cells beside zero merge.
    /// </summary>
    private static int Floor(float value) => (int)MathF.Floor(value);

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static Vector2 Fraction(Vector2 value) => new(Fraction(value.X), Fraction(value.Y));
}
