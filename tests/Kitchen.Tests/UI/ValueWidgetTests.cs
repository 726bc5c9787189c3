/*
 * Checks the widgets that hold a value or follow the pointer: progress bar, slider, scroll bar,
 * drag element and input field. A test builds its widget from a kit or an inline layout, drives it
 * by assignment or by simulated touches and keys, and compares the value, positions or trace that
 * result. Positions in the layouts matter, because the expected values are worked out from them.
 */
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Tests.UI;

public sealed class ValueWidgetTests : InterfaceTest
{
    [Fact]
    public void AProgressBarLimitsItsValueAndReportsEveryAssignment()
    {
        var bar = Make<ProgressBar>("Kit/ProgressBar");
        bar.Changed += value => Trace.Add($"{value}");

        bar.Value = 1.7f;
        bar.Value = 1;
        // The value already held is reported again: 1.7 is limited to 1, and the second assignment
        // of 1 still raises Changed.
        AssertTrace("1", "1");

        bar.TweenValue(0.25f, 0.1f);
        RunFor(0.2f);
        Assert.Equal(new Rect(0, 0, 0.25f, 1), bar.ProgressSprite.ClipRect);
    }

    [Theory]
    [InlineData(0.6f, 0.5f)]
    [InlineData(0.625f, 0.5f)]
    [InlineData(0.63f, 0.75f)]
    [InlineData(3, 1)]
    public void ASliderSnapsToItsStops(float value, float snapped)
    {
        var slider = MakeSlider(4);

        slider.Value = value;

        // Four stops round the value to quarters: 0.63 × 4 = 2.52 gives 3 / 4, the tie at 0.625 ×
        // 4 = 2.5 goes to 2 / 4, and 3 is limited to 1. The caret runs along the collider of
        // length 4, from −2 to 2.
        Assert.Equal((snapped, snapped * 4 - 2), (slider.Value, slider.Caret!.LocalPosition.X));
    }

    [Fact]
    public void ASliderAwayFromTheOriginMeasuresATouchFromItsOwnCentre()
    {
        var slider = MakeSlider(0);

        Click(At(6, 3));

        // The slider is centred on x = 5 and reaches 2 to each side, so the touch gives (6 − 5 +
        // 2) / 4.
        Assert.Equal(0.75, slider.Value, 3);
    }

    /// <summary>
    /// Travel is the track's length of 5 less the handle's. A handle of 1 leaves 4, so a pull of 1
    /// downwards gives 0.25, and a press at y = 2, which is 3 below the handle's top position at 5,
    /// gives 0.75. A handle of 5 leaves no travel, and the value stays 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25, 0.75)]
    [InlineData(5, 0, 0)]
    public void AScrollBarFollowsItsHandleAndItsTrackUnlessThereIsNoTravel(float handleLength, double dragged, double pressed)
    {
        var bar = Build<ScrollBar>($$"""
            at: [5, 3]
            ScrollBar:
            RectCollider: {size: [2, 5]}
            children:
              Handle: {Handle: , RectCollider: , SpriteRenderer: {sprite: White, scale: [1, {{handleLength}}, 1] } }
            """);
        bar.Value = 0;

        PressPointer(bar.Handle!);
        GlidePointer(At(5, bar.Handle!.Position.Y - 1));
        RunFrames(2);
        ReleasePointer();
        Assert.Equal(dragged, bar.Value, 3);

        Click(At(5.8f, 2));
        Assert.Equal(pressed, bar.Value, 3);
    }

    [Fact]
    public void ADragElementTellsTheTargetsItPassesAndWhereItIsDropped()
    {
        MakeControl<Pan>(new Vector2(4, 0), Vector2.One);
        var egg = MakeControl<Egg>(Vector2.Zero, Vector2.One);

        DragThrough(At(0, 0), At(4, 0), At(8, 0));
        AssertTrace("enter", "exit", "dropped on nothing");
        DragThrough(egg, At(4, 0));
        // A drop is reported before the target is left, whereas a target passed on the way is left
        // first.
        AssertTrace("enter", "dropped on Pan", "exit");
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("escape")]
    [InlineData("another control")]
    [InlineData("deactivation")]
    public void AnInputFieldTakesTypingUntilEditingEnds(string ending)
    {
        var field = Make<InputField>("Kit/InputField");
        var other = MakeControl<Button>(new Vector2(0, 5), Vector2.One);
        field.EditEnded += Trace.Add;

        Click(field);
        TypeText("<b>An\tn😀");
        var caret = field.Caret!.Node.Position.X;
        // Takes back the whole emoji, which is two chars. The tab was not accepted, and the tag
        // stays plain text.
        PressKey(HostKey.Backspace);
        Assert.False(field.Placeholder.Visible);
        Assert.InRange(field.Caret.Node.Position.X, field.Text.Bounds.Max.X, caret - 0.1f);

        if (ending == "another control")
            Click(other);
        else if (ending == "deactivation")
            field.Node.SetActive(false);
        else
            PressKey(ending == "enter" ? HostKey.Enter : HostKey.Escape);
        TypeText("late");

        // Escape keeps the typed text just as Enter does, and the single entry shows that editing
        // ended once, before "late" was typed.
        AssertTrace("<b>Ann");
        Assert.Equal("<b>Ann", field.Text.Displayed);
        Assert.False(field.IsActive || field.Caret.Enabled || Keyboard.Current is not null);
    }

    [Fact]
    public void AnEmptiedFieldShowsItsCaretJustBeforeTheHint()
    {
        var field = Make<InputField>("Kit/InputField");
        field.Placeholder.Value = "Type your name";

        Click(field);
        TypeText("Ann");
        for (var i = 0; i < 3; i++)
            PressKey(HostKey.Backspace);
        RunFrames(1);

        var (caret, hint) = (field.Caret!.Bounds, field.Placeholder.Bounds);
        Assert.True(field.Placeholder.Visible);
        Assert.InRange(hint.Min.X - caret.Max.X, 0, 0.2f);
        Assert.InRange(caret.Center.Y, hint.Min.Y, hint.Max.Y);
    }

    [Fact]
    public void AnInputFieldRefusesAValueThatIsTooLong()
    {
        var field = Make<InputField>("Kit/InputField");
        field.ValueChanged += Trace.Add;

        field.Value = "Ann";
        field.Value = "Ann";
        field.Value = new string('x', 21);
        field.Value = "";

        // Neither the repeated "Ann" nor the refused text raises an event; a ProgressBar does
        // report a repeated value.
        AssertTrace("Ann", "");
        AssertLogged("Text length more than maximum characters");
        Assert.True(field.Placeholder.Visible);
    }

    private static Slider MakeSlider(int stops) =>
        Build<Slider>(
            $"{{at: [5, 3], Slider: {{anchorsCount: {stops}}}, RectCollider: {{size: [4, 1]}}, children: {{Caret: }}}}");

    private sealed class Pan : Control, IHoverable
    {
        public void OnHoverEnter() => Trace.Add("enter");

        /// <summary>
        /// Being hovered over has to come between enter and exit, so the last entry must still be
        /// "enter".
        /// </summary>
        public void OnHoverOver() => Assert.Equal("enter", Trace[^1]);

        public void OnHoverExit() => Trace.Add("exit");
    }

    private sealed class Egg : DragElement
    {
        protected override void OnDroppedOver(IHoverable? hoverable) =>
            Trace.Add($"dropped on {hoverable?.GetType().Name ?? "nothing"}");
    }
}
