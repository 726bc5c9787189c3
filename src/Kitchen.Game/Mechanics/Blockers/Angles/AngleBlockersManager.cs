namespace Kitchen.Mechanics;

/// <summary>The level's angle blockers. Level records have no list of them, so only code can add one.</summary>
public static class AngleBlockersManager
{
    private static readonly LevelElements<AngleBlocker> AngleBlockers = new();

    public static void Initialize() => AngleBlockers.Follow();

    public static void Add(byte index) => AngleBlockers.Add(new AngleBlocker(index));

    public static AngleBlocker? GetAngleBlocker(byte index) => AngleBlockers.At(index);

    public static bool IsDirectionBlockedForSequence(byte from, byte to) =>
        AngleBlockers.Exists && (GetAngleBlocker(from)?.IsBlocks(to) == true || GetAngleBlocker(to)?.IsBlocks(from) == true);

    public static void Unload() => AngleBlockers.Unload();
}
