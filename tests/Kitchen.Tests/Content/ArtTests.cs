/*
 * Writes small SVG sheets, compiles them and reads the finished sprites back, down to single
 * texels. At turns a point of the SVG into a place in the packed texture, and Texel returns the
 * colour there, so tests can speak in the sheet's own coordinates. The last test feeds in faulty
 * sheets and expects one error with its file, line and wording.
 */
namespace Kitchen.Tests.Content;

public sealed class ArtTests : CompilerTest
{
    /// <summary>
    /// Colours are written as Texel returns them: red, green, blue and alpha in lower-case hex.
    /// </summary>
    private const string Red = "ff0000ff", Green = "00ff00ff", Blue = "0000ffff", White = "ffffffff", Clear = "00000000";

    [Fact]
    public void ASpriteHasTheSizePivotAndRimsOfItsSymbol()
    {
        WriteSheet("ui/a", """
            <symbol id="A" viewBox="-25 -100 100 125" data-slice="5 10 15 20">
              <rect y="-100" width="75" height="50" fill="red"/>
            </symbol>
            <g data-density="0.5"><symbol id="Soft" viewBox="0 0 100 100"/></g>
            """);
        CompileCleanly();

        var sprite = Assets.Sprite("A");
        // Fifty SVG units make one unit here, and y turns over: the view box ends at y = 25, so
        // the sprite's lower edge is at -25 / 50 = -0.5. The slice is divided by 50 in the same
        // way.
        Assert.Equal(new Rect(-0.5f, -0.5f, 2, 2.5f), sprite.Rect);
        Assert.Equal(new Vector4(0.1f, 0.2f, 0.3f, 0.4f), sprite.Slice);
        Assert.Equal([Red, Clear, Clear], [At("A", 10, -90), At("A", -10, -90), At("A", 10, 0)]);
        Assert.Equal(100, sprite.PixelsPerUnit, 0.01f);
        // Density is the number of pixels for each SVG unit, so 0.5 * 50 gives 25. The sprite
        // above has 100, which means a density of 2 where none is given.
        Assert.Equal(25, Assets.Sprite("Soft").PixelsPerUnit, 0.01f);
    }

    [Fact]
    public void BorrowedArtKeepsItsPivotAndThePaintsAndStylesOfItsOwnSheet()
    {
        WriteSheet("defs", "<defs><linearGradient id='common'><stop stop-color='#00f'/></linearGradient></defs>");
        WriteSheet("one/a", """
            <style>.skin { fill: url(#paint) }</style>
            <defs><linearGradient id="paint"><stop stop-color="#f00"/></linearGradient></defs>
            <symbol id="Dot" viewBox="-5 -5 10 10"><circle r="5" class="skin"/></symbol>
            """);
        WriteSheet("two/b", """
            <style>.skin { fill: url(#paint) }</style>
            <defs><linearGradient id="paint"><stop stop-color="#0f0"/></linearGradient></defs>
            <symbol id="Row" viewBox="-40 -10 100 20">
              <use href="#Dot" x="-30"/><circle r="5" class="skin"/><circle cx="20" r="5" fill="url(#common)"/>
              <use href="#Dot" x="40" y="-10" width="20" height="20"/>
            </symbol>
            """);
        CompileCleanly();

        // Both sheets use the names "skin" and "paint", so red at -33 shows that the borrowed dot
        // kept its own. The point at 58 is filled only if the last dot is scaled: it is centred on
        // 50, and its radius grows from 5 to 10.
        Assert.Equal([Red, Green, Blue, Red], [At("Row", -33, 0), At("Row", 0, 0), At("Row", 20, 0), At("Row", 58, 0)]);
        Assert.NotSame(Assets.Sprite("Dot").Texture, Assets.Sprite("Row").Texture);
    }

    [Fact]
    public void OneSymbolStandsForEachOfItsWordsAndFindsTheDefinitionsOfItsFolder()
    {
        WriteSheet("faces/defs", "<defs><circle id='glad' r='5' fill='#0f0'/><circle id='cross' r='5' fill='#f00'/></defs>");
        WriteSheet(
            "faces/a", "<symbol id='A/{each}' data-each='glad cross' viewBox='-5 -5 10 10'><use href='#{each}'/></symbol>");
        CompileCleanly();

        // The word replaces {each} in the id and in the reference alike, so "A/glad" draws the
        // circle called "glad".
        Assert.Equal([Green, Red], [At("A/glad", 0, 0), At("A/cross", 0, 0)]);
    }

