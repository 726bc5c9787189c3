namespace Kitchen.Mechanics;

/// <summary>A goal of a level that is ending, marked as met or missed.</summary>
public abstract class TargetResultView : TargetView
{
    private const string DoneCounterSpriteName = "Icon/Done";
    private const string FailCounterSpriteName = "Icon/Fail";

    [Bind] public SpriteRenderer CompletionSprite { get; private set; } = null!;

    protected override Renderer[] Parts => [IconSprite, CompletionSprite];

    public void Init(Target target)
    {
        IconSprite.SetSprite(target.SpriteName);
        CompletionSprite.SetSprite(target.IsComplete ? DoneCounterSpriteName : FailCounterSpriteName);
    }
}
