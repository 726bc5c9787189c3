/*
 * Plays the sounds of the restaurant's objects, being built or clicked, and of the dialogue. A
 * click is mapped from the object's category to an event, while the other methods have a fixed
 * one.
 */
using Kitchen.World;

namespace Kitchen.Foundation;

public static partial class SoundManager
{
    /// <summary>The restaurant's objects.</summary>
    public static class Location
    {
        /// <summary>
        /// Shared by all objects, so a group built within 0.08 seconds of the first gives one
        /// construction sound.
        /// </summary>
        private static readonly RepeatGuard _locationObjectBuildSoundAvailable = new(LongGuardTime);

        public static void PlayObjectBuildSound() =>
            PlayGuarded(SoundEvents.ConstructionEvent, _locationObjectBuildSoundAvailable);

        public static void OnObjectClicked(CategoryType categoryType)
        {
            // The pattern matches a non-null path, so a category without a sound is skipped here.
            if (SelectSoundOf(categoryType) is { } path)
                Audio.PlayOneShot(path);
        }

        /// <summary>
        /// Several categories share a sound: Wood and Metal both give the hard surface one. A
        /// category not listed falls through to null, so a new one stays silent until it gets an
        /// arm.
        /// </summary>
        private static string? SelectSoundOf(CategoryType categoryType) => categoryType switch
        {
            CategoryType.All or CategoryType.Benches or CategoryType.Tables or CategoryType.Wood or CategoryType.Paper
                or CategoryType.Cloth or CategoryType.Metal => SoundEvents.HardSurfaceObjectSelect,
            CategoryType.Plants => SoundEvents.FoliageObjectSelect,
            CategoryType.Dish => SoundEvents.PlatesObjectSelect,
            CategoryType.Stone or CategoryType.Post => SoundEvents.StoneObjectSelect,
            CategoryType.Water => SoundEvents.WaterObjectSelect,
            CategoryType.Lantern => SoundEvents.LightsSelect,
            CategoryType.Large => SoundEvents.BigObjectSelect,
            _ => null,
        };
    }

    /// <summary>The dialogue panel and its speech bubbles.</summary>
    public static class Dialogue
    {
        public static void PlayDialogAppeared() => Audio.PlayOneShot(SoundEvents.DialogueAppear);

        public static void PlayDialogDisappeared() => Audio.PlayOneShot(SoundEvents.DialogueDisappear);

        public static void PlaySymbolAppeared() => Audio.PlayOneShot(SoundEvents.DialogueText);
    }
}
