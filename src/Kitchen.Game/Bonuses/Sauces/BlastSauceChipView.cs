using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The view of a bomb, lava or combo sauce, which also glows when another sauce is aimed at it.</summary>
[Clips(IdleOutline, Action)]
public abstract class BlastSauceChipView : SauceChipView
{
    protected const string Action = "Action";

    private const string IdleOutline = "IdleOutline";
    private const float ActionDepth = -3;
    private const float HintDepth = -0.5f;

    private PoolableFx? _bonusHintFx;

    protected override string OutlineClip => IdleOutline;

    protected virtual string InitClip => Init;

    public override void OnReleased()
    {
        base.OnReleased();
        ReleaseHintFx();
    }

    public override void SetSpawnBonusAnimationParameters() => PlayInitAnimation();

    public override Tween PlaySpawnBonusAnimation()
    {
        SetAlpha(1);
        return TweenShortcuts.GetDummySequence(Animation.Play(Appear).Length);
    }

    public void PlayInitAnimation() => Animation.Loop(InitClip);

    public void PlayBonusHintAnimation()
    {
        _bonusHintFx ??= FxManager.GetAndPlay(Effects.Core.BonusHint, Node, new Vector3(0, 0, HintDepth), autoRelease: false);
        Animation.Loop(IdleOutline);
    }

    public void StopBonusHintAnimation()
    {
        ReleaseHintFx();
        PlayIdleAnimation();
    }

    /// <summary>A lit sauce that has joined the chain is passed over when the hint ends, so its glow goes here.</summary>
    public override void StopSelectionAnimation()
    {
        ReleaseHintFx();
        base.StopSelectionAnimation();
    }

    protected override void OnClipCompleted(string clip)
    {
        if (clip == Action)
            PlayInitAnimation();
    }

    /// <summary>A timer that plays the action at its start and returns the view to the pool at its end.</summary>
    protected Tween PlayAction(float duration)
    {
        BeginLeaving();
        return Tween.Timer(duration).Tag(Board.Session).OnComplete(Unload).OnStart(() =>
        {
            SetLocalPositionZ(ActionDepth);
            Animation.Play(Action);
        });
    }

    private void ReleaseHintFx()
    {
        _bonusHintFx?.Release();
        _bonusHintFx = null;
    }
}
