/*
 * Exercises the choice of looks for restaurant objects, both in the free picker and in the premium
 * catalogue. A click on a look changes only the object on show, and confirming or buying writes it
 * to the player data, so the tests compare ShownBench with SavedLook. They interrupt the picker
 * with other popups, levels and further pickers to see that a preview is either kept for its own
 * group or taken back. The later tests buy whole collections and follow the owed gift through
 * saves and restarts.
 */
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.RestaurantDriver;
using static Kitchen.Playtest.StoryDriver;

namespace Kitchen.Tests.Popups;

public sealed class LookPickerTests : GameTest
{
    private const string Bench = "USA_day1_bench";
    private const string Sign = "USA_day1_sign";

    private static LocationGroup BenchGroup => LocationManager.Get(Bench)!;

    /// <summary>
    /// Names the object standing in the restaurant now, so it changes with a mere preview, while
    /// SavedLook does not.
    /// </summary>
    private static string ShownBench => BenchGroup.Objects[0].Id;

    private static (byte Look, bool IsPremium) SavedLook(string group)
    {
        var saved = PlayerData.Location.GetObjectWithId(group);
        return (saved.CurrentCustomization, saved.IsPremiumCustomization);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void APickIsPreviewedAndKeptOnlyIfConfirmed(bool confirm, byte keptLook)
    {
        EnterRestaurant(StoryProgress.Before(day: 2, task: 1));
        var before = ShownBench;
        var picker = Restyle(Bench);
        var row = picker.CustomizationGroupView;
        var picks = new List<byte>();
        row.SelectionChanged += picks.Add;

        Click(row.ItemButtons[0]);
        Click(row.ItemButtons[2]);
        // Looks count from 1, so the third button reports 3. The first button belongs to the look
        // already in place, and clicking it reports nothing.
        Assert.Equal([3], picks);
        Assert.NotEqual(before, ShownBench);
        Assert.Equal(3, row.ItemButtons.Count(button => button.Node.IsActive));

        Click(confirm ? picker.PositiveButton : picker.CloseButton!);
        RunFor(3);
        Assert.Equal((keptLook, false), SavedLook(Bench));
        // A cancelled pick has to put the former object back on show as well as leave the saved
        // look at 1.
        Assert.Equal(confirm, before != ShownBench);
        OpenLaptop();
    }

    [Fact]
    public void ThePickSurvivesACountersPopupAndALongPressElsewhere()
    {
        EnterRestaurant(StoryProgress.Before(day: 2, task: 1));
        var picker = Restyle(Bench);
        Click(picker.CustomizationGroupView.ItemButtons[1]);

        // Asks for another group while the bench's picker is open. The picker must stay with the
        // bench, so the confirmation saves look 2 there and leaves the sign at 1.
        CustomizationManager.Customize(LocationManager.Get(Sign)!);
        Click(Indicators.StarsIndicator.Button);
        Click(WaitForPopup<StarTutorialPopup>().CloseButton!);
        Click(WaitForPopup<CustomizationPopup>().PositiveButton);
        RunFor(3);

        Assert.Equal((2, 1), (SavedLook(Bench).Look, SavedLook(Sign).Look));
        Assert.True(BasePopup.IsStackEmpty);
    }

    [Fact]
    public void APickerDroppedFromUnderAnotherPopupTakesItsPreviewBack()
    {
        EnterRestaurant(StoryProgress.Before(day: 2, task: 1) with { Stars = 1 });
        var before = ShownBench;
        Click(Restyle(Bench).CustomizationGroupView.ItemButtons[1]);

        // The laptop covers the picker with a look chosen but not confirmed. Starting the stage
        // drops the picker without a click on either of its buttons, and the preview has to go
        // with it.
        OpenPopup<LaptopPopup>();
        BuyStage();
        SkipScene();

        Assert.Equal(before, ShownBench);
    }

    [Fact]
    public void ACoveredPickerDoesNotComeBackOverALevel()
    {
        EnterRestaurant(StoryProgress.Before(day: 2, task: 1) with { Stars = 0 });
        Restyle(Bench);
        OpenPopup<LaptopPopup>();
        Click(Cards[0].DoButton);
        // Continuing from here leads to a level, and the picker still waiting under the laptop
        // must not reopen on top of it.
        Click(WaitForPopup<NotEnoughStarsPopup>().ContinueButton);

        StartOfferedLevel();

        Assert.True(BasePopup.IsStackEmpty);
    }

    [Fact]
    public void ALookConfirmedJustBeforeTheNextPickerGoesToItsOwnGroup()
    {
        EnterRestaurant(StoryProgress.Before(day: 2, task: 1));
        var picker = Restyle("USA_day1_fence");
        Click(picker.CustomizationGroupView.ItemButtons[2]);
        Click(picker.PositiveButton);
        RunUntil(() => BasePopup.IsStackEmpty);

        // Opened as soon as the first picker has gone, while its confirmed look may still be
        // settling. Look 3 must land on the fence, and the cancelled sign must keep look 1.
        Click(Restyle(Sign).CloseButton!);
        RunFor(3);

        Assert.Equal((3, 1), (SavedLook("USA_day1_fence").Look, SavedLook(Sign).Look));
    }

    [Theory]
    [InlineData(true, "missing")]
    [InlineData(false, "incorrect")]
    public void WithoutItsRecordThePickerClosesAgain(bool isMissing, string complaint)
    {
        EnterRestaurant(new PreparedSave());
        ExpectError($"[CustomizationPopup] Parameters is {complaint}.");

        // Either no parameters at all, or a 7 under the right key, which is not the record that
        // the picker expects. Each has its own error, and the popup then closes by itself.
        PopupManager.Open<CustomizationPopup>(isMissing ? null : new ViewParam(LookPickerPopup.PopupParams, 7));

        RunUntil(() => BasePopup.IsStackEmpty);
    }

    /// <summary>
    /// The first look costs 20, so 19 tests the last amount that is too little. The offer then
    /// stays open with nothing spent and has to be closed by hand.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void APremiumLookNeedsItsWholePrice(int cash, bool isBought)
    {
        EnterRestaurant(StoryProgress.Before(day: 2, task: 1) with { Cash = cash });
        var before = ShownBench;
        OpenCatalogue();
        ClickInCatalogue(0);
        var offer = Buy(product: 0);
        if (!isBought)
            Click(offer.CloseButton!);
        WaitForPopup<PremiumCatalogPopup>();
        WaitForInput();

        Assert.Equal(isBought ? 0 : cash, PlayerData.Cash.Count);
        Assert.Equal(isBought, SavedLook(Bench).IsPremium);
        Assert.Equal(isBought, before != ShownBench);
        // The collection has two looks, so owning one fills half of the bar.
        Assert.Equal(isBought ? 0.5f : 0, FindComponent<ProgressBar>("ProductPanelView/ProgressBar").Value);

        Click("PremiumCatalogPopup/BackButton");
        // The store button is clicked while the catalogue is still closing. The catalogue must end
        // up closed all the same, with the restaurant usable.
        RunFor(0.2f);
        Click(MetaGameplayPage.PremiumStoreButton);
        RunUntil(() => BasePopup.IsStackEmpty);
        OpenLaptop();
    }

    [Fact]
    public void ThePickerOffersAPremiumLookOnlyOnceItIsOwned()
    {
        EnterRestaurant(StoryProgress.Before(day: 2, task: 1) with { Cash = 20 });
        var picker = Restyle(Bench);
        Click("OpenPremiumCustomizationButton");
        RunFor(0.6f);
        Click("PremiumGroupView/Look1");
        // Confirming a premium look that is not owned brings a dialog and saves nothing. The same
        // button works after the purchase below.
        Click(picker.PositiveButton);
        RunFor(0.5f);
        Assert.IsType<TutorialDialog>(BaseMessageBox.Head);
        Click(new Vector2(100, 400));
        RunUntil(() => BaseMessageBox.IsQueueEmpty);

        PremiumCatalogManager.Purchase(PremiumCatalogManager.GetProductByLocationGroup(BenchGroup, 0)!);
        Click(picker.PositiveButton);
        RunFor(3);
        // Confirming without a new pick must keep the premium look. Premium looks count from 0, so
        // the saved pair is look 0 with the premium flag set.
        Click(Restyle(Bench).PositiveButton);
        RunFor(3);

        Assert.Equal((0, true), SavedLook(Bench));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACompletedCollectionPaysOnceEvenIfTheGameEndsBeforeItsGift(bool killed)
    {
        OwnHalfOfACollection();
        Buy(product: 1);

        if (!killed)
        {
            CollectAndBrowseAgain();
            return;
        }

        // The kill comes right after the purchase that completes the collection, before its gift
        // is collected. The gift must then appear when the catalogue is next opened.
        Restart(killed: true, rest: () =>
        {
            EnterRestaurant();
            OpenCatalogue();
            CollectAndBrowseAgain();
        });
    }

    [Fact]
    public void ACollectionsGiftIsOwedInTheSaveOfItsLastPurchaseAndInputWaitsForIt()
    {
        OwnHalfOfACollection();
        PlayerData.Model? savedMidway = null;
        // The handler reads the disk in the middle of the purchase, when neither the spent cash
        // nor the owed gift may be there yet. Afterwards the save holds the debt, so a kill cannot
        // separate the payment from its gift.
        PremiumCatalogManager.Purchased += () => savedMidway = PlayerData.Instance.Load();

        Buy(product: 1);
        Assert.Equal((true, 0), (savedMidway!.Cash.Value > 0, savedMidway.OwedCollections.Count));
        Assert.Single(PlayerData.Instance.Load()!.OwedCollections);

        RunUntil(() => BasePopup.Top is PremiumCatalogPopup { State: ViewState.Open });
        // The catalogue is fully open here, yet input stays off until the gift arrives. Collecting
        // it clears the debt from the save.
        Assert.False(InputManager.Instance.IsInputEnabled);
        CollectGift();
        Assert.Empty(PlayerData.Instance.Load()!.OwedCollections);
    }

    [Fact]
    public void TheCatalogueWaitsForItsLessonAndSellsNothingUnbuilt()
    {
        EnterRestaurant(new PreparedSave { Cash = 500, LessonsLeft = [TutorialId.ToqueCash] });
        Assert.True(MetaGameplayPage.PremiumStoreButton.Position.Y < -8);

        // Completing the lesson does not move the button by itself in this test. ShowUI is called
        // to bring it up from below the screen's edge at -8.
        PlayerData.Tutorial.CompleteTutorialStep(TutorialId.ToqueCash);
        MetaGameplayPage.ShowUI();
        RunFor(1);
        OpenCatalogue();
        ClickInCatalogue(1);
        ClickInCatalogue(0);

        Assert.IsType<TutorialDialog>(BaseMessageBox.Head);
        Assert.IsType<PremiumCatalogPopup>(BasePopup.Top);
    }

    /// <summary>
    /// Needs the catalogue to be showing products, so callers pick an area first. It returns
    /// without waiting for the outcome, because an offer that is too dear stays open for the caller
    /// to close.
    /// </summary>
    private static PremiumCustomizationPopup Buy(int product)
    {
        ClickInCatalogue(product);
        var offer = WaitForPopup<PremiumCustomizationPopup>();
        Click(offer.PositiveButton);
        return offer;
    }

    private static void OwnHalfOfACollection()
    {
        // Coins start at 0, so that any coins found later come from the gift. The 70 cash has to
        // run out with the third purchase, which CollectAndBrowseAgain makes.
        EnterRestaurant(StoryProgress.Before(day: 2, task: 1) with { Cash = 70, Coins = 0 });
        OpenCatalogue();
        ClickInCatalogue(0);
        Buy(product: 0);
        WaitForPopup<PremiumCatalogPopup>();
        WaitForInput();
    }

    private static void CollectAndBrowseAgain()
    {
        CollectGift();
        RunFor(1);
        OpenCatalogue();
        // The catalogue must start again at its areas, not inside the collection just finished.
        Assert.NotNull(TryFindNode("AreaPanelView"));
        ClickInCatalogue(0);
        Buy(product: 0);
        WaitForPopup<PremiumCatalogPopup>();
        RunFor(2);

        var reward = PremiumCatalogManager.GetAreas()[0].Categories[0].Reward.First(each => each.RewardType == RewardType.Coin);
        // A gift paid twice would leave double the reward's coins here.
        Assert.Equal((reward.Count, 0), (PlayerData.Coins.Count, PlayerData.Cash.Count));
        Assert.True(FindComponent<Text>("CollectedText").Visible);
    }
}
