/*
 * Plays the sounds of a level's turning points, of the chain being drawn and of single chips. Most
 * methods hand one event straight to Audio and keep no state. The chain methods pick their event
 * from the chain's length and colour, and PlayHitStartedSound passes a strength on to
 * PlayDestroySound. Restarting a level changes the music as well, through Music.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;

namespace Kitchen.Foundation;

public static partial class SoundManager
{
    /// <summary>The turning points of a level.</summary>
    public static class Board
    {
        public static void PlayLevelStartedSound() => Audio.PlayOneShot(SoundEvents.JingleLevelStart);

        public static void PlayLevelContinuedSound() => Audio.PlayOneShot(SoundEvents.JingleLevelContinue);

        public static void PlayLevelCompletedSound() => Audio.PlayOneShot(SoundEvents.JingleLevelSuccess);

        public static void PlayLevelLimitationReachedSound() => Audio.PlayOneShot(SoundEvents.JingleLevelGiveUp);

        public static void PlayLevelReloadedSound()
        {
            // The stop must come first: Play overwrites the handle of the current track, so the
            // old track could no longer be stopped and would sound under the new one.
            Music.Stop();
            Music.Play(MusicType.Core);
        }

        /// <summary>Plays the sound for the count of targets met so far, from 1.</summary>
        public static void PlayTargetCompletedSound(byte number) => Audio.PlayOneShot(SoundEvents.ObjectiveComplete(number));
    }

    /// <summary>The chain that the player draws.</summary>
    public static class Sequence
    {
        /// <summary>
        /// The top of the scale. Longer chains repeat this step, so a chain of 20 asks for
        /// TokenConnect(13).
        /// </summary>
        private const int HighestConnect = 13;

        /// <summary>Climbs a scale along the chain, and marks the lengths that first earn each sauce.</summary>
        public static void PlayTokenAddedSound<TIndex>(IReadOnlyCollection<TIndex> sequenceIndices) =>
            Audio.PlayOneShot(sequenceIndices.Count switch
            {
                SequenceManager.BombLength => SoundEvents.BoosterWillCreate1,
                SequenceManager.LavaLength => SoundEvents.BoosterWillCreate2,
                SequenceManager.ComboLength => SoundEvents.BoosterWillCreate3,
                var length => SoundEvents.TokenConnect(Math.Min(length, HighestConnect)),
            });

        public static void PlayHitStartedSound(ChipColor sequenceColor, int sequenceLength)
        {
            // Longer chains burst louder in steps: a length of 6 gives strength 2, and 8 or more
            // gives 3. The arms are tested from the top, so the largest threshold must stay first.
            byte strength = sequenceLength switch
            {
                >= 8 => 3,
                >= 5 => 2,
                >= 3 => 1,
                _ => 0,
            };
            // Strength 0 means a chain shorter than 3, which makes no sound.
            if (strength > 0)
                PlayDestroySound(sequenceColor, strength);
        }

        /// <summary>
        /// The orders are looked up at the moment of the call, so the same colour can sound
        /// different once the customers' orders change.
        /// </summary>
        public static void PlayDestroySound(ChipColor color, byte num) =>
            Audio.PlayOneShot(CustomersManager.HasMostSuitableOrderOfColor(color, out _)
                ? SoundEvents.TargetTokenVanish(num)
                : SoundEvents.NonTargetTokenVanish(num));
    }

    /// <summary>Single chips.</summary>
    public static class Token
    {
        /// <summary>
        /// Static, so all bags share it: several bags leaving within the guard time give one sound.
        /// </summary>
        private static readonly RepeatGuard _isMoveToTargetSoundAvailable = new(SoundAvailableTime);

        /// <summary>Sounds for a bag only; the board calls it when any chip has finished leaving.</summary>
        public static void PlayDestroyAnimationStartedSound(Chip? chip)
        {
            if (chip is ToGoBagChip)
                PlayGuarded(SoundEvents.TokenObjective, _isMoveToTargetSoundAvailable);
        }

        public static void PlayFallAnimationCompletedSound() => Audio.PlayOneShot(SoundEvents.TokenDrop);

        public static void PlayHintSound() => Audio.PlayOneShot(SoundEvents.TipShowMatch);
    }
}
