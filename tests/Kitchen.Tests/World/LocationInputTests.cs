/*
 * Checks what pressing on a group in the location does: a short press is a tap, a long one opens
 * the look picker, and an interrupted one does nothing. The tests aim the camera at the yard,
 * press at the bench's pixel and step time. Taps are counted by their sound, and the progress ring
 * by its visible segments. The last test casts rays at the restyleable groups to find any that
 * cannot be touched.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.LocationDriver;

namespace Kitchen.Tests.World;

public sealed class LocationInputTests : WorldTest
{
    /// <summary>
    /// Raised by the sound of a selected object, which stands for a tap that got through.
    /// </summary>
    private int _taps;

    public LocationInputTests()
    {
        Audio.Played += path => _taps += path == SoundEvents.HardSurfaceObjectSelect ? 1 : 0;
        LookAt(4.5f, 7.6f, 0.25f);
    }

    /// <summary>
    /// Projected through the camera on each use, so the camera has to be in place first.
    /// </summary>
    private static Vector2 OnBench => OnScreen(BenchPlace.WithY(0.12f));

    /// <summary>
    /// Without a ring in the scene the count is 0.
    /// </summary>
    private static int LitSegments =>
        Scenes.Find<LongTapProgressView>()?.Node.GetAll<SpriteRenderer>().Count(segment => segment.Alpha > 0) ?? 0;

    /// <summary>
    /// The limit between tap and long press lies between 0.35 s and 0.6 s. Turning clicks off
    /// suppresses the tap but not the picker.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true, 1, false)]
    [InlineData(0.35f, true, 1, false)]
    [InlineData(0.6f, true, 0, true)]
    [InlineData(0.15f, false, 0, false)]
    [InlineData(0.6f, false, 0, true)]
    public void AShortHoldTapsAndALongOneOpensThePicker(float seconds, bool enableClick, int taps, bool opens)
    {
        RepairTheYard();
        InteractionManager.EnableClick = enableClick;
        HoldPointer(OnBench, seconds);
        Assert.Equal((taps, opens, 0), (_taps, CustomizationManager.Current == Group(Bench), LitSegments));
    }

    [Fact]
    public void ATapBringsTheHeroineOver()
    {
        RepairTheYard();
        var heroine = CharacterManager.GetOrCreate(CharacterId.Saffrona, new Vector3(3.9f, 0, 6.3f));
        Click(OnBench);
        RunUntil(() => Vector3.Distance(heroine.Node.Position, BenchPlace) < 0.6f, timeout: 4);
        Assert.Equal(1, _taps);
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("input off")]
    [InlineData("polling off")]
    [InlineData("focus")]
    [InlineData("unload")]
    public void AnInterruptedHoldTakesItsRingAwayAndDoesNothing(string interruption)
    {
        RepairTheYard();
        PressPointer(OnBench);
        RunFor(0.35f);
        // At 0.35 s the ring is partly filled, so each interruption has something to take away.
        Assert.InRange(LitSegments, 2, 4);

        Action interrupt = interruption switch
        {
            "drag" => () => MovePointer(OnBench + new Vector2(12, 0)),
            "input off" => LocationFacade.InputDisable,
            "polling off" => InputManager.Instance.CancelCurrentControl,
            "focus" => () => SetFocus(false),
            _ => () => EnterLocation(),
        };
        interrupt();
        // The pointer stays down for another second, well over the time a long press needs, so
        // neither that nor the release may count.
        RunFor(1);
        ReleasePointer();
        Assert.Equal((0, 0, null), (LitSegments, _taps, CustomizationManager.Current));
    }

    [Fact]
    public void HoldingABrokenGroupFloatsANoticeThatWorksAgainAfterAReload()
    {
        // The second round shows that the notice still works after the location, and the notice
        // with it, has been reloaded.
        for (var visit = 0; visit < 2; visit++)
        {
            // The yard has not been repaired, so the bench is still broken and the hold must float
            // a notice and open no picker.
            HoldPointer(OnBench, 0.6f);
            var notice = FindComponent<MessageView>().Node.GetAll<Text>()[0];
            Assert.Equal(
                (Texts.Messages.ObjectCantChange, true, null), (notice.Value, notice.Visible, CustomizationManager.Current));
            Assert.InRange(notice.Node.Position.Y, 0, 3);
            RunFor(1.3f);
            Assert.False(notice.Visible);
            EnterLocation();
            LookAt(4.5f, 7.6f, 0.25f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoGroupThatCanBeRestyledIsHiddenFromThePointerByItsNeighbours(byte look)
    {
        static bool CanBeHit(LocationObject target)
        {
            // Only what is on the canvas can be touched, so the camera comes round to each group.
            var box = target.Node.Get<BoxCollider>()!.Bounds;
            LookAt(box.Center.X, box.Center.Z, 0.25f);
            // Tries the centre of the box, then a point 60% of the way to its low-X, low-Z corner
            // at the same height, in case a neighbour covers the centre.
            Vector3[] tries = [box.Center, box.Center - box.Extents.WithY(0) * 0.6f];
            return tries.Any(point => CameraManager.Raycast(OnScreen(point)) == target);
        }

        FinishDays(6, look);
        var groups =
            LocationFacade.LocationDatabase.GetAllGroups().Where(data => data.IsCustomizable).Select(data => Group(data.Id));
        // One reachable object is enough for a group. Comparing ids makes a failure name the
        // groups.
        Assert.Empty(groups.Where(group => !group.Objects.Any(CanBeHit)).Select(group => group.Id).ToList());
    }

    private static void RepairTheYard()
    {
        // The camera is aimed again after the day is finished, because OnBench depends on the
        // view.
        FinishDays(1);
        LookAt(4.5f, 7.6f, 0.25f);
    }
}
