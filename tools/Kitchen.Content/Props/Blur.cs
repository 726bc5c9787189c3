namespace Kitchen.Content.Props;

/// <summary>A soft blur whose cost does not grow with its radius.</summary>
internal static class Blur
{
    /// <summary>Spreads each value over twice the radius; beyond the edges everything counts as 0.</summary>
    public static Vector2[] Of(Vector2[] values, int width, float radius)
    {
        var (reach, height) = (Math.Max((int)radius, 1), values.Length / width);
        var (result, across) = ((Vector2[])values.Clone(), new Vector2[values.Length]);
        for (var pass = 0; pass < 2; pass++)
        {
            for (var y = 0; y < height; y++)
                Average(result, across, y * width, 1, width, reach);
            for (var x = 0; x < width; x++)
                Average(across, result, x, width, height, reach);
        }

        return result;
    }

    private static void Average(Vector2[] from, Vector2[] to, int start, int stride, int count, int reach)
    {
        var sum = Vector2.Zero;
        var weight = 1f / (2 * reach + 1);
        for (var i = -reach; i < count; i++)
        {
            if (i + reach < count)
                sum += from[start + (i + reach) * stride];
            if (i > reach)
                sum -= from[start + (i - reach - 1) * stride];
            if (i >= 0)
                to[start + i * stride] = sum * weight;
        }
    }
}
