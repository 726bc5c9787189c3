/*
 * Plays the sounds of popups, panels, level messages and buttons. Nearly all are one-shots that
 * keep nothing between calls. The exception is the level completed popup, where the star sound is
 * started as an instance so that the flight of the coins can cut it off.
 */
namespace Kitchen.Foundation;

public static partial class SoundManager
{
    /// <summary>Popups with sounds of their own.</summary>
    public static class Popup
    {
        public static class EnterName
        {
            public static void PlayInputFieldValueChangedSound() => Audio.PlayOneShot(SoundEvents.TextOutput);
        }

        public static class Laptop
        {
            public static void PlayStarFlyToIndicatorsStartedSound() => Audio.PlayOneShot(SoundEvents.FlyStar);

            public static void PlayStarFlyToIndicatorCompletedSound() => Audio.PlayOneShot(SoundEvents.StarCount);
        }

        public static class LevelCompleted
        {
            /// <summary>
            /// Holds the latest star sound. When several stars appear in turn, each start replaces
            /// the handle, so the stop below reaches the last one.
            /// </summary>
            private static SoundInstance? _starSoundEvent;

            public static void PlayStarAppearedSound() => _starSoundEvent = Audio.Start(SoundEvents.AppStar);

            public static void PlayCoinsFlyToIndicatorStartedSound()
            {
                // Ends the star sound before the coins are heard. If no star has appeared yet the
                // handle is null and just the coins play.
                _starSoundEvent?.Stop();
                Audio.PlayOneShot(SoundEvents.FlyMoney);
            }
        }
    }

    /// <summary>Panels, banners and buttons.</summary>
    public static class UI
    {
        public static void PlayShowAnimationStartedSound() => Audio.PlayOneShot(SoundEvents.UIAppear);

        public static void PlayHideAnimationStartedSound() => Audio.PlayOneShot(SoundEvents.UIDisappear);

        public static void PlayLevelMessageShowSound() => Audio.PlayOneShot(SoundEvents.TargetApp);

        public static void PlayLevelMessageHideSound() => Audio.PlayOneShot(SoundEvents.TargetDisapp);

        public static class Button
        {
            public static void PlayPositiveClickSound() => Audio.PlayOneShot(SoundEvents.UIButtonNormal);

            public static void PlayNegativeClickSound() => Audio.PlayOneShot(SoundEvents.UIButtonBack);
        }
    }
}
