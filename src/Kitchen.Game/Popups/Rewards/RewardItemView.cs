/*
 * Shows one reward with its icon and count, and later flies it to the place where its kind is
 * kept. Init sets the picture and undoes what an earlier flight left behind, because items are
 * recycled. The flight picks its target by the type stored in Init, fades the count and halo,
 * moves the icon and ends with a punch of the target.
 */
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>One reward of a gift, which flies to where the player keeps its kind.</summary>
public sealed class RewardItemView : Element, IRecyclable
{
    private const float FlightDuration = 0.5f;

    /// <summary>
    /// In pixels: the icon is fitted into this box, and Size turns the same box into world units.
    /// </summary>
    private static readonly Vector2 IconRoom = new(140, 140);

    [Bind] private ParticleEmitter _finishFx = null!;
    [Bind] private ParticleEmitter _traceFx = null!;
    [Bind] private SpriteRenderer _iconSprite = null!;
    [Bind] private SpriteRenderer _haloSprite = null!;
    [Bind] private Text _countText = null!;

    private RewardType _rewardType;

    /// <summary>The same at any scale, since the row is laid out while its items are shrunk to nothing.</summary>
    public override Vector2 Size => IconRoom / Canvas.PixelsPerUnit;

    public void Init(Reward reward)
    {
        _rewardType = reward.RewardType;
        // A finished flight leaves the icon hidden and the count and halo faded out, so a reused
        // item must get all three back.
        _iconSprite.Show();
        _iconSprite.SetSpriteToFit(RewardIcons.Of(_rewardType), IconRoom);
        _countText.Alpha = _haloSprite.Alpha = 1;
        _countText.Value = $"x{reward.Count}";
    }

    public Tween PlayShowAnimation() => Node.TweenScale(1, 0.4f).Ease(Ease.OutBack);

    public Sequence PlayMoveRewardToIndicatorAnimation()
    {
        _traceFx.Play();
        // Coins and cash have their own indicators, while the types left to the last case go to
        // the play button. Stars and unlimited lives have no target here and throw, so a gift must
        // not contain them.
        var (target, punch) = _rewardType switch
        {
            RewardType.Coin => At(Indicators.CoinsIndicator),
            RewardType.Cash => At(Indicators.CashIndicator),
            RewardType.Stars or RewardType.UnlimitedLives => throw new InvalidOperationException("Unknown reward type"),
            _ => (MetaGameplayPage.PlayButton.ShownPosition, MetaGameplayPage.PlayButton.DoPunch()),
        };
        // The two axes ease differently, which bends the path: InBack first draws the item back
        // vertically while X already moves on. Both take 0.5 s, so Arrive, tied to the Y move,
        // hides the icon at the target, and the appended punch follows.
        return Tween.Sequence()
            .Join(_countText.TweenFade(0, 0.1f))
            .Join(_haloSprite.TweenFade(0, 0.1f))
            .Join(Node.TweenMoveX(target.X, FlightDuration).Ease(Ease.InSine))
            .Join(Node.TweenMoveY(target.Y, FlightDuration).Ease(Ease.InBack).OnComplete(Arrive))
            .Append(punch);
    }

    private static (Vector3 Target, Tween Punch) At(Indicator indicator) =>
        (indicator.IconShownPosition, indicator.PlayPunchIcon(isLongPunch: true));

    private void Arrive()
    {
        _finishFx.Play();
        _traceFx.Stop();
        _iconSprite.Hide();
    }
}
