using Kitchen.Localization;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>
/// A step that shows a text in a character's bubble. An empty key shows the dialogue marker until it is cancelled.
/// </summary>
public abstract class SpeakAction(string id, CharacterFacade character) : ActionBase(id)
{
    private string? _message;

    protected void Say(string? message)
    {
        _message = message;
        if (string.IsNullOrEmpty(message))
            character.ShowDialogTooltip();
        else
            character.Speak(Texts.Get(message), OnComplete);
    }

    protected sealed override void Undo()
    {
        if (!string.IsNullOrEmpty(_message))
        {
            character.StopSpeak(OnCanceled);
            return;
        }

        character.HideDialogTooltip();
        OnCanceled();
    }

    protected sealed override void Halt() => character.StopSpeakImmediate();
}
