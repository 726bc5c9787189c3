/*
 * Drops a character, by id alone, from both the character manager and the cutscene controller,
 * then completes at once.
 */
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Takes a character off the location.</summary>
public sealed class DeleteCharacterAction(string id, CharacterId characterId) : ActionBase(id)
{
    protected override void Start()
    {
        CharacterManager.Destroy(characterId);
        CutsceneController.Dismiss(characterId);
        OnComplete();
    }
}
