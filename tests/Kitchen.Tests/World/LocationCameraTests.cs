/*
 * Drives the location camera with simulated pointer, wheel and touch input and checks where it
 * looks and how far it zooms. The constructor aims the view at the same spot before each test.
 * GroundAt turns a pixel into a ground point and OnScreen turns a point back into a pixel, so a
 * test can tell whether the ground stayed under the pointer. The tests also cover the give at the
 * borders, locking, and glides that replace one another.
 */
using Kitchen.World;
using static Kitchen.Playtest.LocationDriver;

namespace Kitchen.Tests.World;

public sealed class LocationCameraTests : WorldTest
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    public LocationCameraTests() => LookAt(8, 9, 0.4f);

    private static LocationCamera View => LocationFacade.Camera;

    private static Camera Lens => View.Node.Get<Camera>()!;

    [Fact]
    public void TheGroundStaysUnderADraggingPointerAndAFlickCoastsUntilTouched()
    {
        var (grabbed, target) = (GroundAt(Middle), Middle + new Vector2(200, -80));
        PressPointer(Middle);
        GlidePointer(target);
        RunFor(0.6f);
        Assert.True(Vector2.Distance(OnScreen(grabbed), target) < 1);
        ReleasePointer();

        // A quick drag of 0.15 s leaves speed behind, so the camera must travel on after the
        // release.
        DragPointer(target, Middle, 0.15f);
        var released = View.Node.Position;
        RunFrames(4);
        Assert.True(Vector3.Distance(released, View.Node.Position) > 0.1f);

        PressPointer(Middle);
        var caught = View.Node.Position;
        RunFor(0.2f);
        // Exact equality: a press stops the coasting dead.
        Assert.Equal(caught, View.Node.Position);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    public void TheViewGivesALittleAtTheBordersAndSpringsBack(float zoom, int direction)
    {
        var borders = Assets.Load<SceneLayout>(SceneLayout.PathOf(LocationId.USA)).Borders;
        var edge = direction > 0 ? borders.Y : borders.MaxY;
        // How far the view shows beyond the border. For direction 1 it takes the ground under the
        // bottom row of pixels against the lower border, for -1 the top row against the upper one.
        // Positive means past the edge.
        float PastTheEdge() => (edge - GroundAt(Middle - new Vector2(0, direction * Middle.Y)).Z) * direction;

        LookAt(8, edge, zoom);
        PressPointer(Middle);
        GlidePointer(Middle + new Vector2(400, 200) * direction);
        RunFor(0.6f);
        // However far the pointer is pulled, the view gives 0.3 units and returns to the border on
        // release.
        Assert.Equal(0.3f, PastTheEdge(), 0.01f);
        ReleasePointer();
        RunFor(1);
        Assert.Equal(0, PastTheEdge(), 0.01f);
    }

    [Fact]
    public void TheWheelZoomsAboutThePointerWithinTheRangeUnlessTheCameraIsLocked()
    {
        var pointer = new Vector2(900, 500);
        var (ground, size) = (GroundAt(pointer), Lens.Size);
        MovePointer(pointer);
        TurnWheel(2);
        RunFor(1);
        Assert.Equal(size - 0.3f, Lens.Size, 0.002f);
        Assert.True(Vector2.Distance(OnScreen(ground), pointer) < 1);

        // Fifty steps run into the closest zoom. The turn after the lock must then change nothing.
        TurnWheel(50);
        RunFor(1);
        View.Lock();
        TurnWheel(-3);
        RunFor(1);
        Assert.Equal(View.InterpolateZoomValue(0), Lens.Size);
    }

    [Fact]
    public void APinchMayOvershootTheRangeAndHandsOverToTheFingerThatStays()
    {
        // Replaces all the touches. Each offset is one finger, in pixels sideways from the middle,
        // with its index as id. No arguments means that every finger is lifted.
        static void Touch(params float[] offsets)
        {
            Input.Touches.Clear();
            Input.Touches.AddRange(offsets.Select((x, id) => new Touch(TouchPhase.Moved, id, Middle + new Vector2(x, 0))));
            RunFor(0.8f);
        }

        var gestures = View.Node.Get<GesturesTouchCamera>()!;
        Touch(-50, 50);
        // The fingers go from 100 to 800 pixels apart, far more than the range allows, so the zoom
        // stops at the minimum less the margin.
        Touch(-400, 400);
        Assert.Equal(gestures.MinZoom - gestures.OverZoomMargin, Lens.Size, 0.001f);

        // Finger 0 stays where it was and carries on as a drag.
        Touch(-400);
        Assert.Equal((false, true), (gestures.IsPinching, gestures.IsDragging));
        Touch();
        Assert.Equal(gestures.MinZoom, Lens.Size, 0.001f);
    }

    [Fact]
    public void AReplacedGlideNeverReportsAndALockingOneUnlocksOnArrival()
    {
        var replacedReported = false;
        View.Focus(new Vector3(12, 0, 7), 0, 1, () => replacedReported = true);
        RunFor(0.3f);
        View.FocusWithLock(BenchPlace, 0.25f, 1);
        // The drag falls within the locked glide and must not divert it, as the final check on the
        // bench shows.
        DragPointer(Middle, Middle + new Vector2(200, 0));
        Assert.True(View.IsLocked);

        RunFor(1.2f);
        Assert.Equal((false, false), (replacedReported, View.IsLocked));
        Assert.True(Vector2.Distance(OnScreen(BenchPlace), Middle) < 1);
    }

    [Fact]
    public void ASetUpThatPlacesTheCameraIsNotUndoneByTheBorders()
    {
        // The handler runs while the location is being set up. Clamping to the borders afterwards
        // must not move the camera from there.
        LocationFacade.Initiated += () => View.SetPosition(BenchPlace);
        EnterLocation();
        RunFor(0.5f);
        Assert.Equal(BenchPlace, View.Node.Position);
    }

    private static Vector3 GroundAt(Vector2 pixel) => Lens.ScreenRay(pixel).CrossLevel(0)!.Value;
}
