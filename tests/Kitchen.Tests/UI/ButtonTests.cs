/*
 * Checks what turns pointer input into clicks, hovers and changed values on buttons, check boxes
 * and toggles. Controls are built bare or from YAML, then driven by simulated presses and drags,
 * and their events land in the shared Trace. AssertTrace empties that list, so consecutive checks
 * in a test stand apart.
 */
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Tests.UI;

public sealed class ButtonTests : InterfaceTest
{
    [Fact]
    public void AClickComesBeforeTheReleaseAndItsOneShotHandlersRunOnce()
    {
        var button = MakeControl<Button>(Vector2.Zero, Vector2.One);
        button.Release += Note("Release");
        button.Up += Note("Up");
        Button.StaticClick += _ => Trace.Add("StaticClick");
        button.Click += Note("Click");
        // Subscribed last yet expected first, so the order comes from the button and not from the
        // order of subscription.
        button.ClickOnce += Note("ClickOnce");

        Click(button);
        AssertTrace("ClickOnce", "Click", "StaticClick", "Up", "Release");
        Click(button);
        AssertTrace("Click", "StaticClick", "Up", "Release");
    }

    /// <summary>
    /// The button reaches only 0.1 from its centre, so a release at 0.4 is already outside it and
    /// still clicks. A trip to 0.6 and back ends on the button and does not, so the farthest point
    /// counts and the limit lies between the two.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f, true)]
    [InlineData(0.6f, 0, false)]
    public void OnlyTravelDecidesAboutAClick(float farthest, float end, bool clicks)
    {
        var button = MakeControl<Button>(Vector2.Zero, new Vector2(0.2f));
        button.Click += Note("Click");

        DragThrough(At(0, 0), At(farthest, 0), At(end, 0));

        Assert.Equal(clicks, Trace.Count == 1);
    }

    [Fact]
    public void AHandlerThatThrowsLeavesNothingPressed()
    {
        ExpectError("burnt");
        var holder = MakeControl<Control>(Vector2.Zero, new Vector2(4));
        // Makes the holder count as pressed along with its child, so the exception could leave two
        // controls stuck.
        holder.RegisterPressFromChildren = true;
        var button = MakeControl<Button>(Vector2.Zero, Vector2.One, holder.Node);
        button.Click += () => throw new InvalidOperationException("burnt");

        Click(button);

        Assert.False(button.IsPressed || holder.IsPressed);
    }

    [Fact]
    public void AHoverIsNotedOnceAPassAndNoButtonLiesInsideAnother()
    {
        var button = Build<Button>("{Button: {isHoverEnabled: true}, RectCollider: }");
        var other = MakeControl<Button>(Vector2.Zero, Vector2.One);
        button.OnHoverOver += Note("over");
        button.OnHoverOut += Note("out");

        // HoverOver refuses another control and accepts the button itself. All six hover calls
        // together leave just three notes, so repeated or foreign calls raise no extra event.
        Assert.Equal((true, false, true), (button.IsHoverEnabled, button.HoverOver(other), button.HoverOver(button)));
        button.CurrentOverUIItem(other);
        button.HoverOut(other);
        button.HoverOut(null);
        button.HoverOver(null);

        AssertTrace("over", "out", "over");
        Assert.False(button.CheckIsUIItemChildOfMe(button) || other.CheckIsUIItemChildOfMe(button));
    }

    [Theory]
    [InlineData("SpriteChangingButton", false)]
    [InlineData("SpriteChangingButton", true)]
    [InlineData("AnimatedButton", false)]
    [InlineData("AnimatedButton", true)]
    public void AHeldButtonSinksAndComesBackEvenWhenItIsCancelled(string kind, bool cancels)
    {
        var button = Build<SpriteChangingButton>(
            $"{{at: [0, 2], {kind}: , RectCollider: , "
            + "SlicedSprite: {sprite: Button/Red, dimensions: 140}, children: {Content: }}");
        button.Click += Note("Click");

        PressPointer(button);
        RunFor(0.2f);
        Assert.Equal("Button/Red/Pressed", button.CurrentSprite.Sprite!.Name);
        Assert.Equal(-0.0556, button.ContentContainer!.LocalPosition.Y, 3);

        // Turning input off while the button is held cancels the press; the button must still
        // return to its sprite and place, but without a click.
        InputManager.Instance.IsInputEnabled = !cancels;
        ReleasePointer();
        RunFor(0.4f);
        Assert.Equal("Button/Red", button.CurrentSprite.Sprite!.Name);
        Assert.Equal((0f, 2f, 1f), (button.ContentContainer.LocalPosition.Y, button.LocalPosition.Y, button.Scale.X));
        Assert.Equal(cancels, Trace.Count == 0);
    }

    [Fact]
    public void ACheckBoxFlipsOnATapOnlyWhileItIsInteractive()
    {
        var box = Make<CustomCheckBox>("Kit/CheckBox");
        var check = FindComponent<Renderer>("Check");
        // Reads the tick inside the handler, which proves that the picture is updated before
        // Changed is raised.
        box.Changed += value => Trace.Add($"{value}, ticked: {check.Enabled}");

        box.Value = false;
        Click(box);
        // A drag of one unit is too long for a click, so the box keeps its value and the trace
        // gains nothing.
        DragPointer(box, At(1, 0));
        box.Interactively = false;
        Click(box);

        AssertTrace("False, ticked: False", "True, ticked: True");
    }

    [Fact]
    public void AToggleFlipsOnATapOrWhenItsKnobCrossesTheMiddle()
    {
        var toggle = Build<Toggle>("""
            Toggle:
            RectCollider: {size: [4, 1]}
            children:
              Indicator:
                SpriteRenderer:
                ToggleIndicator: {sizeX: 1, onStateSpriteName: Icon/Done, offStateSpriteName: Icon/Fail}
            """);
        // Set before the handler is attached, so this change is not traced.
        toggle.Value = false;
        toggle.Changed += value => Trace.Add($"{value} at {toggle.Indicator.LocalPosition.X}");

        // The area is 4 wide and the knob 1, so it rests at 1.5 either side of the middle. Dragged
        // by 1 it only gets from -1.5 to -0.5, short of the middle, and falls back.
        DragPointer(At(-1, 0), At(0, 0));
        Assert.Equal(-1.5f, toggle.Indicator.LocalPosition.X);
        // The pointer goes far past the end, but the knob stops at 1.5 and the value changes once.
        DragPointer(At(-1, 0), At(9, 0));
        Click(toggle);
        toggle.Interactively = false;
        Click(toggle);

        AssertTrace("True at 1.5", "False at -1.5");
    }
}
