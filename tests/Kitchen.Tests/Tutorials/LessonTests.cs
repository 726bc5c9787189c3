/*
 * Plays each lesson in LessonStage.Triggered through twice, once with a check of what each bubble
 * covers and once under random input, and expects it to be recorded as completed both times.
 * LessonStage.Reach has to run before Pupil.Follow, which carries the lesson on and calls back
 * into the test through Read or until. The overlap checks bring bubbles, highlighted nodes and
 * people into one flat space, the world of the MessageBox layer, because they may be seen by
 * different cameras.
 */
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Tests.Tutorials;

/// <summary>Every lesson with a trigger, played on the shipped levels and story.</summary>
public sealed class LessonTests : GameTest
{
    public static TheoryData<TutorialId> Lessons => [.. LessonStage.Triggered];

    [Theory, MemberData(nameof(Lessons))]
    public void AReaderGetsThroughAndNoBubbleCoversWhatItSpeaksOf(TutorialId lesson)
    {
        // Counts the calls of Inspect, since a lesson that never showed a bubble would otherwise
        // pass without one overlap check.
        var bubbles = 0;
        var pupil = new Pupil { Read = Inspect };
        LessonStage.Reach(lesson);
        pupil.Follow();

        Assert.NotEqual(0, bubbles);
        AssertFinished(lesson);

        void Inspect(TutorialDialog dialog)
        {
            bubbles++;
            // Lets the bubble finish opening, so that its bounds are measured at their final size
            // and place.
            RunFor(0.5f);
            var background = dialog.Node.Find("Background")!;
            var bubble = background.GetAll<Renderer>(includeInactive: false)
                .Where(renderer => renderer.Enabled)
                .Select(renderer => AreaOf(renderer.Bounds))
                .Aggregate((a, b) => a.Union(b));

            // The bubble's own nodes are left out, as they would overlap it by definition, and
            // particle emitters too, whose bounds say little about what the player must see.
            var subjects = Highlighted()
                .Where(node => !node.IsWithin(dialog.Node) && node.Get<Renderer>() is { Enabled: true } and not ParticleEmitter);
            Assert.Empty(subjects.Where(node => bubble.Overlaps(AreaOnScreen(node))).Select(node => $"{node.Path}"));
            Assert.DoesNotContain(Pupil.Hand?.Route ?? [], bubble.Contains);
            // Inactive marks are skipped, so only customers and task cards now present count;
            // their children are measured too, because a mark's node may draw nothing itself.
            var people = Node.Roots.SelectMany(root => root.GetAll<InSight>(includeInactive: false)).Where(IsOfPeopleOrTasks);
            var covered = people.Where(mark => bubble.Overlaps(AreaOnScreen(mark.Node, withBelow: true)));
            Assert.Empty(covered.Select(mark => $"{mark.Node.Path}"));
        }
    }

    [Theory, MemberData(nameof(Lessons))]
    public void FranticClicksKeysAndLostFocusCannotStallALesson(TutorialId lesson)
    {
        // The lesson's number seeds the random run, so a failing sequence of acts comes back the
        // same on the next run.
        var (pupil, chance) = (new Pupil(), new Random((int)lesson));
        LessonStage.Reach(lesson);
        pupil.Follow(until: () =>
        {
            // Next(4) gives 0 to 3 acts per check, and the loop stops as soon as an act ends the
            // lesson, so no stray input follows its end.
            for (var acts = chance.Next(4); acts > 0 && TutorialController.InProgress; acts--)
                Fidget(chance);
            return !TutorialController.InProgress;
        });

        AssertFinished(lesson);
    }

    private static IEnumerable<Node> Highlighted() =>
        Node.Roots.SelectMany(root => root.Tree()).Where(node => node.IsActiveInTree && node.Layer == LayerHelper.Tutorial);

    private static Vector2 OnScreen(Node node) => CameraManager.GetCamera(node)!.WorldToScreen(node.Position);

    /// <summary>Where a thing's own drawing lies, in the bubble's world; only its spot in the restaurant's own view.</summary>
    private static Rect AreaOnScreen(Node node, bool withBelow = false)
    {
        var camera = CameraManager.GetCamera(node)!;
        // Under a tilted camera an upright box would not map to an upright rectangle, so the node
        // shrinks to a point of zero size there.
        if (camera.IsTilted)
            return Rect.Around(PlaceOf(camera.WorldToScreen(node.Position)), Vector2.Zero);

        // Aggregate has no seed and throws on an empty sequence, so the node, or its subtree when
        // withBelow is set, must have an enabled renderer that is not a particle emitter.
        var drawn = (withBelow ? node.GetAll<Renderer>(includeInactive: false) : [.. node.Components.OfType<Renderer>()])
            .Where(renderer => renderer.Enabled && renderer is not ParticleEmitter)
            .Select(renderer => renderer.Bounds)
            .Aggregate((a, b) => a.Union(b));
        return Rect.Between(PlaceOf(camera.WorldToScreen(drawn.Min)), PlaceOf(camera.WorldToScreen(drawn.Max)));
    }

    private static Rect AreaOf(Bounds bounds) => Rect.Between(bounds.Min.XY(), bounds.Max.XY());

    /// <summary>
    /// Goes from screen pixels to the bubble's world, so that results can be compared directly with
    /// AreaOf.
    /// </summary>
    private static Vector2 PlaceOf(Vector2 screen) => CameraManager.GetWorldPosition(LayerHelper.MessageBox, screen).XY();

    // A bubble with no room left may cover a booster or the sauce meter, but never the customers or a task card.
    private static bool IsOfPeopleOrTasks(InSight mark) =>
        mark.Node.Get<CustomersQueue>() is not null || mark.Node.Get<TaskView>() is not null;

    // Half of it goes to what is touchable, where it can do harm.
    private static void Fidget(Random chance)
    {
        var targets = Highlighted().Where(node => node.Get<Collider>() is not null).Select(OnScreen).ToList();
        switch (chance.Next(8))
        {
            // Focus goes while the pointer is held and the release comes before it returns, so the
            // lesson has to survive a press whose end arrives out of focus.
            case 0:
                PressPointer(Somewhere());
                SetFocus(false);
                ReleasePointer();
                SetFocus(true);
                break;
            case 1:
                DragThrough(Somewhere(), Somewhere(), Somewhere());
                break;
            case 2:
                PressBack();
                break;
            // Values 3 to 7 land here, so five acts in eight are plain clicks, with move, press
            // and release all raised before the next frame runs.
            default:
                HostEvents.MovePointer(Somewhere());
                HostEvents.PressPointer();
                HostEvents.ReleasePointer();
                RunFrames();
                break;
        }

        // Without targets the first condition fails and the point is drawn evenly from the whole
        // canvas; with targets that happens about every second time.
        Vector2 Somewhere() => targets.Count > 0 && chance.Next(2) == 0
            ? targets[chance.Next(targets.Count)]
            : Canvas.Size * new Vector2(chance.NextSingle(), chance.NextSingle());
    }

    private static void AssertFinished(TutorialId lesson)
    {
        // Fails only when the back action is still locked although input is enabled.
        Assert.False(BackManager.IsLocked && InputManager.Instance.IsInputEnabled);
        Assert.Contains((byte)lesson, PlayerData.Instance.Load()!.CompletedTutorials);
        // The last bubble may still be closing when the lesson is recorded, so it gets up to a
        // second to leave the head of the queue.
        RunUntil(() => BaseMessageBox.Head is not TutorialDialog, timeout: 1);
        Pupil.CheckTidiness();
    }
}
