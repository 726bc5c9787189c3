/*
 * Follows the game from its launch through the logos and the loading page to the restaurant and
 * the first level, including a step that throws and a login that fails. Tests use LaunchGame to
 * watch the start itself, StartGame to put saves or preferences in place before loading, and
 * LoadGame to get past it. Handlers that record or throw are attached before the event they wait
 * for, since an event already raised would be missed.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Services;
using Kitchen.Tutorials;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests.Screens;

public sealed class StartUpScreenTests : EngineTest
{
    private static readonly string[] LogoNames = ["LogoBrannock", "LogoQuelby", "LogoOskavern"];

    /// <summary>
    /// Looked up again at each read, so it finds the bar of the page that is loaded at that moment.
    /// </summary>
    private static ProgressBar Bar => FindComponent<ProgressBar>("LoadingPage/ProgressBar");

    [Fact]
    public void TheLogosComeInTurnAndThenTheGameLoadsOnce()
    {
        List<float> barAtCompletion = [];
        LoadingPage.LoadingComplete += () => barAtCompletion.Add(Bar.Value);
        // Set before launch, so that English at 1.9 seconds shows that the stored language has not
        // been applied yet.
        Preferences.SetInt("Localization_language_index", (int)LanguageId.French);
        LaunchGame();

        RunFor(1.9f);
        Assert.False(Scenes.IsLoaded(SplashScreen.MainSceneName));
        Assert.Equal(LanguageId.English, LocalizedTexts.Language);
        // The waits add up: the first logo stands alone at 3 seconds, the other two at 6.7, and
        // the splash scene is gone by 7.4.
        RunFor(1.1f);
        Assert.Equal([1, 0, 0], Logos());
        RunFor(3.7f);
        Assert.Equal([0, 1, 1], Logos());
        RunFor(0.7f);
        Assert.False(Scenes.IsLoaded(SplashScreen.SceneName));

        LoadGame();
        // A single entry means that loading completed once, and its value of 1 that the bar was
        // full by then.
        Assert.Equal([1], barAtCompletion);

        static float[] Logos() =>
            [.. LogoNames.Select(name => FindComponent<SpriteRenderer>(name).Alpha)];
    }

    [Fact]
    public void PlayTakesNoClickBeforeItAppears()
    {
        StartGame();
        new PreparedSave().Write();
        Await(PageManager.LoadLoadingPage());
        PageManager.OpenLoadingPage();
        var page = (LoadingPage)BasePage.BaseLoadingPage!;
        // Clicks go on for as long as the button is inactive. Had one been taken, the loading page
        // would no longer be open afterwards.
        while (!page.PlayButton.Interactively)
            Click(page.PlayButton);

        Assert.True(BasePage.IsOpened<LoadingPage>());
    }

    [Fact]
    public void AnAbandonedFirstRunIsWipedBeforeAnythingReadsIt()
    {
        StartGame();
        new PreparedSave { Level = 7, Coins = 900, LessonsLeft = [TutorialId.Welcome] }.Write();
        // With this key at 0 the save counts as an unfinished first run, so the next start drops
        // level 7 and the 900 coins and begins at level 0 with 100.
        Preferences.SetInt(LoadingPage.ResetKey, 0);

        Restart(() =>
        {
            LoadGame();
            Assert.Equal((0, "100"), (PlayerData.Core.CurrentLevelNumber, Indicators.CoinsIndicator.Label.Value));
            Assert.False(PlayerData.Tutorial.IsTutorialStepCompleted(TutorialId.Welcome));
        });
    }

    [Fact]
    public void AStepThatThrowsLeavesAMessageOnTheBar()
    {
        ExpectError("burnt toast");
        DataManager.Synced += () => throw new InvalidOperationException("burnt toast");
        LaunchGame();
        RunFor(15);

        Assert.Contains("could not open", FindComponent<Text>("ProgressBar/Label").Value);
        Assert.False(((LoadingPage)BasePage.BaseLoadingPage!).PlayButton.Interactively);
    }

    [Theory]
    [InlineData("accepted", "Hi ")]
    [InlineData("refused", "Facebook login failed.")]
    [InlineData("broken", "Facebook login failed.")]
    public void ConnectAlwaysTakesItsSignAwayAndSaysHowItWent(string login, string message)
    {
        LoadGame(new PreparedSave());
        var network = (LocalSocialNetwork)Outside.Get<ISocialNetwork>();
        network.LoginError = login == "accepted" ? null : "no";
        // Here the login is refused as well, and a listener to that failure throws, yet the sign
        // must still go and the message still appear.
        if (login == "broken")
        {
            ExpectError("burnt toast");
            Facebook.LoginFailed += () => throw new InvalidOperationException("burnt toast");
        }

        Click("ConnectButton");
        Assert.True(Loading.IsShown);
        // A second show on top of the first: the one login must still leave no sign in the scene.
        Loading.Show();
        RunFor(2);

        Assert.Null(Scenes.Find<LoadingRecyclable>());
        Assert.StartsWith(message, FindComponent<Text>("TutorialDialog/MessageText").Value);
    }

    [Fact]
    public void TheMusicFollowsThePages()
    {
        List<string> playing = [];
        // Keeps the tracks now sounding. Other sounds are never added, so removing their paths
        // does nothing, and a single entry after a page change means the old track has stopped.
        Audio.Played += path => playing.AddRange(path.Contains("/MUSIC/") ? [path] : []);
        Audio.Stopped += path => playing.Remove(path);

        LoadGame(new PreparedSave());
        Assert.Equal([SoundEvents.MainTitleTheme], playing);
        EnterRestaurant();
        Assert.Contains(Assert.Single(playing), new[] { SoundEvents.UsaWorldMusic1, SoundEvents.UsaWorldMusic2 });
        Click(MetaGameplayPage.PlayButton);
        StartOfferedLevel();
        Assert.Contains(Assert.Single(playing), new[] { SoundEvents.UsaGameplayMusic1, SoundEvents.UsaGameplayMusic2 });
    }
}
