/*
 * Expands one written line into the places it stands for. Expand starts from the line's own offset
 * and turn, lets row and around multiply the spots and scatter replace them, in the order written,
 * then applies jitter, shuffle and vary. Carry nests one frame in another, both for the repeats
 * and for the last step into the frame of the calling spot.
 */
using Kitchen.Content.Props;

namespace Kitchen.Content.Locations;

/// <summary>
/// A place on the ground, the way that things there are turned, and the number by which they pick alternatives.
/// </summary>
internal readonly record struct Spot(Vector3 Position, float Turn = 0, int Index = 0, float Scale = 1)
{
    public static readonly string[] Options = ["turn", "row", "around", "scatter", "jitter", "vary"];

    /// <summary>The spots that a line names, counting from this one.</summary>
    public List<Spot> Expand(Line line)
    {
        // Seeded from the text and the origin, so the draws follow from what is written and where.
        // Adding or reordering draws moves things already placed.
        var random = new Random(Noise.Seed($"{line.Text}{Position}"));
        var offset = line.Numbers switch
        {
            [] => default,
            [var x, var z] => new Vector3(x, 0, z),
            _ => throw line.Error($"a place is x and z, in '{line.Text}'"),
        };
        List<Spot> spots = [new(offset, line.Amount("turn", 0))];
        foreach (var (name, value) in line.Options)
        {
            if (name == "row" && line.Amounts(value, 3, 3) is var row)
                spots = Repeat(spots, row[0], (spot, i) => new Spot(new Vector3(row[1], 0, row[2]) * i).Carry(spot));
            else if (name == "around" && line.Amounts(value, 1, 1) is [var count])
                spots = Repeat(spots, count, (spot, i) => new Spot(default, i * 360 / count).Carry(spot));
            else if (name == "scatter" && line.Amounts(value, 3, 3) is var field)
                spots = Scatter(spots[0], (int)field[0], new Vector3(field[1], 0, field[2]), random);
        }

        var (origin, jitter, vary) = (this, line.Amount("jitter", 0), line.Amount("vary", 0));
        return spots.ConvertAll(spot => origin.Carry(spot with
        {
            Position = spot.Position + random.InCube().WithY(0) * jitter,
            Index = line.Has("shuffle") ? random.Next(short.MaxValue) : spot.Index,
            Scale = 1 + random.Between(-vary, vary),
        }));
    }

    /// <summary>
    /// Indices add up across repeats: a row of 3 followed by around 2 gives 0, 1, then 1, 2, then
    /// 2, 3.
    /// </summary>
    private static List<Spot> Repeat(List<Spot> spots, float count, Func<Spot, int, Spot> move) =>
        [.. from spot in spots from i in Enumerable.Range(0, (int)count) select move(spot, i) with { Index = spot.Index + i }];

    /// <summary>Fills a rectangle from its least corner, each time taking the loneliest of a few tries.</summary>
    private static List<Spot> Scatter(Spot corner, int count, Vector3 size, Random random)
    {
        const int tries = 8;
        var spots = new List<Spot>();
        while (spots.Count < count)
        {
            // The first spot has no neighbours, so its tries all score 0 and the first is taken;
            // later the try farthest from its nearest neighbour wins.
            var position = Enumerable.Range(0, tries)
                .Select(_ => corner.Position + Vector3.Abs(random.InCube()) * size)
                .MaxBy(tried => spots.Select(spot => Vector3.DistanceSquared(spot.Position, tried)).DefaultIfEmpty().Min());
            spots.Add(corner with { Position = position, Index = spots.Count });
        }

        return spots;
    }

    /// <summary>
    /// The outer turn swings the inner position before the shift: a spot at x 2 turned by 90 puts
    /// an inner x 1 at x 2, z -1.
    /// </summary>
    private Spot Carry(Spot inner) => new(
        Position + Vector3.Transform(inner.Position, Matrix4x4.CreateRotationY(float.DegreesToRadians(Turn))),
        Turn + inner.Turn,
        Index + inner.Index,
        Scale * inner.Scale);
}
