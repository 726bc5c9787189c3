/*
 * Places sprites and colliders in a scene and checks what a frame draws and what a pointer would
 * hit. The drawing tests read the batches of `DrawFrame`, in the order in which they are drawn, or
 * the pixels of `TakePicture`. `Square` puts a white sprite, tinted with a colour, at a point, and
 * `DrawnColors` turns the batches back into those colours, so an expected list reads from back to
 * front. The remaining tests ask `Picker` which collider lies under a point or along a ray.
 */
namespace Kitchen.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void CamerasComeBeforeDepthAndDepthBeforeTheTreeAndNothingIsDrawnTwice()
    {
        AddCamera();
        var top = AddCamera();
        (top.Depth, top.CullingMask) = (1, Layers.MaskOf(1));
        Square(Color.White, z: 9).Node.Layer = 1;
        Square(Blue, z: -1);
        Square(Red);
        Square(Green);
        Square(Color.Black, x: 1000);

        // White has the greatest depth value but comes last, because only the later camera shows
        // its layer. Red and green share a depth and keep the order in which they were added, blue
        // is nearer, and black lies off the screen.
        Assert.Equal([Red, Green, Blue, Color.White], DrawnColors());
    }

    [Fact]
    public void TexturesTakingTurnsShareBatchesUnlessTheyOverlap()
    {
        AddCamera();
        var other = Sprite.FromTexture(new Texture(1, 1, new byte[4]), new Vector2(0.5f), 1);
        for (var x = -8; x <= 8; x += 4)
        {
            Square(Red, x);
            Square(Green, x).Sprite = other;
        }

        // Each green square covers the red one at its place but no other, so all the reds can go
        // first in one batch and all the greens follow in a second.
        Assert.Equal(2, DrawFrame().Batches.Length);
        // Uses the texture of the reds but lies over the green square in the middle. Joining the
        // first batch would put it underneath, so it needs a third.
        Square(Blue);
        Assert.Equal(3, DrawFrame().Batches.Length);
        Assert.Equal(Blue, DrawnColors()[^1]);
    }

    [Fact]
    public void TheCollageGivesUpOnlyWhatHasLeftTheScreenAndEverySpriteKeepsItsPicture()
    {
        // Six of these fill the collage.
        const int Side = 1200;
        AddCamera();
        var squares = Enumerable.Range(0, 7).Select(i =>
        {
            var texture = new Texture(Side, Side, [.. Enumerable.Repeat((byte)(30 * i), Side * Side * 4)]) { HasMargin = true };
            var square = Square(Color.White, x: 2 * i - 6);
            square.Sprite = Sprite.FromTexture(texture, new Vector2(0.5f), Side);
            return square;
        }).ToList();

        // Six squares share the collage's batch and the seventh needs its own. The frames drawn
        // here also get the one-time work done before allocations are measured.
        Check(batches: 2);

        // The square that found no room costs nothing more while the screen stays as it is.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        DrawFrame();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // Once this square is off the screen its room can go to the one left out, and all six
        // visible squares fit in one batch. Turned on again, it finds the collage full.
        squares[2].Enabled = false;
        Check(batches: 1);
        squares[2].Enabled = true;
        Check(batches: 2);

        void Check(int batches)
        {
            var picture = TakePicture();
            // The squares stand two units or 100 pixels apart, with the first one's centre at
            // pixel 367. Each has its own grey, 30 times its index, so a mixed-up picture would
            // show.
            for (var i = 0; i < squares.Count; i++)
                Assert.Equal(squares[i].Enabled ? 30 * i : 0, picture[367 + 100 * i, 375].R * 255, 1f);
            Assert.Equal(batches, DrawFrame().Batches.Length);
        }
    }

    [Fact]
    public void PickingTakesTheNearestEnabledColliderInsideItsClipRegion()
    {
        var region = new Node().Add<ClipRegion>();
        region.Rect = new Rect(0, -1, 1, 2);
        var far = new Node { Position = new(0, 0, 1) }.Add<RectCollider>();
        var near = new Node(parent: region.Node).Add<CircleCollider>();
        new Node { Position = new(0, 0, -1) }.Add<RectCollider>().Enabled = false;
        new Node { Position = new(0, 0, -1), LocalScale = Vector3.Zero }.Add<RectCollider>();

        // The disabled collider and the one scaled to nothing are nearer than both others and must
        // be passed over. The second point lies outside the clip region, which starts at x = 0,
        // and the third is 0.64 from the centre, beyond the circle but within the square.
        Assert.Same(near, Picker.At(new Vector2(0.2f, 0), Layers.All));
        Assert.Same(far, Picker.At(new Vector2(-0.2f, 0), Layers.All));
        Assert.Same(far, Picker.At(new Vector2(0.45f, 0.45f), Layers.All));
        Assert.Null(Picker.At(Vector2.Zero, Layers.MaskOf(1)));
    }

    [Fact]
    public void ATiltedCameraProjectsSortsAndPicksAlongTheGround()
    {
        var camera = AddCamera();
        camera.Node.LocalRotation = new Vector3(30, -45, 0);
        Square(Green, x: 1);
        Square(Red, z: 1);
        var front = new Node { Position = camera.Node.Forward * -3 }.Add<BoxCollider>();
        new Node().Add<BoxCollider>();

        // A unit is 50 pixels. The turn of 45 degrees shortens both directions by the root of two,
        // and the tilt of 30 degrees halves the vertical one to 25.
        Near.Equal(Canvas.Size / 2 + new Vector2(50, -25) / MathF.Sqrt(2), camera.WorldToScreen(Vector3.UnitX));
        Assert.Equal([Red, Green], DrawnColors());
        Assert.Same(front, Picker.Along(camera.ScreenRay(Canvas.Size / 2), Layers.All)?.Collider);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.625f)]
    [InlineData(1f)]
    public void ARadialFillCoversItsShareOfTheSprite(float fill)
    {
        AddCamera();
        var sprite = new Node().Add<RadialSprite>();
        (sprite.Sprite, sprite.Fill) = (Sprite.White, fill);

        var batch = DrawFrame().Batches[0];
        // Every three indices form a triangle, and half the length of the cross product is its
        // area. Depth is set to zero so that only the area on the screen counts; a full sprite
        // covers 50 by 50 pixels, or 2500.
        var area = batch.Indices.ToArray().Select(index => batch.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Cross((corners[1] - corners[0]).WithZ(0), (corners[2] - corners[0]).WithZ(0)).Length() / 2);

        Assert.Equal(fill * 2500, area, 1f);
    }

    private static SpriteRenderer Square(Color color, float x = 0, float z = 0)
    {
        var sprite = new Node { Position = new(x, 0, z) }.Add<SpriteRenderer>();
        (sprite.Sprite, sprite.Color) = (Sprite.White, color);
        return sprite;
    }

    /// <summary>
    /// Takes the colour of the first of every four vertices, so it suits only scenes made of plain
    /// quads.
    /// </summary>
    private static List<Color> DrawnColors() =>
    [
        .. DrawFrame().Batches.ToArray()
            .SelectMany(batch => batch.Vertices.ToArray().Chunk(4))
            .Select(quad => new Color(quad[0].Color.X, quad[0].Color.Y, quad[0].Color.Z)),
    ];
}
