/*
 * Shows the shop's popups against the local store, server and gift list. InRestaurant enters with
 * a small save, acts and waits 1.2 seconds; its callers change only the action or the lives.
 * BuyCoins walks through a whole purchase and ShowMoreOffers scrolls the bank, both starting from
 * OpenBank. The daily reward needs its own way in, since the save must be prepared for a given
 * day.
 */
using Kitchen.Bonuses;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Services;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.ShopDriver;

namespace Kitchen.Playtest;

/// <summary>The bank, the lives popups, the inbox and the rewards that wait for the player.</summary>
internal sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InRestaurant("bank", OpenBank),
        InRestaurant("bank-bundles", () => ShowMoreOffers(notches: -11)),
        InRestaurant("bank-coins", () => ShowMoreOffers(notches: -30)),
        new("shop/bank-over-level", () =>
        {
            EnterLevel(new PreparedSave { Level = 2 });
            RunOutOfMoves();
            Click("LevelFailedPopup/PlayButton");
            WaitForBank();
        }),
        InRestaurant("purchase-question", () =>
        {
            // The store's question is left unanswered here, so it stays on the screen; BuyCoins
            // goes on to answer it.
            OpenBank();
            Click(Tile<BundleView>(1));
        }),
        InRestaurant("purchase-done", () => BuyCoins(null)),
        InRestaurant("purchase-failed", () => BuyCoins(PurchaseFailure.Declined)),
        InRestaurant("buy-booster", () => BuyConsumablePopup.Offer(BoosterType.Burner)),
        InRestaurant("no-lives", () => Click(MetaGameplayPage.PlayButton), lives: 0),
        InRestaurant("full-lives", () => OpenPopup<NoMoreLivesPopup>(), lives: PlayerData.Lives.MaxCount),
        InRestaurant("more-lives", () => Click(Indicators.LivesIndicator)),
        InRestaurant("send-lives", () =>
        {
            // Logging in comes first, as the sending view is wanted for a player with friends; the
            // logged-out inbox leaves this step out.
            LogIn();
            ChooseToShareLives("SendButton");
        }),
        InRestaurant("inbox-logged-out", () => ChooseToShareLives("AcceptButton")),
        InRestaurant("inbox", () =>
        {
            // Must come before the loop, which reads the player's Facebook id to address the
            // lives. Each demo friend sends one lot, and the inbox opens only when all are on the
            // server.
            LogIn();
            foreach (var friend in DemoFriends.All)
                LocalServices.Server.Lives.Send(friend.Id, [Facebook.UserId!]);
            OpenInbox();
        }),
        InRestaurant("gift", () =>
        {
            Reward[] rewards =
                [new(RewardType.Coin, 100), new(RewardType.Stars, 1), new(RewardType.Hammer, 2), new(RewardType.Cash, 5)];
            // Sync has to run before the popup opens, because ActiveGift is read as the popup's
            // parameter.
            GiftsManager.Sync([new() { Reason = "Thank you for cooking with us!", Rewards = [.. rewards] }]);
            OpenPopup<GetGiftPopup>(new(GetGiftPopup.GiftParamKey, GiftsManager.ActiveGift));
        }),
        new("shop/daily-reward", () => RevealDailyReward(day: 3)),
        new("shop/daily-reward-last", () => RevealDailyReward(day: 6)),
        new("shop/daily-reward-flight", () =>
        {
            RevealDailyReward(day: 6);
            Click("DailyRewardPopup/ClaimButton");
        }) { StripSeconds = 1.2f },
    ];

    /// <summary>
    /// Puts "shop/" before the name, so callers give only the last part.
    /// </summary>
    private static Shot InRestaurant(string name, Action act, int lives = 3) => new($"shop/{name}", () =>
    {
        EnterRestaurant(new PreparedSave { Level = 2, Stars = 3, Coins = 1250, Lives = lives });
        act();
        RunFor(1.2f);
    });

    private static void ShowMoreOffers(int notches)
    {
        OpenBank();
        Click("MoreOffersView");
        RunFor(2);
        TurnWheel(notches);
    }

    /// <summary>
    /// Null lets the purchase through; a failure is announced as an expected error before the
    /// purchase can report it. The refusal is set before the tile is clicked, and the store's
    /// question is answered with yes in both cases, so only the refusal decides the outcome. Either
    /// way the scenario waits for the same popup.
    /// </summary>
    private static void BuyCoins(PurchaseFailure? refusal)
    {
        if (refusal is not null)
            ExpectError($"{refusal}");
        LocalServices.Store.Refusal = refusal;
        OpenBank();
        Click(Tile<CoinsPackView>(0));
        AnswerStore(true);
        WaitForPopup<PurchaseCompletedPopup>();
    }

    private static void RevealDailyReward(int day)
    {
        EnterWithDailyReward(day);
        RunFor(2);
    }
}
