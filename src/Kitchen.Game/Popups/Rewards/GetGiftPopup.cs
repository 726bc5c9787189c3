/*
 * Lays out a gift as a centred row of recycled tiles, with its reason above, and claims it at a
 * press of the button. The tiles are taken from the recycler on opening and given back once the
 * popup has closed.
 */
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>Shows the first gift of the queue, with its reason, and grants it.</summary>
public sealed class GetGiftPopup : Popup
{
    /// <summary>Takes a <see cref="GiftsManager.Gift"/>.</summary>
    public const string GiftParamKey = "Gift";

    private const float Spacing = 0.5f;

    /// <summary>A longer row is scaled down to the room of so many tiles.</summary>
    private const float TilesThatFit = 4;

    [Bind] private Text _messageText = null!;
    [Bind] private Node _rewardsContainer = null!;
    [Bind, PositiveSound] private Button _claimButton = null!;

    private readonly List<RewardView> _rewardViews = [];
    private GiftsManager.Gift _gift = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        _claimButton.Click += () =>
        {
            GiftsManager.Claim();
            CloseLast();
        };
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        // Opened without a parameter, the popup keeps the gift it showed last, or the empty one it
        // was created with.
        _gift = (GiftsManager.Gift?)viewParam?[GiftParamKey] ?? _gift;
        _messageText.Value = _gift.Reason ?? "";
        foreach (var reward in _gift.Rewards)
        {
            var view = Recycler.Get<RewardView>().Attach(_rewardsContainer);
            _rewardViews.Add(view);
            view.Init(reward.RewardType, reward.Count);
        }

        _rewardViews.ArrangeHorizontalByCenter(Spacing);
        // Up to four tiles give 4 / 4, a scale of 1; five give 0.8 and eight give 0.5.
        _rewardsContainer.SetScaleXY(TilesThatFit / Math.Max(_rewardViews.Count, TilesThatFit));
    }

    protected override void OnCloseComplete()
    {
        // Done after the closing animation, so the tiles stay visible during it. The list is
        // emptied too, or the next opening would arrange and release the same tiles again.
        _rewardViews.ForEach(Recycler.Release);
        _rewardViews.Clear();
    }
}
