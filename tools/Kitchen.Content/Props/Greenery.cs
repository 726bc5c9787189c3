/*
 * Adds plants to a model as plain triangles. Foliage scatters leaves over an ellipsoid and may top
 * them with blossoms, which are built from the same leaf shape; blades are separate curved sheets.
 * The methods take their colours from the model's current finish and leave it changed, so a caller
 * sets it again before adding other things. Shapes depend on the order of draws from the given
 * Random, so an added or removed draw alters what follows.
 */
namespace Kitchen.Content.Props;

/// <summary>The growing shapes that recipes are made of.</summary>
internal static class Greenery
{
    private static readonly Vector3 Sunlit = new(0.86f, 0.95f, 0.36f);
    private static readonly Vector3 Pollen = new(1, 0.8f, 0.2f);

    /// <summary>
    /// A mass of leaves round the origin, lit as one ball, with blossoms of the given colours if there are any.
    /// </summary>
    public static void Foliage(this Model model, Vector3 radii, float leaf, Vector3[] blooms, float bloomSize, Random random)
    {
        var finish = model.Finish with { Leafy = true, Pattern = Pattern.Plain };
        model.Finish = finish with { Color = finish.Color * 0.8f };
        // A darker core just inside the leaves, which start at 0.92 of the radii, so that gaps
        // between them show shade instead of background.
        model.Ball(radii * 0.9f);

        // Approximates the ellipsoid's surface, as 4.2 is close to 4π/3. Radii of 10 give 1260, so
        // leaves of size 5 number 42 + 8 = 50.
        var area = (radii.X * radii.Y + radii.Y * radii.Z + radii.X * radii.Z) * 4.2f;
        // Without a second colour of its own, the finish gets tips tinted towards sunlight.
        var tip = finish.Second == finish.Color ? Vector3.Lerp(finish.Color, Sunlit, 0.4f) : finish.Second;
        foreach (var direction in Spread((int)(area / (leaf * leaf) * 0.85f) + 8, random))
        {
            // Dividing by the radii gives the ellipsoid's true normal, which differs from the
            // direction when the radii do.
            var normal = Vector3.Normalize(direction / radii);
            var sun = Math.Clamp(direction.Y * 0.55f + random.Between(-0.1f, 0.6f), 0, 1);
            model.Finish = finish with { Color = Vector3.Lerp(finish.Color, tip, sun) * random.Between(0.95f, 1.04f) };
            var facing = Vector3.Normalize(normal + random.InCube() * 0.45f + Vector3.UnitY * 0.35f);
            // The double cross product strips the part along facing, so the leaf's long axis lies
            // in its own plane while tending outwards and down.
            var hanging = Vector3.Cross(facing, Vector3.Cross(normal - Vector3.UnitY + random.InCube() * 0.8f, facing));
            var lighting = Vector3.Normalize(normal + facing * 0.5f);
            Leaf(model, direction * radii * random.Between(0.92f, 1.02f), facing, Vector3.Normalize(hanging), lighting, leaf);
        }

        if (blooms.Length == 0)
            return;

        // Blossoms low on the underside are dropped after being counted, so fewer may appear than
        // the formula gives.
        foreach (var direction in Spread((int)(area / (bloomSize * bloomSize) / 13) + 3, random).Where(way => way.Y > -0.35f))
        {
            // Each blossom is outlined as a piece of its own, whereas the leaves share one.
            model.BeginPiece();
            model.Finish = new Finish { Color = blooms[random.Next(blooms.Length)], Leafy = true };
            var centre = direction * (radii + new Vector3(leaf * 0.4f));
            model.Blossom(centre, Vector3.Normalize(direction + Vector3.UnitY * 0.5f), bloomSize * random.Between(0.85f, 1.15f));
        }
    }

    /// <summary>Five petals round a yellow heart.</summary>
    public static void Blossom(this Model model, Vector3 centre, Vector3 facing, float size)
    {
        // Any direction square to facing will do as the first petal's. Facing must be of unit
        // length and not parallel to the fixed vector, or the cross product vanishes.
        var across = Vector3.Normalize(Vector3.Cross(facing, new Vector3(0.3f, 0.1f, 0.9f)));
        var lighting = Vector3.Normalize(facing + Vector3.UnitY);
        for (var petal = 0; petal < 5; petal++)
        {
            var outward = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(facing, petal * MathF.Tau / 5));
            Leaf(model, centre + outward * size * 0.52f, facing, outward, lighting, size * 0.52f, width: 0.9f);
        }

