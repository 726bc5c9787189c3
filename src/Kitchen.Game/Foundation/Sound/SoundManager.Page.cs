/*
 * Starts and stops the music as pages open and close, driven by the page events that SoundManager
 * subscribes to.
 */
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Foundation;

public static partial class SoundManager
{
    /// <summary>Makes the music follow the pages; popups and message boxes leave it alone.</summary>
    private static class Page
    {
        public static void OnLoadingComplete() => Music.Play(MusicType.Start);

        /// <summary>
        /// Null or any other page starts nothing.
        /// </summary>
        public static void OnOpenComplete(BasePage? page)
        {
            if (page is CoreGameplayPage)
            {
                Music.Play(MusicType.Core);
            }
            else if (page is MetaGameplayPage)
            {
                Music.Play(MusicType.Meta);
                Music.PlayAmbient();
            }
        }

        public static void OnCloseStart(BasePage? page)
        {
            // Runs for any closing page, which also ends the title theme begun after loading.
            Music.Stop();
            if (page is MetaGameplayPage)
                Music.StopAmbient();
        }
    }
}
