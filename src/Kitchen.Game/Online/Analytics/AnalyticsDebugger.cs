/*
 * Appends event texts to a list and, in debug mode, shows them in a window that a switch toggles.
 * Init builds both and subscribes to clicks and popups; these handlers only set two flags, from
 * which Refresh derives what is visible.
 */
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Online;

/// <summary>Lets a tester watch the analytics events: a switch over the settings, and a window with the log.</summary>
public sealed class AnalyticsDebugger : SingletonComponent<AnalyticsDebugger>
{
    /// <summary>Every event of the run; the first come before <see cref="Init"/>.</summary>
    private readonly List<string> _log = [];

    private Button _switch = null!;
    private AnalyticsLogWindow _window = null!;
    private bool _isSettingsOpened;
    private bool _isWindowShown;

    public static AnalyticsDebugger Instance => MInstance!;

    public void Init()
    {
        if (!DebugModeManager.IsEnabled)
            return;

        _switch = Template.Load("UI/Debug/AnalyticsSwitch").Instantiate().KeepAcrossScenes().Get<Button>()!;
        _window = Template.Load("UI/Debug/AnalyticsLogWindow").Instantiate().KeepAcrossScenes().Get<AnalyticsLogWindow>()!;
        // The window holds this same list and polls its count, so ShowEvent need not notify it.
        _window.Events = _log;
        _switch.Click += () =>
        {
            _isWindowShown = !_isWindowShown;
            Refresh();
        };
        // The switch appears once the settings are fully open and goes as soon as they begin to
        // close.
        BasePopup.OpenComplete += popup => OnPopupChanged(popup, isOpen: true);
        BasePopup.CloseStart += popup => OnPopupChanged(popup, isOpen: false);
        Refresh();
    }

    public void ShowEvent(string log) => _log.Add(log);

    private void OnPopupChanged(BasePopup popup, bool isOpen)
    {
        if (popup is not SettingsPopup)
            return;

        _isSettingsOpened = isOpen;
        Refresh();
    }

    private void Refresh()
    {
        _switch.Node.GetAll<Text>()[0].Value = _isWindowShown ? "Disable analytics debug" : "Enable analytics debug";
        _switch.SetVisible(_isSettingsOpened);
        // Open settings hide the window without clearing its flag, so a window switched on returns
        // when they close.
        _window.Node.SetActive(_isWindowShown && !_isSettingsOpened);
    }
}
