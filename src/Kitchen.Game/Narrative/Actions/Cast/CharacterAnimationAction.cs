using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Plays an animation for some seconds; once for a duration of 0, and until it is stopped for a negative one.</summary>
public sealed class CharacterAnimationAction(string id, CharacterFacade character, string animationName, float duration)
    : ActionBase(id)
{
    protected override void Start()
    {
        if (duration < 0)
            character.PlayLoopAnimation(animationName, OnComplete);
        else if (duration > 0)
            character.PlayAnimation(animationName, duration, OnComplete);
        else
            character.PlayOnceAnimation(animationName, OnComplete);
    }

    protected override void Undo() => character.StopAnimation(OnCanceled);

    protected override void Halt()
    {
        character.StopAnimation(null);
        character.PlayIdleAnimation();
    }
}
