/*
 * Runs two pages in one popup, the areas and one area's products, with _isAreaOpened telling which
 * is up. Once the panel has slid in, OnOpenComplete jumps to a collection whose gift is owed and
 * lets the product page catch up with purchases. A click on a product starts its customization or
 * explains that it has to be built first, and a purchase that completes the selected collection is
 * recorded through OwedCollection. The open area outlasts a close unless a reward or AllClosed
 * resets it.
 */
using Kitchen.Foundation;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>The panel that sells premium looks: first a list of the location's areas, then the products of one.</summary>
public sealed class PremiumCatalogPopup : Popup
{
    private const float ShownOffsetX = 0;
    private const float HiddenOffsetX = -500;
    private const float SlideDuration = 0.5f;
    private const float Dimming = 0.35f;
    private const string NotBuiltNotice = "We have to build this first. Keep doing tasks, then come back to restyle it!";

    [Bind] private AreaPanelView _areaPanelView = null!;
    [Bind] private ProductPanelView _productPanelView = null!;
    [Bind, NegativeSound] private Button _backButton = null!;
    [Bind] private RectCollider _backgroundBlocker = null!;
    [Bind("BackgroundBlocker")] private SpriteRenderer _veil = null!;
    [Bind] private CameraAnchor _catalogAnchor = null!;

    /// <summary>
    /// False from the start of a slide until its end, so that neither the store's button nor the
    /// back button can act on a half-opened or half-closed panel.
    /// </summary>
    private bool _canTouch = true;
    private bool _isOpened;
    private bool _isAreaOpened;
    /// <summary>
    /// Set when the product page reports a reward and read once the panel has closed, so the pages
    /// do not switch while it slides out.
    /// </summary>
    private bool _rewarded;

    private static PremiumStoreButton StoreButton => MetaGameplayPage.PremiumStoreButton;

    /// <summary>Opens the catalogue, or goes back if it is open.</summary>
    public void OnPremiumStoreClick()
    {
        if (!_canTouch)
            return;

        if (_isOpened)
            BackPressed();
        else
            PopupManager.Open<PremiumCatalogPopup>();
    }

    public override void BackPressed()
    {
        if (!_canTouch)
            return;

        // Steps back one level at a time: from products to areas, and from areas out of the popup.
        // The store's button moves only if the popup manages to go back.
        if (_isAreaOpened)
            ShowAreas();
        else if (TryGoBack())
            StoreButton.AnimateShiftLeft();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WithFading = false;
        // Starts off screen, so that the first opening slides from -500 to 0.
        _catalogAnchor.OffsetX = HiddenOffsetX;
        _areaPanelView.ElementClicked += ShowProducts;
        _productPanelView.ElementClicked += OnProductClicked;
        _productPanelView.Rewarded += () => _rewarded = true;
        _backButton.Click += BackPressed;
        PremiumCatalogManager.Loaded += () => _areaPanelView.Init(PremiumCatalogManager.GetAreas());
        PremiumCatalogManager.Purchased += OnPremiumProductPurchased;
        AllClosed += StartOver;
        SetAreaOpened(false);
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        (_canTouch, _isOpened, _backgroundBlocker.Enabled) = (false, true, true);
        Indicators.Hide(Indicators.CashIndicator);

        // Above the blocker: the player needs to see the cash, and the button also closes the catalogue.
        Indicators.CashIndicator.SetPopupLayer();
        StoreButton.SetLayer(LayerHelper.Popup);
        StoreButton.AnimateShiftRight();
    }

    protected override void OnOpenComplete()
    {
        _canTouch = true;
        // The pattern fails on null, so this runs only when a gift is owed. An area left open from
        // before is kept instead.
        if (!_isAreaOpened && OwedCollection.Find() is var (area, category))
        {
            ShowProducts(area);
            _productPanelView.Select(category);
        }

        // Holds for an area left open earlier as well as for the one just opened above.
        if (_isAreaOpened)
            _productPanelView.CatchUpWithPurchases();
    }

    protected override void OnCloseStart()
    {
        (_canTouch, _isOpened) = (false, false);
        StoreButton.SetLayer(LayerHelper.Default);
        Indicators.CashIndicator.SetDefaultLayer();
        Indicators.Show(true);
    }

    /// <summary>
    /// The blocker stays on until the slide is over, and only then can the store's button open the
    /// panel again.
    /// </summary>
    protected override void OnCloseComplete()
    {
        (_canTouch, _backgroundBlocker.Enabled) = (true, false);
        if (_rewarded)
            StartOver();
    }

    protected override void PlayAnimationOpen(View? previousView)
    {
        MoveOnScreen();
        SlideTo(ShownOffsetX, Dimming).OnComplete(CompleteAnimationOpen);
    }

    protected override void PlayAnimationClose(View? nextView) => SlideTo(HiddenOffsetX, 0).OnComplete(CompleteAnimationClose);

    private static void OnProductClicked(PremiumProduct product)
    {
        if (ProductListElement.IsOnOffer(product))
        {
            CustomizationManager.PremiumCustomize(product);
            return;
        }

        TutorialController.OpenNotice(NotBuiltNotice);
    }

    /// <summary>
    /// Both tweens are joined, so panel and veil move side by side and the sequence completes after
    /// half a second.
    /// </summary>
    private Sequence SlideTo(float offsetX, float dimming) => Tween.Sequence()
        .Join(_catalogAnchor.TweenOffsetMoveX(offsetX, SlideDuration))
        .Join(_veil.TweenFade(dimming, SlideDuration));

    private void OnPremiumProductPurchased()
    {
        // Without an open area no collection counts as selected, and the purchase records nothing.
        var category = _isAreaOpened ? _productPanelView.SelectedCategory : null;
        if (category is not null && PremiumCatalogManager.IsCategoryCollected(category))
            OwedCollection.Remember(category);
    }

    private void ShowProducts(Area area)
    {
        SetAreaOpened(true);
        _productPanelView.Init(area);
        StoreButton.Hide();
    }

    /// <summary>
    /// The catalogue stays open here, so the button that ShowProducts hid returns in its shifted
    /// place; StartOver shows it without that shift.
    /// </summary>
    private void ShowAreas()
    {
        SetAreaOpened(false);
        StoreButton.ShiftRight();
        StoreButton.Show();
    }

    /// <summary>For when a gift or a scene takes over, which will bring the store's button back to its place.</summary>
    private void StartOver()
    {
        if (!_isAreaOpened)
            return;

        _rewarded = false;
        SetAreaOpened(false);
        StoreButton.Show();
    }

    /// <summary>
    /// The flag changes only here, together with the pages and buttons that depend on it: back
    /// belongs to the products, close to the areas.
    /// </summary>
    private void SetAreaOpened(bool isOpened)
    {
        _isAreaOpened = isOpened;
        _areaPanelView.SetShown(!isOpened);
        _productPanelView.SetShown(isOpened);
        _backButton.SetVisible(isOpened);
        CloseButton?.SetVisible(!isOpened);
    }
}
