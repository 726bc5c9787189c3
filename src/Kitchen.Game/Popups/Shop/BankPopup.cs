/*
 * Shows the bank as two pages, a compact list first and the full list after a click on the
 * more-offers button. The lists are filled when PurchaseManager.Initialized is raised, so OnCreate
 * has to subscribe before the store answers. OnOpenStart borrows the shared coins counter, lifting
 * it to the popup layer and making it non-interactive, and OnCloseComplete gives it back.
 * _isCompactBankShowed records the current page, which decides what the closing animation hides.
 */
using Kitchen.Foundation;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The shop for the store's products. Its pages stay empty until the store is ready.</summary>
public sealed class BankPopup : Popup
{
    /// <summary>Where the coins counter stands while the other counters are away.</summary>
    private const float CoinsOffsetX = 200;
    private const float SlideDuration = 0.3f;
    private const float TrimDuration = 0.2f;
    private const float TrimDelay = 0.2f;

    [Bind("MoreOffersView"), PositiveSound] private Button _moreOffersButton = null!;
    [Bind] private CompactBankListView _compactListView = null!;
    [Bind] private BankListView _expandedListView = null!;
    [Bind("BankLabel")] private CameraAnchor _bankLabelCameraAnchor = null!;

    /// <summary>Tells the player that the store takes no money.</summary>
    [Bind] private Node _notice = null!;

    private bool _isCompactBankShowed;
    private float _bankLabelCameraAnchorShownOffsetY;

    public static event Action? CloseButtonClicked;

    public static event Action? MoreOffersButtonClicked;

    private static bool IsOverRestaurant => BasePage.IsOpened<MetaGameplayPage>();

    private static Indicator Coins => Indicators.CoinsIndicator;

    /// <summary>The small things around the pages, which pop in and out together.</summary>
    private Node[] Trim => [CloseButton!.Node, _notice];

    protected override void OnCreate()
    {
        base.OnCreate();
        _moreOffersButton.Click += OnMoreOffersButtonClicked;
        CloseButton!.Click += () => CloseButtonClicked?.Invoke();
        // Read before any animation moves the anchor, because opening and closing both work from
        // this resting offset.
        _bankLabelCameraAnchorShownOffsetY = _bankLabelCameraAnchor.OffsetY;
        PurchaseManager.Initialized += () =>
        {
            _compactListView.Init();
            _expandedListView.Init();
        };
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        if (IsOverRestaurant)
        {
            MetaGameplayPage.HideUI();
            Indicators.Hide(Coins);
            Coins.DoOffsetMoveX(CoinsOffsetX, SlideDuration).Ease(Ease.InOutSine).Delay(TrimDelay);
        }
        else
        {
            Coins.AnimateShow();
        }

        Coins.SetNonInteractableView();
        Coins.SetPopupLayer();
        _compactListView.Show();
        // Every opening starts on the compact page, even if the last one ended on the full list.
        _isCompactBankShowed = true;
    }

    protected override void PlayAnimationOpen(View? previousView)
    {
        base.PlayAnimationOpen(previousView);
        foreach (var node in Trim)
        {
            // Zero scale and alpha give the delayed tween its starting point; without them the
            // nodes would stand in full view until it began.
            node.SetScaleXY(0);
            node.GetAll<Renderer>().SetAllAlphas(0);
        }

        TweenTrim(1).Delay(TrimDelay);

        // The label starts at the mirrored offset: one that rests at 120 starts at -120 and
        // arrives after 0.3 seconds.
        _bankLabelCameraAnchor.OffsetY = -_bankLabelCameraAnchorShownOffsetY;
        _bankLabelCameraAnchor.TweenOffsetMoveY(_bankLabelCameraAnchorShownOffsetY, SlideDuration).Ease(Ease.OutBack);
    }

    protected override void PlayAnimationClose(View? nextView)
    {
        // Neither this tween nor the label's ends the closing; the completion of the current
        // page's Hide does.
        TweenTrim(0);
        _bankLabelCameraAnchor.TweenOffsetMoveY(-_bankLabelCameraAnchorShownOffsetY, TrimDuration).Ease(Ease.InSine);
        (_isCompactBankShowed ? _compactListView.Hide() : _expandedListView.Hide()).OnComplete(CompleteAnimationEventClose);
    }

    protected override void OnCloseComplete()
    {
        // That popup has come back by now, and has taken the counter over to show what the player can pay.
        if (Top is LevelFailedPopup)
            return;

        if (IsOverRestaurant && IsStackEmpty)
        {
            LevelFlow.ShowRestaurantHud();
            Coins.DoOffsetMoveX(Coins.InitializeOffset.X, SlideDuration);
        }
        else
        {
            Coins.AnimateHide();
        }

        Coins.SetInteractableView();
        Coins.SetDefaultLayer();
    }

    private Sequence TweenTrim(float to) => Tween.Together(Trim.SelectMany(node =>
        new[] { node.TweenScaleXY(to, TrimDuration), node.GetAll<Renderer>().FadeAll(to, TrimDuration) }));

    private void OnMoreOffersButtonClicked()
    {
        // The flag drops before the page starts to hide, so a second click during that animation
        // neither raises the event nor hides the page again.
        if (!_isCompactBankShowed)
            return;

        MoreOffersButtonClicked?.Invoke();
        _isCompactBankShowed = false;
        _compactListView.Hide().OnComplete(() =>
        {
            // The popup may have begun to close while the compact page was hiding, and the full
            // list must not appear then.
            if (State == ViewState.Open)
                _expandedListView.Show();
        });
    }
}
