/*
 * Buys goods from the local store through the bank and the popups that lead to it, and checks
 * balances, stock and the store's pending list. A purchase passes from a tile to the store's
 * question, then to a delivery that grants and saves the goods, and ends with a confirmation that
 * takes it off Store.Pending. Buy runs through this in one call, while tests that must stop midway
 * use Click, AnswerStore and DeliverPending. Expected balances are built from StartCoins and the
 * bank's own data, so they follow changes in pack sizes.
 */
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Services;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.ShopDriver;

namespace Kitchen.Tests.Popups;

public sealed class PurchaseTests : GameTest
{
    private const int StartCoins = 100;

    /// <summary>
    /// Shared by the tests, which vary it through "with" copies and so leave this one unchanged.
    /// </summary>
    private static readonly PreparedSave Customer = new() { Level = 2, Coins = StartCoins };

    private static LocalStore Store => LocalServices.Store;

    /// <summary>
    /// Worked out at each read, because the pack size comes from the bank's data.
    /// </summary>
    private static int CoinsWithOnePack => StartCoins + Bank.GetCoinPacks()[0].Count;

    [Fact]
    public void ADoubleClickBuysABundleOnceAndTheRestaurantComesBackWhole()
    {
        EnterRestaurant(Customer);
        OpenBank();
        var (bundle, saves) = (Bank.GetBundles()[1], PlayerData.StoredData.Version);
        var completed = new List<string>();
        PurchaseManager.PurchaseCompleted += product => completed.Add(product.Id);

        // Three attempts in a row: a click, a direct request for another bundle and a second try
        // at the first. Only the first may complete.
        Click(Tile<BundleView>(1));
        PurchaseManager.Buy(Bank.GetBundles()[0].BundleId, Tile<BundleView>(0));
        Buy(Tile<BundleView>(1));

        Assert.Equal([bundle.BundleId], completed);
        // The version rises by exactly one, so the coins, sauces and hammers of a bundle go into a
        // single save.
        Assert.Equal((StartCoins + bundle.CoinsCount, saves + 1), (PlayerData.Coins.Count, PlayerData.StoredData.Version));
        Assert.Equal(bundle.LavaSauceCount, PlayerData.Bonuses.GetCount(BonusType.LavaSauce));
        Assert.Equal(bundle.HammerCount, PlayerData.Boosters.GetCount(BoosterType.Hammer));
        Assert.Empty(Store.Pending);
        // The open bank moves the coins counter, and closing it must put the counter back.
        Assert.Equal(new Vector2(200, -46), Indicators.CoinsIndicator.CameraAnchor.Offset);

        ClosePopup();
        Assert.Equal(Indicators.CoinsIndicator.InitializeOffset, Indicators.CoinsIndicator.CameraAnchor.Offset);
        OpenBank();
    }

    [Fact]
    public void NothingIsBoughtUntilTheStoreHasAYesAndANoCancels()
    {
        ExpectError("Cancelled");
        EnterRestaurant(Customer);
        OpenBank();
        var pack = Tile<CoinsPackView>(0);
        // The second click must not queue another question, which the empty message box at the end
        // of the test confirms.
        Click(pack);
        Click(pack);
        RunFor(5);

        var question = Assert.IsType<Dialog>(BaseMessageBox.Head);
        var price = PurchaseManager.GetProductPrice(Bank.GetCoinPacks()[0].BundleId);
        var message = FindComponent<Text>("Dialog/Message").Value;
        Assert.Contains($"for {price}?", message);
        Assert.Contains("nothing will be charged", message);
        // While the question stands, nothing is granted, pending or reported, however long the
        // player waits.
        Assert.Equal(
            (StartCoins, 0, false), (PlayerData.Coins.Count, Store.Pending.Count, BasePopup.IsOpen<PurchaseCompletedPopup>()));

        // Back must not count as an answer, so the store is still asking afterwards.
        PressBack();
        RunFor(1);
        Assert.True(Store.IsAsking);

        AnswerStore(false);
        WaitForPopup<PurchaseCompletedPopup>();
        Assert.Equal("Icon/Fail", FindComponent<SpriteRenderer>("PurchaseResultIcon").Sprite!.Name);
        Assert.Equal((StartCoins, false), (PlayerData.Coins.Count, Loading.IsShown));

        Click("PurchaseCompletedPopup/OkButton");
        WaitForBank();
        // A refusal must not block the next purchase of the same pack.
        Buy(Tile<CoinsPackView>(0));
        Assert.Equal(CoinsWithOnePack, PlayerData.Coins.Count);
        Assert.Null(BaseMessageBox.Head);
    }

