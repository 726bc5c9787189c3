/*
 * Runs the daily reward from the reveal to the claim and the prize's flight. Opening lays out the
 * cards around today's index, then plays today's card, whose completion event arms the claim
 * button. The button and the back key both lead to Claim, which notes the day, grants the reward
 * and closes the popup. The noted day then makes the closing animation fly the prize to its
 * target; without one, the ordinary closing plays.
 */
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The week of rewards for calling in. Today's card bursts open, and its prize flies to where it will be used.</summary>
public sealed class DailyRewardPopup : AnimatedPopup
{
    /// <summary>
    /// The index of the day whose prize flies to the coin counter; other days' prizes fly to the
    /// play button.
    /// </summary>
    private const int CoinsDay = 0;
    private const float RevealDelay = 0.3f;
    private const float FlightDelay = 0.1f;
    private const float CoinsFlightDuration = 0.5f;
    private const float ItemFlightDuration = 0.7f;

    [Bind] private Node _days = null!;
    [Bind] private SpriteChangingButton _claimButton = null!;

    private readonly List<FillingRewardView> _fillingRewardViews = [];
    private List<DailyRewardItemView> _rewardViews = [];
    private Tween? _reveal;

    /// <summary>The day that this opening has granted, if it has.</summary>
    private int? _claimedDay;

    /// <summary>
    /// Reads the index afresh at each call, whereas the closing animation relies on the day stored
    /// by Claim.
    /// </summary>
    private DailyRewardItemView CurrentRewardItemView => _rewardViews[DailyReward.RewardIndex];

    /// <summary>There is no way out but with the reward.</summary>
    public override void BackPressed() => Claim();

    protected override void OnCreate()
    {
        base.OnCreate();
        _rewardViews = _days.GetAll<DailyRewardItemView>();
        DailyRewardItemView.OpenAnimationCompleted += () => ArmClaimButton(true);
        _claimButton.Click += () =>
        {
            SoundManager.UI.Button.PlayPositiveClickSound();
            Claim();
        };
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        LevelFlow.HideRestaurantHud();
        _claimedDay = null;
        ArmClaimButton(false);
        // With an index of 2, cards 0 and 1 lie open and the rest are covered, today's included,
        // so that it can burst open.
        foreach (var (day, card) in _rewardViews.Index())
            card.Init(isVisible: day >= DailyReward.RewardIndex);
    }

    protected override void OnOpenComplete() => _reveal = CurrentRewardItemView.PlayOpenAnimation().Delay(RevealDelay);

    /// <summary>
    /// The back key can claim while the card is still opening, so the reveal must be stopped or it
    /// would go on playing in a closing popup.
    /// </summary>
    protected override void OnCloseStart() => _reveal?.Kill();

    protected override void PlayAnimationClose(View? nextView)
    {
        // Another popup is covering this one.
        if (_claimedDay is not { } day)
        {
            base.PlayAnimationClose(nextView);
            return;
        }

        var (target, duration, punch) = day == CoinsDay
            ? (Indicators.CoinsIndicator.IconShownPosition, CoinsFlightDuration, Indicators.CoinsIndicator.PlayPunchIcon(true))
            : (MetaGameplayPage.PlayButton.ShownPosition, ItemFlightDuration, MetaGameplayPage.PlayButton.DoPunch());

        DoFade(0, 0.162f, Ease.InOutSine).Delay(0.108f);
        FadeScreen.TweenFade(0, 0.5f);
        // The flights start 0.1 s into the shrinking, and the punch waits until everything before
        // it has ended, so the target reacts when the prize arrives.
        PopAnimation.Shrink(PopupContainer)
            .Insert(FlightDelay, Tween.Together(_rewardViews[day].Pictures.Select(picture => Fly(picture, target, duration))))
            .Append(punch)
            .OnComplete(FinishFlights);
    }

    private void ArmClaimButton(bool isArmed)
    {
        _claimButton.Interactively = isArmed;
        _claimButton.SetSprite(isArmed ? "Button/Green" : "Button/Grey");
    }

    private void Claim()
    {
        // Lets one claim through per opening: a second tap or back press finds the day already
        // noted.
        if (State != ViewState.Open || _claimedDay is not null)
            return;

        // Must come before CloseLast, because the closing animation reads it to choose between the
        // flight and the ordinary closing.
        _claimedDay = DailyReward.RewardIndex;
        CurrentRewardItemView.StopRayFx().Forget();
        LevelFlow.ShowRestaurantHud();
        Log.Guard(DailyReward.Claim);
        CloseLast();
    }

    private Sequence Fly(SpriteRenderer picture, Vector3 target, float duration)
    {
        var view = Recycler.Get<FillingRewardView>();
        _fillingRewardViews.Add(view);
        return view.PlayMoveRewardToIndicatorAnimation(picture, target, duration);
    }

    /// <summary>
    /// Runs after the whole sequence, when no flying picture is needed any more. The flight path
    /// skips the base animation, so it must report the end of the closing itself, or the popup
    /// would never finish closing.
    /// </summary>
    private void FinishFlights()
    {
        _fillingRewardViews.ForEach(Recycler.Release);
        _fillingRewardViews.Clear();
        CompleteAnimationEventClose();
    }
}
