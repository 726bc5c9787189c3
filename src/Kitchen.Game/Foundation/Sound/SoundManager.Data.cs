/*
 * Mutes or unmutes the two buses as the player's settings change, which needs both buses to exist
 * before OnSynced runs.
 */
using Kitchen.Player;

namespace Kitchen.Foundation;

public static partial class SoundManager
{
    /// <summary>Ties the buses to the player's switches once start-up has loaded them.</summary>
    private static class Data
    {
        public static void OnSynced()
        {
            Settings.Sound.StateChanged += OnSoundStateChanged;
            Settings.Music.StateChanged += OnMusicStateChanged;
            // Subscribing reports later changes only, so the loaded values are applied here by
            // calling the handlers directly.
            OnMusicStateChanged(Settings.Music.IsOn);
            OnSoundStateChanged(Settings.Sound.IsOn);
        }

        private static void OnSoundStateChanged(bool isEnabled) => Sound.IsMute = !isEnabled;

        private static void OnMusicStateChanged(bool isEnabled) => Music.IsMute = !isEnabled;
    }
}
