/*
 * Checks the Text component from markup to vertices: what is displayed, how lines break and
 * shrink, which colours and pictures result, and what reaches the drawn frame. The tests share one
 * Text, built with rich text and emoji on; Show gives it a value and hands it back for its layout
 * to be read, while Drawn and CountQuads render a frame and read its batches. Some tests also add
 * to the shared TextData or replace the fallback faces before showing a text.
 */
using Kitchen.Tests.Engine;
using Kitchen.UI;

namespace Kitchen.Tests.UI;

public sealed class TextTests : InterfaceTest
{
    private readonly Text _text;

    public TextTests() => _text = Build<Text>("Text: {font: Fonts/Body, boundary: 20, richText: true, allowEmoji: true}");

    [Fact]
    public void EvenLinesLeaveNoWordAloneAndCostNoLine()
    {
        _text.LineBreaking = true;
        // Three words and 0.4 to spare fit the boundary, so a fourth wraps alone. EvenLines then
        // moves the break to give 2 + 2 words on the same two lines, and leaves a text that fits
        // one line as it is.
        _text.Boundary = new Vector2(Show("one one one").TextSize.X + 0.4f, 20);
        Assert.Equal("one one one\none", Show("one one one one").Displayed);

        _text.EvenLines = true;

        Assert.Equal("one one\none one", _text.Displayed);
        Assert.Equal("one one one", Show("one one one").Displayed);
    }

    /// <summary>
    /// Displayed holds a backtick for a picture, whether from a quad tag or an emoji. A known tag
    /// with an unusable value, such as size=abc or an unknown quad, disappears; an unknown tag, one
    /// with a missing or unwanted value and an unclosed one stay as text. Escape swaps the opening
    /// bracket for ‹, so that no tag is read.
    /// </summary>
    [Fact]
    public void MarkupLeavesOnlyWhatIsShown()
    {
        (string Value, string Shown)[] cases =
        [
            ("a<b>b</b><c=red>c</c>", "abc"), ("1<br>2", "1\n2"), ("a\tb", "a    b"), ("<size=abc>a", "a"),
            ("<q=Coin> x<quad=Glove>", "` x`"), ("<q=nothing>x", "x"), ("a<<b>b", "a<b"),
            ("<u>x</u><B><b=1><size>", "<u>x</u><B><b=1><size>"), ("<size=3", "<size=3"),
            (Text.Escape("<s=999>Ann"), "‹s=999>Ann"),
            ("hi 😀!", "hi `!"), ("1\uFE0F\u20E312", "`12"), ("👨\u200D👩\u200D👧x", "`x"), ("👍🏽👍", "``"),
            ("🇩🇪x", "`x"), ("🇩🇪<c=0000>🇫🇷", "``"), ("\uD83D<c=0000>\uDE00", "\uD83D\uDE00"),
        ];

        // An emoji sequence counts as one picture: keycap, joined family, skin tone or flag. Two
        // halves of a surrogate pair with a tag between them stay two characters, although they
        // end up side by side once the tag is gone.
        Assert.All(cases, each => Assert.Equal(each.Shown, Show(each.Value).Displayed));
    }

    [Fact]
    public void TagsAndEmojiAreOptional()
    {
        (_text.RichText, _text.AllowEmoji) = (false, false);

        Assert.Equal("<b>xy", Show("<b>x😀y").Displayed);
    }

    [Fact]
    public void ClosingTagsGoBackToTheTextsOwnSettings()
    {
        _text.Scale = 0.5f;

        // One closing tag ends both nested bold tags, so y is italic alone.
        Assert.Equal(
            [FontStyle.BoldAndItalic, FontStyle.Italic, FontStyle.Normal],
            Show("<b><b><i>x</b>y</i>z").Characters.Select(record => record.Style));
        // The size tag is absolute, while s multiplies Scale: 3 × 0.5 = 1.5. NaN is ignored, and
        // the closing tag goes back to the text's own 0.5, not to the earlier 2.
        Assert.Equal([2, 1.5f, 1.5f, 0.5f], Show("<size=2>a<s=3>b<size=NaN>c</s>d").Characters.Select(record => record.Size));
    }

