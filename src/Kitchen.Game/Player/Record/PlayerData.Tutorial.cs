using Kitchen.Tutorials;

namespace Kitchen.Player;

public sealed partial class PlayerData
{
    /// <summary>The tutorials that the player has been through.</summary>
    public static class Tutorial
    {
        /// <summary>Raised on every report, also of a tutorial that was complete already.</summary>
        public static event Action<TutorialId>? TutorialStepCompleted;

        public static event Action? TutorialCompleted;

        public static bool IsTutorialStepCompleted(TutorialId id) => StoredData.CompletedTutorials.Contains((byte)id);

        public static bool IsTutorialCompleted() => StoredData.CompletedTutorials.Count == Enum.GetValues<TutorialId>().Length;

        public static void CompleteTutorialStep(TutorialId id, bool withSave = true)
        {
            if (!IsTutorialStepCompleted(id))
                StoredData.CompletedTutorials.Add((byte)id);

            TutorialStepCompleted?.Invoke(id);
            if (IsTutorialCompleted())
                TutorialCompleted?.Invoke();
            SaveIf(withSave);
        }
    }
}
