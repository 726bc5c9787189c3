namespace Kitchen.Bonuses;

/// <summary>An effect drawn by a rig on its own node, which shows nothing until it acts and nothing afterwards.</summary>
[Clips(Action)]
public abstract class RigFxView : LevelFx
{
    protected const string Init = "Init";
    protected const string Action = "Action";

    [Bind(".")] protected Rig Animation { get; private set; } = null!;

    protected virtual string InitClip => Init;

    public override void OnReleased()
    {
        base.OnReleased();
        PlayInitAnimation();
    }

    public void PlayInitAnimation() => Animation.Loop(InitClip);

    public void PlayActionAnimation() => Animation.Play(Action).OnComplete(PlayInitAnimation);

    protected override void OnAwake() => PlayInitAnimation();
}
