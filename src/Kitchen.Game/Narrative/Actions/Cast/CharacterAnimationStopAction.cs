using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Ends a character's animation, and completes when it stands idle.</summary>
public sealed class CharacterAnimationStopAction(string id, CharacterFacade character) : ActionBase(id)
{
    protected override void Start() => character.StopAnimation(OnComplete);
}
