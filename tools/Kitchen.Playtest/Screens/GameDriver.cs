using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Playtest;

/// <summary>Takes a scenario through the game's own screens, as a player would.</summary>
public static class GameDriver
{
    private const float PulseSeconds = 0.7f;
    private const float HudSeconds = 1;

    /// <summary>
    /// Loads the game and waits for Play to appear. It starts the game if need be, and leaves the logos out unless the
    /// scenario began with <see cref="Driver.LaunchGame"/>.
    /// </summary>
    /// <param name="save">The player; without one the data folder decides, so an empty one gives a first run.</param>
    public static void LoadGame(PreparedSave? save = null)
    {
        if (!IsGameStarted)
            StartGame();
        save?.Write();
        if (!Scenes.IsLoaded(SplashScreen.SceneName) && BasePage.BaseLoadingPage is null)
        {
            SplashScreen.PrepareProcess();
            Await(PageManager.LoadLoadingPage());
            PageManager.OpenLoadingPage();
        }

        RunUntil(() => BasePage.BaseLoadingPage is LoadingPage { PlayButton.Interactively: true }, what: "Play to appear");
        RunFor(PulseSeconds);
    }

    /// <summary>
    /// Copies the saves and the services' state to the folder 'data' in a directory, for the program's --data-dir.
    /// </summary>
    public static void CopyDataTo(string directory)
    {
        foreach (var source in new[] { Host.Data.Saves, Host.Data.Services })
        {
            var target = Path.Combine(directory, "data", Path.GetFileName(source));
            Directory.CreateDirectory(target);
            foreach (var file in Directory.GetFiles(source))
                File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
        }
    }

    /// <summary>Loads the game, presses Play and waits until the restaurant's buttons have come in.</summary>
    /// <inheritdoc cref="LoadGame"/>
    public static void EnterRestaurant(PreparedSave? save = null)
    {
        LoadGame(save);
        Click("LoadingPage/PlayButton");
        WaitForRestaurant();
    }

    /// <summary>
    /// Goes through the restaurant and the start popup into the player's next level, until the first move is due.
    /// </summary>
    /// <inheritdoc cref="LoadGame"/>
    public static void EnterLevel(PreparedSave? save = null)
    {
        EnterRestaurant(save);
        Click(MetaGameplayPage.PlayButton);
        StartOfferedLevel();
    }

    /// <summary>Presses Play in the start popup once it is open, and waits until the first move is due.</summary>
    public static void StartOfferedLevel()
    {
        Click(WaitForPopup<StartLevelPopup>().PlayButton);
        RunUntil(() => Board.IsInputEnabled);
    }

    /// <summary>Wins the running level without playing it, and waits until its popup takes a tap.</summary>
    public static void WinLevel()
    {
        Board.CompleteLevel();
        LevelCompletionManager.SkipWinAnimation();
        var popup = WaitForPopup<LevelCompletedPopup>();
        RunUntil(() => popup.IsInputEnabled);
    }

    /// <summary>Taps the popup of a win once it takes that, and waits for the restaurant.</summary>
    public static void CollectRewards()
    {
        var popup = WaitForPopup<LevelCompletedPopup>(timeout: 120);
        RunUntil(() => popup.IsInputEnabled);
        Click(popup.CloseButton!);
        WaitForRestaurant();
    }

    /// <summary>Acts as if the moves were spent, and waits for the offer of more.</summary>
    public static LevelFailedPopup RunOutOfMoves()
    {
        Board.OnLimitationReached();
        return WaitForPopup<LevelFailedPopup>();
    }

    /// <summary>Unrolls the level's settings, presses its exit button and waits for the question.</summary>
    public static ExitCoreLevelPopup AskToExit()
    {
        if (TryFindNode("Settings/ExitButton") is not { LocalScale.X: > 0 })
            Click("CoreGameplayPage/SettingsButton");
        RunFor(PulseSeconds);
        Click("Settings/ExitButton");
        return WaitForPopup<ExitCoreLevelPopup>();
    }

    public static void WaitForRestaurant()
    {
        RunUntil(BasePage.IsOpened<MetaGameplayPage>);
        RunFor(HudSeconds);
    }

    /// <summary>Waits until a popup has finished opening.</summary>
    public static T WaitForPopup<T>(float timeout = 30)
        where T : BasePopup
    {
        RunUntil(BasePopup.IsOpen<T>, timeout, what: typeof(T).Name);
        return BasePopup.Get<T>()!;
    }

    /// <summary>Opens a popup without its button, and waits until it has finished opening.</summary>
    public static T OpenPopup<T>(ViewParam? param = null)
        where T : BasePopup
    {
        PopupManager.Open<T>(param);
        return WaitForPopup<T>();
    }
}
