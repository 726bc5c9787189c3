/*
 * Plays the sounds of sauces going off, of sauces arriving on the board and of the kitchen tools.
 * Most are one-shots sent straight to Audio, while the bomb and lava sauces go through PlayGuarded
 * so that a chain reaction does not stack the same sound. The burner and the glove also keep a
 * running idle sound between two calls, one that starts it and one that stops it, and those calls
 * must come in pairs.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;

namespace Kitchen.Foundation;

public static partial class SoundManager
{
    /// <summary>Sauces going off.</summary>
    public static class Bonus
    {
        public static class BombSauce
        {
            /// <summary>
            /// Separate from the lava sauce's guard, so a bomb and a lava sauce going off together
            /// are both heard. The 0.02 seconds pass as two timer steps of 0.01, and a dropped
            /// repeat does not lengthen them.
            /// </summary>
            private static readonly RepeatGuard _isActivationSoundAvailable = new(SoundAvailableTime);

            public static void PlayActivationSound() => PlayGuarded(SoundEvents.BombSauceAction, _isActivationSoundAvailable);
        }

        public static class ComboSauce
        {
            /// <summary>
            /// Has no guard, so two combo sauces going off together play the sound twice.
            /// </summary>
            public static void PlayActivationSound() => Audio.PlayOneShot(SoundEvents.ComboSauceAction);
        }

        public static class LavaSauce
        {
            private static readonly RepeatGuard _isActivationSoundAvailable = new(SoundAvailableTime);

            public static void OnLavaSauceActivated() => PlayGuarded(SoundEvents.LavaSauceAction, _isActivationSoundAvailable);
        }

        public static class SecretSauce
        {
            public static void PlayActivationAnimationStartedSound() => Audio.PlayOneShot(SoundEvents.SecretSauceAction);

            public static void PlayStartParticleAnimationSound() => Audio.PlayOneShot(SoundEvents.SecretSauceFly);

            public static void PlayTokenExplosionAnimationSound() => Audio.PlayOneShot(SoundEvents.SecretSauceExp);
        }
    }

    /// <summary>Sauces arriving on the board.</summary>
    public static class BonusSpawn
    {
        /// <summary>A secret sauce has no such sound.</summary>
        public static void PlayBonusSpawnedSound(Chip chip)
        {
            // Any chip that is not one of these three sauces gives null and stays silent, so
            // callers may pass whatever chip has appeared.
            var sound = chip switch
            {
                BombSauceChip => SoundEvents.BoosterCreate1,
                LavaSauceChip => SoundEvents.BoosterCreate2,
                ComboSauceChip => SoundEvents.BoosterCreate3,
                _ => null,
            };
            if (sound is not null)
                Audio.PlayOneShot(sound);
        }

        public static void PlayLevelCompletedBonusSpawnStartedSound() => Audio.PlayOneShot(SoundEvents.TurnsFly);

        public static void PlayLevelCompletedBonusSpawnCompletedSound() => Audio.PlayOneShot(SoundEvents.TurnsDrop);
    }

    /// <summary>The kitchen tools.</summary>
    public static class Boosters
    {
        public static void PlaySelectedSound() => Audio.PlayOneShot(SoundEvents.BoosterSelect);

        public static class Burner
        {
            /// <summary>
            /// The handle of the last idle sound started. A second start before a stop overwrites
            /// it, and the earlier sound can then no longer be stopped from here.
            /// </summary>
            private static SoundInstance? _burnerIdleAtBoardSoundEvent;

            public static void PlayIdleNearBoardAnimationStartedSound() =>
                _burnerIdleAtBoardSoundEvent = Audio.Start(SoundEvents.BoosterBurnerIdleLoop);

            /// <summary>
            /// Does nothing when no idle sound was ever started. The handle is kept afterwards, so
            /// a repeated call reaches the same instance again.
            /// </summary>
            public static void PlayIdleNearBoardAnimationCompletedSound() => _burnerIdleAtBoardSoundEvent?.Stop();

            public static void PlayActivationSound() => Audio.PlayOneShot(SoundEvents.BoosterBurner);
        }

        public static class Glove
        {
            /// <summary>
            /// Kept apart from the burner's handle, so ending one tool's idle sound leaves the
            /// other's playing.
            /// </summary>
            private static SoundInstance? _gloveIdleAtBoardSoundEvent;

            public static void PlayIdleNearBoardAnimationStartedSound() =>
                _gloveIdleAtBoardSoundEvent = Audio.Start(SoundEvents.BoosterGloveIdle);

            public static void PlayIdleNearBoardAnimationCompletedSound() => _gloveIdleAtBoardSoundEvent?.Stop();

            public static void PlayActivationSound() => Audio.PlayOneShot(SoundEvents.BoosterGlove);
        }

        public static class Hammer
        {
            public static void PlayActivationSound() => Audio.PlayOneShot(SoundEvents.BoosterHammer);
        }

        public static class Whisk
        {
            public static void PlayActivationSound() => Audio.PlayOneShot(SoundEvents.BoosterWhisk);
        }
    }
}
