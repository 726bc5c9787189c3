/*
 * Turns the text of an effect into a function on rasters and the margin it needs. Parse matches
 * the words, its local functions build the effects, and Behind and Hollow wrap a shape so that it
 * is combined with the sprite it came from. Lengths stay in art pixels until Apply multiplies them
 * by the density, so one parsed effect serves any density. Bad text ends in a FormatException,
 * which ArtSheet.Read can turn into a fault with a line.
 */
using System.Globalization;
using SkiaSharp;

namespace Kitchen.Content;

/// <summary>One change that derives a variant from a sprite's pixels.</summary>
/// <param name="Text">The effect as its author wrote it.</param>
/// <param name="Reach">How far it draws outside the sprite, in art pixels.</param>
/// <param name="Apply">Takes the picture and its texels to an art pixel; may change the picture in place.</param>
public sealed record ArtEffect(string Text, float Reach, Func<Raster, float, Raster> Apply)
{
    private static readonly Vector3 _dusk = new(0.16f, 0.13f, 0.27f);

    /// <summary>Reads an effect such as <c>glow 8 #ffe9a0</c>; throws <see cref="FormatException"/> if it is none.</summary>
    public static ArtEffect Parse(string text)
    {
        // A null separator splits at any white space. The number of words is part of each pattern,
        // so "blur" without a radius falls through to the last arm.
        return text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) switch
        {
            ["dim"] => Recolour(colour => Vector3.Lerp(Saturate(colour, 0.7f), _dusk, 0.55f)),
            ["pressed"] => Recolour(colour => Saturate(colour, 1.08f) * 0.84f),
            ["grey"] => Recolour(colour => Saturate(colour, 0) * 0.8f + new Vector3(0.16f)),
            ["white"] => new ArtEffect(text, 0, (raster, _) => RasterFilters.Silhouette(raster, 0, SKColors.White)),
            ["fill", var paint] => Blend(Colour(paint), (_, fill) => fill),
            ["tint", var paint] => Blend(Colour(paint), (colour, tint) => colour * tint),
            ["hue", var degrees] => Adjust(Number(degrees), TurnHue),
            ["saturate", var amount] => Adjust(Size(amount), Saturate),
            ["brightness", var amount] => Adjust(Size(amount), (colour, factor) => colour * factor),
            ["opacity", var amount] => Fade(Size(amount)),
            ["blur", var radius] => Blur(Size(radius)),
            ["outline", var width, var paint] => Behind(Outline(Size(width), Colour(paint))),
            ["outline-only", var width, var paint] => Hollow(Outline(Size(width), Colour(paint))),
            ["glow", var radius, var paint] => Behind(Glow(Size(radius), Colour(paint))),
            ["glow-only", var radius, var paint] => Glow(Size(radius), Colour(paint)),
            ["shadow", var x, var y, var radius, var paint] => Behind(Shadow(Number(x), Number(y), Size(radius), Colour(paint))),
            _ => throw new FormatException($"'{text}' is not an effect, or has the wrong number of values"),
        };

        // Works on one colour at a time, so it needs no margin and ignores the density.
        ArtEffect Recolour(Func<Vector3, Vector3> change) => new(text, 0, (raster, _) => RasterFilters.Recolour(raster, change));

        ArtEffect Adjust(float amount, Func<Vector3, float, Vector3> change) => Recolour(colour => change(colour, amount));

        // The paint's alpha is the strength of the mix: 0 leaves the colour alone and 1 replaces
        // it with the mixed one. For example, "tint #ff000080" turns white into about (1, 0.5,
        // 0.5).
        ArtEffect Blend(SKColorF paint, Func<Vector3, Vector3, Vector3> mix) =>
            Recolour(colour => Vector3.Lerp(colour, mix(colour, new Vector3(paint.Red, paint.Green, paint.Blue)), paint.Alpha));

