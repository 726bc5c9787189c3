namespace Kitchen.UI;

/// <summary>The pictures of emoji: each is made once, at the size of the first text that shows it, and then shared.</summary>
public static class EmojiTexture
{
    private const int MinSize = 8;
    private const int MaxSize = 256;

    private static readonly Dictionary<string, QuadData> QuadEmojis = [];

    public static QuadData Get(string emoji, int size)
    {
        if (QuadEmojis.TryGetValue(emoji, out var quad))
            return quad;

        size = Math.Clamp(size, MinSize, MaxSize);
        return QuadEmojis[emoji] = new QuadData(EmojiPainter.Paint(emoji, size, size)) { Center = true };
    }
}
