/*
 * Checks how a character walks, animates, speaks, hides and is destroyed, and above all when the
 * callback given to each action runs. Spawn sets up the interface and puts the heroine at the
 * origin, so it comes first in each test. Report makes callbacks that append a name to _reports,
 * and the tests step time and compare that list, which shows order, omissions and duplicates at
 * once. The speech tests also find the bubble and its tail in the node tree and check where they
 * stand and when they are hidden.
 */
using Kitchen.Foundation;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Tests.World;

public sealed class CharacterTests : EngineTest
{
    private readonly List<string> _reports = [];

    /// <summary>
    /// Read from the manager on each use. It is null until Spawn has run.
    /// </summary>
    private static CharacterFacade Heroine => CharacterManager.MainCharacter!;

    private static FigureAnimator Animator => Heroine.Node.Get<FigureAnimator>()!;

    [Fact]
    public void AWalkReportsAfterItsTurnAndNeverOnceItIsStopped()
    {
        Spawn();
        // The walk is cut short after half a second. Its callback must never run, so "stopped"
        // must be missing from the list checked further down.
        Heroine.Move(new Vector3(5, 0, 0), Report("stopped"));
        RunFor(0.5f);
        Heroine.StopMove();
        var stoppedAt = Heroine.Node.Position;
        RunFor(1);
        Near.Equal(stoppedAt, Heroine.Node.Position);

        Heroine.Move([new Vector3(0.5f, 0, 0), new Vector3(0.5f, 0, 0.5f)], CharacterRotation.Left, Report("arrived"));
        RunUntil(() => Heroine.Node.Position == new Vector3(0.5f, 0, 0.5f));
        // Arriving is not the end of the walk: the final turn follows. Nothing is reported 0.3 s
        // after the last point is reached, and the report is there by 0.5 s.
        RunFor(0.3f);
        Assert.Empty(_reports);
        RunFor(0.2f);

        Assert.Equal(["arrived"], _reports);
        Assert.Equal(225, Heroine.Node.Rotation.Y, 0.01f);
    }

    /// <summary>
    /// Duration 0 selects the play-once call, whose round ends at about 1.4 s. Duration 3 selects
    /// the timed call. The report must fall within 0.1 s either side of the expected time.
    /// </summary>
    [Theory]
    [InlineData(0, 1.4f)]
    [InlineData(3, 3)]
    public void AnAnimationReportsOnceWhenItsRoundOrItsTimeIsOver(float duration, float expected)
    {
        Spawn();
        if (duration > 0)
            Heroine.PlayAnimation("Wave", duration, Report("done"));
        else
            Heroine.PlayOnceAnimation("Wave", Report("done"));
        RunFor(expected - 0.1f);
        Assert.Empty(_reports);
        RunFor(0.2f);
        Assert.Equal(["done"], _reports);

        Heroine.PlayIdleAnimation();
        // Four seconds is longer than either duration, so a leftover timer would have shown itself
        // as a second report.
        RunFor(4);
        Assert.Single(_reports);
    }

    [Fact]
    public void AStopReportsAtOnceWhenIdleAndOtherwiseWithTheLoopEvenInItsFirstFrame()
    {
        Spawn();
        Heroine.StopAnimation(Report("idle"));
        Heroine.PlayLoopAnimation("Work", Report("loop"));
        // The loop has not yet had a frame when it is stopped. Both callbacks wait for the next
        // frame, and the loop's own comes before the stop's.
        Heroine.StopAnimation(Report("stop"));
        Assert.Equal(["idle"], _reports);

        RunFrames();
        Assert.Equal(["idle", "loop", "stop"], _reports);
    }

    [Fact]
    public void ANewAnimationIsEndedNeitherByTheOldTimerNorByAStopThatIsStillOwedItsReport()
    {
        Spawn();
        Heroine.PlayAnimation("Talk", 1, Report("replaced"));
        Heroine.PlayLoopAnimation("Talk", null);
        // Two seconds run past the replaced animation's 1 s timer. Both animations are named Talk,
        // so the timer must be tied to the one call and not to the name.
        RunFor(2);
        Assert.Equal("Talk", Animator.CurrentAction);

        Heroine.StopAnimation(Report("stop"));
        // Dance starts while the stop still owes its report. The stop must report without ending
        // Dance, and "replaced" must never appear.
        Heroine.PlayLoopAnimation("Dance", Report("dance"));
        RunFor(2);

        Assert.Equal(["stop"], _reports);
        Assert.Equal("Dance", Animator.CurrentAction);
    }

    [Fact]
    public void AnUnknownAnimationIsLoggedAndStillReports()
    {
        Spawn();
        ExpectError("Juggle");
        Heroine.PlayLoopAnimation("Juggle", Report("done"));
        RunFrames(2);

        Assert.Equal(["done"], _reports);
    }

