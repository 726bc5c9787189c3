/*
 * Plays the clips of a small figure written as YAML and checks events, completions, poses and
 * error messages. The constructor loads `Figure` into a rig and records both events and completed
 * clips in `_heard`, so that one list shows their order. Time moves either through `Animate`,
 * which advances the rig by an exact amount, or through the frames of the base class. `Arm` tells
 * where the figure's one visible part is, and that is how the tests observe a pose.
 */
using Kitchen.Content;

namespace Kitchen.Tests.Engine;

public sealed class RigTests : EngineTest
{
    private const string Figure = """
        skins: {Plain: , Tall: {Arm: /White in Body at 0 100}}
        parts:
          Arm: /White in Body at 50 0
          Body: none
        clips:
          Hide: hidden
          Step: {length: .5, events: "0=Lift, .02=Swing, .5=Land"}
          Tick: {length: .02, events: .01=Tick}
          Slide: {Body.x: 1=100 linear}
          SlideLeft: Slide mirrored
          SlideBack: Slide reversed
          Hop: {base: Slide, Arm.y: wave 50}
          Turn: {Body.rot: 90}
          Rest: {length: 1, blend: 1}
        """;

    private readonly List<string> _heard = [];
    private readonly Rig _rig = new Node().Add<Rig>();

    public RigTests()
    {
        _rig.Data = Read(Figure);
        _rig.EventFired += _heard.Add;
        _rig.Completed += playback => _heard.Add($"{playback.Name} done");
    }

    /// <summary>
    /// Only the arm has a sprite, so the centre of the rig's bounds is the arm's position,
    /// converted here to the pixels that the figure uses.
    /// </summary>
    private Vector2 Arm => _rig.LocalRect.Center * Canvas.PixelsPerUnit;

    [Fact]
    public void ALongFrameLosesNothingAndKeepsTheOrder()
    {
        _rig.Play("Step");
        _rig.Queue("Tick", loop: true);
        Assert.Empty(_heard);

        // Step ends at 0.5 s and leaves 0.045 s for Tick. That is two rounds of 0.02 s and 0.005 s
        // of a third, which stops short of its event at 0.01 s.
        _rig.Animate(0.545f);

        Assert.Equal(["Lift", "Swing", "Land", "Step done", "Tick", "Tick done", "Tick", "Tick done"], _heard);
    }

    [Fact]
    public void AClipCompletesOnceAndOnTimeWhileNothingOfItShows()
    {
        (_rig.Enabled, _rig.Alpha, _rig.TimeScale) = (false, 0, 2);
        var playback = _rig.Play("Step", delay: 0.5f);

        // At double speed a frame of 1/60 s counts as 1/30 s, for the delay as well. After 14
        // frames 0.47 s of the delay have passed, after 29 the clip is at 0.47 s, and the 30th
        // completes it at 0.5 s.
        RunFrames(14);
        Assert.Empty(_heard);
        RunFrames(15);
        Assert.False(playback.IsComplete);
        RunFrames(1);
        Assert.True(playback.IsComplete);
        RunFor(1);
        Assert.Equal(["Lift", "Swing", "Land", "Step done"], _heard);
    }

    [Fact]
    public void AHandlerThatReplacesTheClipSilencesItAndEndsItsWait()
    {
        _rig.EventFired += _ => _rig.Loop("Hide");
        var wait = _rig.Play("Step").GetAwaiter();
        var queued = _rig.Queue("Tick");

        // Long enough to pass Swing at 0.02 s, which must stay unheard because the handler
        // replaced the clip at Lift.
        RunFrameOf(0.06f);

        // False tells the waiting code that the clip was replaced and did not complete.
        Assert.False(Await(wait));
        RunFor(1);
        Assert.Equal(["Lift", "Hide done"], _heard);
        Assert.True(queued.IsReplaced);
    }

    [Fact]
    public void TracksMoveThePartsAndTheLastPoseHolds()
    {
        (string Clip, float Time, Vector2 Arm)[] cases =
        [
            ("Slide", 0.25f, new(75, 0)), ("Slide", 9, new(150, 0)), ("SlideLeft", 0.25f, new(25, 0)),
            ("SlideBack", 0.25f, new(125, 0)), ("Hop", 0.25f, new(75, 50)), ("Turn", 0, new(0, 50)),
            ("Rest", 0.5f, new Vector2(MathF.Sqrt(0.5f) * 50)),
        ];
        foreach (var (clip, time, arm) in cases)
        {
            _rig.Play(clip);
            _rig.Animate(time);
            Assert.True(Vector2.Distance(arm, Arm) < 0.01f, $"{clip} at {time} s holds the arm at {Arm}");
        }
    }

    [Fact]
    public void SkinsFlipsAndHiddenPartsChangeWhatShows()
    {
        _rig.FlipX = true;
        Assert.Equal(new Vector2(-50, 0), Arm);
        _rig.Skin = "Tall";
        Assert.Equal(new Vector2(0, 100), Arm);
        _rig.ShowPart("Body", false);
        // The arm hangs in the body and disappears with it, leaving nothing to measure.
        Assert.Equal(0, _rig.LocalRect.Width);
    }

    [Fact]
    public void MistakesNameTheirLine()
    {
        (string Line, string Problem)[] cases =
        [
            ("clips: {A: {Leg.x: 1=1}}", "no part 'Leg'"),
            ("clips: {A: {Root.x: '1=1, .5=2'}}", "out of order"),
            ("clips: {A: {Root.x: 1=1 bouncy}}", "'bouncy' is not one of"),
            ("clips: {A: B, B: A}", "builds on itself"),
            ("clips: {A: {length: 1, events: 2=Late}}", "ends before its event"),
            ("parts: {A: Nothing/Here}", "no sprite 'Nothing/Here'"),
            ("parts: {A: none in B, B: none in A}", "hangs in a circle"),
        ];
        foreach (var (line, problem) in cases)
        {
            var error = Assert.Throws<ContentException>(() => Read("blend: 0\n" + line));
            Assert.Contains(problem, error.Problem);
            Assert.Equal(2, error.Line);
        }
    }

    [Fact]
    public void StatedNeedsFindMissingClipsAndEventsOutOfOrder()
    {
        Assert.Empty(new ClipsAttribute("Slide{,Left,Back}", "Step: Lift Land").FaultsOf(_rig.Data));
        // Step1 and Step2 do not exist, which makes two faults, and Land before Lift is the third.
        Assert.Equal(3, new ClipsAttribute("Step{1-2}", "Step: Land Lift").FaultsOf(_rig.Data).Count());
    }

    private static RigData Read(string text) => RigData.Read(Yaml.Parse(text, "rig.yaml"));
}
