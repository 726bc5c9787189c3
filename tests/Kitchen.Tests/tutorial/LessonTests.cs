/*
 * Plays each triggered lesson twice: once with a pupil that reads every bubble while its position
 * is checked, and once with random input thrown in. LessonStage brings the game to the lesson,
 * Pupil.Follow plays it, and AssertFinished checks the save, the input state and the screen
 * afterwards.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Player;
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
        var bubbles = 0;
        var pupil = new Pupil { Read = Inspect };
        LessonStage.Reach(lesson);
        pupil.Follow();

        // Without this a lesson that never called Inspect would pass with nothing checked.
        Assert.NotEqual(0, bubbles);
        AssertFinished(lesson);

        void Inspect(TutorialDialog dialog)
        {
            bubbles++;
            RunFor(0.5f);
            var bounds = dialog.Node.Find("Background")!.Get<SlicedSprite>()!.Bounds;
            var bubble = Rect.Between(bounds.Min.XY(), bounds.Max.XY());

            // The whisk's first bubble speaks of the whole board.
            var isAboutAllCells = Board.Slots.Values.All(slot => slot.View.Node.Layer == LayerHelper.Tutorial);
            // The touch area belongs to the dialog itself and is left out. All is true for an
            // empty board, so the count keeps that case from excusing every node.
            var subjects = Highlighted()
                .Where(node => node != dialog.TouchArea!.Node && !(isAboutAllCells && Board.Slots.Count > 0));
            // Nodes that draw nothing cannot be covered, so just those with an enabled renderer
            // count.
            Assert.DoesNotContain(subjects, node => node.Get<Renderer>() is { Enabled: true } && bubble.Contains(PlaceOf(node)));
            Assert.DoesNotContain(Pupil.Hand?.Route ?? [], bubble.Contains);
        }
    }

    [Theory, MemberData(nameof(Lessons))]
    public void FranticClicksKeysAndLostFocusCannotStallALesson(TutorialId lesson)
    {
        // The lesson's number is the seed, so a failing run gets the same random choices when
        // repeated.
        var (pupil, chance) = (new Pupil(), new Random((int)lesson));
        LessonStage.Reach(lesson);
        pupil.Follow(until: () =>
        {
            // Makes 0 to 3 acts each time the condition is asked, and looks again before each one,
            // as an act may itself end the lesson.
            for (var acts = chance.Next(4); acts > 0 && TutorialController.InProgress; acts--)
                Fidget(chance);
            return !TutorialController.InProgress;
        });

        AssertFinished(lesson);
    }

    private static IEnumerable<Node> Highlighted() =>
        Node.Roots.SelectMany(root => root.Tree()).Where(node => node.IsActiveInTree && node.Layer == LayerHelper.Tutorial);

    private static Vector2 OnScreen(Node node) => CameraManager.GetCamera(node)!.WorldToScreen(node.Position);

    /// <summary>
    /// Goes from the node's own camera to the screen and from there into the default layer's world,
    /// so that nodes seen by different cameras can be compared with the bubble in one space.
    /// </summary>
    private static Vector2 PlaceOf(Node node) => CameraManager.GetWorldPosition(LayerHelper.Default, OnScreen(node)).XY();

    // Half of it goes to what is touchable, where it can do harm.
    private static void Fidget(Random chance)
    {
        var targets = Highlighted().Where(node => node.Get<Collider>() is not null).Select(OnScreen).ToList();
        // Losing focus, dragging and going back each have one chance in eight; a plain click has
        // the other five.
        switch (chance.Next(8))
        {
            case 0:
                // Focus goes while the pointer is down, and the release arrives before it returns.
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
            default:
                // Press and release are both sent before the next frame runs, the shortest click
                // there can be.
                HostEvents.MovePointer(Somewhere());
                HostEvents.PressPointer();
                HostEvents.ReleasePointer();
                RunFrames();
                break;
        }

        Vector2 Somewhere() => targets.Count > 0 && chance.Next(2) == 0
            ? targets[chance.Next(targets.Count)]
            : Canvas.Size * new Vector2(chance.NextSingle(), chance.NextSingle());
    }

    private static void AssertFinished(TutorialId lesson)
    {
        // A locked back button fails the test just when input is enabled at the same time.
        Assert.False(BackManager.IsLocked && InputManager.Instance.IsInputEnabled);
        Assert.Contains((byte)lesson, PlayerData.Instance.Load()!.CompletedTutorials);
        // The last dialog may still be on its way out, so the tidiness check waits until it no
        // longer heads the message boxes.
        RunUntil(() => BaseMessageBox.Head is not TutorialDialog, timeout: 1);
        Pupil.CheckTidiness();
    }
}
