/*
 * Places, turns and idles a character within Start, waiting for no callback, so the step is
 * complete before Start returns.
 */
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Stands a character at a point at once.</summary>
public sealed class CharacterPositionAction(string id, CharacterFacade character, Vector3 position, CharacterRotation rotation)
    : ActionBase(id)
{
    protected override void Start()
    {
        character.SetPosition(position);
        character.SetRotation(rotation);
        character.PlayIdleAnimation();
        OnComplete();
    }
}