    [Fact]
    public void AColourIsAGradientANameAHexCodeAWordOrTheTextsOwn()
    {
        var green = new Color(0, 1, 0);
        TextData.Instance.Colors.Add(new ColorData { Name = "blue", Color = green });
        TextData.Instance.Colors.Add(new ColorData { Name = "red", Color = green });
        TextData.Instance.Gradients.Add(new GradientData { Name = "red" });
        _text.Color = Color.Black;
        (string Name, Color Color)[] cases =
        [
            ("red", Color.White), ("blue", green), ("f80c", Color.FromBytes(255, 136, 0, 204)), ("0f0", green),
            ("ff000080", Color.FromBytes(255, 0, 0, 128)), ("cyan", new Color(0, 1, 1)), ("#ff0000", Color.Black),
        ];

        // A gradient wins over a Colors entry, and that over a built-in word: red finds the
        // keyless gradient and comes out white, blue finds the green entry. In a short code each
        // digit is doubled, so f80c is 255, 136, 0, 204. A leading # is not understood and leaves
        // the text's own black.
        Assert.All(cases, each => Assert.Equal(each.Color, Show($"<c={each.Name}>x").Glyphs[0].Colors.TopLeft));
    }

    [Fact]
    public void MarkupColoursIgnoreAFadeWhileOutlinesAndPicturesFollowIt()
    {
        // Color is set after the value, so this fades a text that already has one. x keeps its
        // opaque red; y takes the new colour, its alpha 0.5 × 255 = 127.5 cut to 127.
        Show("<c=red>x<q=Coin></c>y").Color = new Color(0, 0, 1, 0.5f);

        Assert.Equal([new Color(1, 0, 0), Color.FromBytes(0, 0, 255, 127)], _text.Glyphs.Select(glyph => glyph.Colors.TopLeft));
        Assert.Equal(new CornerAlphas(127 / 255f), _text.Glyphs[0].CopyAlphas);
        Assert.Equal(Color.FromBytes(255, 255, 255, 127), _text.Quads[0].Color);
    }

    [Fact]
    public void ColoursReachTheScreenAtEightBitsAChannelRoundedDown()
    {
        var keys = new TextGradient { ColorKeys = [new(0, Color.Black), new(1, Color.White)] };
        TextData.Instance.Gradients.Add(new GradientData { Name = "g", Gradient = keys, SmoothGradient = true });
        Assert.Equal(new Vector4(127, 127, 127, 255), Drawn("<c=gray>M")[0]);
        // Drawn keeps two decimals, so comparing with the rounded value exposes a channel that was
        // not cut to a whole step.
        Assert.All(Drawn("<c=g>MMMMMMMMMMMM"), channels => Assert.Equal(Vector4.Round(channels), channels));

        // An outline at half strength behind a text at half strength: 127 × 127 / 255 is 63.25.
        (_text.Color, _text.Outline, _text.OutlineColor) = (new Color(1, 1, 1, 0.5f), true, new Color(0, 0, 0, 0.5f));
        var outlined = Drawn("M");
        Assert.Equal(
            [.. Enumerable.Repeat(new Vector4(0, 0, 0, 63), 32), .. Enumerable.Repeat(new Vector4(127), 4)],
            outlined);

        _text.Color = Color.FromBytes(255, 255, 255, 128);
        _text.OutlineColor = Color.Black;
        // A product that is exactly whole, 255 × 128 / 255, must not lose a step to rounding down.
        Assert.Equal(new Vector4(0, 0, 0, 128), Drawn("M")[0]);
    }