        ArtEffect Fade(float opacity) => new(text, 0, (raster, _) => RasterFilters.Fade(raster, opacity));

        ArtEffect Blur(float radius) => new(text, radius, (raster, density) => RasterFilters.Blur(raster, radius * density));

        ArtEffect Outline(float width, SKColorF paint) =>
            new(text, width + 1, (raster, density) => RasterFilters.Silhouette(raster, width * density, paint));

        // The two shares add up to 1, so growth and blur together stay within the reach. A radius
        // of 8 at density 2 is 16 texels: 5.6 of growth and 10.4 of blur.
        ArtEffect Glow(float radius, SKColorF paint) => new(text, radius, (raster, density) =>
            RasterFilters.Blur(RasterFilters.Silhouette(raster, radius * density * 0.35f, paint), radius * density * 0.65f));

        // The reach is one number for all sides, so it takes the larger offset: "shadow 2 -4 3
        // #000" reaches 3 + 4 = 7.
        ArtEffect Shadow(float x, float y, float radius, SKColorF paint) =>
            new(text, radius + Math.Max(Math.Abs(x), Math.Abs(y)), (raster, density) =>
                RasterFilters.Blur(RasterFilters.Silhouette(raster, 0, paint), radius * density, x * density, y * density));
    }

    /// <summary>Reads a number of an art attribute.</summary>
    internal static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>
    /// Only the forms with alpha are rearranged: #fc38 becomes #8fc3, and #ffd23c80 becomes
    /// #80ffd23c.
    /// </summary>
    internal static SKColorF Colour(string text)
    {
        // Skia expects the alpha first, where SVG has it last.
        var alphaFirst = text.Length switch
        {
            5 => $"#{text[4..]}{text[1..4]}",
            9 => $"#{text[7..]}{text[1..7]}",
            _ => text,
        };
        // Skia also accepts colours without the hash, so that is checked here.
        return text.StartsWith('#') && SKColor.TryParse(alphaFirst, out var colour)
            ? colour
            : throw new FormatException($"'{text}' is not a colour such as #fc3 or #ffd23c80");
    }

    private static float Size(string text) =>
        Number(text) is >= 0 and var size ? size : throw new FormatException($"'{text}' must not be negative");

    /// <summary>
    /// The picture is used again after the backing has been drawn from it, so a shape passed here
    /// must draw on a raster of its own and leave the given one as it was. Text and reach stay
    /// those of the backing.
    /// </summary>
    private static ArtEffect Behind(ArtEffect backing) =>
        backing with { Apply = (raster, density) => backing.Apply(raster, density).Overlay(raster) };

    /// <summary>
    /// Needs the picture unchanged after Apply, just as Behind does.
    /// </summary>
    private static ArtEffect Hollow(ArtEffect shape) =>
        shape with { Apply = (raster, density) => RasterFilters.CutOut(shape.Apply(raster, density), raster) };

    /// <summary>
    /// The weights add up to 1, so white and greys keep their value. An amount of 0 gives grey, 1
    /// changes nothing, and more than 1 moves away from grey, as Lerp does not clamp. Pure red at
    /// 0.7 becomes (0.79, 0.09, 0.09).
    /// </summary>
    private static Vector3 Saturate(Vector3 colour, float amount) =>
        Vector3.Lerp(new Vector3(Vector3.Dot(colour, new Vector3(0.3f, 0.59f, 0.11f))), colour, amount);

    private static Vector3 TurnHue(Vector3 colour, float degrees)
    {
        new SKColorF(colour.X, colour.Y, colour.Z).ToHsv(out var hue, out var saturation, out var value);
        // The remainder keeps its sign in C#, so a full turn is added and the remainder taken
        // again: hue 30 turned by -90 gives -60, then 300.
        var turned = SKColorF.FromHsv(((hue + degrees) % 360 + 360) % 360, saturation, value);
        return new Vector3(turned.Red, turned.Green, turned.Blue);
    }
}
