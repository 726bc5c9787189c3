using Kitchen.Foundation;

namespace Kitchen.Popups;

/// <summary>A prize's picture on its way from the daily reward to the head-up display.</summary>
public sealed class FillingRewardView : Element, IReleasable
{
    /// <summary>In front of the popup that it leaves.</summary>
    private const float Depth = -5;

    [Bind] private SpriteRenderer _fillingRewardSprite = null!;
    [Bind] private ParticleEmitter _finishFx = null!;
    [Bind] private ParticleEmitter _traceFx = null!;

    public void OnReleased()
    {
        _finishFx.Stop(clear: true);
        _traceFx.Stop(clear: true);
    }

    /// <summary>Takes the place of a card's picture and flies off with it.</summary>
    public Sequence PlayMoveRewardToIndicatorAnimation(SpriteRenderer rewardSprite, Vector3 finishPosition, float duration)
    {
        rewardSprite.Alpha = 0;
        (_fillingRewardSprite.Sprite, _fillingRewardSprite.Scale) = (rewardSprite.Sprite, rewardSprite.Scale);
        _fillingRewardSprite.Show();
        Position = rewardSprite.Node.Position.WithZ(Depth);
        _traceFx.Play();

        return Tween.Sequence()
            .Join(Node.TweenMoveX(finishPosition.X, duration).Ease(Ease.InSine))
            .Join(Node.TweenMoveY(finishPosition.Y, duration).Ease(Ease.InBack))
            .OnComplete(() =>
            {
                _finishFx.Play();
                _traceFx.Stop();
                _fillingRewardSprite.Hide();
            });
    }
}
