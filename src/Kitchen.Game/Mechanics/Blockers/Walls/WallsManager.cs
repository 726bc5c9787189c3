namespace Kitchen.Mechanics;

/// <summary>Answers for both kinds of wall. Chains are cut at a corner only by a connector, falls at any corner.</summary>
public static class WallsManager
{
    public static bool IsDirectionBlockedForSequence(byte from, byte to) =>
        DestructibleWallsManager.IsDirectionBlockedForSequence(from, to)
        || IndestructibleWallsManager.IsDirectionBlockedForSequence(from, to);

    public static bool IsDirectionBlockedForFalling(byte from, byte to) =>
        DestructibleWallsManager.IsDirectionBlockedForFalling(from, to)
        || IndestructibleWallsManager.IsDirectionBlockedForFalling(from, to);
}
