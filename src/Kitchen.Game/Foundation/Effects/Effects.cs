/*
 * Holds the keys that callers pass to FxManager.Get or GetAndPlay to obtain an effect. Each
 * constant's text is its own identifier, and FxPool compares that text with the template names in
 * the catalogue. Renaming a constant therefore changes the key, and a key with no matching
 * template yields a logged warning and null instead of an effect.
 */
namespace Kitchen.Foundation;

/// <summary>The names of the effects in the catalogue.</summary>
public static class Effects
{
    /// <summary>
    /// Nesting only sorts the names for the reader: the value of BonusHint is plain "BonusHint",
    /// without the class name. Names must therefore differ across both classes.
    /// </summary>
    public static class Core
    {
        public const string SelectedBonusesSpawn = nameof(SelectedBonusesSpawn);
        public const string BonusHint = nameof(BonusHint);
        public const string SecretSauceFilling = nameof(SecretSauceFilling);
        public const string HorizontalDestructibleWallDestroyFx = nameof(HorizontalDestructibleWallDestroyFx);
        public const string VerticalDestructibleWallDestroyFx = nameof(VerticalDestructibleWallDestroyFx);
        public const string ToGoBagDestroyFx = nameof(ToGoBagDestroyFx);
        public const string IceShards = nameof(IceShards);
    }

    /// <summary>
    /// Being listed here does not put an effect in EffectGroups.Location. Releasing by group goes
    /// by the Group set on the catalogue entry, which is Core unless the entry says otherwise.
    /// </summary>
    public static class Location
    {
        public const string Leaves = nameof(Leaves);
        public const string LeavesYellow = nameof(LeavesYellow);
        public const string DustStatue = nameof(DustStatue);
        public const string DustFall = nameof(DustFall);
        public const string PlantDust = nameof(PlantDust);
        public const string DustSphere = nameof(DustSphere);
        public const string DustMood = nameof(DustMood);
        public const string LeavesYellowMedium = nameof(LeavesYellowMedium);
        public const string WoodChips = nameof(WoodChips);
        public const string LeavesYellowCycle = nameof(LeavesYellowCycle);
        public const string DustMoodYellow = nameof(DustMoodYellow);
        public const string DustSignBox = nameof(DustSignBox);
        public const string LeavesYellowTornado = nameof(LeavesYellowTornado);
        public const string LeavesGreenTornado = nameof(LeavesGreenTornado);
        public const string LeavesYellowFall = nameof(LeavesYellowFall);
        public const string DustMoodFall = nameof(DustMoodFall);
        public const string MoodFixing = nameof(MoodFixing);
        public const string DustWithLeaves = nameof(DustWithLeaves);
        public const string DustRomanticWalkingPath = nameof(DustRomanticWalkingPath);
        public const string ConfettiBlastRainbow = nameof(ConfettiBlastRainbow);
    }
}
