/*
 * Lists the premium products of the category chosen in the tabs, under a bar that shows progress
 * towards that category's gift. A change of tab runs ShowCategory, which sets the bar at once.
 * CatchUpWithPurchases instead animates the bar from the value it still shows, and passes to
 * GiveGift if OwedCollection lists the category. Init must run first, since the tabs and the bar
 * have no content before it.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>The products of an area, a collection at a time, under a bar that fills towards the collection's gift.</summary>
public sealed class ProductPanelView : HidablePanelView<ProductListElement, PremiumProduct>
{
    private const float ProgressDuration = 1;

    [Bind] private CategoryTabView _categoryTabView = null!;
    [Bind] private Text _titleText = null!;
    [Bind] private Text _collectedText = null!;
    [Bind] private ProgressBar _progressBar = null!;
    [Bind] private SpriteRenderer _giftSprite = null!;

    /// <summary>The catalogue is closing for a collection's gift.</summary>
    public event Action? Rewarded;

    public Category? SelectedCategory => _categoryTabView.SelectedCategory;

    public void Init(Area area)
    {
        _categoryTabView.Init(area.Categories);
        // Shows the selected category directly, so the first fill does not rest on the tab view
        // raising SelectionChanged.
        ShowCategory(SelectedCategory);
    }

    public void Select(Category category) => _categoryTabView.Select(category);

    /// <summary>Moves the bar for what was bought while the catalogue was covered, and gives the gift if that fills it.</summary>
    public void CatchUpWithPurchases()
    {
        if (SelectedCategory is not { } category)
            return;

        var progress = PremiumCatalogManager.GetPremiumCustomizationProgress(category.PremiumProducts);
        var isOwed = OwedCollection.IsOwed(category);
        // The bar's value serves as the memory of the progress last shown. An owed gift goes on
        // even when the values match, because ShowCategory may already have set the bar to its
        // full value.
        if (!isOwed && progress == _progressBar.Value)
            return;

        // Input stays off while the bar moves, so the player cannot switch category before the
        // callback acts on the one captured here.
        InputManager.Instance.IsInputEnabled = false;
        _progressBar.TweenValue(progress, ProgressDuration).OnComplete(() =>
        {
            InputManager.Instance.IsInputEnabled = true;
            if (isOwed)
                GiveGift(category);
        });
    }

    protected override void OnAwake() => _categoryTabView.SelectionChanged += ShowCategory;

    private void ShowCategory(Category? category)
    {
        var products = category?.PremiumProducts ?? [];
        _titleText.Value = category is null ? "" : Texts.Get(category.Name);
        FillListView(products);
        _progressBar.Value = PremiumCatalogManager.GetPremiumCustomizationProgress(products);
        // A complete category whose gift is still owed keeps its bar and gift on show, because
        // CatchUpWithPurchases has yet to play the ending.
        SetCollected(
            category is not null && PremiumCatalogManager.IsCategoryCollected(category) && !OwedCollection.IsOwed(category));
    }

    private void SetCollected(bool isCollected)
    {
        _collectedText.Visible = isCollected;
        _progressBar.Node.SetActive(!isCollected);
        _giftSprite.Enabled = !isCollected;
    }

    private void GiveGift(Category category)
    {
        SetCollected(true);
        BasePopup.CloseLast();
        // The category stays owed until the granted callback runs, so a gift that is not granted
        // is not forgotten.
        GiftMessageBox.Give(category.Reward, _giftSprite.Node.Position, granted: () => OwedCollection.Forget(category));
        Rewarded?.Invoke();
    }
}
