using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Kitchen.Content;

/// <summary>Sets all text in art in the game's own typeface, so that no picture depends on the fonts of the machine.</summary>
internal sealed class Lettering : ITypefaceProvider
{
    private static readonly ConcurrentDictionary<string, SKTypeface> _faces = new();

    public static SKTypeface Face(string face) =>
        _faces.GetOrAdd(face, static face => SKTypeface.FromData(SKData.CreateCopy(FontStep.Read(face))));

    public SKTypeface FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        Face(fontStyle == SKFontStyleSlant.Upright ? "ExtraBold" : "ExtraBoldItalic");
}
