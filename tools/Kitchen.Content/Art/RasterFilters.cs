/*
 * Works on whole rasters for colour changes, fading, blurs, outlines and cut-outs. Recolour, Fade
 * and CutOut change the raster they are given and return it, whereas Blur and Silhouette return a
 * new one of the same size. Silhouette and CutOut judge shape by the alpha through Solidity, and
 * Store turns plain colours back into premultiplied bytes.
 */
using SkiaSharp;

namespace Kitchen.Content;

/// <summary>The pixel work behind <see cref="ArtEffect"/>. Lengths are in texels.</summary>
internal static class RasterFilters
{
    /// <summary>Changes every colour in place, leaving the alpha alone.</summary>
    public static Raster Recolour(Raster raster, Func<Vector3, Vector3> change)
    {
        var bytes = raster.Bytes;
        for (var at = 0; at < bytes.Length; at += 4)
        {
            // Colours are divided by alpha to undo the premultiplying, so clear texels have to be
            // skipped.
            if (bytes[at + 3] > 0)
                Store(bytes, at, change(new Vector3(bytes[at], bytes[at + 1], bytes[at + 2]) / bytes[at + 3]), bytes[at + 3]);
        }

        return raster;
    }

    public static Raster Fade(Raster raster, float opacity)
    {
        // Alpha is scaled along with the colours, which keeps the picture premultiplied. The
        // opacity must not be negative; above 1 it counts as 1.
        foreach (ref var channel in raster.Bytes.AsSpan())
            channel = (byte)(channel * Math.Min(opacity, 1) + 0.5f);
        return raster;
    }

    /// <summary>A blurred and shifted copy that has faded out at the radius.</summary>
    public static Raster Blur(Raster raster, float radius, float x = 0, float y = 0)
    {
        const float SigmasInRadius = 2.5f;
        // A radius of 5 gives a sigma of 2. Whatever spreads past the raster's edge is lost, so
        // the room must already be there.
        using var filter = SKImageFilter.CreateBlur(radius / SigmasInRadius, radius / SigmasInRadius);
        return new Raster(raster.Width, raster.Height).Overlay(raster, x, y, filter);
    }

    /// <summary>The solid shape of a picture in one colour, grown by a distance with round corners.</summary>
    public static Raster Silhouette(Raster raster, float growth, SKColorF paint)
    {
        var (width, height) = (raster.Width, raster.Height);
        var cover = new float[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var solidity = Solidity(raster, x, y);
                // Growing from the edge texels reaches everything outside the shape, so inner ones
                // need only cover themselves.
                if (solidity > 0)
                    Spread(x, y, solidity, IsInside(raster, x, y) ? 0 : growth);
            }
        }

        var shape = new Raster(width, height);
        for (var at = 0; at < cover.Length; at++)
            Store(shape.Bytes, at * 4, new Vector3(paint.Red, paint.Green, paint.Blue), (byte)(cover[at] * paint.Alpha * 255));
        return shape;

        void Spread(int centreX, int centreY, float solidity, float radius)
        {
            // Solidity is at most 1, so no texel beyond this reach could get any cover.
            var reach = (int)MathF.Ceiling(radius);
            for (var y = Math.Max(centreY - reach, 0); y <= Math.Min(centreY + reach, height - 1); y++)
            {
                for (var x = Math.Max(centreX - reach, 0); x <= Math.Min(centreX + reach, width - 1); x++)
                {
                    var distance = new Vector2(x - centreX, y - centreY).Length();
                    // The old cover is the lower bound, so overlapping spreads keep the greatest
                    // value. With radius 2 and solidity 1, a texel 2 across and 1 down is 2.24
                    // away and gets about 0.76.
                    cover[y * width + x] = Math.Clamp(radius + solidity - distance, cover[y * width + x], 1);
                }
            }
        }
    }

    /// <summary>Clears a picture wherever another is solid, but for a rim that leaves no gap between the two.</summary>
    public static Raster CutOut(Raster raster, Raster hole)
    {
        for (var y = 0; y < raster.Height; y++)
        {
            for (var x = 0; x < raster.Width; x++)
            {
                // A solid texel of the hole beside a clear one counts as 0, so the picture stays
                // whole there and runs on under the hole's edge. The two rasters must be different
                // objects, since one is read while the other changes.
                var kept = 1 - LeastSolidityAround(hole, x, y);
                foreach (ref var channel in raster.Bytes.AsSpan((y * raster.Width + x) * 4, 4))
                    channel = (byte)(channel * kept);
            }
        }

        return raster;
    }

    /// <summary>
    /// Texels on the raster's border are never inside, because Solidity is 0 beyond it.
    /// </summary>
    private static bool IsInside(Raster raster, int x, int y) => LeastSolidityAround(raster, x, y) >= 1;

    private static float LeastSolidityAround(Raster raster, int x, int y) => Math.Min(
        Math.Min(Math.Min(Solidity(raster, x - 1, y), Solidity(raster, x + 1, y)), Solidity(raster, x, y)),
        Math.Min(Solidity(raster, x, y - 1), Solidity(raster, x, y + 1)));

    /// <summary>How much of a texel belongs to the shape itself: a soft shadow under it does not.</summary>
    private static float Solidity(Raster raster, int x, int y)
    {
        const float FaintestAlpha = 100, SolidAlpha = 220;
        if (x < 0 || y < 0 || x >= raster.Width || y >= raster.Height)
            return 0;
        // Alpha up to 100 gives 0, 160 gives 0.5, and 220 or more gives 1.
        return Math.Clamp((raster.Bytes[(y * raster.Width + x) * 4 + 3] - FaintestAlpha) / (SolidAlpha - FaintestAlpha), 0, 1);
    }

    private static void Store(byte[] bytes, int at, Vector3 colour, byte alpha)
    {
        // Takes a plain colour, clamped to 0 to 1, so no channel can exceed alpha. The added half
        // rounds: 0.5 at alpha 201 is stored as 101.
        var premultiplied = Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * alpha + new Vector3(0.5f);
        bytes[at] = (byte)premultiplied.X;
        bytes[at + 1] = (byte)premultiplied.Y;
        bytes[at + 2] = (byte)premultiplied.Z;
        bytes[at + 3] = alpha;
    }
}
