/*
 * Tests screen layout: anchors, safe-area borders, scalers, element bounds, arranging and masks.
 * Most tests write a small YAML tree, have `Build` turn it into live nodes, and compare the
 * resulting geometry. The expected numbers assume a view 26.68 units wide and 15 high, with 50
 * pixels to a unit and a White sprite one unit square.
 */
using Kitchen.Content;
using Kitchen.Foundation;

namespace Kitchen.Tests.Foundation;

public sealed class LayoutTests : FoundationTest
{
    [Fact]
    public void AnAnchorUnderAnotherIsRelativeInHeightOnly()
    {
        var parent = Build("""
            CameraAnchor: {anchorPoint: UpperRight, offset: [-50, 0]}
            children:
              Child: {z: 2, CameraAnchor: {anchorPoint: LowerLeft, offset: [0, 100]}}
            """);

        // Half of 26.68 is 13.34, less 50 pixels, or 1 unit, gives 12.34.
        Near.Equal(new Vector3(12.34f, 7.5f, 0), parent.LocalPosition);
        // The child's height is -7.5 + 2 = -5.5 on screen, and minus the parent's 7.5 gives -13.
        // Its X stays at the screen's edge, -13.34, with the parent's X not subtracted.
        Near.Equal(new Vector3(-13.34f, -13, 2), parent.Children[0].LocalPosition);
    }

    [Fact]
    public void TopAndBottomInsetsCountAThird()
    {
        var borders = new ScreenBorders(new Vector2(2436, 1125), new Rect(132, 63, 2172, 972));

        // Below the safe area lie 63 pixels and above it 1125 - 63 - 972 = 90, which count as 21
        // and 30; the sides count in full.
        Assert.Equal((132, 132, 21, 30), (borders.LeftBorder, borders.RightBorder, borders.BottomBorder, borders.TopBorder));
    }

    /// <summary>
    /// Offsets add to the fitted size: 26.68 + 1 and 1 + 2 for the image, 15 + 1 for the sliced
    /// sprite. The node's scale of 3 is replaced, not multiplied, and the resizer takes the smaller
    /// side, 15, for both.
    /// </summary>
    [Theory]
    [InlineData("SpriteRenderer", "SpriteScaler:", 26.68f, 26.68f)]
    [InlineData("SpriteRenderer", "ImageScaler: {isWidthOnly: true, offset: [1, 2]}", 27.68f, 3)]
    [InlineData("SpriteRenderer", "SpriteNodeScaler:\nscale: 3", 26.68f, 26.68f)]
    [InlineData("SpriteRenderer", "SpriteResizer: {axes: [Horizontal, Vertical], keepAspect: true, minAspect: true}", 15, 15)]
    [InlineData("SlicedSprite", "SlicedSpriteScaler: {scaleHeight: true, offset: [0, 50]}", 2, 16)]
    [InlineData("TiledSprite", "TiledSpriteScaler: {scaleWidth: true}", 26.68f, 2)]
    public void ScalersFitTheScreen(string renderer, string scaler, float width, float height)
    {
        var node = Build($"{renderer}: {{sprite: White}}\n{scaler}");
        RunFrames();

        Near.Equal(new Vector2(width, height), node.Get<Renderer>()!.Bounds.Size.XY());
    }

    [Fact]
    public void BoundsIncludeTheOriginAndInactiveChildrenAndStayCached()
    {
        var element = Build("Element:\nchildren: {Dot: {at: [3, 0], active: false, SpriteRenderer: {sprite: White}}}")
            .Get<Element>()!;
        // The width runs from the element's own origin to the dot's right edge at 3 + 0.5,
        // although the dot is inactive.
        Assert.Equal(new Vector2(3.5f, 1), element.Size);

        element.Scale = new Vector3(2);

        // The cached width ignores the new scale until the bounds are recalculated, which doubles
        // it to 7.
        Assert.Equal(3.5f, element.Width);
        Assert.Equal(7, element.RecalculateBounds().Size.X);
    }

    [Fact]
    public void RowsAndColumnsGoByEachElementsSize()
    {
        List<Element> items = [Box(2), Box(4)];

        items.ArrangeHorizontalByCenter(1);
        items.ArrangeVerticalByCenter(1);
        // Sizes 2 and 4 with a gap of 1 span 7, from -3.5 to 3.5, which puts the centres at -2.5
        // and 1.5. The vertical call mirrors this and leaves X alone.
        Assert.Equal([new(-2.5f, 2.5f), new(1.5f, -1.5f)], items.Select(item => item.LocalPosition2D));

        items.ArrangeVerticalByTop(0.5f);
        // The second lies below the first by the first's height plus the gap, 2 + 0.5, and X
        // returns to 0.
        Assert.Equal([new(0, 0), new(0, -2.5f)], items.Select(item => item.LocalPosition2D));

        static Element Box(int size) => Build($"Element:\nSpriteRenderer: {{sprite: White, scale: {size}}}").Get<Element>()!;
    }

    [Fact]
    public void AMaskHidesAndCoversItsStripAndKeepsItsAnchorWhenReshaped()
    {
        var list = Build("""
            ClipRegion: {rect: [0, 0, 10, 2]}
            children:
              Edge: {Mask: {meshSize: [2, 2], anchor: LowerLeft, region: /}}
            """);
        var mask = list.Children[0].Get<Mask>()!;

        // Widens the mask by one unit on either side, from 0..2 to -1..3; the node moves to -1 to
        // stay at the lower left corner. The region of 0..10 then keeps 3..10 visible.
        mask.ReshapeBounds(new Vector2(-1, 0), new Vector2(1, 0));

        Assert.Equal(new Bounds(new(1, 1, 0), new(4, 2, 0)), mask.Collider!.Bounds);
        Assert.Equal(-1, mask.Position.X);
        Assert.Equal(new Rect(3, 0, 7, 2), list.Get<ClipRegion>()!.Visible);
    }

    private static Node Build(string yaml) => new Template("Test", Yaml.Parse(yaml, "test.yaml")).Instantiate();
}
