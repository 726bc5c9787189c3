/*
 * Shows one of two outcomes, success or failure, chosen by a boolean view parameter. The OK button
 * calls the same BackPressed as the back action, so either way out hands the coins counter over to
 * the bank.
 */
using Kitchen.Localization;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>Tells how a purchase in the bank ended. Every kind of failure reads the same.</summary>
public sealed class PurchaseCompletedPopup : AnimatedPopup
{
    public const string IsPurchaseSucceededViewParamKey = "IsPurchaseSucceeded";
    public const string PurchaseFailureReasonViewParamKey = "PurchaseFailureReason";

    [Bind("Ribbon/Title")] private Text _headerText = null!;
    [Bind] private Text _messageText = null!;
    [Bind] private SpriteRenderer _purchaseResultIcon = null!;
    [Bind, PositiveSound] private Button _okButton = null!;

    public override void BackPressed()
    {
        // If going back is refused, the counter is left as it was.
        if (!TryGoBack())
            return;

        // The bank comes back, and counts on finding the coins counter there.
        Indicators.CoinsIndicator.AnimateShow();
        // Repeats the state that BankPopup sets in OnOpenStart: the counter is on the popup layer
        // and does not react to touches.
        Indicators.CoinsIndicator.SetNonInteractableView();
        Indicators.CoinsIndicator.SetPopupLayer();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _okButton.Click += BackPressed;
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        // A null parameter or a value that is not a bool leaves the texts and icon unchanged.
        if (viewParam?[IsPurchaseSucceededViewParamKey] is not bool isSucceeded)
            return;

        (_headerText.Value, _messageText.Value) = isSucceeded
            ? (Texts.Popup.PurchaseCompleted.SuccessHeader, Texts.Popup.PurchaseCompleted.SuccessMessage)
            : (Texts.Popup.PurchaseCompleted.FailedHeader, Texts.Popup.PurchaseCompleted.FailedMessage);
        _purchaseResultIcon.SetSprite(isSucceeded ? "Icon/Done" : "Icon/Fail");
    }
}
