/*
 * Covers lives from both sides: refilling them for coins in the popup, and asking for, sending and
 * collecting them among friends. The tests click through the real popups, while the local server
 * plays the other players through Exchange and its Intercept hooks count requests or make them
 * fail. Results are compared on screen, in the player data and on the server. Many tests click
 * twice in one frame or log out while an answer is pending, since a life must then still be sent
 * or paid once.
 */
using Kitchen.Localization;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Services;
using Kitchen.Tutorials;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.ShopDriver;

namespace Kitchen.Tests.Popups;

public sealed class LivesTests : GameTest
{
    /// <summary>
    /// Sending and requesting through the exchange acts on the server directly, as another player's
    /// game would, without touching the client under test.
    /// </summary>
    private static LifeExchange Exchange => LocalServices.Server.Lives;

    /// <summary>
    /// A refill costs 140 for each missing life: 700 for five and 560 for four. With 699 coins the
    /// first click therefore leads to the bank. After twenty minutes one life is back, and the
    /// refill leaves 699 - 560 = 139.
    /// </summary>
    [Fact]
    public void TheRefillGetsCheaperWithEachLifeAndNeedsTheBankWhenCoinsAreShort()
    {
        EnterRestaurant(new() { Level = 2, Lives = 0, Coins = 699 });
        var bought = new List<(byte, int)>();
        NoMoreLivesPopup.LivesBought += (lives, coins) => bought.Add((lives, coins));
        Click(MetaGameplayPage.PlayButton);
        WaitForPopup<NoMoreLivesPopup>();
        Click("RefillButton");
        WaitForBank();
        ClosePopup();
        Assert.Equal((699, 0), (PlayerData.Coins.Count, PlayerData.Lives.Count));

        PassTime(TimeSpan.FromMinutes(20));
        RunFor(2);
        Assert.EndsWith("560", TextOf("RefillButton/Content/Label"));
        Spot refill = FindNode("RefillButton");
        // The second click follows at once and must not pay again, which the single entry in
        // bought confirms.
        Click(refill);
        Click(refill);
        RunFor(1.5f);

        Assert.Equal([(5, 560)], bought);
        Assert.Equal((139, 5), (PlayerData.Coins.Count, PlayerData.Lives.Count));
        Click(MetaGameplayPage.PlayButton);
        WaitForPopup<StartLevelPopup>();
    }

    [Fact]
    public void PricesFollowTheirCoinWithoutASpaceAndStandClearOfIt()
    {
        EnterRestaurant(new() { Level = 2, Lives = 0 });
        Click(MetaGameplayPage.PlayButton);
        WaitForPopup<NoMoreLivesPopup>();

        var refill = FindComponent<Text>("RefillButton/Content/Label");
        Assert.Equal($"{Texts.Popup.NoMoreLives.RefillLives}<q=Coin>700", refill.Value);
        AssertClearOfItsPicture(refill);
        ClosePopup();
        OpenBank();
        // The bank's tiles, coin packs and bundles alike.
        List<Text> coins =
        [
            .. from root in Node.Roots
            from text in root.GetAll<Text>(includeInactive: false)
            where text.Node.Name == "CoinsCount"
            select text,
        ];
        Assert.NotEmpty(coins);
        Assert.All(coins, AssertClearOfItsPicture);
    }

    /// <summary>
    /// Requires exactly one picture in the label and takes the first glyph whose pen lies to the
    /// right of its centre. The glyph's left edge is its pen position plus MinX scaled to the drawn
    /// size. Both outlines must fit in the gap: with a picture ending at 10 and an outline of 1,
    /// that edge has to lie beyond 12. A label with nothing to the right of its picture fails in
    /// First.
    /// </summary>
    private static void AssertClearOfItsPicture(Text label)
    {
        var picture = Assert.Single(label.Quads).Rect;
        var digit = label.Glyphs.First(glyph => glyph.Pen.X > picture.Center.X);
        var outline = label.OutlineOffset * label.FactorSize;
        Assert.True(
            digit.Pen.X + digit.Glyph.MinX * digit.Size / digit.Glyph.Size - outline > picture.MaxX + outline,
            $"The outline of '{label.Value}' touches its picture.");
    }

