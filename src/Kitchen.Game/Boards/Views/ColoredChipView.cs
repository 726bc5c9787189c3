/*
 * Dresses a pooled chip view in the sprites of one colour and plays its selection, swap, burner
 * and secret sauce effects. SetSprites stores the colour from which the other sprite setters build
 * their names, so it comes before them. Lasting effects run until their Stop method, and
 * OnReleased ends the selection, hint and mask for the next user. Tweens on the node die with
 * Unload, while the waits in Tremble end with the level.
 */
using Kitchen.Bonuses;
using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>The view of a piece of food, with the animations that only food has.</summary>
public sealed class ColoredChipView : SimpleChipView, IReleasable
{
    private const float ScaleAtCustomer = 0.7f;
    private const float MaskPulse = 0.52f;

    private static readonly Vector2[] Jiggle = [new(0, 0.05f), new(0.05f, 0), new(0, -0.05f), new(-0.05f, 0)];

    private ChipColor _currentColor;
    /// <summary>
    /// Held only while the bonus hint shows; it is fetched without auto-release, so
    /// StopSelectionAnimation has to give it back.
    /// </summary>
    private PoolableFx? _bonusHintFx;

    private string SpriteName => ChipSprites.NameOf(_currentColor);

    /// <summary>A chip can be taken off the board in any state, and the next to use this view must not inherit it.</summary>
    public void OnReleased()
    {
        StopSelectionAnimation();
        HideMask();
        // Clears a tint left by a swap or burner tween but keeps the current alpha, so a chip that
        // has faded out does not flash up here.
        Sprite.Color = Color.White.WithAlpha(Sprite.Alpha);
    }

    public void SetSprites(ChipColor color)
    {
        _currentColor = color;
        SetDefaultSprite();
        SetHighlightSprite(HighlightSpriteType.Selected);
        WhiteMaskSprite?.SetSprite($"{SpriteName}/WhiteMask");
        OutlineSprite.SetSprite($"{SpriteName}/Outline");
    }

    public void SetHighlightSprite(HighlightSpriteType type) => HighlightSprite?.SetSprite($"{SpriteName}/Highlight/{type}");

    public void SetDarkenedSprite() => Sprite.SetSprite($"{SpriteName}/Dimming");

    public void SetDefaultSprite() => Sprite.SetSprite(SpriteName);

    public Sequence PlayMoveToCustomerTargetAnimation(Vector3 position) =>
        this.PlayMoveToTargetSimpleChipAnimation(position, ScaleAtCustomer);

    public void PlaySelectionAnimation()
    {
        // The bonus hint puts its own glow into the same renderer, so the selection glow is set
        // again each time.
        SetHighlightSprite(HighlightSpriteType.Selected);
        DefaultChipAnimations.PlaySelectionAnimation(this);
    }

    /// <summary>Ends the bonus hint too.</summary>
    public void StopSelectionAnimation()
    {
        _bonusHintFx.OrNull()?.Release();
        // Without this the next hint would keep the released effect, since PlayBonusHintAnimation
        // fetches one only when the field is null.
        _bonusHintFx = null;
        DefaultChipAnimations.StopSelectionAnimation(this);
    }

    public void PlayBonusHintAnimation()
    {
        _bonusHintFx ??= FxManager.GetAndPlay(Effects.Core.BonusHint, Node, new Vector3(0, 0, -0.5f), autoRelease: false);
        SetHighlightSprite(HighlightSpriteType.BonusHint);
        DefaultChipAnimations.PlayBonusHintAnimation(this);
    }

    /// <summary>Swells in a tint and comes back.</summary>
    public Sequence PlayColorOnSwapAnimation(Color color, float duration)
    {
        var half = duration / 2;
        return Tween.Sequence()
            .Append(Sprite.TweenColor(color, half))
            .Join(TweenScaleXY(1.5f, half).Ease(Ease.OutQuint))
            .Append(Sprite.TweenColor(Color.White, half))
            .Join(TweenScaleXY(1, half).Ease(Ease.InQuint));
    }

    /// <summary>Bounces, and then wobbles until <see cref="StopSelectForSwapAnimation"/>.</summary>
    public void PlaySelectForSwapAnimation()
    {
        ShowMask();
        // The bounce is filed under the node, so a stop during it kills the sequence before the
        // wobble can begin.
        this.PlaySelectedForSwapAnimation().OnComplete(PlayWaitForSwapAnimation);
    }

    public void StopSelectForSwapAnimation()
    {
        // The mask's pulse is not filed under the node and may run on after the stop, so hiding
        // the mask is what ends it on screen.
        HideMask();
        this.StopSwapAnimations();
    }

    public Tween PlayAffectByBurnerAnimation(Color color, float duration) => Sprite.TweenColor(color, duration);

    /// <summary>
    /// White has full alpha, so the end undoes both the burner's tint and this fade; the view is
    /// not unloaded here.
    /// </summary>
    public Tween PlayDestroyByBurnerAnimation(float duration) =>
        Fade(0, duration).OnComplete(() => Sprite.Color = Color.White);

    public Sequence PlayDestroyByBurnerFireAnimation() =>
        Tween.Sequence().Join(TweenScaleXY(1.1f, 0.1f)).Join(TweenScaleXY(0, 0.15f)).OnComplete(Unload);

    /// <summary>After the delay the chip glows and trembles for the duration, and then bursts.</summary>
    public void PlayAffectBySecretSauceAnimation(ChipColor color, float delay, float duration) =>
        Tremble(color, delay, duration).Forget();

    public void StopAffectBySecretSauceAnimation() => HideHighlightSprite();

    private void PlayWaitForSwapAnimation()
    {
        // The pulse lasts 2 × 0.52 = 1.04 seconds, as long as one round of the wobble, so both
        // start each round together.
        Tween.Sequence()
            .Append(FadeMask(0.2f, MaskPulse).Ease(Ease.InOutSine))
            .Append(FadeMask(0, MaskPulse).Ease(Ease.InOutSine));
        DefaultChipAnimations.PlayWaitForSwapAnimation(this).OnComplete(PlayWaitForSwapAnimation);
    }

    private async Routine Tremble(ChipColor color, float delay, float duration)
    {
        // If the level is unloaded during either wait, nothing below it runs.
        await Wait.Seconds(delay).InLevel();
        FadeInHighlightSprite(0.4f);
        var sparkle = Recycler.Get<SecretSauceChipAffectionFx>().SetParent(Node);
        sparkle.PlaySparkleAnimation(color);

        var jiggle = StartJiggle();
        // With a duration of 0.5 the chip trembles for 0.6 seconds; the jiggle loops endlessly, so
        // it must be killed afterwards.
        await Wait.Seconds(duration + 0.1f).InLevel();
        jiggle.Kill();
        HideHighlightSprite();
        sparkle.PlayExplosionFxAnimation().Forget();
    }

    private Sequence StartJiggle()
    {
        // Filed under the node, so that Unload stops the endless loop even when Tremble never
        // resumes. One pass takes 4 × 0.015 = 0.06 seconds.
        var jiggle = Tween.Sequence().Tag(Node);
        foreach (var push in Jiggle)
            jiggle.Append(Node.TweenPunchPositionXY(push, 0.015f));
        return jiggle.Loops(Tween.Endless, LoopMode.Yoyo);
    }
}
