namespace Kitchen.Content.Props;

/// <summary>Repeatable irregularity, so that a recipe always bakes to the same picture.</summary>
internal static class Noise
{
    /// <summary>A value from 0 to 1 for a whole-numbered point.</summary>
    public static float At(int x, int y, int z = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1274126177);
        bits = (bits ^ (bits >> 13)) * 1103515245;
        return ((bits ^ (bits >> 16)) & 0xffff) / 65535f;
    }

    /// <summary>A value from 0 to 1 that changes gently over about one unit.</summary>
    public static float Smooth(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var across = Step(0, 1, point.X - x);
        var below = float.Lerp(At(x, y), At(x + 1, y), across);
        var above = float.Lerp(At(x, y + 1), At(x + 1, y + 1), across);
        return float.Lerp(below, above, Step(0, 1, point.Y - y));
    }

    /// <summary>Smooth noise with ragged detail.</summary>
    public static float Rough(Vector2 point) =>
        Smooth(point) * 0.62f + Smooth(point * 2.3f) * 0.26f + Smooth(point * 5.1f) * 0.12f;

    /// <summary>0 up to the first edge, 1 from the second, and an easy slope between.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static int Seed(string text) => text.Aggregate(17, (seed, letter) => seed * 31 + letter) & int.MaxValue;

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Vector3 InCube(this Random random) => new(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));
}