    [Fact]
    public void LivesThatFillWhileThePopupIsOpenEndItsOffer()
    {
        EnterRestaurant(new() { Level = 2, Lives = 0 });
        Click(MetaGameplayPage.PlayButton);
        WaitForPopup<NoMoreLivesPopup>();
        Assert.Null(TryFindNode("Larder"));
        // One life returned after twenty minutes in the refill test, so two hours are enough for
        // all five. The popup has to notice this while it is open and replace its offer.
        PassTime(TimeSpan.FromHours(2));
        RunFor(2);

        Assert.Null(TryFindNode("RefillButton"));
        Assert.NotNull(TryFindNode("Larder"));
        Assert.Equal(Texts.Popup.NoMoreLives.FullLives, TextOf("FooterText"));
        ClosePopup();
        OpenBank();
    }

    [Fact]
    public void ChosenFriendsGetOneLifeADay()
    {
        EnterLoggedIn(lives: 5);
        var friends = OpenFriends("SendButton");
        var selectAll = FindComponent<CustomCheckBox>("SelectAllCheckBox");
        var requests = CountRequests("LivesSharing_sendLives");

        // The friends come up selected, so this click clears them all, and sending with nobody
        // chosen must make no request.
        Click(selectAll);
        Click("SendLivesPopup/SendButton");
        Assert.Equal((false, 0), (friends.HasSelected, requests()));

        Click(selectAll);
        // Unticking one friend also unticks the box for all. That friend gets no life now and is
        // the only one offered at the next opening.
        Click(friends.Items[1].Node.GetAll<CustomCheckBox>()[0]);
        Assert.False(selectAll.Value);
        ClickTwiceInOneFrame(FindComponent<Button>("SendLivesPopup/SendButton"));
        RunUntil(() => BasePopup.IsStackEmpty);
        Assert.Equal(1, requests());

        Assert.Equal([DemoFriends.All[1].Id], OpenFriends("SendButton").GetSelectedElementIds());
        Click("SendLivesPopup/SendButton");
        RunFor(1.5f);
        // Every friend has had a life by now, so a dialog takes the place of the friends list.
        ChooseToShareLives("SendButton");
        Assert.IsType<TutorialDialog>(BaseMessageBox.Head);

        // Twenty-five hours carry the clock past the daily limit, after which each friend can be
        // sent a life again.
        PassTime(TimeSpan.FromHours(25));
        RunFrames();
        Assert.All(DemoFriends.All, friend => Assert.True(ShareLives.CanSendLife(friend.Id)));
    }

