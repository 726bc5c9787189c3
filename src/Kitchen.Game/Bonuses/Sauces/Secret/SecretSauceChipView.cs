/*
 * Animates the secret sauce from its appearance to its return to the pool. SecretSauceChip.Hit
 * starts PlayActivationAnimation, which steps through the action clips while a separate sequence
 * sends out the sparks on its own clock. The loop and the sparks take their timing from the
 * constants of SecretSauceChip, from which StrikeDelay is computed too.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The secret sauce's flask, and the show in which it sends a spark to each of its targets.</summary>
[Clips(Init, Help, Go, IdleOutline, ActionStart, ActionLoop, ActionFinish)]
public sealed class SecretSauceChipView : SauceChipView
{
    private const string Go = "Go";
    private const string IdleOutline = "Idle_Outline";
    private const string ActionStart = "ActionStart";
    private const string ActionLoop = "ActionLoop";
    private const string ActionFinish = "ActionFinisk";
    private const float AppearDuration = 0.467f;
    private const float ActionDepth = -5;
    private const float FirstLoopSpeed = 0.8f;
    private const float LoopSpeedUp = 0.05f;

    /// <summary>Raised when a secret sauce that was made during play begins to appear.</summary>
    public static event Action? Spawned;

    protected override string OutlineClip => IdleOutline;

    public override void SetSpawnBonusAnimationParameters()
    {
        SetScaleXY(0);
        SetAlpha(0);
    }

    public override Tween PlaySpawnBonusAnimation()
    {
        SetAlpha(1);
        ResetScale();
        Animation.Play(Init);
        Spawned?.Invoke();
        // Only the Appear clip waits for the tween to start; everything above runs at the call. In
        // PlaySpawnFromIndicator the tween starts after the spark's flight of 0.45 seconds, and
        // Init is played until then.
        return TweenShortcuts.GetDummySequence(AppearDuration).OnStart(() => Animation.Play(Appear));
    }

    public override void PlayLandingAnimation(byte cell, byte fallHeight) =>
        this.PlayFallCompleteAnimation(cell, fallHeight).OnStart(() => Animation.Play(Go));

    /// <summary>Plays the show, reports its end, and goes back to the pool.</summary>
    public async Routine PlayActivationAnimation(float delay, IReadOnlyList<ColoredChip> affectedChips, Action onComplete)
    {
        // Comes before the first wait, so that a level unloaded during the delay still takes the
        // view with it.
        BeginLeaving();
        await Wait.Seconds(delay).InLevel();
        SoundManager.Bonus.SecretSauce.PlayActivationAnimationStartedSound();
        Node.KillTweens();
        SetLocalPositionZ(ActionDepth);
        PlayAffectionAnimation(affectedChips);
        await PlayToItsEnd(ActionStart);

        var loop = Animation.Loop(ActionLoop);
        loop.TimeScale = FirstLoopSpeed;
        // The loop starts at 0.8 of its speed and gains 0.05 per completion, reaching the cap of 1
        // after four.
        _ = loop.OnComplete(() => loop.TimeScale = MathF.Min(1, loop.TimeScale + LoopSpeedUp));
        await Wait.Seconds(SecretSauceChip.SecretSauceSpawnDelay * affectedChips.Count).InLevel();

        await PlayToItsEnd(ActionFinish);
        _ = Animation.Play(Idle);
        onComplete();
        Unload();
    }

    protected override void OnClipCompleted(string clip)
    {
        // The base class handles Appear and Help. The action clips must not fall back to idling
        // here, since PlayActivationAnimation decides what follows them.
        if (clip == Go)
            PlayIdleAnimation();
    }

    private Wait PlayToItsEnd(string clip)
    {
        var playback = Animation.Play(clip);
        // A clip that another one replaces may never complete, and without the second test the
        // show would hang there.
        return Wait.Until(() => playback.IsComplete || playback.IsReplaced).InLevel();
    }

    // The later a spark sets out, the shorter its target trembles, so that all burst together.
    private void PlayAffectionAnimation(IReadOnlyList<ColoredChip> chips)
    {
        var flights = Tween.Sequence()
            .Tag(Board.Session)
            .OnComplete(SoundManager.Bonus.SecretSauce.PlayTokenExplosionAnimationSound);
        foreach (var (i, chip) in chips.Index())
        {
            var start = SecretSauceChip.SecretSauceActivationDelay + SecretSauceChip.SecretSauceSpawnDelay * i;
            // With 10 targets the first spark starts at 0.35 and its target trembles for 0.6
            // seconds; the last starts at 0.8 and leaves 0.15. Adding the flight of 0.45, both end
            // at 1.4.
            var trembling =
                SecretSauceChip.SecretSauceSpawnDelay * chips.Count + SecretSauceChip.SecretSauceSpawnDuration - start;
            var flight = Recycler.Get<SecretSauceActionFx>().SetParent(Node).PlayActionFxAnimation(chip.View.Position)
                .OnStart(SoundManager.Bonus.SecretSauce.PlayStartParticleAnimationSound)
                .OnComplete(() => chip.View.PlayAffectBySecretSauceAnimation(chip.Color, 0, trembling));
            flights.Insert(start, flight);
        }
    }
}
