using System.Text;
using SkiaSharp;

namespace Kitchen.Engine;

/// <summary>Draws an emoji with the system's emoji font, or a neutral tile where the system has none for it.</summary>
public static class EmojiPainter
{
    private static readonly string[] Families = ["Segoe UI Emoji", "Apple Color Emoji", "Noto Color Emoji", "Twemoji"];

    private static readonly Lazy<SKTypeface?> SystemFace =
        new(() => Families.Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(face => face is not null));

    /// <summary>A texture of the emoji, which is only drawn when its pixels are first needed.</summary>
    public static Texture Paint(string emoji, int width, int height) =>
        new(width, height, () => Raster.Draw(width, height, canvas => Draw(canvas, emoji, width, height)))
        {
            Smaller = Math.Min(width, height) >= 32 ? Paint(emoji, width / 2, height / 2) : null,
        };

    private static void Draw(SKCanvas canvas, string emoji, int width, int height)
    {
        var room = SKRect.Create(width, height);
        room.Inflate(-1, -1);

        // Nothing shapes text here, so a joined sequence shows as its first picture.
        Rune.DecodeFromUtf16(emoji, out var first, out _);
        if (!TryDrawCharacter(canvas, first, room))
            DrawTile(canvas, room);
    }

    private static bool TryDrawCharacter(SKCanvas canvas, Rune character, SKRect room)
    {
        if (SystemFace.Value is not { } face)
            return false;

        using var font = new SKFont(face, room.Height);
        if (!font.ContainsGlyph(character.Value))
            return false;

        font.MeasureText(character.ToString(), out var ink);
        if (ink.IsEmpty)
            return false;

        using var paint = new SKPaint { Color = SKColors.SaddleBrown, IsAntialias = true };
        canvas.Translate(room.MidX, room.MidY);
        canvas.Scale(MathF.Min(room.Width / ink.Width, room.Height / ink.Height));
        canvas.DrawText(character.ToString(), -ink.MidX, -ink.MidY, SKTextAlign.Left, font, paint);
        return true;
    }

    private static void DrawTile(SKCanvas canvas, SKRect room)
    {
        using var paint = new SKPaint { Color = SKColors.Tan, IsAntialias = true };
        room.Inflate(-room.Width / 10, -room.Height / 10);
        canvas.DrawRoundRect(room, room.Width / 4, room.Height / 4, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(room.MidX, room.MidY, room.Height / 6, paint);
    }
}
