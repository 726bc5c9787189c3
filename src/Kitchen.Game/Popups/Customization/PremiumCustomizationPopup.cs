/*
 * Previews a single premium look on the location, and on confirmation buys and builds it. Begin
 * shows the product and applies its look; Confirm purchases it and calls Build, which starts
 * closing the popup and plays the build animation. The _isBuilding flag links the two, holding
 * back the end of the closing until the building is done.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>Previews one premium look on the location and sells it.</summary>
public sealed partial class PremiumCustomizationPopup : LookPickerPopup
{
    private static readonly Vector2 IconRoom = new(106, 106);

    [Bind] private Text _nameText = null!;
    [Bind] private Text _priceText = null!;
    [Bind] private SpriteRenderer _iconSprite = null!;
    [Bind] private SpriteRenderer _purchasedCheckMarkSprite = null!;

    private PremiumProduct _premiumProduct = null!;
    private Action<byte>? _completeHandler;
    private bool _isBuilding;

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        if (ReadParams<Params>(viewParam) is { } parameters)
            Begin(parameters);
        else if (!IsCovered)
            return;

        MetaGameplayPage.HideUI();
    }

    protected override void OnCloseComplete()
    {
        // Updates IsCovered, so it has to run before the test.
        base.OnCloseComplete();
        if (!IsCovered)
            MetaGameplayPage.ShowUI();
    }

    protected override void PlayAnimationClose(View? nextView) => CloseOnceBuilt().Forget();

    protected override void Confirm()
    {
        // A purchase that does not go through leaves the popup open with its preview.
        if (!PremiumCatalogManager.Purchase(_premiumProduct))
            return;

        // Set before Build, because Build closes the popup and the closing routine reads this
        // flag.
        _isBuilding = true;
        Build(isPremium: true, () =>
        {
            _isBuilding = false;
            _completeHandler?.Invoke(_premiumProduct.PremiumCustomizationId);
        });
    }

    private void Begin(Params parameters)
    {
        // Sets the Group used below, after cancelling any choice that was left covered.
        BeginChoice(parameters.Customizable, parameters.CancelHandler);
        (_premiumProduct, _completeHandler) = (parameters.PremiumProduct, parameters.CompleteHandler);

        // Serves both as the index into the group's premium looks and as the value handed to the
        // complete handler.
        var look = _premiumProduct.PremiumCustomizationId;
        var isOwned = PremiumCatalogManager.IsPurchased(_premiumProduct);
        _nameText.Value = Texts.Get(_premiumProduct.Name);
        _iconSprite.SetSpriteToFit(Group.PremiumCustomizations[look].Icon, IconRoom);
        _priceText.Value = $"<q=ToqueCash> x{_premiumProduct.Price}";
        _priceText.Visible = !isOwned;
        _purchasedCheckMarkSprite.Enabled = isOwned;

        CustomizationManager.SetCustomization(look, isPremium: true);
        LocationFacade.Camera.Focus(Group.Data.CameraFocus.Position, Group.Data.CameraFocus.Zoom, FocusDuration);
    }

    // The catalogue comes back as this closes, and must not slide over the building.
    private async Routine CloseOnceBuilt()
    {
        // The slide takes 0.5 seconds. If the building takes 2, the closing completes after about
        // 2; if nothing was bought, it completes right after the slide.
        await SlideOut();
        if (_isBuilding)
            await Wait.While(() => _isBuilding);
        CompleteAnimationEventClose();
    }
}
