using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Screens;

/// <summary>Asks whether to leave the level; it does nothing while a move plays out.</summary>
public sealed class ExitButton : SettingsPartButton
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Click += OnClicked;
    }

    private static void OnClicked()
    {
        if (!Board.IsInputEnabled)
            return;

        SoundManager.UI.Button.PlayPositiveClickSound();
        LevelFlow.AskToExit();
    }
}
