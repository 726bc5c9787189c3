using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The view of a sauce: a rig that idles, shows that it is chosen, and goes back to idling after a gesture.</summary>
[Clips(Idle, Appear)]
public abstract class SauceChipView : AnimatedChipView, ICreatable, IReleasable
{
    protected const string Init = "Init";
    protected const string Idle = "Idle";
    protected const string Appear = "Appear";
    protected const string Help = "Help";

    private const float SelectedDepth = -1;
    private const float SelectedScale = 1.57f;
    private const float SelectionDuration = 0.3f;

    private Tween? _selection;

    /// <summary>The clip that loops while the sauce is in the chain.</summary>
    protected abstract string OutlineClip { get; }

    protected virtual float SwapPulseScale => 1.5f;

    public virtual void OnCreate() => Animation.Completed += playback =>
    {
        if (playback.Name is Appear or Help)
            PlayIdleAnimation();
        else
            OnClipCompleted(playback.Name);
    };

    public virtual void OnReleased() => Board.LevelUnloaded -= Unload;

    public override void PlaySpawnOnBoardCreationAnimation()
    {
        PlayIdleAnimation();
        base.PlaySpawnOnBoardCreationAnimation();
    }

    public override void PlayDisappearOnBoardAnimation()
    {
        PlayIdleAnimation();
        base.PlayDisappearOnBoardAnimation();
    }

    /// <summary>Takes the hidden look in which a new sauce waits to appear.</summary>
    public abstract void SetSpawnBonusAnimationParameters();

    /// <summary>Gives a timer that ends with the appearance.</summary>
    public abstract Tween PlaySpawnBonusAnimation();

    public void PlayIdleAnimation() => Animation.Loop(Idle);

    public virtual void PlayHintAnimation() => Animation.Play(Help);

    public virtual void PlayLandingAnimation(byte cell, byte fallHeight) => this.PlayFallCompleteAnimation(cell, fallHeight);

    public void PlaySelectionAnimation()
    {
        Animation.Loop(OutlineClip);
        SetLocalPositionZ(SelectedDepth);
        SetScaleXY(SelectedScale);
        _selection?.Kill();
        _selection = TweenScaleXY(1, SelectionDuration).Ease(Ease.Linear).Tag(Node).OnComplete(ResetLocalPositionZ);
    }

    public virtual void StopSelectionAnimation()
    {
        PlayIdleAnimation();
        ResetLocalPositionZ();
    }

    public void PlaySwapPulse(float duration) => Tween.Sequence()
        .Append(TweenScaleXY(SwapPulseScale, duration / 2).Ease(Ease.OutQuint))
        .Append(TweenScaleXY(1, duration / 2).Ease(Ease.InQuint));

    /// <summary>Bounces, and then wobbles until its tweens are killed.</summary>
    public void PlaySelectForSwapAnimation() => this.PlaySelectedForSwapAnimation().OnComplete(Wobble);

    protected abstract void OnClipCompleted(string clip);

    /// <summary>Once its chip is off the board, the view itself must see to it that it does not outlive the level.</summary>
    protected void BeginLeaving()
    {
        _selection?.Complete();
        Board.LevelUnloaded += Unload;
    }

    private void Wobble() => this.PlayWaitForSwapAnimation().OnComplete(Wobble);
}
