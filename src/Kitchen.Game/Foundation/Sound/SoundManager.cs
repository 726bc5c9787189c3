using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Foundation;

/// <summary>Every sound the game makes, as named operations grouped by the area that calls them.</summary>
public static partial class SoundManager
{
    /// <summary>Seconds within which a repeat of a guarded sound is dropped.</summary>
    public const float SoundAvailableTime = 0.02f;

    public const float SoundTimerTickTime = 0.01f;

    private const float LongGuardTime = 0.08f;

    public static void Initialize()
    {
        Audio.Bank = SoundBank.Open(Assets.Bytes, Assets.OpenBytes);
        Music.InitBus();
        Sound.InitBus();
        Subscribe();
    }

    private static void Subscribe()
    {
        DataManager.Synced += Data.OnSynced;
        BasePage.OpenComplete += Page.OnOpenComplete;
        BasePage.CloseStart += Page.OnCloseStart;
        LoadingPage.LoadingComplete += Page.OnLoadingComplete;
    }

    private static void PlayGuarded(string path, RepeatGuard guard)
    {
        if (guard.TryStart())
            Audio.PlayOneShot(path);
    }

    /// <summary>Lets one sound through for many chips that finish together.</summary>
    private sealed class RepeatGuard(float seconds)
    {
        private bool _isRunning;

        public bool TryStart()
        {
            if (_isRunning)
                return false;

            _isRunning = true;
            new TickTimer(seconds, () => _isRunning = false, null, SoundTimerTickTime).Start();
            return true;
        }
    }
}