    [Fact]
    public void UnderATextsOwnGradientTheOutlineAndShadowFadeVertexByVertexFromFirstAlphaToLast()
    {
        var text = Build<Text>(
            """
            Text:
              font: Fonts/Body
              boundary: 20
              isGradientColor: true
              gradientData: {gradient: {alphaKeys: [{time: 0, alpha: 1}, {time: 1, alpha: 0}]}}
              outline: true
              shadow: true
              shadowColor: 00000080
            """);
        // The gradient runs by vertex: with 4 letters × 4 vertices, vertex j gets alpha 1 − j /
        // 16. For j = 1 that is 239.06, cut to 239, in the outline and 128 × 15 / 16 = 120 in the
        // shadow.
        int[] outline = [255, 239, 223, 207, 191, 175, 159, 143, 127, 111, 95, 79, 63, 47, 31, 15];
        _text.Visible = false;

        text.Value = "ABCD";
        var alphas = DrawnAlphas();
        Assert.Equal(8 * 16 + 16 + 16, alphas.Length);
        Assert.All(alphas.Chunk(16).Take(8), copy => Assert.Equal(outline, copy));
        Assert.Equal(outline.Select((_, j) => (16 - j) * 8), alphas[128..144]);

        // A space draws nothing, but its four entries still count.
        text.Value = "A CD";
        // C therefore starts at 127, the ninth entry, and not at 191.
        Assert.Equal([.. outline[..4], .. outline[8..]], DrawnAlphas()[..12]);

        int[] DrawnAlphas() =>
        [
            .. from batch in DrawFrame().Batches.ToArray()
            from vertex in batch.Vertices.ToArray()
            select (int)MathF.Round(vertex.Color.W * 255),
        ];
    }

    [Theory]
    [InlineData(GradientDirection.Horizontal, true, true, false)]
    [InlineData(GradientDirection.Horizontal, false, false, false)]
    [InlineData(GradientDirection.Vertical, true, false, true)]
    public void AGradientRunsAcrossAGlyphOnlyWhenItIsSmooth(GradientDirection direction, bool isSmooth, bool across, bool down)
    {
        var keys = new TextGradient { ColorKeys = [new(0, Color.Black), new(1, Color.White)] };
        TextData.Instance.Gradients.Add(
            new GradientData { Name = "g", Gradient = keys, Direction = direction, SmoothGradient = isSmooth });

        var colors = Show("<c=g>M").Glyphs[0].Colors;

        Assert.Equal((across, down), (colors.TopLeft != colors.TopRight, colors.TopLeft != colors.BottomLeft));
    }

    [Fact]
    public void LinesBreakAtTheirOwnSpacesOnly()
    {
        _text.LineBreaking = true;
        _text.Boundary = new Vector2(Show("one two").TextSize.X + 0.4f, 20);

        Assert.Equal(("one two\nsix one", 1f), (Show("  one two six one \n").Displayed, _text.FactorSize));
        Assert.Equal("a b c\nBartholomewson\nd", Show("a b c Bartholomewson d").Displayed);
        // The long word is not split: it gets its own line, and the text shrinks until that line
        // is as wide as the boundary.
        Assert.Equal(_text.Boundary.X, _text.TextSize.X, 0.001);

        _text.AllowEmoji = false;
        // The dropped emoji leaves nothing after the space, yet the space still turns into a line
        // break.
        Assert.Equal("Bartholomewson\n", Show("Bartholomewson 😀").Displayed);
    }

    [Fact]
    public void ATextShrinksToItsBoxAndSitsAtItsAnchor()
    {
        var natural = Show("WIDE LINE\nI").TextSize;
        _text.Boundary = natural * new Vector2(1, 0.5f);
        Assert.Equal(0.5, _text.FactorSize, 0.001);

        _text.Boundary = new Vector2(10, 6);
        (TextAnchor, int)[] sides = [(TextAnchor.UpperLeft, -1), (TextAnchor.MiddleCenter, 0), (TextAnchor.LowerRight, 1)];
        foreach (var (anchor, side) in sides)
        {
            _text.TextAnchor = anchor;
            // The offset is half the free room; y points up, hence the opposite sign for the
            // vertical side.
            var offset = (_text.Boundary - natural) / 2 * new Vector2(side, -side);
            Near.Equal(offset, _text.TextOffset.XY());
            Assert.Equal(offset.X + side * natural.X / 2, _text.Glyphs[^1].Pen.X + 0.17f * (side + 1), 0.15);
        }
    }

