namespace Kitchen.Mechanics;

/// <summary>The corners of the grid as the walls that break see them.</summary>
public static class DestructibleWallsConnectorsManager
{
    public static bool IsDirectionBlocked(byte connector, byte from, byte to) => CornerAt(connector).IsDirectionBlocked(from, to);

    public static bool IsConnectorBetweenWallAndEmptySlot(byte connector) => CornerAt(connector).IsBetweenWallAndEmptySlot;

    /// <summary>The standing walls that end at a corner.</summary>
    public static List<DestructibleWall> GetConnectorWalls(byte connector) =>
        [.. DestructibleWallsManager.Walls.Where(wall => wall.EndsAt(connector))];

    private static WallCorner CornerAt(byte connector) => WallCorner.At(connector, DestructibleWallsManager.HasWall);
}
