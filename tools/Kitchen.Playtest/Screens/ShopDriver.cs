using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Services;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Playtest;

/// <summary>Takes a scenario from the restaurant to the bank, to the player's friends and to the daily reward.</summary>
public static class ShopDriver
{
    private const float TileSeconds = 1;

    public static void OpenBank()
    {
        Click(Indicators.CoinsIndicator);
        WaitForBank();
    }

    /// <summary>Waits until the bank's tiles have come in.</summary>
    public static void WaitForBank()
    {
        WaitForPopup<BankPopup>();
        RunFor(TileSeconds);
    }

    /// <summary>One of the tiles on the bank's first page.</summary>
    public static T Tile<T>(int index)
        where T : OfferView =>
        FindComponent<CompactBankListView>().Node.GetAll<T>()[index];

    /// <summary>Buys a tile's offer, says yes to the store, reads the result and returns to the bank.</summary>
    public static void Buy(OfferView tile)
    {
        Click(tile);
        AnswerStore(true);
        WaitForPopup<PurchaseCompletedPopup>();
        Click("PurchaseCompletedPopup/OkButton");
        WaitForBank();
    }

    /// <summary>Waits for the store's question and answers it.</summary>
    public static void AnswerStore(bool isBuying)
    {
        RunUntil(() => BaseMessageBox.Head is Dialog { State: ViewState.Open } && LocalServices.Store.IsAsking);
        var question = (Dialog)BaseMessageBox.Head!;
        Click(isBuying ? question.PositiveButton : question.NegativeButton);
    }

    /// <summary>Clicks the close button of the popup on top, and waits for what follows to settle.</summary>
    public static void ClosePopup()
    {
        var popup = BasePopup.Top!;
        Click(popup.CloseButton!);
        RunUntil(() => BasePopup.Top != popup);
        RunFor(TileSeconds);
    }

    /// <summary>Logs in to the social network and lets the inbox load.</summary>
    public static void LogIn()
    {
        Await(Facebook.Login());
        RunFor(1);
    }

    /// <summary>Clicks the lives counter and then "AcceptButton" or "SendButton".</summary>
    public static void ChooseToShareLives(string button)
    {
        Click(Indicators.LivesIndicator);
        WaitForPopup<MoreLivesPopup>();
        Click($"MoreLivesPopup/{button}");
    }

    public static InboxListView OpenInbox()
    {
        OpenPopup<LaptopPopup>(new ViewParam(LaptopPopup.SelectedTabViewParamKey, LaptopPopup.TabType.Inbox));
        return FindComponent<InboxListView>();
    }

    /// <summary>Enters the restaurant on a day when a reward of the cycle is due, counted from 0.</summary>
    public static void EnterWithDailyReward(int day)
    {
        LoadGame(new PreparedSave { Level = 2 });
        DailyReward.Instance.Data.RewardIndex = (byte)day;
        DailyReward.Unlock();
        Click("LoadingPage/PlayButton");
        WaitForPopup<DailyRewardPopup>();
    }
}