    [Fact]
    public void ASecondSpeechClosesTheFirstWhichNeverReports()
    {
        Spawn();
        Heroine.Speak("One", Report("one"));
        RunFor(1);
        // The second speech lasts between 4.3 s (0.5 + 3.8) and 4.6 s. The first is closed early
        // and its callback is dropped.
        Heroine.Speak(new string('x', 50), Report("two"));
        RunFor(0.5f);
        Assert.Equal(300, Assert.Single(Tooltips()).Node.GetAll<SlicedSprite>()[0].Dimensions.X);
        RunFor(3.8f);
        Assert.Empty(_reports);
        RunFor(0.3f);

        Assert.Equal(["two"], _reports);
        Assert.Empty(Tooltips());
    }

    /// <summary>
    /// In the true row another speech comes right before, so "Hello" has not had its turn when the
    /// popup opens. It must be reported all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopupHidesTheCastAndEndsTheSpeechThatASceneWaitsFor(bool isWaitingItsTurn)
    {
        Spawn();
        CharacterManager.Initialize();
        Popup.Initialization();
        Await(BasePopup.Load<StarTutorialPopup>());
        if (isWaitingItsTurn)
            Heroine.Speak("Before", null);
        Heroine.Speak("Hello", Report("spoken"));
        var figure = Heroine.Node.Get<FigureRenderer>()!;

        BasePopup.Open<StarTutorialPopup>();
        // Asserted without running a frame: opening the popup ends the speech within the call, so
        // a scene that waits for it is not held up.
        Assert.Equal(["spoken"], _reports);
        RunFor(6);
        Assert.False(figure.Enabled);
        BasePopup.CloseLast();
        RunFor(1);

        Assert.Equal((true, 1), (figure.Enabled, figure.Alpha));
        Assert.Single(_reports);
    }

    [Fact]
    public void AShowThatOvertakesAHideLeavesTheFigureVisible()
    {
        Spawn();
        Heroine.Hide();
        RunFor(0.2f);
        // The show comes 0.2 s into the hide, whose remaining steps must not switch the figure off
        // afterwards.
        Heroine.Show();
        RunFor(1);

        Assert.True(Heroine.Node.Get<FigureRenderer>() is { Enabled: true, Alpha: 1 });
    }

    [Fact]
    public void ABubbleByTheEdgeStaysOnScreenWithItsTailOnTheSpeakerAndOneOffTheScreenHidesButKeepsItsTime()
    {
        Spawn();
        // The speaker stands 20 pixels from the right edge, too near for a bubble centred over
        // her.
        Heroine.SetPosition(Ground(new Vector2(Canvas.Width - 20, Canvas.Height / 2)));
        Heroine.Speak(new string('x', 120), Report("spoken"));
        RunFor(0.5f);

        var bubble = FindComponent<SlicedSprite>("TooltipSprite").Bounds;
        var tail = FindComponent<SpriteRenderer>("TailSprite");
        // The interface has its origin at the middle of the screen, so this is a point 12 pixels
        // inside the right edge, converted to units.
        Assert.Equal((Canvas.Width / 2 - 12) / Canvas.PixelsPerUnit, bubble.Max.X, 0.01f);
        Assert.True(tail is { FlipX: true, FlipY: false });
        Assert.Equal(Head().X, tail.Node.Position.X, 0.01f);
        Assert.Equal(bubble.Min.Y, tail.Node.Position.Y, 0.01f);

        // Now 40 pixels beyond the edge. The bubble disappears but its clock runs on, and the
        // speech is over about 4.4 s after it began.
        Heroine.SetPosition(Ground(new Vector2(Canvas.Width + 40, Canvas.Height / 2)));
        RunFrames(1);
        Assert.Null(TryFindNode("TooltipSprite"));
        RunFor(3.9f);
        Assert.Equal(["spoken"], _reports);
    }

    [Fact]
    public void ASpeakerRightBesideOneWhoSpeaksWaitsForTheirWordsToEnd()
    {
        // At the bottom of the screen, where there is no room under their feet.
        Spawn();
        Heroine.SetPosition(Ground(new Vector2(Canvas.Width / 2, 40)));
        var neighbour = CharacterManager.GetOrCreate(CharacterId.Orvane, Ground(new Vector2(Canvas.Width / 2 + 60, 40)));
        Heroine.Speak("Who put that there?", Report("heroine"));
        RunFrames(1);
        neighbour.Speak("Oh. I did. It's marvellous.", Report("neighbour"));
        RunFor(0.5f);
        // One bubble is visible although both have been told to speak, since the neighbour's is
        // held back.
        Assert.Single(Node.Roots.SelectMany(root => root.GetAll<SlicedSprite>(includeInactive: false)), IsBubble);

        RunFor(3.9f);
        Assert.Equal(["heroine"], _reports);
        RunFor(0.5f);
        Assert.Single(Node.Roots.SelectMany(root => root.GetAll<SlicedSprite>(includeInactive: false)), IsBubble);
        // The neighbour's time starts when the bubble appears and not when Speak is called, so the
        // second report needs a further 4.4 s.
        RunFor(3.9f);
        Assert.Equal(["heroine", "neighbour"], _reports);

        static bool IsBubble(SlicedSprite sprite) => sprite.Node.Name == "TooltipSprite";
    }