    [Fact]
    public void ARefusedAskRecordsNothingAndALateAnswerClosesNoOtherPopup()
    {
        EnterLoggedIn(lives: 2);
        ShareLives.FriendLifeRequests.Clear();
        OpenFriends("AcceptButton");
        LocalServices.Backend.IsReachable = false;
        Click("SendLivesPopup/SendButton");
        RunFor(1);
        // The refused request leaves the popup open and the friend still available to ask, so the
        // player can simply try again.
        Assert.True(BasePopup.IsOpen<SendLivesPopup>() && ShareLives.HasAvailableToAskForLifeFriend);

        LocalServices.Backend.IsReachable = true;
        ClickTwiceInOneFrame(FindComponent<Button>("SendLivesPopup/SendButton"));
        // The bank replaces the friends list while the answer is still on its way. When it comes,
        // the asking must be recorded, but the answer must neither close the bank nor try to close
        // the old popup again.
        PopupManager.Open<BankPopup>(closeLast: true);
        WaitForBank();
        Assert.True(BasePopup.IsOpen<BankPopup>());
        Assert.Equal((false, true), (ShareLives.HasAvailableToAskForLifeFriend, ShareLives.HasAvailableToSendLifeFriend));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("already closed"));
    }

    [Fact]
    public void AProfileThatDidNotLoadCountsAsNoFriends()
    {
        // Set before the login, because that is when the profile is fetched.
        LocalServices.Social.Intercept = _ => new GraphResult { Error = "down" };
        EnterLoggedIn(lives: 5);
        ChooseToShareLives("SendButton");

        Assert.IsType<TutorialDialog>(BaseMessageBox.Head);
    }

    [Fact]
    public void LoggedOutTheLivesCounterLeadsToTheInboxWhichConnectsAndAnswersOnce()
    {
        EnterRestaurant(new() { Level = 2 });
        ChooseToShareLives("AcceptButton");
        WaitForPopup<LaptopPopup>();
        Click("ConnectFacebookButton");
        RunFor(2);
        // Counting begins only once the connection is made, so requests sent while connecting are
        // left out.
        var (inbox, requests) = (FindComponent<InboxListView>(), CountRequests("LivesSharing_sendLives"));
        Assert.Null(TryFindNode("ConnectFacebookButton"));
        Assert.Equal("Basil (demo) asking for live!", TextOf("InboxTabView/TitleText"));

        ClickTwiceInOneFrame(ButtonOf(inbox.Items[0]));
        RunFor(1);
        // The double click sends one life, removes the row, and uses up that friend's life for the
        // day.
        Assert.Equal((1, 0, false), (requests(), inbox.Count, ShareLives.CanSendLife(DemoFriends.All[0].Id)));
    }

    [Fact]
    public void TheInboxGroupsFivesAndFollowsWhatArrives()
    {
        EnterLoggedIn(lives: 5);
        var inbox = OpenInbox();
        // Eleven strangers and the request from Basil that is there after a login make twelve,
        // shown in rows of 5, 5 and 2. The gift gets a row of its own after them.
        foreach (var number in Enumerable.Range(0, 11))
            Exchange.Request($"stranger{number}", [Facebook.UserId!]);
        Exchange.Send(DemoFriends.All[1].Id, [Facebook.UserId!]);
        RunFor(1);
        AssertRows(inbox, 5, 5, 2, 1);
        Assert.Equal("Basil (demo) and other friends are asking for lives!", TextOf("InboxTabView/TitleText"));

        // The fetch is not awaited, so it overlaps with the gift sent next. The last row must grow
        // to 2 with nothing lost or listed twice.
        ShareLives.GetLifeRequests().Forget();
        Exchange.Send(DemoFriends.All[2].Id, [Facebook.UserId!]);
        RunFor(1);
        AssertRows(inbox, 5, 5, 2, 2);
        Assert.IsType<LifeReceiveElementView>(inbox.Items[3]);

        // No frame runs between the logout and the check, so the list has to empty itself at once.
        Facebook.Logout();
        AssertRows(inbox);
        Assert.NotNull(TryFindNode("ConnectFacebookButton"));
    }

    [Fact]
    public void CollectingTakesOnlyTheMissingLivesAndKeepsThem()
    {
        EnterLoggedIn(lives: 3);
        foreach (var friend in DemoFriends.All)
            Exchange.Send(friend.Id, [Facebook.UserId!]);
        var inbox = OpenInbox();

        // Three lives lack two of the full five, so two gifts are taken and two stay on the
        // server, even though the button is pressed twice. A later click at full lives only brings
        // a dialog.
        ClickTwiceInOneFrame(ButtonOf(inbox.Items[1]));
        RunFor(2);
        AssertRows(inbox, 1, 2);
        Assert.Equal((5, 2), (PlayerData.Instance.Load()!.Lives.Value, Exchange.InboxOf(Facebook.UserId!).Gifts.Count));
        Assert.Equal(Texts.Page.MetaGameplay.IndicatorLabel.Full, Indicators.LivesIndicator.Label.Value);

        Click(ButtonOf(inbox.Items[1]));
        Assert.IsType<TutorialDialog>(BaseMessageBox.Head);
        AssertRows(inbox, 1, 2);
    }

    [Fact]
    public void ARowThatLeavesWhileItIsBeingCollectedStillPaysOnce()
    {
        EnterLoggedIn(lives: 1);
        Exchange.Send(DemoFriends.All[1].Id, [Facebook.UserId!]);
        var inbox = OpenInbox();

        ClickTwiceInOneFrame(ButtonOf(inbox.Items[1]));
        // Logging out removes the row while its gift is being collected. The life must still reach
        // the save, 1 + 1 = 2, and the gift must not return at the next login.
        Facebook.Logout();
        RunFor(1);
        Assert.Equal((2, 0), (PlayerData.Instance.Load()!.Lives.Value, inbox.Count));

        LogIn();
        Assert.IsType<LifeRequestsElementView>(Assert.Single(inbox.Items));
    }

    [Fact]
    public void AReusedTileShowsNeitherAnotherFriendsPhotoNorMarkup()
    {
        EnterLoggedIn(lives: 5);
        var tile = (FriendElementView)OpenFriends("SendButton").Items[0];
        var picture = tile.Node.GetAll<UserPhotoView>()[0].Node.GetAll<SpriteRenderer>()[0];
        Assert.NotEqual("Lives/Avatar", picture.Sprite!.Name);

        tile.SetData(Facebook.Friends![1]);
        // The second profile has no photo and follows at once, so a photo still loading for the
        // first must not appear on the tile. Its name is picture markup, which has to show as
        // plain text.
        tile.SetData(new FacebookUserProfile("<q=Coin>", "stranger"));
        RunFor(1);

        Assert.Equal("Lives/Avatar", picture.Sprite!.Name);
        Assert.All(tile.Node.GetAll<Text>(), label => Assert.False(label.RichText));
    }

    private static void EnterLoggedIn(int lives)
    {
        EnterRestaurant(new() { Level = 2, Lives = lives });
        LogIn();
    }

    private static FriendsListView OpenFriends(string button)
    {
        ChooseToShareLives(button);
        WaitForPopup<SendLivesPopup>();
        return FindComponent<FriendsListView>();
    }

    private static string TextOf(string name) => FindComponent<Text>(name).Value;

    private static Button ButtonOf(ListElement row) => row.Node.GetAll<Button>()[0];

    // The local backend answers faster than a pointer can click again.
    private static void ClickTwiceInOneFrame(Button button)
    {
        for (var click = 0; click < 2; click++)
        {
            button.Press(default);
            button.Unpress(default);
        }
    }

    /// <summary>
    /// Takes over the backend's Intercept, so a test can have one such counter at a time. Returning
    /// null lets the request go on to its usual answer. The returned function reads the count at
    /// the moment it is called, not at the moment of subscribing.
    /// </summary>
    private static Func<int> CountRequests(string eventKey)
    {
        var count = 0;
        LocalServices.Backend.Intercept = request =>
        {
            count += (request as LogEventRequest)?.EventKey == eventKey ? 1 : 0;
            return null;
        };
        return () => count;
    }

    /// <summary>
    /// Expects one row for each size, in order, with that many photos and the number itself as
    /// first text. Without sizes the inbox must be empty. The check on alpha makes sure that no row
    /// is left half faded.
    /// </summary>
    private static void AssertRows(InboxListView inbox, params int[] sizes)
    {
        Assert.Equal(sizes, inbox.Groups.Select(row => row.Node.GetAll<UserPhotoView>().Count));
        Assert.Equal(sizes.Select(size => $"{size}"), inbox.Groups.Select(row => row.Node.GetAll<Text>()[0].Value));
        Assert.All(inbox.Container.GetAll<Renderer>(), renderer => Assert.Equal(1, renderer.Alpha));
    }
}