        model.Finish = model.Finish with { Color = Pollen };
        model.Ball(new Vector3(size * 0.28f), centre);
    }

    /// <summary>Blades that arch outwards from the origin: grass, reeds, ferns and palm fronds.</summary>
    public static void Blades(this Model model, float reach, float height, int count, float width, float droop, Random random)
    {
        const int joints = 7;
        var finish = model.Finish with { Pattern = Pattern.Plain };
        for (var blade = 0; blade < count; blade++)
        {
            var angle = blade * 2.4f + random.Between(-0.4f, 0.4f);
            // The root spaces blades evenly by area: of 10, the first leans 0.24 and the last
            // 0.98. Later blades reach further and rise less.
            var lean = MathF.Sqrt((blade + 0.6f) / count);
            var (length, rise) = (reach * lean, height * random.Between(0.8f, 1) * (1.1f - lean * 0.4f));
            var side = Solids.Around(angle + MathF.PI / 2, width / 2, 0);
            var color = Vector3.Lerp(finish.Color, finish.Second, random.NextSingle()) * random.Between(0.92f, 1.08f);
            model.BeginPiece();
            model.Finish = finish with { Color = color };
            model.Sheet(2, joints, (edge, joint) =>
            {
                var t = (float)joint / joints;
                // At the tip this is rise * (1 - droop * lean), so drooping bends the outer blades
                // most.
                var lift = rise * (t * (2 - t) - droop * lean * t * t * t);
                var spine = Solids.Around(angle, length * (0.15f + 0.85f * t * (0.4f + 0.6f * t)), lift);
                // About half width at the root, full near t = 0.4 and zero at the tip, which
                // closes the blade to a point.
                var girth = MathF.Sin(MathF.PI * (0.16f + 0.84f * t));
                // Both edges are raised above the middle column, creasing the blade along its
                // spine.
                var fold = Vector3.UnitY * (edge == 1 ? 0 : width * 0.25f);
                var normal = Vector3.Normalize(Solids.Around(angle, 0.35f, 0.2f + t) + side / width * (edge - 1));
                return new Corner(spine + (side * (edge - 1) + fold) * girth, normal);
            });
        }
    }

    /// <summary>
    /// A fan of triangles round a slightly raised centre. Facing and along must be perpendicular
    /// unit vectors, and every corner takes the same lighting normal, so the leaf shades as part of
    /// its mass.
    /// </summary>
    private static void Leaf(
        Model model, Vector3 centre, Vector3 facing, Vector3 along, Vector3 lighting, float size, float width = 0.72f)
    {
        const int corners = 10;
        var across = Vector3.Cross(facing, along);

        Corner Rim(int i)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / corners);
            // Narrow leaves get a pointed tip, wide petals stay round. The remainder makes corner
            // 10 equal corner 0, so the rim closes.
            var point = i % corners == 0 && width < 0.8f ? 1.2f : 1;
            return new Corner(centre + (along * cos * point + across * sin * width) * size, lighting);
        }

        for (var i = 0; i < corners; i++)
            model.Triangle(new Corner(centre + facing * size * 0.15f, lighting), Rim(i), Rim(i + 1));
    }

    /// <summary>Directions spread nearly evenly over a sphere.</summary>
    private static IEnumerable<Vector3> Spread(int count, Random random)
    {
        // This runs lazily, so its draws fall between those of the consuming loop; listing the
        // directions first would change the plants.
        var start = random.Between(0, MathF.Tau);
        for (var i = 0; i < count; i++)
        {
            // Slices of equal height cover equal areas of a sphere: a count of 4 gives 0.75, 0.25,
            // -0.25 and -0.75. Turning by the golden angle keeps neighbours apart.
            var height = 1 - 2 * (i + 0.5f) / count;
            var even = Solids.Around(start + i * 2.39996f, MathF.Sqrt(1 - height * height), height);
            yield return Vector3.Normalize(even + random.InCube() * (0.8f / MathF.Sqrt(count)));
        }
    }
}
