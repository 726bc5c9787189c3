using System.Reflection;
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Popups;
using Kitchen.Tutorials;

namespace Kitchen.UI;

/// <summary>The base of the game's message boxes; unless it is given animations, a box opens and closes at once.</summary>
public abstract class MessageBox : BaseMessageBox
{
    /// <summary>Lists the boxes in the order they are loaded.</summary>
    public static void Initialization()
    {
        AddPath<TutorialDialog>();
        AddPath<NewDayMessageBox>();
        AddPath<Monolog>();
        AddPath<GiftMessageBox>();
        AddPath<ExitDialog>();
        AddPath<DialogSpeakers>();
        AddPath<Dialog>();
    }

    /// <summary>The game's views ignore the back key.</summary>
    protected override void Update()
    {
    }

    protected override void HandleCustomAttributes(Control control, FieldInfo field) => ClickSounds.Wire(control, field);

    protected override void PlayAnimationOpen(View? previousView)
    {
        MoveOnScreen();
        CompleteAnimationOpen();
    }

    protected override void PlayAnimationClose(View? nextView)
    {
        MoveOffScreen();
        CompleteAnimationClose();
    }
}
