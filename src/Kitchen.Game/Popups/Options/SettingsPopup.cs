/*
 * Wires the settings buttons to their actions and keeps the Facebook label in step with the login
 * state. Opening hides the restaurant's head-up display, and a successful step back shows it
 * again. The longest path starts at the clear button: a dialog asks first, and its callback starts
 * a routine that turns input off, asks the backend to delete the player, waits for a limited time,
 * deletes the local storage and quits the application.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>Sound, friends, language, the player's name, the game's web pages, and starting over.</summary>
public sealed class SettingsPopup : AnimatedPopup
{
    private const string ClearDataQuestion = "Are you sure?\nData will be cleared, application will be closed.";

    /// <summary>How long, in seconds, clearing waits for the backend to forget the player too.</summary>
    private const float BackendPatience = 5;

    [Bind, PositiveSound] private Button _supportButton = null!;
    [Bind, PositiveSound] private Button _rateButton = null!;
    [Bind, PositiveSound] private Button _facebookButton = null!;
    [Bind, PositiveSound] private Button _languageButton = null!;
    [Bind, PositiveSound] private Button _changeNameButton = null!;
    [Bind, PositiveSound] private Button _clearDataButton = null!;
    [Bind, PositiveSound] private Button _infoButton = null!;
    [Bind("FacebookButton/Label")] private Text _facebookButtonText = null!;

    public override void BackPressed()
    {
        // The display returns only when the popup has really gone back; a refused step leaves it
        // hidden.
        if (TryGoBack())
            LevelFlow.ShowRestaurantHud();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _supportButton.Click += () => Browse(WebPages.Instance.Support);
        _rateButton.Click += () => Browse(WebPages.Instance.Store);
        _infoButton.Click += () => Browse(WebPages.Instance.Terms);
        _facebookButton.Click += Facebook.ToggleLogin;
        _languageButton.Click += () => PopupManager.Open<SelectLanguagePopup>();
        _changeNameButton.Click += () => PopupManager.Open<EnterNamePopup>();
        _clearDataButton.Click += AskToClearData;

        // The two events below report only later changes, so the label needs this first reading of
        // the state.
        ShowConnection(Facebook.IsLoggedIn);
        Facebook.LoginSucceeded += () => ShowConnection(true);
        Facebook.LogoutSucceeded += () => ShowConnection(false);
    }

    protected override void OnOpenStart(ViewParam? viewParam) => LevelFlow.HideRestaurantHud();

    private static void Browse(string address)
    {
        if (address.Length > 0)
            Application.OpenWebAddress(address);
        else
            Log.Info("[SettingsPopup] No address is set for this page.");
    }

    private static void AskToClearData() =>
        MessageBoxManager.Open<Dialog>(new DialogData(ClearDataQuestion, () => ClearData().Forget()));

    private static async Routine ClearData()
    {
        // Nothing here turns input on again, since each way out of this routine ends in quitting.
        InputManager.Instance.IsInputEnabled = false;
        var deadline = Clock.RealTime + BackendPatience;
        // Started but not awaited, so that the wait below ends at whichever comes first,
        // completion or deadline. Begun at real time 100, it gives up at 105 and goes on without
        // an answer.
        var request = DeleteRemoteData();
        await Wait.Until(() => request.IsCompleted || Clock.RealTime >= deadline);
        try
        {
            Storage.DeleteAllForGood();
        }
        finally
        {
            // In the finally block, so that the application closes even if the deletion throws;
            // otherwise the player would be left with a screen that takes no input.
            Application.Quit();
        }
    }

    /// <summary>
    /// Catches its own errors, so a failed request also counts as completed: the waiting routine
    /// goes straight on to the local deletion instead of sitting out the deadline.
    /// </summary>
    private static async Routine DeleteRemoteData()
    {
        try
        {
            await PlayerDataManager.DeletePlayerData();
        }
        catch (Exception error)
        {
            Log.Warning($"[SettingsPopup] The backend was not told of the clearing: {error.Message}");
        }
    }

    private void ShowConnection(bool isLoggedIn) => _facebookButtonText.Value =
        isLoggedIn ? Texts.Popup.Settings.Button.Facebook.Disconnect : Texts.Popup.Settings.Button.Facebook.Connect;
}
