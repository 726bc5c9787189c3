/*
 * Turns the catalogue's sprites into page pictures and one index that says where each sprite lies.
 * Run sets aside sprites too large for a page, packs the rest atlas by atlas, then writes the
 * pictures and the index from the same list of pages. Each picture is written in bands under a
 * cache key, so a page is only painted when a band's content is asked for.
 */
namespace Kitchen.Content;

/// <summary>Packs the sprites onto textures, each with a half-size and a quarter-size copy, and writes their index.</summary>
public sealed class AtlasStep : IContentStep
{
    private const int Copies = 3;

    public void Run(ContentBuild build)
    {
        var fits = build.Sprites.All.ToLookup(AtlasPage.CanHold);
        foreach (var sprite in fits[false])
            build.Error(sprite.File, sprite.Line, $"'{sprite.Name}' is too large for a texture: lower its data-density");

        // Made into a list because it is read twice, and the pictures and the index must agree on
        // one packing.
        var pages = fits[true].GroupBy(sprite => sprite.Atlas)
            .SelectMany(atlas => AtlasPage.Pack(atlas)
                .Select((page, index) => (Name: $"Atlases/{atlas.Key}.{index}", Page: page)))
            .ToList();
        build.ForEach(pages, named => WritePictures(build, named.Name, named.Page));
        build.Write(SpriteIndex.FileName, SpriteIndex.Write([.. pages.Select(named => Describe(named.Name, named.Page))]));
    }

    private static string PictureOf(string page, int copy) => $"{page}.{copy}";

    private static void WritePictures(ContentBuild build, string name, AtlasPage page)
    {
        // Covers each sprite's pixels and its cell, so moving a sprite on the page changes the key
        // even if its drawing stays the same.
        var key = Fingerprint.Of(page.Placed.Select(place => (place.Sprite.PixelsKey, place.Cell)));
        var rasters = new Raster?[Copies];
        for (var copy = 0; copy < Copies; copy++)
        {
            // Shifting the height rounds down just as repeated halving does: 10 rows become 5,
            // then 2. The callback captures the loop variable, so it has to run before the loop
            // moves on.
            foreach (var (file, top, height) in SpriteIndex.BandsOf(PictureOf(name, copy), page.Height >> copy))
                build.WriteCached(file, $"{key} {copy} {top} {height}", () => Picture(copy).Rows(top, height).ToPng());
        }

        // Each smaller copy is made from the one before and kept, so asking for copy 2 first also
        // makes copies 0 and 1.
        Raster Picture(int copy) => rasters[copy] ??= copy == 0 ? Paint(page, build.Cache) : Picture(copy - 1).Halved();
    }

    private static Raster Paint(AtlasPage page, BuildCache cache)
    {
        var raster = new Raster(page.Width, page.Height);
        try
        {
            // Sprites can be copied in parallel because each writes only within its own cell, and
            // cells do not overlap.
            Parallel.ForEach(page.Placed, place => raster.CopyWithBleed(place.Sprite.Render(cache), place.Corner, place.Cell));
        }
        catch (AggregateException errors) when (errors.InnerException is ContentException first)
        {
            throw first;
        }

        return raster;
    }

    private static SpriteIndex.Page Describe(string name, AtlasPage page)
    {
        var size = new Vector2(page.Width, page.Height);
        var entries = page.Placed.Select(place =>
        {
            var (sprite, corner) = (place.Sprite, new Vector2(place.Corner.X, place.Corner.Y));
            var (extent, unit) = (sprite.Extent, sprite.PixelsPerUnit);
            // The second rectangle is in world units with y up, hence the negated bottom. At 50
            // pixels to a unit, an extent from -30 down to 10 starts at -0.2 and is 0.8 high.
            return new SpriteIndex.Entry(
                sprite.Name,
                Rect.Between(corner / size, (corner + new Vector2(sprite.Width, sprite.Height)) / size),
                new Rect(extent.Left / unit, -extent.Bottom / unit, extent.Width / unit, extent.Height / unit),
                sprite.Rims / unit);
        });
        var pictures = Enumerable.Range(0, Copies).Select(copy => PictureOf(name, copy));
        return new SpriteIndex.Page(page.Width, page.Height, [.. pictures], [.. entries]);
    }
}