    [Fact]
    public void AFailureThatNobodyAskedForIsOnlyLogged()
    {
        ExpectError("Declined");
        EnterRestaurant(Customer);

        // The callback is called with no purchase under way, so there is no player to inform and
        // no popup may open.
        PurchaseManager.Instance.OnPurchaseFailed(Store.Products[0], PurchaseFailure.Declined);

        Assert.True(BasePopup.IsStackEmpty);
        OpenBank();
        Buy(Tile<CoinsPackView>(0));
        Assert.Equal(CoinsWithOnePack, PlayerData.Coins.Count);
    }

    /// <summary>
    /// Each case stops the purchase at another point, and after the restart all must end with one
    /// pack granted and nothing pending.
    /// </summary>
    [Theory]
    [InlineData("before the delivery")]
    [InlineData("because the save failed")]
    [InlineData("between the save and the confirmation")]
    public void APurchaseThatWasCutShortIsGrantedExactlyOnce(string moment)
    {
        EnterRestaurant(Customer);
        OpenBank();
        // Holding the delivery leaves the purchase paid but not granted, which is the state the
        // first case restarts from.
        Store.HoldsDeliveries = true;
        Click(Tile<CoinsPackView>(0));
        AnswerStore(true);
        RunUntil(() => Store.Pending.Count == 1);

        var ledgerPath = Path.Combine(Application.ServicesFolder, "store.json");
        // The ledger has a copy beside it, so both files must be put back to undo the
        // confirmation.
        string[] ledger = [ledgerPath, CopiedFile.CopyPath(ledgerPath)];
        if (moment == "because the save failed")
        {
            // The save is refused only during the delivery. The purchase must then stay pending,
            // so that the restart can grant it.
            var refusal = RefusedDraft.Of(PlayerData.Instance.FilePath);
            Store.DeliverPending();
            refusal.Lift();
            Assert.False(Loading.IsShown);
            Assert.Single(Store.Pending);
        }
        else if (moment == "between the save and the confirmation")
        {
            // ToList reads the files now. A lazy query would read them after the delivery and
            // restore nothing.
            var unconfirmed = ledger.Select(File.ReadAllBytes).ToList();
            Store.DeliverPending();
            // The coins are already saved, but the ledger again lists the purchase as unconfirmed,
            // so the store will deliver it a second time.
            foreach (var (path, contents) in ledger.Zip(unconfirmed))
                File.WriteAllBytes(path, contents);
        }

        Restart(killed: true, rest: () =>
        {
            EnterRestaurant();
            // Load reads the save from disk, so the coins must have been stored and not just added
            // in memory.
            Assert.Equal(CoinsWithOnePack, PlayerData.Instance.Load()!.Coins.Value);
            Assert.Empty(Store.Pending);
            Assert.True(BasePopup.IsStackEmpty);
        });
    }

    [Fact]
    public void ALateDeliveryGrantsItsOwnGoodsAndAnUnknownOneStaysWithTheStore()
    {
        EnterRestaurant(Customer);
        OpenBank();
        Buy(Tile<CoinsPackView>(0));
        ClosePopup();

        var pack = Bank.GetCoinPacks()[2];
        // The goods must follow the product of the delivery: pack 2 arrives although pack 0 was
        // the last one bought.
        var late = PurchaseManager.GetProductById(pack.BundleId)! with { TransactionId = "late", Receipt = "paid" };
        // The unknown product stands first, to show that it does not hold up the one behind it.
        Store.Pending.AddRange(late with { Id = "withdrawn", TransactionId = "unknown" }, late);
        Store.DeliverPending();

        Assert.Equal(CoinsWithOnePack + pack.Count, PlayerData.Coins.Count);
        Assert.Equal("withdrawn", Assert.Single(Store.Pending).Id);
        Assert.True(BasePopup.IsStackEmpty);
    }

    [Fact]
    public void WithoutAStoreTheEmptyBankOpensAndCloses()
    {
        ExpectError("PurchasingUnavailable");
        // Set before the restaurant is entered, so the failure is in place before the bank is
        // first opened.
        Store.ConnectionFailure = StoreFailure.PurchasingUnavailable;
        EnterRestaurant(Customer);
        OpenBank();
        ClosePopup();

        // No tile is at hand, so a view from the recycler takes its place. The answer must be a
        // plain message and not a question to confirm.
        PurchaseManager.Buy(Bank.GetCoinPacks()[0].BundleId, Recycler.Get<CoinsPackView>());
        Assert.IsType<Monolog>(BaseMessageBox.Head);
        Assert.False(Loading.IsShown);
    }