    [Fact]
    public void VariantsAreDerivedUnderTheirAuthorsNames()
    {
        WriteSheet("ui/a", """
            <g data-variants="/Mask: white; /Rim: outline-only 3 #0f0">
              <symbol id="Red/Key" viewBox="-10 -10 20 20" data-variants="Red>Blue: swap #ff0000=#00f">
                <rect x="-10" y="-10" width="20" height="20" fill="#F00"/>
              </symbol>
            </g>
            """);
        CompileCleanly();

        // The group's variants also apply to the blue key that the symbol derives, which is how
        // "Blue/Key/Mask" comes about. The swap finds #F00 although it is written as #ff0000.
        Assert.Equal([Red, Blue, White], [At("Red/Key", 0, 0), At("Blue/Key", 0, 0), At("Blue/Key/Mask", 0, 0)]);
        // The rim lies outside the key and even outside its view box, which ends at 10. The point
        // (13,13) is about 4.2 from the corner, so a rim of 3 does not reach it.
        Assert.Equal([Clear, Green, Clear], [At("Red/Key/Rim", 0, 0), At("Red/Key/Rim", 12, 0), At("Red/Key/Rim", 13, 13)]);
    }

    [Fact]
    public void PackedTilesReachTheirEdgesUnmixedInEveryCopy()
    {
        // Widths run from 3.3 to 42.3, so the tiles end between whole pixels, and each tile has a
        // colour of its own that would show if a neighbour bled in.
        var tiles = Enumerable.Range(1, 60).Select(i => (Name: $"T{i}", Width: 3 + i * 7 % 40 + 0.3f, Colour: $"{i * 4:x2}8040"));
        WriteSheet("ui/a", string.Concat(tiles.Select(tile => $"""
            <symbol id="{tile.Name}" viewBox="0 0 {tile.Width} {50 - tile.Width}">
              <rect x="-1" y="-1" width="99" height="99" fill="#{tile.Colour}"/>
            </symbol>
            """)));
        CompileCleanly();

        foreach (var (name, _, colour) in tiles)
        {
            var sprite = Assets.Sprite(name);
            // The two smaller copies are checked too, since shrinking a texture is where
            // neighbouring tiles could mix.
            foreach (var texture in new[] { sprite.Texture, sprite.Texture.Smaller!, sprite.Texture.Smaller!.Smaller! })
            {
                // Filtering at an edge reads up to half a texel beyond it.
                var reach = new Vector2(0.49f / texture.Width, 0.49f / texture.Height);
                Assert.Equal(colour + "ff", Texel(texture, sprite.Uv.Min - reach));
                Assert.Equal(colour + "ff", Texel(texture, sprite.Uv.Max + reach));
            }
        }
    }

    [Theory]
    [InlineData("<symbol id='A'>\n</symbl>", 3, "symbl")]
    [InlineData("<symbol id='A'/>", 2, "viewBox")]
    [InlineData("<symbol id='A' viewBox='0 0 9 9'>\n<use href='#Gone'/></symbol>", 3, "'Gone'")]
    [InlineData("<symbol id='A' viewBox='0 0 9 9'>\n<rect fill='url(#gone)'/></symbol>", 3, "'gone'")]
    [InlineData("<symbol id='A' viewBox='0 0 9 9'><use href='#A'/></symbol>", 2, "uses itself")]
    [InlineData("<symbol id='A' viewBox='0 0 9 9'\ndata-variants='/B: glow 3'/>", 3, "'glow 3'")]
    [InlineData("<symbol id='A' viewBox='0 0 9 9' data-variants='A: dim'/>", 2, "already defined")]
    [InlineData("<symbol id='A' viewBox='0 0 9 9' data-slices='1 1 1 1'/>", 2, "data-slices")]
    [InlineData("<symbol id='A' viewBox='0 0 9 9' data-slice='5 1 5 1'/>", 2, "larger than")]
    [InlineData("<symbol id='A' viewBox='0 0 3000 9'/>", 2, "too large")]
    public void AFaultNamesItsLine(string body, int line, string words)
    {
        WriteSheet("ui/a", body);
        AssertOnlyError("art/ui/a.svg", line, words);
    }

    /// <summary>The colour of a compiled sprite at a point of its SVG.</summary>
    private static string At(string name, float x, float y)
    {
        var sprite = Assets.Sprite(name);
        // SVG y points down and sprite y up, hence the minus. For "A" the point (10,-90) becomes
        // (0.2, 1.8) in units, (0.7, 2.3) from the lower left corner, and (0.35, 0.92) as a share
        // of the size.
        return Texel(sprite.Texture, sprite.UvAt((new Vector2(x, -y) / Canvas.PixelsPerUnit - sprite.Rect.Min) / sprite.Size));
    }

    private static string Texel(Texture texture, Vector2 uv)
    {
        // The cast rounds down to the texel that contains the point. Pixels are stored row by row
        // with four bytes each.
        var (x, y) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
        return Convert.ToHexStringLower(texture.Pixels, (y * texture.Width + x) * 4, 4);
    }
}
