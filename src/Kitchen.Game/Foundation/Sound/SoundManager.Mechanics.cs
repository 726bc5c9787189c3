/*
 * Plays the sounds of customers and of the board's blockers. Each method sends one event to Audio,
 * and those that many chips can trigger at once go through PlayGuarded, with a guard for each
 * sound.
 */
namespace Kitchen.Foundation;

public static partial class SoundManager
{
    /// <summary>The customers of a level.</summary>
    public static class Customer
    {
        /// <summary>
        /// One guard for all customers: if two orders are updated within 0.02 seconds, the second
        /// makes no sound.
        /// </summary>
        private static readonly RepeatGuard _moveToOrderUpdatedSoundAvailable = new(SoundAvailableTime);

        public static void OnShown() => Audio.PlayOneShot(SoundEvents.CustomerNew);

        public static void OnOrderUpdated() => PlayGuarded(SoundEvents.TargetTokenCustomerAdd, _moveToOrderUpdatedSoundAvailable);

        public static void OnServed() => Audio.PlayOneShot(SoundEvents.CustomerServed);

        public static void OnLeft() => Audio.PlayOneShot(SoundEvents.CustomerLeave);
    }

    /// <summary>Blockers and other furniture of the board.</summary>
    public static class Mechanics
    {
        public static class FoodBox
        {
            public static void PlayShakeAnimationStartedSound() => Audio.PlayOneShot(SoundEvents.FoodBoxAction);
        }

        public static class PlatesAndDishes
        {
            public static void PlayDestroyStartedSound() => Audio.PlayOneShot(SoundEvents.Plates);

            public static void PlayConnectorDisappearStartedSound() => Audio.PlayOneShot(SoundEvents.Dishes);
        }

        public static class SaltShaker
        {
            public static void OnDestroyStarted() => Audio.PlayOneShot(SoundEvents.BonusSaltShaker);
        }

        public static class ToGoBag
        {
            /// <summary>
            /// Uses the longer guard of 0.08 seconds, four times the usual one, so hits that land
            /// slightly apart still merge into one sound.
            /// </summary>
            private static readonly RepeatGuard _isHitSoundAvailable = new(LongGuardTime);

            public static void PlayHitReceivedSound() => PlayGuarded(SoundEvents.ToGoBoxes, _isHitSoundAvailable);
        }
    }
}
