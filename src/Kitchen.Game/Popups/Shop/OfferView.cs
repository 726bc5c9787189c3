using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A tile that sells one product of the store.</summary>
public abstract class OfferView : AnimatedPackView, IPurchaseInitiator
{
    [Bind] private SpriteRenderer _picture = null!;
    [Bind] private Text _coinsCount = null!;
    [Bind("Face")] private Text _priceText = null!;

    private string _productId = "";

    /// <summary>The offer's place among the catalogue's bundles, or among its coin packs.</summary>
    public byte Index { get; private set; }

    public override void OnCreate()
    {
        base.OnCreate();
        Button.Click += () =>
        {
            RaiseClicked();
            SoundManager.UI.Button.PlayPositiveClickSound();
            PurchaseManager.Buy(_productId, this);
        };
    }

    public void OnPurchaseSucceeded(StoreProduct product) =>
        ShowResult(new ViewParam(PurchaseCompletedPopup.IsPurchaseSucceededViewParamKey, true));

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        var result = new ViewParam(PurchaseCompletedPopup.IsPurchaseSucceededViewParamKey, false);
        result.Add(PurchaseCompletedPopup.PurchaseFailureReasonViewParamKey, reason);
        ShowResult(result);
    }

    protected void ShowOffer(string productId, byte index, string pictureFolder, int coins)
    {
        (_productId, Index) = (productId, index);
        _picture.SetSprite($"{pictureFolder}/{index + 1}");
        _coinsCount.Value = $"<q=Coin>{coins}";
        _priceText.Value = PurchaseManager.GetProductPrice(productId);
    }

    protected abstract void RaiseClicked();

    // The result's button hands the coins counter to the bank, so it must not appear over anything else.
    private static void ShowResult(ViewParam result)
    {
        if (BasePopup.IsOpen<BankPopup>())
            PopupManager.Open<PurchaseCompletedPopup>(result);
    }
}
