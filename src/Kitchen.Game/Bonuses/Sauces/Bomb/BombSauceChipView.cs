/*
 * Starts a bomb's own clip together with its nested effect views, for the explosion and for the
 * appearance from the burner. The base's PlayAction times the explosion and unloads the view at
 * its end; OnReleased then puts the nested effects back to their initial clips for the next use
 * from the pool.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The bomb sauce's bottle, with its explosion and the flames in which the burner makes one.</summary>
[Clips(Init, FxAction)]
public sealed class BombSauceChipView : BlastSauceChipView
{
    private const string FxAction = "FXAction";
    private const float DestroyDuration = 1.667f;

    [Bind] private BombSauceFireFxView _fireFxView = null!;
    [Bind] private BombSauceAuraFxView _auraFxView = null!;
    [Bind] private BombSauceExplosionFXView _explosionFxView = null!;
    [Bind] private ParticleEmitter _explosionFxParticle = null!;
    [Bind] private Renderer _blastWave = null!;

    public override void OnReleased()
    {
        base.OnReleased();
        _fireFxView.PlayInitAnimation();
        _auraFxView.PlayInitAnimation();
        _explosionFxView.PlayInitAnimation();
    }

    public override void PlayHintAnimation() => DefaultChipAnimations.PlayHintAnimation(this);

    /// <summary>
    /// Adds to the start handler that PlayAction has set, so sound, ring and particles begin with
    /// the Action clip, after any delay that the caller puts on the tween.
    /// </summary>
    public Tween PlayDestroySimpleAnimation() => PlayAction(DestroyDuration).OnStart(() =>
    {
        SoundManager.Bonus.BombSauce.PlayActivationSound();
        ShockRing.Play(_blastWave, scale: 1.8f, growDuration: 0.5f, dissolveDuration: 0.4f);
        _explosionFxParticle.Play();
        _explosionFxView.PlayActionAnimation();
    });

    public void PlayAppearFromBurnerAnimation()
    {
        // The pool hands views out as the last level's end left them: faded.
        SetAlpha(1);
        Animation.Play(Appear);
        _fireFxView.PlayActionAnimation();
        _auraFxView.PlayActionAnimation();
    }

    /// <summary>
    /// Replaces the base's rule: here the end of FXAction brings back the initial loop, and the end
    /// of Action does not.
    /// </summary>
    protected override void OnClipCompleted(string clip)
    {
        if (clip == FxAction)
            PlayInitAnimation();
    }
}
