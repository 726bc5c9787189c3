using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>
/// One piece of a lesson, written as a script in <see cref="Teach"/>. A script resumes inside the event that it waits for
/// (see <see cref="Cue"/>), so no touch can slip in between two of its parts.
/// </summary>
public abstract class TutorialStep(byte number)
{
    private Action? _completedCallback;

    /// <summary>Raised when a step's lesson really begins.</summary>
    public static event Action<TutorialStepArgs>? Started;

    /// <summary>The name that is reported; only together with <see cref="Number"/> does it tell steps apart.</summary>
    public virtual string Step => GetType().Name;

    public virtual byte Number => number;

    /// <summary>Whether the step belongs to the first run.</summary>
    public virtual bool IsInitial => false;

    public virtual bool IsUnskippable => true;

    public virtual void Do(Action? completedCallback)
    {
        _completedCallback = completedCallback;
        Perform().Forget();
    }

    public virtual void OnCompleted() => _completedCallback?.Invoke();

    /// <summary>Shows a bubble until the player taps it away.</summary>
    protected static Routine Tell(string message, Vector2 position, BubbleStyle style = BubbleStyle.Dimming) =>
        new Bubble(message, position, style | BubbleStyle.TapToClose).Closed;

    /// <summary>Highlights things for as long as a bubble speaks of them.</summary>
    protected static async Routine Explain(
        string message, Vector2 position, IEnumerable<Node> things, BubbleStyle style = BubbleStyle.Dimming | BubbleStyle.Shield)
    {
        TutorialController.Highlight(things);
        await Tell(message, position, style);
        TutorialController.UnhighlightObjects();
    }

    /// <summary>Shows a bubble that stays until the script closes it.</summary>
    protected static Bubble Ask(string message, Vector2 position, BubbleStyle style = BubbleStyle.Dimming) =>
        new(message, position, style);

    /// <summary>Points at a button until it is clicked. The script goes on before the button does its own work.</summary>
    protected static async Routine Press(Button button, Vector3? spot = null)
    {
        var clicked = new Promise();
        TutorialController.SetTutorialButtonClick(button, clicked.Complete);
        PointAt(spot ?? button.Position);
        await clicked;
        TutorialHand.Hide();
    }

    protected static void PointAt(Vector3 spot) => TutorialHand.PlayAnimation(spot.XY(), TutorialHandAnimationType.Click);

    /// <summary>What has to happen before the step is announced.</summary>
    protected virtual Routine Prepare() => Routine.Completed;

    protected abstract Routine Teach();

    private async Routine Perform()
    {
        // All other input is locked, so even a script that fails must let the lesson go on.
        try
        {
            await Prepare();
            Log.Guard(() => Started?.Invoke(new TutorialStepArgs(Step, Number, IsInitial, IsUnskippable)));
            await Teach();
        }
        finally
        {
            OnCompleted();
        }
    }

    /// <summary>What is reported of a step that has started.</summary>
    public readonly record struct TutorialStepArgs(string Step, byte Number, bool IsInitial, bool IsUnskippable);
}
