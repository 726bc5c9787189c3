/*
 * Shows one day's card in its covered or open state and plays the change from one to the other.
 * The opening shrinks the card while it charges, swaps the cover for the prize in a burst, and
 * then pops in a check mark. When the sequence ends, a static event reports it, without saying
 * which card it was.
 */
using Kitchen.Foundation;
using Kitchen.Screens;

namespace Kitchen.Popups;

/// <summary>One day's card of the daily reward: covered, or open on its prize.</summary>
public sealed class DailyRewardItemView : Element
{
    private const float ChargeDuration = 0.5f;
    private const float CheckMarkDelay = 0.5f;

    [Bind] private SpriteRenderer _rewardSprite = null!;
    /// <summary>
    /// Null on a card with one picture; Pictures leaves it out through OfType.
    /// </summary>
    [Bind] private SpriteRenderer? _additionalRewardSprite = null;
    [Bind] private SpriteRenderer _doneSprite = null!;
    [Bind] private ParticleEmitter _chargeOrbFx = null!;
    [Bind] private ParticleEmitter _destroyFx = null!;
    [Bind] private ParticleEmitter _raysFx = null!;
    [Bind] private Node _rewardContainer = null!;
    [Bind] private Node _lockScreenContainer = null!;

    public static event Action? OpenAnimationCompleted;

    /// <summary>The prize's picture, or the last day's two.</summary>
    public IEnumerable<SpriteRenderer> Pictures => new[] { _rewardSprite, _additionalRewardSprite }.OfType<SpriteRenderer>();

    /// <param name="isVisible">Whether the cover is on.</param>
    public void Init(bool isVisible)
    {
        _doneSprite.Hide();
        _raysFx.Stop(clear: true);
        SetCover(isVisible);
    }

    /// <summary>
    /// The charge takes 0.5 s, the burst follows at once, and after another 0.5 s the check mark
    /// starts to grow, 1 s into the sequence.
    /// </summary>
    public Sequence PlayOpenAnimation() => Tween.Sequence()
        .AppendCallback(_chargeOrbFx.Play)
        .Append(Node.TweenScaleXY(0.9f, ChargeDuration).Ease(Ease.OutSine))
        .AppendCallback(Burst)
        .AppendInterval(CheckMarkDelay)
        .Append(Choreography.Through(
            _doneSprite.Node.TweenScaleXY,
            (1.2f, 0.189f, Ease.OutSine), (0.9f, 0.162f, Ease.InOutSine), (1, 0.135f, Ease.InOutSine)))
        .OnComplete(() => OpenAnimationCompleted?.Invoke());

    public async Routine StopRayFx()
    {
        // The charge is wiped at once, while the rays only stop emitting and get 0.05 s before
        // their remaining particles are cleared.
        _chargeOrbFx.Stop(clear: true);
        _raysFx.Stop();
        await Wait.Seconds(0.05f);
        _raysFx.Clear();
    }

    private void SetCover(bool isCovered)
    {
        _lockScreenContainer.SetActive(isCovered);
        _rewardContainer.SetActive(!isCovered);
        // The charge leaves the card at 0.9 of its size, so the burst has to bring it back to full
        // size.
        Scale = Vector3.One;
    }

    private void Burst()
    {
        SetCover(false);
        _destroyFx.Play();
        _raysFx.Play();
        // Shrunk to nothing before it is shown, or the mark would stand at its old size during the
        // pause before its own animation.
        _doneSprite.Node.SetScaleXY(0);
        _doneSprite.Show();
        SoundManager.Popup.Laptop.PlayStarFlyToIndicatorCompletedSound();
    }
}
