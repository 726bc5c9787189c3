using SkiaSharp;

namespace Kitchen.Content;

/// <summary>One texture of an atlas, and where on it each of its sprites lies.</summary>
internal sealed class AtlasPage
{
    /// <summary>The largest texture that every graphics card takes.</summary>
    private const int LargestSide = 4096;

    /// <summary>Texels of repeated edge around a sprite. Cells are multiples of it, to keep smaller copies clean.</summary>
    private const int Bleed = 4;

    /// <summary>A sprite of this many texels, a backdrop, gets a page to itself and is only loaded when it is shown.</summary>
    private const int BackdropArea = 900_000;

    private readonly List<Place> _placed = [];

    /// <summary>The filled height of each column of <see cref="Bleed"/> texels.</summary>
    private readonly int[] _skyline;

    private AtlasPage(int width) => _skyline = new int[width / Bleed];

    public IReadOnlyList<Place> Placed => _placed;

    public int Width => _placed.Max(place => place.Cell.Right);

    public int Height => _skyline.Max();

    public static bool CanHold(SpriteSource sprite) => Cell(Math.Max(sprite.Width, sprite.Height)) <= LargestSide;

    /// <summary>Lays the sprites of one atlas out on as few pages as they need.</summary>
    public static List<AtlasPage> Pack(IEnumerable<SpriteSource> sprites)
    {
        var isBackdrop = sprites.OrderByDescending(sprite => sprite.Height).ThenByDescending(sprite => sprite.Width)
            .ToLookup(sprite => sprite.Width * sprite.Height >= BackdropArea);
        var pages = new List<AtlasPage>();
        for (var waiting = isBackdrop[false].ToList(); waiting.Count > 0;)
            pages.Add(Fill(waiting));
        pages.AddRange(isBackdrop[true].Select(backdrop => Fill([backdrop])));
        return pages;
    }

    /// <summary>Makes a roughly square page and takes the sprites that fit on it out of the list.</summary>
    private static AtlasPage Fill(List<SpriteSource> waiting)
    {
        const double Slack = 1.15;
        var area = waiting.Sum(sprite => (double)Cell(sprite.Width) * Cell(sprite.Height));
        var width = Math.Max(Cell((int)Math.Sqrt(area * Slack)), waiting.Max(sprite => Cell(sprite.Width)));
        var page = new AtlasPage(Math.Min(width, LargestSide));
        waiting.RemoveAll(page.TryPlace);
        return page;
    }

    private static int Cell(int length) => (length + Bleed - 1) / Bleed * Bleed + 2 * Bleed;

    private bool TryPlace(SpriteSource sprite)
    {
        var columns = Cell(sprite.Width) / Bleed;
        var (best, top) = (0, int.MaxValue);
        for (var column = 0; column + columns <= _skyline.Length; column++)
        {
            // The lowest place always begins at a step of the skyline.
            if (column > 0 && _skyline[column] == _skyline[column - 1])
                continue;

            var floor = new ArraySegment<int>(_skyline, column, columns).Max();
            if (floor < top)
                (best, top) = (column, floor);
        }

        if (top + Cell(sprite.Height) > LargestSide)
            return false;

        _skyline.AsSpan(best, columns).Fill(top + Cell(sprite.Height));
        _placed.Add(new Place(sprite, SKRectI.Create(best * Bleed, top, Cell(sprite.Width), Cell(sprite.Height))));
        return true;
    }

    /// <summary>A sprite and the texels that it and its bleed take up.</summary>
    public sealed record Place(SpriteSource Sprite, SKRectI Cell)
    {
        public SKPointI Corner => new(Cell.Left + Bleed, Cell.Top + Bleed);
    }
}
