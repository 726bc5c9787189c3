/*
 * Switches the character to its idle animation before turning it, and completes only when Rotate
 * calls back.
 */
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Turns a character on the spot.</summary>
public sealed class CharacterRotationAction(string id, CharacterFacade character, CharacterRotation rotation) : ActionBase(id)
{
    protected override void Start()
    {
        character.PlayIdleAnimation();
        character.Rotate(rotation, OnComplete);
    }
}
