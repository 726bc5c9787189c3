/*
 * Animates a star along a curved path and then recycles it. Play builds the whole flight as one
 * sequence, whose start reveals the sprite and whose end sets off the burst. The star releases
 * itself after the burst, so a caller must not hold on to it beyond that.
 */
using Kitchen.Foundation;

namespace Kitchen.Popups;

/// <summary>A star that swings from the counter to a task, bursts, and returns to the pool.</summary>
public sealed class StarView : Element, IReceivable
{
    private const float FlightDuration = 1.3f;
    private const float SwingDuration = 0.8f;
    private const float SwingDistance = 11;
    private const float BurstDuration = 0.5f;

    [Bind] private ParticleEmitter _starsAuraFx = null!;
    [Bind] private ParticleEmitter _explosionFx = null!;
    [Bind] private SpriteRenderer _sprite = null!;

    /// <summary>
    /// Hidden on leaving the pool, so that a star whose flight starts late is not seen waiting.
    /// </summary>
    public void OnReceived() => _sprite.Hide();

    /// <summary>The flight from where the star stands; it shows only once the sequence starts.</summary>
    public Sequence Play(Vector3 start, Vector3 finish)
    {
        _starsAuraFx.Play();
        return Tween.Sequence()
            .Join(Node.TweenScale(0.6f, FlightDuration).Ease(Ease.OutCubic))
            .Join(Node.TweenSpin(new Vector3(0, 0, 360), FlightDuration).Ease(Ease.InQuad))
            .Join(Node.TweenMoveY(finish.Y, FlightDuration).Ease(Ease.InSine))
            .Join(Node.TweenMoveX(start.X - SwingDistance, SwingDuration).Ease(Ease.OutSine))
            .Insert(SwingDuration, Node.TweenMoveX(finish.X, FlightDuration - SwingDuration).Ease(Ease.InSine))
            .OnStart(TakeOff)
            .OnComplete(Land);
    }

    private void TakeOff()
    {
        SoundManager.Popup.Laptop.PlayStarFlyToIndicatorsStartedSound();
        _sprite.Show();
    }

    private void Land()
    {
        SoundManager.Popup.Laptop.PlayStarFlyToIndicatorCompletedSound();
        _sprite.Hide();
        _explosionFx.Play();
        // The release waits for the burst, so the star goes back about 1.8 s after take-off.
        DelayedCall.Run(BurstDuration, () =>
        {
            _starsAuraFx.Stop(clear: true);
            _explosionFx.Stop(clear: true);
            Recycler.Release(this);
        });
    }
}
