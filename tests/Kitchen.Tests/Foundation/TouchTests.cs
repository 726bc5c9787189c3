/*
 * Drives pointer and finger input against controls made on the fly and records the events that
 * follow as text. The constructor hooks the input manager's events and AddControl hooks those of
 * each control, all writing to one list, so the order across both sources can be checked. Controls
 * sit at the world origin unless moved, which is the centre of the canvas, where the raycasts and
 * touches are aimed.
 */
using Kitchen.Foundation;

namespace Kitchen.Tests.Foundation;

public sealed class TouchTests : FoundationTest
{
    private readonly List<string> _calls = [];

    public TouchTests()
    {
        InputManager.ControlTouched += control => _calls.Add($"touched {control.Node.Name}");
        InputManager.ControlUnpressed += () => _calls.Add("unpressed");
    }

    /// <summary>
    /// Repeated entries collapse into their first occurrence, so the tests check which events came
    /// and in what order they first came, not how often.
    /// </summary>
    private string Calls => string.Join(", ", _calls.Distinct());

    [Fact]
    public void APressReachesTheParentThatAsksForItAndADragIsRemembered()
    {
        var list = AddControl("list");
        var button = AddControl("button", list.Node);
        list.RegisterPressFromChildren = true;

        PressPointer(button);
        // Drags 30 pixels sideways and then returns. The horizontal drag stays remembered after
        // the return, while IsMoved is false again, and the release clears the drag.
        MovePointer(Canvas.Size / 2 + new Vector2(30, 0));
        MovePointer(button);
        Assert.True(list.IsHorizontalTouchDragged && !list.IsVerticalTouchDragged && !list.IsMoved);
        ReleasePointer();

        Assert.False(list.IsTouchDragged);
        Assert.Equal("touched button, down button, down list, up button, up list, unpressed", Calls);
    }

    [Fact]
    public void APressOnNothingDraggedOntoAControlDoesNotTouchIt()
    {
        // The press starts on empty canvas, so arriving over the slot raises nothing, not even the
        // manager's own events.
        DragPointer(new Vector2(10, 10), AddControl("slot"));

        Assert.Empty(_calls);
    }

    [Fact]
    public void AColliderOnAHigherCameraSwallowsTheTouchUnlessItsLayerIsMaskedOut()
    {
        var button = AddControl("button");
        // This collider has no Control, so the raycast that it stops yields null. It lies farther
        // away than the button, at Z 5 against 0, which shows that the camera's rank decides and
        // not the depth.
        new Node { Layer = LayerHelper.Popup, Position = new(0, 0, 5) }.Add<RectCollider>();
        Assert.Null(CameraManager.Raycast(Canvas.Size / 2));

        // The popup camera now looks only for the Tutorial layer, so it passes over the collider
        // and the button below is found.
        CameraManager.GetUiCamera(LayerHelper.Popup)!.AssignRaycastLayerMask(Layers.MaskOf(LayerHelper.Tutorial));

        Assert.Same(button, CameraManager.Raycast(Canvas.Size / 2));
    }

    [Fact]
    public void APressBesideTheCanvasTouchesNothingThatReachesPastItsEdge()
    {
        var bottom = new Vector2(Canvas.Width / 2f, 0);
        var button = AddControl("button");
        // Centres the button on the bottom edge, so half of it hangs outside the canvas. The same
        // 10 pixels hit it above the edge and must miss it below.
        button.Node.Position = CameraManager.GetWorldPosition(LayerHelper.Default, bottom) with { Z = 0 };
        Assert.Same(button, CameraManager.Raycast(bottom + new Vector2(0, 10)));

        PressPointer(bottom - new Vector2(0, 10));
        ReleasePointer();

        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(true, "touched button, down button, up button")]
    [InlineData(false, "touched button, down button, cancel button")]
    public void LosingFocusReleasesTheHeldControlAndSwitchingInputOffCancelsIt(bool byFocus, string expected)
    {
        PressPointer(AddControl("button"));

        // Losing focus ends the press with an up, switching input off with a cancel. Neither gives
        // "unpressed", and the later release adds no new kind of event.
        if (byFocus)
            SetFocus(false);
        else
            InputManager.Instance.IsInputEnabled = false;
        ReleasePointer();

        Assert.Equal(expected, Calls);
        Assert.False(InputManager.Instance.HasControl);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ASecondFingerCountsOnlyInMultiTouch(bool useMultiTouch, bool isSecondPressed)
    {
        InputManager.Instance.UseMultiTouch = useMultiTouch;
        // The second control stands 4 units to the right, where the finger 200 pixels from the
        // centre lands.
        var (first, second) = (AddControl("first"), AddControl("second").SetPositionX(4));

        Touch(TouchPhase.Began);
        Touch(TouchPhase.Stationary);
        Assert.Equal((true, isSecondPressed), (first.IsPressed, second.IsPressed));
        Touch(TouchPhase.Ended);
        Assert.False(first.IsPressed || second.IsPressed);

        // Replaces the whole touch list and runs a frame, so each call is one frame in which both
        // fingers, known by the ids 1 and 2, share a phase.
        static void Touch(TouchPhase phase)
        {
            Input.Touches.Clear();
            Input.Touches.Add(new Touch(phase, 1, Canvas.Size / 2));
            Input.Touches.Add(new Touch(phase, 2, Canvas.Size / 2 + new Vector2(200, 0)));
            RunFrames();
        }
    }

    /// <summary>
    /// The collider is what raycasts hit, 2 by 2 units in size, and the Control on the same node is
    /// what they return.
    /// </summary>
    private Control AddControl(string name, Node? parent = null)
    {
        var node = new Node(name, parent);
        node.Add<RectCollider>().Size = new Vector2(2);
        var control = node.Add<Control>();
        control.Down += () => _calls.Add($"down {name}");
        control.Up += () => _calls.Add($"up {name}");
        control.Cancel += () => _calls.Add($"cancel {name}");
        return control;
    }
}
