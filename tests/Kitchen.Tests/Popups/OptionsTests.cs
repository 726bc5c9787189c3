/*
 * Drives the settings popup and the dialogs around it in a running game and checks what each click
 * leaves in settings, saved data, files or the host. A test enters a restaurant, usually with a
 * PreparedSave and often through OpenSettings, then clicks nodes by name and advances game time
 * with RunFor, RunUntil or WaitForPopup before it asserts. Errors that the game is expected to log
 * are announced with ExpectError before the step that causes them. The profanity filter is the
 * exception, as it is called directly with no game steps.
 */
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Services;
using Kitchen.Tests.Engine;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.RestaurantDriver;
using static Kitchen.Playtest.StoryDriver;

namespace Kitchen.Tests.Popups;

public sealed class OptionsTests : GameTest
{
    [Fact]
    public void TheSettingsButtonsDoWhatTheySay()
    {
        OpenSettings();
        Assert.Matches(@"^Client version: \d", FindComponent<Text>("ClientVersionText").Value);

        Click("SettingsPopup/MusicButton");
        // Both switches start on, so the pair proves that the music button leaves the sound alone.
        Assert.Equal((false, true), (Settings.Music.IsOn, Settings.Sound.IsOn));
        Assert.EndsWith("Music/Off", FindComponent<SpriteRenderer>("SettingsPopup/MusicButton/Icon").Sprite!.Name);

        foreach (var button in new[] { "SupportButton", "RateButton", "InfoButton" })
            Click(button);
        // The comparison is by position, so each button must open its own page and open it once.
        Assert.Equal([WebPages.Instance.Support, WebPages.Instance.Store, WebPages.Instance.Terms], Host.OpenedAddresses);

        Click("UserIdText");
        Assert.Equal(AuthenticationManager.User!.Id, Host.Clipboard);
        // The label is read 2.1 seconds after the click, so any change the click makes to its text
        // must be over by then.
        RunFor(2.1f);
        Assert.Equal($"User ID: {Host.Clipboard}", FindComponent<Text>("UserIdText").Value);

        var label = FindComponent<Text>("SettingsPopup/FacebookButton/Label");
        Click("SettingsPopup/FacebookButton");
        // Connecting takes time, and the second click means "disconnect" only once the label has
        // flipped.
        RunUntil(() => label.Value == "Disconnect");
        Click("SettingsPopup/FacebookButton");
        RunUntil(() => label.Value == "Connect");

        Click("LanguageButton");
        WaitForPopup<SelectLanguagePopup>();
        Click("FrenchButton");
        Assert.IsType<TutorialDialog>(BaseMessageBox.Head);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ErasingProgressLeavesNothingBehindWhetherOrNotTheBackendAnswers(bool isReachable)
    {
        OpenSettings();
        Click("SettingsPopup/MusicButton");
        // The switch is made after the restaurant is entered, so only the erasing meets the
        // unreachable backend.
        LocalServices.Backend.IsReachable = isReachable;

        Click("ClearDataButton");
        RunFor(1);
        Click("Dialog/PositiveButton");
        RunUntil(() => Application.IsQuitRequested, timeout: 7);
        // Changes made after the quit request must not write a file again, which the empty folder
        // below proves.
        PlayerData.Coins.Add(1);
        Settings.Music.IsOn = false;

        Assert.Empty(Directory.GetFileSystemEntries(Storage.StoragePath));
        // Music was switched off twice in this test, so finding it on after the restart shows that
        // neither change survived.
        Restart(() => Assert.True(Settings.Music.IsOn));
    }

    [Fact]
    public void ErasingProgressWaitsOnlySoLongForASilentBackend()
    {
        OpenSettings();
        Click("ClearDataButton");
        RunFor(1);

        // Nobody polls the first line any more, so its answer never comes.
        LocalServices.Backend.Intercept = _ =>
        {
            Outside.Install<IBackendClient>(new LocalBackendClient(LocalServices.Server, "another"));
            return null;
        };
        // The two checks bracket the waiting time: no quit after 4 seconds, but one within the 2
        // seconds that follow.
        Click("Dialog/PositiveButton");
        RunFor(4);
        Assert.False(Application.IsQuitRequested);

        RunUntil(() => Application.IsQuitRequested, timeout: 2);
        Assert.Empty(Directory.GetFileSystemEntries(Storage.StoragePath));
    }

    /// <summary>
    /// Two letters are too few and three are enough. The filter looks inside words and past case,
    /// spaces and punctuation, while markup and a trailing space are stored just as typed.
    /// </summary>
    [Theory]
    [InlineData("Al", false)]
    [InlineData("xbitchx", false)]
    [InlineData("F u-c.K", false)]
    [InlineData("Ada", true)]
    [InlineData("<b>Ada ", true)]
    public void ANameIsStoredAsTypedOrWipedFromTheField(string name, bool isAccepted)
    {
        OpenSettings();
        Click("ChangeNameButton");
        var popup = WaitForPopup<EnterNamePopup>();
        var field = popup.InputField.Get<InputField>()!;
        Assert.Equal("Chef", field.Value);

        // One Backspace for each of the four letters of the current name empties the field before
        // typing.
        foreach (var _ in "Chef")
            PressKey(HostKey.Backspace);
        TypeText(name);
        Click(popup.ConfirmButton);
        RunFor(1.5f);

        // A refusal keeps the old name, empties the field and leaves it active for another try.
        // Acceptance stores the name and brings the settings popup back.
        Assert.Equal(isAccepted ? name : "Chef", PlayerData.Name);
        Assert.Equal(isAccepted ? name : "", field.Value);
        Assert.Equal(isAccepted, BasePopup.IsOpen<SettingsPopup>());
        Assert.Equal(!isAccepted, field.IsActive);
    }

    [Fact]
    public void ANameInAnotherScriptIsPastedShownAndStored()
    {
        // The fallback face is built from this name alone and set before the popup opens, so its
        // letters have glyphs to be drawn with.
        FallbackFaces.Current = new FallbackFaces([TinyFace.Of("سارة")]);
        OpenSettings();
        Click("ChangeNameButton");
        var field = WaitForPopup<EnterNamePopup>().InputField.Get<InputField>()!;

        foreach (var _ in "Chef")
            PressKey(HostKey.Backspace);
        Host.Clipboard = "سارة";
        PressKey(HostKey.Paste);
        RunFrames();

        // Four letters must give four glyphs, and a width above zero rules out empty ones.
        Assert.Equal(4, field.Text.Glyphs.Count);
        Assert.All(field.Text.Glyphs, quad => Assert.True(quad.Glyph.Width > 0));
        PressKey(HostKey.Enter);
        RunFor(1.5f);
        Assert.Equal("سارة", PlayerData.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOpeningSceneSuggestsANameThatTypingReplacesAndEnterConfirms(bool types)
    {
        EnterRestaurant(new PreparedSave { IsDayStarted = false });
        // The welcome lesson must not count as completed, or the opening scene that asks for the
        // name would not play.
        PlayerData.StoredData.CompletedTutorials.Remove((byte)TutorialId.Welcome);
        Watch(new Audience { Skips = true }, until: BasePopup.IsOpen<EnterNamePopup>);
        var popup = WaitForPopup<EnterNamePopup>();
        // With no close button the player cannot leave without a name.
        Assert.False(popup.CloseButton!.Node.IsActive);

        if (types)
        {
            // No Backspace comes first: typing must replace the whole suggestion, and "Robin"
            // added to it would fail the pattern below.
            TypeText("Robin");
            PressKey(HostKey.Enter);
        }
        else
        {
            Click(popup.ConfirmButton);
        }

        SkipScene();

        // An untouched suggestion is "Chef" and one to six digits, such as Chef42.
        Assert.Matches(types ? "^Robin$" : @"^Chef\d{1,6}$", PlayerData.Name);
        Assert.True(PlayerData.Story.IsDayStarted);
    }

    [Fact]
    public void TheFilterSparesOrdinaryNames()
    {
        // Several of these contain a rude word or resemble one, and Chef800085 has the form of a
        // suggested name.
        string[] names =
            ["", "Chef0", "Chef800085", "Cassandra", "Hancock", "Dickens", "Janal", "Grape", "Marseille", "Yoshita", "negroni"];

        Assert.DoesNotContain(names, ProfanityFilter.ContainsProfanity);
    }

    [Fact]
    public void ARegionIsSwitchedWithInputOffAndItsTasksFollow()
    {
        ExpectFranceToHaveNoStory();
        EnterRestaurant(new PreparedSave());
        Click(MetaGameplayPage.ChangeRegionButton);
        var popup = WaitForPopup<RegionSelectionPopup>();
        var regions = popup.Node.GetAll<RegionListItem>();

        // The list is indexed by the enum value, so its items must stand in the order of
        // LocationId.
        foreach (var (region, tasks) in new[] { (LocationId.France, 0), (LocationId.USA, 1) })
        {
            // It starts as true, so the check fails if the event never comes. Each pass has its
            // own variable, which keeps the first handler from touching the second result.
            var wasInputOn = true;
            void OnBuilt() => wasInputOn = InputManager.Instance.IsInputEnabled;
            LocationFacade.Initiated += OnBuilt;
            Click(regions[(int)region]);
            WaitForInput();
            Assert.Equal((region, tasks, false), (LocationLoader.CurrentLocation, Cards.Count, wasInputOn));
        }

        Click(popup.CloseButton!);
        RunFor(1.5f);
        OpenLaptop();
    }

    [Fact]
    public void ARegionThatFailsToLoadGivesWayToThePreviousOne()
    {
        ExpectFranceToHaveNoStory();
        ExpectError("France is closed.");
        EnterRestaurant(new PreparedSave());
        // Only France throws, so the way back to the USA can finish loading.
        LocationFacade.Initiated += () =>
        {
            if (LocationLoader.CurrentLocation == LocationId.France)
                throw new InvalidOperationException("France is closed.");
        };

        Click(OpenPopup<RegionSelectionPopup>().Node.GetAll<RegionListItem>()[1]);
        WaitForInput();

        // Both the saved region and the objects in the world must be those of the USA again.
        Assert.Equal(LocationId.USA, PlayerData.Story.CurrentLocationId);
        Assert.NotNull(LocationManager.Get("USA_day1_bench"));
    }

    [Fact]
    public void TheViewsThatNothingOpensWorkWhenOpened()
    {
        // Set before the popup opens, so the fourth box shows that the boxes read the stored
        // settings.
        Settings.NewsNotifications.IsOn = false;
        EnterRestaurant(new PreparedSave());
        var notifications = OpenPopup<NotificationsPopup>();
        Assert.Equal([true, true, true, false], notifications.Node.GetAll<CheckBox>().Select(box => box.Value));
        Click("LivesRestoredCheckBox");
        Assert.False(Settings.LivesRestoredNotifications.IsOn);
        Click(notifications.CloseButton!);
        RunUntil(() => BasePopup.IsStackEmpty);

        // The negative answer has to come first, because the positive one requests the quit.
        foreach (var (button, quits) in new[] { ("NegativeButton", false), ("PositiveButton", true) })
        {
            // The dialog of the previous pass must have left the queue before Back is pressed
            // again.
            RunUntil(() => BaseMessageBox.IsQueueEmpty);
            BasePage.GetPage<MetaGameplayPage>()!.BackPressed();
            RunFor(1);
            Click($"ExitDialog/{button}");
            Assert.Equal(quits, Application.IsQuitRequested);
        }
    }

    /// <summary>
    /// Both errors come from loading France, so this must be called before a test switches to it.
    /// </summary>
    private static void ExpectFranceToHaveNoStory()
    {
        ExpectError("File of day 1 not exists.");
        ExpectError("[GreetingController] File not loaded.");
    }

    private static void OpenSettings()
    {
        EnterRestaurant(new PreparedSave());
        Click(MetaGameplayPage.SettingsButton);
        WaitForPopup<SettingsPopup>();
    }
}