    [Fact]
    public void ACharacterThatNoFaceHasTakesNoRoomAndMovesNothing()
    {
        FallbackFaces.Current = new FallbackFaces([]);
        var plain = Show("Ann").LocalRect;

        Assert.Equal(plain.Center.X, Show("A字nn字").LocalRect.Center.X, 0.1);
        Assert.Equal((3, 1f), (_text.Glyphs.Count, _text.FactorSize));
    }

    [Fact]
    public void ACharacterThatTheFontLacksIsDrawnFromAFaceThatHasItAndTheRestFromTheFont()
    {
        var own = Show("Sam").Glyphs.Select(quad => quad.Glyph).ToList();
        // The first fallback face has an S too, which must lose to the font's own.
        FallbackFaces.Current = new FallbackFaces([TinyFace.Of("S"), TinyFace.Of("سم")]);

        var glyphs = Show("Sam سم").Glyphs.Select(quad => quad.Glyph).ToList();

        Assert.Equal(5, glyphs.Count);
        Assert.Equal(own, glyphs[..3]);
        Assert.All(glyphs[3..], glyph => Assert.Equal(TinyFace.Measures(glyph.Size), (glyph.Width, glyph.Advance)));
        // Guards the test itself: if both faces measured alike, the check on the Arabic letters
        // could not tell them apart.
        Assert.NotEqual(TinyFace.Measures(own[0].Size), (own[0].Width, own[0].Advance));
    }

    [Fact]
    public void APictureKeepsItsShapeInsideItsBox()
    {
        var wide = Sprite.FromTexture(new Texture(2, 1, new byte[8]), new Vector2(0.5f), 1);
        TextData.Instance.Quads.Add(new QuadData { Name = "wide", Sprite = wide });

        var picture = Show("A<q=wide>B").Quads[0].Rect;

        Near.Equal(new Vector2(1, 0.5f), picture.Size);
        // The 2 × 1 sprite is scaled to a width of 1 and a height of 0.5. Its box ends where B
        // begins, and (1 − 0.5) / 2 = 0.25 centres it in the box's height.
        Near.Equal(_text.Glyphs[1].Pen + new Vector2(-1, 0.25f), picture.Min);
    }

    [Fact]
    public void AHiddenTextShowsNeitherNewPicturesNorAnOutline()
    {
        _text.Visible = false;
        (_text.Outline, _text.Shadow) = (true, true);
        Show("9<q=Coin>");
        Assert.Equal(0, CountQuads());

        _text.Visible = true;
        // Eight outline copies, the shadow, the glyph and the picture, one quad each, appear once
        // the text is shown.
        Assert.Equal(8 + 1 + 1 + 1, CountQuads());
    }

    [Theory]
    [InlineData(960)]
    [InlineData(3840)]
    public void GlyphsAreDrawnFromPicturesOfAboutTheirSizeOnTheScreen(float windowWidth)
    {
        Canvas.Density = windowWidth / Canvas.Width;
        Show("M");
        foreach (var scale in (float[])[0.32f, 0.6f, 1.8f])
        {
            _text.Scale = scale;
            var batch = DrawFrame().Batches[0];
            var (left, right) = (batch.Vertices[0], batch.Vertices[1]);
            var texels = (right.Uv.X - left.Uv.X) * batch.Texture.Width;
            // Texels for each screen pixel: below 1 the glyph would be magnified, above 1.5 its
            // picture would be much larger than needed.
            Assert.InRange(texels / ((right.Position.X - left.Position.X) * Canvas.Density), 1, 1.5);
        }
    }

