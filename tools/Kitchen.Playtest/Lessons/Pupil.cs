using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Playtest;

/// <summary>Follows a lesson's hand with the pointer, and taps its bubbles away. Make it before the lesson starts.</summary>
public sealed class Pupil
{
    private const float LongestLesson = 900;
    private const float LongPress = 0.8f;
    private const float SwipeLength = 90;

    private string? _lastRead;

    public Pupil() => TutorialStep.Started += step => Steps.Add(step);

    /// <summary>The steps that have started, in order.</summary>
    public List<TutorialStep.TutorialStepArgs> Steps { get; } = [];

    /// <summary>Looks at each bubble once, when it has opened. It may run frames.</summary>
    public Action<TutorialDialog>? Read { get; init; }

    public static TutorialHandRecyclable? Hand => Scenes.Find<TutorialHandRecyclable>();

    public static TutorialDialog? OpenBubble =>
        BaseMessageBox.Head is TutorialDialog { State: ViewState.Open } bubble ? bubble : null;

    /// <summary>Whether the first level has been left to the player.</summary>
    public bool IsOnItsOwn => IsAt<GameplayWaitForWinTutorialStep>() && !Board.IsLevelCompleted;

    /// <summary>Fails if a finished lesson has left anything behind that would spoil later play.</summary>
    public static void CheckTidiness()
    {
        var touchArea = BaseMessageBox.Get<TutorialDialog>()!.TouchArea!.Node;
        var stray = Node.Roots.SelectMany(root => root.Tree())
            .FirstOrDefault(node => node.Layer == LayerHelper.Tutorial && node != touchArea);
        if (stray is not null)
            throw new ScenarioException($"'{stray}' has been left highlighted.");
        if (Hand is not null || SequenceManager.PredefinedIndices is not null || HintManager.PredefinedIndices is not null)
            throw new ScenarioException("The hand or a lesson's chain has been left behind.");
    }

    public bool IsAt<T>()
        where T : TutorialStep =>
        TutorialController.InProgress && Steps is [.., var step] && step.Step == typeof(T).Name;

    /// <summary>Follows the running lesson to its end, or until a condition holds.</summary>
    public void Follow(Func<bool>? until = null)
    {
        var end = Host.UtcNow.AddSeconds(LongestLesson);
        for (; TutorialController.InProgress && until?.Invoke() != true; RunFrames())
        {
            if (Host.UtcNow > end)
                throw new ScenarioException($"The lesson is stuck at {Steps.LastOrDefault().Step}.");
            if (IsOnItsOwn && Board.IsInputEnabled)
                new Bot(Host.Options.Seed).PlayToEnd();
            else
                Act();
        }
    }

    /// <summary>Does the one thing that the lesson asks for now, if it asks for any.</summary>
    public void Act()
    {
        if (OpenBubble is { } unread && unread.Message != _lastRead)
        {
            _lastRead = unread.Message;
            Read?.Invoke(unread);
        }

        if (Hand is { } hand)
        {
            // Somebody who reads the bubbles does not run ahead of them.
            if (Read is null || BaseMessageBox.IsQueueEmpty || OpenBubble is not null)
                Imitate(hand);
        }
        else if (OpenBubble is { } bubble)
        {
            Answer(bubble);
        }
        else if (BasePopup.Top is LevelCompletedPopup { IsInputEnabled: true } win)
        {
            Click(win.CloseButton!);
        }
        else if (BasePopup.Top is not CustomizationPopup)
        {
            StoryDriver.Answer(new Audience { Skips = true });
        }
    }

    private static Spot OnScreen(Vector2 point) => CameraManager.GetCamera(LayerHelper.Default)!.WorldToScreen(point.WithZ(0));

    private static void Imitate(TutorialHandRecyclable hand)
    {
        var (spot, route) = (OnScreen(hand.Route[0]), hand.Route);
        switch (hand.Gesture)
        {
            case null:
                DragThrough([spot, .. route.Zip(route.Skip(1), CellsOnTheWay).SelectMany(points => points)]);
                break;
            case TutorialHandAnimationType.Click or TutorialHandAnimationType.DoubleClick:
                Click(spot);
                break;
            default:
                DragPointer(spot, spot.Point - SwipeLength * Vector2.UnitX);
                break;
        }
    }

    private static IEnumerable<Spot> CellsOnTheWay(Vector2 from, Vector2 to)
    {
        var steps = (int)MathF.Round(MathF.Max(MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y)) / Cells.Size);
        return Enumerable.Range(1, steps).Select(step => OnScreen(Vector2.Lerp(from, to, (float)step / steps)));
    }

    private void Answer(TutorialDialog bubble)
    {
        if (IsAt<CustomizationTutorialStep>())
            TryAnotherLook(BasePopup.Get<CustomizationPopup>()!.CustomizationGroupView);
        else if (IsAt<ChangeCustomizationTutorialStep>())
            HoldPointer(LocationManager.Get(ChangeCustomizationTutorialStep.GroupId)!.Objects[0], LongPress);
        else
            Click(bubble.Node.Find("Background")!);
    }

    // As the bubble asks: a look other than the one that is on.
    private static void TryAnotherLook(CustomizationGroupView row) =>
        Click(row.ItemButtons.First(button => button.Node.IsActive && button.CustomizationId != row.Selected));
}