    [Fact]
    public void TheFullListSellsEveryOfferButNeverAppearsInAClosingBank()
    {
        EnterRestaurant(Customer);
        OpenBank();
        var list = FindComponent<BankListView>();
        Click("MoreOffersView");
        Click("BankPopup/CloseButton");
        // The run also stops if the list reaches its open position, and the next check then fails.
        RunUntil(() => BasePopup.IsStackEmpty || list.LocalPosition.X == 0);
        Assert.Equal(Recycler.ParkingPosition, list.LocalPosition2D);

        RunFor(1);
        OpenBank();
        Click("MoreOffersView");
        RunFor(2.5f);
        var columns = list.Items.CountBy(tile => tile.LocalPosition.X);
        // Tiles are counted by their X: six columns of one and three of two, 12 tiles in all.
        Assert.Equal([1, 1, 1, 1, 1, 1, 2, 2, 2], columns.Select(column => column.Value));

        // A drag that starts and ends on tiles must scroll and not buy, so the balance is checked
        // before the real purchase.
        DragPointer(list.Items[3], list.Items[0]);
        TurnWheel(-30);
        RunFor(1);
        Assert.Equal(StartCoins, PlayerData.Coins.Count);
        Buy((OfferView)list.Items[^1]);
        Assert.Equal(StartCoins + Bank.GetCoinPacks()[^1].Count, PlayerData.Coins.Count);
    }

    [Fact]
    public void AnEmptyBoosterLeadsThroughTheBankToItsPackAndBackToTheBoard()
    {
        EnterLevel(Customer with { Stock = 0 });
        var pack = Bank.GetBoosterData(BoosterType.Glove);
        Click(BoosterDriver.ButtonOf(BoosterType.Glove));
        WaitForPopup<BuyConsumablePopup>();
        Click("BuyConsumablePopup/BuyButton");
        // The starting coins do not cover the glove pack, so its buy button leads to the bank.
        WaitForBank();
        Buy(Tile<CoinsPackView>(0));
        ClosePopup();

        Spot buy = FindNode("BuyConsumablePopup/BuyButton");
        // Adding exactly the price makes the balance return to CoinsWithOnePack after one
        // purchase. A second charge from the double click would show.
        PlayerData.Coins.Add(pack.Price);
        Click(buy);
        Click(buy);
        RunUntil(() => BasePopup.IsStackEmpty);

        Assert.Equal((CoinsWithOnePack, pack.Count), (PlayerData.Coins.Count, PlayerData.Boosters.GetCount(BoosterType.Glove)));
        // The board must accept moves again once the popups are gone.
        Assert.True(BoardDriver.MoveByHint());
    }

    [Fact]
    public void ASauceIsSoldFromTheStartPopupForExactlyItsPrice()
    {
        EnterRestaurant(Customer with { Stock = 0, Coins = 0 });
        var pack = Bank.GetBonusData(BonusType.LavaSauce);
        // The balance equals the price, the lowest at which the sale must go through without the
        // bank.
        PlayerData.Coins.Add(pack.Price);
        Click(MetaGameplayPage.PlayButton);
        Click(WaitForPopup<StartLevelPopup>().LavaSauceButton);
        WaitForPopup<BuyConsumablePopup>();
        Click("BuyConsumablePopup/BuyButton");
        WaitForPopup<StartLevelPopup>();

        Assert.Equal((0, pack.Count), (PlayerData.Coins.Count, PlayerData.Bonuses.GetCount(BonusType.LavaSauce)));
    }

    [Fact]
    public void TheOfferOfMoreMovesKeepsItsCoinsCounterAfterTheBank()
    {
        EnterLevel(Customer);
        RunOutOfMoves();
        Click("LevelFailedPopup/PlayButton");
        WaitForBank();
        ClosePopup();

        Assert.True(BasePopup.IsOpen<LevelFailedPopup>());
        // The bank uses the same coins counter, so closing it must leave the counter visible on
        // the popup layer for the offer beneath.
        Assert.Equal((LayerHelper.Popup, 1), (Indicators.CoinsIndicator.Node.Layer, Indicators.CoinsIndicator.Label.Alpha));
    }
}
