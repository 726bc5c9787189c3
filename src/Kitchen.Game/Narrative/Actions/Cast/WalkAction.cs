using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>A step that walks a character; when it is cancelled or aborted, the character stops where it is.</summary>
public abstract class WalkAction(string id, CharacterFacade character) : ActionBase(id)
{
    protected CharacterFacade Character => character;

    protected sealed override void Undo()
    {
        Halt();
        OnCanceled();
    }

    protected sealed override void Halt() => character.StopMove();
}
