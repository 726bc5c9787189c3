/*
 * Checks that daily rewards and gifts are granted once and in order, however the player clicks. A
 * daily reward popup first opens the day's card and then claims its prize, which flies to its
 * place on the page while DailyReward.RewardIndex moves on. Gifts wait in a queue that
 * GiftsManager.Sync fills before the restaurant is entered, and ClaimNextGift takes one from it.
 */
using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.ShopDriver;

namespace Kitchen.Tests.Popups;

public sealed class RewardPopupTests : GameTest
{
    /// <summary>
    /// The save starts with 100 coins, so day 0 pays 15. Days count from 0, and only the prize of
    /// the given day is paid, not those before it.
    /// </summary>
    [Theory]
    [InlineData(0, 115, 0, 0)]
    [InlineData(3, 100, 1, 0)]
    [InlineData(6, 100, 1, 1)]
    public void TheDaysCardOpensAndItsPrizeFliesHome(int day, int coins, int gloves, int hammers)
    {
        EnterWithDailyReward(day);
        Spot claim = FindNode("DailyRewardPopup/ClaimButton");
        Click(claim);
        // The first click only opens the card, so the index has not moved yet.
        Assert.Equal(day, DailyReward.RewardIndex);

        RunFor(2);
        var pictures = FindNode("DailyRewardPopup/Days").GetAll<DailyRewardItemView>(includeInactive: false)
            .SelectMany(card => card.Pictures)
            .Where(picture => picture.Node.IsActiveInTree)
            .Select(picture => picture.Sprite!.Name);
        // Cards up to and including today show their pictures: day 3 takes the prizes of four
        // days.
        var rewards = DailyReward.Cycle.Take(day + 1).SelectMany(prize => prize);
        Assert.Equal(rewards.Select(reward => RewardIcons.Of(reward.RewardType)), pictures);

        Click(claim);
        Click(claim);
        var flight = FindComponent<FillingRewardView>();
        // Coins fly to their counter and boosters to the play button, which takes a little longer.
        // The flight must be within 0.3 units of its goal.
        RunFor(day == 0 ? 0.6f : 0.8f);
        var home = day == 0 ? Indicators.CoinsIndicator.IconSpriteTransform : MetaGameplayPage.PlayButton.Node;
        Assert.InRange(Vector2.Distance(home.Position.XY(), flight.Position2D), 0, 0.3f);

        RunUntil(() => BasePopup.IsStackEmpty);
        Assert.Equal((coins, gloves, hammers), (PlayerData.Coins.Count, Stock(BoosterType.Glove), Stock(BoosterType.Hammer)));
        // Two clicks move the index by one, and day 6 wraps round to 0.
        Assert.Equal((day + 1) % 7, DailyReward.RewardIndex);
        Assert.False(flight.Node.IsActiveInTree);
    }

    [Fact]
    public void ClosingEarlyClaimsOnceAndBeingCoveredClaimsNothing()
    {
        EnterWithDailyReward(day: 0);
        // Closing without a click on the claim button still pays the prize.
        ClosePopup();
        Assert.Equal((115, 1), (PlayerData.Coins.Count, DailyReward.RewardIndex));

        PassTime(TimeSpan.FromDays(1));
        OpenPopup<DailyRewardPopup>();
        // A popup opened on top hides the reward without closing it, so the index must stay at 1.
        OpenPopup<BankPopup>();
        RunFor(1);
        ClosePopup();
        Assert.Equal(1, DailyReward.RewardIndex);

        RunFor(2);
        Click("DailyRewardPopup/ClaimButton");
        RunUntil(() => BasePopup.IsStackEmpty);
        Assert.Equal((1, 2), (Stock(BoosterType.Hammer), DailyReward.RewardIndex));
    }

    [Fact]
    public void TheGiftButtonHandsOutTheQueueOneGiftAtATime()
    {
        GiftsManager.Sync(
        [
            new() { Rewards = [new(RewardType.Coin, 100), new(RewardType.Hammer, 2)] },
            new() { Rewards = [new(RewardType.Stars, 1)] },
        ]);
        EnterRestaurant(new() { Level = 2 });

        Assert.Equal(["x100", "x2"], ClaimNextGift());
        // The stars still stand at 0, so the double click did not reach into the second gift.
        Assert.Equal((200, 2, 0), (PlayerData.Coins.Count, Stock(BoosterType.Hammer), PlayerData.Stars.Count));
        Assert.Equal(["x1"], ClaimNextGift());
        Assert.Equal((1, false), (PlayerData.Stars.Count, GiftsManager.IsAvailable));
    }

    private static int Stock(BoosterType type) => PlayerData.Boosters.GetCount(type);

    private static List<string> ClaimNextGift()
    {
        Click(MetaGameplayPage.GiftButton);
        WaitForPopup<GetGiftPopup>();
        // The labels are copied to a list before the claim, because the popup is gone when they
        // are compared.
        var counts = FindNode("GetGiftPopup/RewardsContainer").GetAll<Text>().ConvertAll(label => label.Value);
        Spot claim = FindNode("GetGiftPopup/ClaimButton");
        Click(claim);
        Click(claim);
        RunUntil(() => BasePopup.IsStackEmpty);
        return counts;
    }
}
