namespace Kitchen.Boards;

public static partial class HitManager
{
    // JOIN(bonuses): replace this file with the whole one that is ready for it.
    private static void ResolveBonus(HitData hit, bool hasColor, ChipColor color)
    {
    }
}
