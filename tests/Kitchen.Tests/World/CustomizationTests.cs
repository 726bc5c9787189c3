/*
 * Checks that looks chosen in the picker and premium purchases are saved whole, once and for the
 * right group. The tests open the picker with CustomizationManager.Customize, then Preview,
 * Confirm or BackOut, and let time pass for the build. Purchases go through PremiumCatalogManager,
 * which must change cash and ownership together. Reopen checks what survives a restart.
 */
using Kitchen.Player;
using Kitchen.World;
using static Kitchen.Playtest.LocationDriver;

namespace Kitchen.Tests.World;

public sealed class CustomizationTests : WorldTest
{
    /// <summary>
    /// Looked up again on each use, so it also works after Reopen has rebuilt the location.
    /// </summary>
    private static PremiumProduct Product => PremiumCatalogManager.GetProductByLocationGroup(Group(Bench), 0)!;

    [Fact]
    public void ALookChosenForAGroupWithoutASavedStateSurvivesAKill()
    {
        EnterLocation(LocationId.France);
        CustomizationManager.Customize(Group("France_fountain"));
        Confirm(2);
        RunFor(1);
        Reopen(() =>
        {
            EnterLocation(LocationId.France);
            Assert.Equal("fish-fountain", KindShown("France_fountain"));
        });
    }

    [Fact]
    public void AConfirmThatIsStillBuildingIsKeptForItsOwnGroup()
    {
        const string Fence = "USA_day1_fence";
        FinishDays(1);
        CustomizationManager.Customize(Group(Fence));
        Confirm(2);
        // At 0.7 s the build is still running and the save holds look 1. Opening and cancelling
        // the picker for the truck must neither lose the pending 2 nor give it to the truck.
        RunFor(0.7f);
        Assert.Equal(1, Saved(Fence)!.CurrentCustomization);

        CustomizationManager.Customize(Group(Truck));
        BackOut();
        RunFor(1);
        Assert.Equal((2, 1), (Saved(Fence)!.CurrentCustomization, Saved(Truck)!.CurrentCustomization));

        CustomizationManager.Customize(Group(Tables));
        Confirm(3);
        // Leaving straight after the confirm gives the build no time at all, yet look 3 must be
        // kept.
        EnterLocation();
        Assert.Equal(3, Group(Tables).CurrentCustomization);
    }

    [Fact]
    public void CashAndOwnershipAreSavedTogetherAndOnlyOnce()
    {
        // Brings the cash to one less than the price whatever it was before: with 10 in hand and a
        // price of 30 it adds 19, making 29.
        PlayerData.Cash.Add(Product.Price - PlayerData.Cash.Count - 1);
        Assert.False(PremiumCatalogManager.Purchase(Product));
        PlayerData.Cash.Add(1);
        Assert.True(PremiumCatalogManager.Purchase(Product));

        Reopen(() =>
        {
            var collection = PremiumCatalogManager.GetAreas()[0].Categories[0];
            // Buying an owned product succeeds without charging, so the cash stays at 0.
            Assert.True(PremiumCatalogManager.Purchase(Product));
            Assert.Equal(0, PlayerData.Cash.Count);
            Assert.Equal(0.5f, PremiumCatalogManager.GetPremiumCustomizationProgress(collection.PremiumProducts));
            Assert.False(PremiumCatalogManager.IsCategoryCollected(collection));
            // Owning a look does not repair the group it belongs to.
            Assert.True(Group(Bench).Locked);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseWhoseListenerFailsIsNeitherSavedNorKept(bool isCashCounter)
    {
        PlayerData.Cash.Add(Product.Price);
        Action<int> counter = _ => throw new InvalidOperationException("a broken listener");
        Action catalogue = () => counter(0);
        if (isCashCounter)
            PlayerData.Cash.CountChanged += counter;
        else
            PremiumCatalogManager.Purchased += catalogue;

        // The listener's exception reaches the caller, and by then both the cash and the ownership
        // must be back as they were.
        Assert.Throws<InvalidOperationException>(() => PremiumCatalogManager.Purchase(Product));
        PlayerData.Cash.CountChanged -= counter;
        PremiumCatalogManager.Purchased -= catalogue;

        // A later save writes no half of it either.
        PlayerData.Coins.Add(1);
        var expected = (Product.Price, false);
        Assert.Equal(expected, (PlayerData.Cash.Count, PremiumCatalogManager.IsPurchased(Product)));
        Reopen(() => Assert.Equal(expected, (PlayerData.Cash.Count, PremiumCatalogManager.IsPurchased(Product))));
    }

    [Fact]
    public void BackingOutOfThePickerRestoresAPremiumLook()
    {
        FinishDays(1);
        PlayerData.Location.SetCustomization(Bench, 0, isPremium: true);
        EnterLocation();

        CustomizationManager.Customize(Group(Bench));
        Preview(2);
        BackOut();
        // Index and premium flag must both return. Index 0 without the flag would be another look.
        Assert.Equal(("hotdog-bench", true), (KindShown(Bench), Saved(Bench)!.IsPremiumCustomization));
    }
}