    [Fact]
    public void NoGlyphPictureTouchesTheEdgeOfItsPage()
    {
        // Beyond a page lies whatever is beside it on the collage, which filtering would blend into the glyph's edge.
        var pictures =
            from glyph in Show(string.Concat(Enumerable.Range(33, 94).Select(code => (char)code))).Glyphs
            from pixelsPerEm in (float[])[12, 48, 200]
            from growth in (float[])[0, 0.1f]
            select glyph.Glyph.Picture(pixelsPerEm, growth)!;
        Assert.All(pictures, picture =>
        {
            var page = picture.Texture.Size;
            var room = Vector2.Min(picture.Uv.Min * page, page - picture.Uv.Max * page);
            Assert.True(MathF.Min(room.X, room.Y) >= 1, $"A picture lies {room} texels from the edge of its page.");
        });
    }

    [Fact]
    public void NoStringBreaksLayoutOrDrawing()
    {
        string[] pieces =
        [
            "<", ">", "=", " ", "  ", "\n", "\t", "\r", "\0", "word", "W", "`",
            "<b>", "</b>", "<i>", "<br>", "<q=Coin>", "<q=", "<c=",
            "<c=0000>", "</c>", "<s=0>", "<s=-2>", "<size=1e38>", "<size=1e-40>", "<s=NaN>", "<s=999>", "</s>",
            "😀", "🇩", "🏽", "#",
            "\u200D", "\uFE0F", "\u20E3", "\u0301", "\uD83D", "\uDE00", "字", "𠀀", "\u00A0",
        ];
        var random = new Random(5);
        (_text.Outline, _text.Shadow) = (true, true);
        // The periods 5, 3, 2 and 7 share no factor, so 210 rounds in a row cover every mix of the
        // four options. Rounds 1, 501 and so on up to 2501 use 20,000 pieces, the rest 0 to 13,
        // and either side of the boundary may be zero.
        for (var round = 0; round < 3000; round++)
        {
            (_text.RichText, _text.AllowEmoji, _text.LineBreaking) = (round % 5 > 0, round % 3 > 0, round % 2 > 0);
            (_text.Boundary, _text.RoundOutline) = (new Vector2(random.Next(12), random.Next(6)), round % 7 > 0);
            Show(string.Concat(random.GetItems(pieces, round % 500 == 1 ? 20_000 : random.Next(14))));

            Assert.InRange(_text.FactorSize, 0, 1);
            // One sum covers both coordinates: an infinite or NaN part makes it non-finite too.
            foreach (var batch in DrawFrame().Batches)
                Assert.DoesNotContain(batch.Vertices.ToArray(), vertex => !float.IsFinite(vertex.Position.X + vertex.Position.Y));
        }

        // Pictures are shared, so a bad size must not have spoilt them for other texts.
        (_text.RichText, _text.Boundary) = (true, new Vector2(5));
        Assert.InRange(Show("<q=Coin>").Quads[0].Rect.Center.Y, -0.5, 0.5);
    }

    private static int CountQuads() => DrawFrame().Batches.ToArray().Sum(batch => batch.Vertices.Length) / 4;

    /// <summary>The premultiplied colours of the vertices drawn, from 0 to 255, to two places.</summary>
    private Vector4[] Drawn(string value)
    {
        Show(value);
        return
        [
            .. from batch in DrawFrame().Batches.ToArray()
            from vertex in batch.Vertices.ToArray()
            select Vector4.Round(vertex.Color * 25_500) / 100,
        ];
    }

    /// <summary>
    /// Returns the one shared text, so a later call changes what an earlier result shows;
    /// measurements have to be taken before it.
    /// </summary>
    private Text Show(string value)
    {
        _text.Value = value;
        return _text;
    }
}
