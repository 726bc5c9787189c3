/*
 * Draws the meter and plays its two responses to a chain, PlayCharging and PlayFiring, between
 * which OnHitManagerStarted chooses. The real fill is also the stored level: Progress reads it
 * back from the renderer, so whatever changes it changes when the meter fires. The white fill and
 * its glow are only for show.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

// How the meter looks: a white fill runs ahead at once, and the real one follows when a glob from the board lands.
public sealed partial class SecretSauceManager
{
    private const string Idle = "Idle";
    private const string Start = "Start";
    private const string Loop = "Loop";
    private const string Finish = "Finish";
    private const string Disappear = "Disappear";
    private const string Appear = "Appear";
    private const float GlobDepth = -5;
    private const float GlobFlightDuration = 0.95f;
    private const float GlobLifetime = 5;

    [Bind] private RadialSprite _fillMeterRenderer = null!;
    [Bind] private RadialSprite _fillMeterRendererWhite = null!;
    [Bind] private Node _glowContainer = null!;
    [Bind] private ParticleEmitter _fillingRingsFx = null!;
    [Bind] private ParticleEmitter _actionFx = null!;
    [Bind, Clips(Idle, Start, Loop, Finish, Disappear, Appear)] private Rig _animation = null!;

    public void SetIdleState() => _animation.Play(Idle);

    private void Empty()
    {
        UpdateProgress(0);
        UpdateWhiteProgress(0);
        SetIdleState();
    }

    private void UpdateProgress(float value) => _fillMeterRenderer.Fill = value;

    private void UpdateWhiteProgress(float value)
    {
        _fillMeterRendererWhite.Fill = value;
        // The glow turns with the white fill, a full circle for a full meter: 0 gives -90 degrees
        // and 0.5 gives -270.
        _glowContainer.SetRotation(-360 * value - 90);
    }

    private Tween TweenProgress(float value, float duration) =>
        Tween.To(() => Progress, UpdateProgress, value, duration).Tag(Board.Session);

    private Tween TweenWhiteProgress(float value, float duration) =>
        Tween.To(() => _fillMeterRendererWhite.Fill, UpdateWhiteProgress, value, duration).Ease(Ease.InSine).Tag(Board.Session);

    private void PlayCharging(float target)
    {
        TweenWhiteProgress(target, 0.3f);
        // The real fill, and Progress with it, keeps its old value until the glob lands after 0.95
        // seconds, then takes 0.7 more to reach the target.
        PlayFillingFxAnimation(_spawnPosition).OnComplete(() =>
        {
            PlayLoopAnimation().Forget();
            _fillingRingsFx.Play();
            TweenProgress(target, 0.7f).Ease(Ease.OutCubic);
        });
    }

    private void PlayFiring()
    {
        PlayActionAnimation().Forget();
        _actionFx.Play();
        Tween.Timer(0.1f).Tag(Board.Session).OnComplete(_actionFx.Play);
        TweenProgress(HigherBorder, 0.3f).Ease(Ease.InSine);
        // Both fills rise for 0.3 seconds, so the end of the white one can start the fall of both.
        // Any surplus is dropped: a chain that would bring the meter to 1.1 still leaves it at
        // LowerBorder.
        TweenWhiteProgress(HigherBorder, 0.3f).OnComplete(() =>
        {
            TweenProgress(LowerBorder, 0.4f).Ease(Ease.InSine);
            TweenWhiteProgress(LowerBorder, 0.4f);
        });
    }

    private Sequence PlayFillingFxAnimation(Vector3 start)
    {
        // This empty sequence lasts as long as the flight, so the callback in PlayCharging comes
        // on time even when no glob is to be had.
        var flight = TweenShortcuts.GetDummySequence(GlobFlightDuration).Tag(Board.Session);
        if (FxManager.GetAndPlay(Effects.Core.SecretSauceFilling, position: start.WithZ(GlobDepth)) is not { } glob)
            return flight;

        glob.ReleaseAfter(GlobLifetime);
        // Different easings on the two axes bend the path into a curve.
        return flight
            .Join(glob.Node.TweenMoveX(_container.Position.X, GlobFlightDuration).Ease(Ease.InOutSine))
            .Join(glob.Node.TweenMoveY(_container.Position.Y, GlobFlightDuration).Ease(Ease.InSine));
    }

    private async Routine PlayLoopAnimation()
    {
        _ = _animation.Play(Start);
        await Wait.Seconds(0.167f).InLevel();
        _ = _animation.Loop(Loop);
        await Wait.Seconds(0.667f).InLevel();
        _ = _animation.Play(Finish);
    }

    private async Routine PlayActionAnimation()
    {
        _ = _animation.Play(Disappear);
        // The fills are back at LowerBorder after 0.3 + 0.4 = 0.7 seconds, before Appear begins.
        await Wait.Seconds(1).InLevel();
        _ = _animation.Play(Appear);
    }
}
