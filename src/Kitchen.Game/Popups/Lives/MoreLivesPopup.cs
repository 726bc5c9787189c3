/*
 * Routes two buttons, one for asking and one for sending, through the same decision in Share. Each
 * click hands over its own errand, mail flag, count of who is left and notice, and Share opens the
 * inbox, the friend picker or a speech bubble. The restaurant's HUD is hidden while the popup is
 * open.
 */
using Kitchen.Localization;
using Kitchen.Online;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>Offers to ask for lives or to send some. Logged out, or with mail waiting, both lead to the inbox.</summary>
public sealed class MoreLivesPopup : AnimatedPopup
{
    [Bind, PositiveSound] private Button _acceptButton = null!;
    [Bind, PositiveSound] private Button _sendButton = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The flags are read inside the handler, so they are as fresh as the click and not as old
        // as the popup.
        _acceptButton.Click += () => Share(
            SendLivesPopup.ViewType.AskForLife,
            hasMail: ShareLives.HasLifeRequests,
            isAnyoneLeft: ShareLives.HasAvailableToAskForLifeFriend,
            nobodyLeftNotice: Texts.Popup.SendLives.AlreadyRequest);
        _sendButton.Click += () => Share(
            SendLivesPopup.ViewType.SendLife,
            hasMail: ShareLives.HasLifeReceived,
            isAnyoneLeft: ShareLives.HasAvailableToSendLifeFriend,
            nobodyLeftNotice: Texts.Popup.SendLives.AlreadySent);
    }

    protected override void OnOpenStart(ViewParam? viewParam) => LevelFlow.HideRestaurantHud();

    protected override void OnCloseStart() => LevelFlow.ShowRestaurantHud();

    private static void Share(SendLivesPopup.ViewType viewType, bool hasMail, bool isAnyoneLeft, string nobodyLeftNotice)
    {
        // The order matters: the login is checked before the friends, so a logged-out player gets
        // the inbox and not the notice about having no friends. A player with friends but nobody
        // left to ask gets only the last notice.
        if (!Facebook.IsLoggedIn || hasMail)
            PopupManager.Open<LaptopPopup>(new(LaptopPopup.SelectedTabViewParamKey, LaptopPopup.TabType.Inbox), closeLast: true);
        else if (Facebook.Friends is null or [])
            LivesNotice.Open(Texts.Popup.SendLives.HaveNotFriends);
        else if (isAnyoneLeft)
            PopupManager.Open<SendLivesPopup>(new(SendLivesPopup.ViewTypeParam, viewType), closeLast: true);
        else
            LivesNotice.Open(nobodyLeftNotice);
    }
}