    [Fact]
    public void ABubbleKeepsOffTheButtonsAroundTheScreenAndHidesUnderAVeil()
    {
        Spawn();
        Heroine.Speak("Mind the new paint on the bench, please.", null);
        RunFor(0.5f);
        var free = BubbleArea();

        var button = new Node("Button") { Layer = LayerHelper.Default };
        button.Add<SpriteRenderer>().SetSprite("Hud/Play");
        button.Get<SpriteRenderer>()!.Scale = new Vector3(2, 1, 1);
        // Puts the button half a unit right of the bubble's centre, so the two are sure to
        // overlap. The offset is in pixels, hence the multiplication.
        button.Add<CameraAnchor>().Offset = (free.Center + new Vector2(0.5f, 0)) * Canvas.PixelsPerUnit;
        RunFor(0.1f);
        var moved = BubbleArea();
        var buttonArea = button.Get<SpriteRenderer>()!.Bounds;
        var tail = FindComponent<SpriteRenderer>("TailSprite").Node.Position;

        Assert.False(moved.Overlaps(Rect.Between(buttonArea.Min.XY(), buttonArea.Max.XY())));
        Assert.InRange(tail.X, moved.X, moved.MaxX);
        // The tail may sit on the lower or the upper edge, because the bubble is free to move
        // under the speaker.
        Assert.True(Math.Abs(tail.Y - moved.Y) < 0.01f || Math.Abs(tail.Y - moved.MaxY) < 0.01f);

        // The veil lies on the popup layer and takes effect with no fade. The bubble must go while
        // it is up and return once it is lifted.
        var veil = Recycler.Get<Fade>();
        veil.SetLayer(LayerHelper.Popup);
        veil.In(0.7f, 0, Color.Black).Forget();
        RunFrames(2);
        Assert.Null(TryFindNode("TooltipSprite"));
        veil.Out(0).Forget();
        RunFrames(2);
        Assert.NotNull(TryFindNode("TooltipSprite"));

        static Rect BubbleArea()
        {
            var bounds = FindComponent<SlicedSprite>("TooltipSprite").Bounds;
            return Rect.Between(bounds.Min.XY(), bounds.Max.XY());
        }
    }

    [Fact]
    public void NoTooltipOutlivesItsCharacterAndAMarkerIsNeverDoubled()
    {
        Spawn();
        Heroine.ShowDialogTooltip();
        Heroine.HideDialogTooltip();
        Heroine.ShowDialogTooltip();
        Heroine.ShowDialogTooltip();
        Heroine.Speak("Goodbye", Report("spoken"));
        RunFor(1);
        // One marker and one speech: the repeated ShowDialogTooltip added nothing.
        Assert.Equal(2, Tooltips().Count);

        // Destroying the speaker removes both tooltips and still reports the speech, so whoever
        // waits for it can go on.
        CharacterManager.Destroy(CharacterId.Saffrona);
        RunFor(5);

        Assert.Empty(Tooltips());
        Assert.Equal(["spoken"], _reports);
        // The old heroine stood at the origin. A position of (1000, 0, 1000) shows that a new one
        // was created at the default place.
        Near.Equal(new Vector3(1000, 0, 1000), CharacterManager.GetOrCreate(CharacterId.Saffrona).Node.Position);
    }

    private static void Spawn()
    {
        InterfaceStage.SetUp();
        CharacterManager.GetOrCreate(CharacterId.Saffrona, Vector3.Zero);
    }

    /// <summary>The point of the ground that is seen at that pixel.</summary>
    private static Vector3 Ground(Vector2 pixel) =>
        CameraManager.GetCamera(LayerHelper.Location)!.ScreenRay(pixel).CrossLevel(0)!.Value;

    /// <summary>The point of the interface over the top of the heroine's head.</summary>
    private static Vector3 Head() =>
        CameraManager.GetCamera(LayerHelper.Default)!.ScreenToWorld(
            CameraManager.GetCamera(LayerHelper.Location)!.WorldToScreen(Heroine.Node.Find("TooltipPlace")!.Position));

    /// <summary>
    /// Counts tooltips on active nodes only, so hidden ones are left out.
    /// </summary>
    private static List<CharacterTooltipBase> Tooltips() =>
        [.. Node.Roots.SelectMany(root => root.GetAll<CharacterTooltipBase>(includeInactive: false))];

    private Action Report(string what) => () => _reports.Add(what);
}
